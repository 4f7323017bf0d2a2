namespace Vexlor.Game.Shop;

// TODO: declared only
public partial class IAPController : Singleton<IAPController>
{
    public static readonly Template<IAPController> Template = new(_ => new SceneObject(
        "Purchases"
    ));

    public void Init() { }

    protected override void OnCreatedSingleton() => Object.KeepAcrossScenes();
}
