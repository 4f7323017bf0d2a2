namespace Vexlor.Game.Services;

// TODO: declared only
public partial class AdsController : Singleton<AdsController>
{
    public static readonly Template<AdsController> Template = new(_ => new SceneObject("Adverts"));

    protected override void OnCreatedSingleton() => Object.KeepAcrossScenes();

    public void ReloadAds() { }

    public void LoadAds(Action done, float timeload) => done();

    public void ShowInter(Action<bool>? callback, string placement) => callback?.Invoke(false);

    public void ShowReward(Action? callback, string placement) => callback?.Invoke();
}
