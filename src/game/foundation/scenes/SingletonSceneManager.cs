namespace Vexlor.Game.Foundation;

// TODO: declared only
public sealed class SingletonSceneManager : Singleton<SingletonSceneManager>
{
    public void LoadSingleSplashGameScene() { }
}
