namespace Vexlor.Game.Shop;

// TODO: declared only
public partial class IAPController : Singleton<IAPController>
{
    public static readonly Template<IAPController> Template = new(_ => new SceneObject(
        "Purchases"
    ));

    public void Init() { }

    public bool AdsRemoved => false;

    public string GetPackageName(ShopProductNames name) => $"{name}";

    protected override void OnCreatedSingleton() => Object.KeepAcrossScenes();
}
