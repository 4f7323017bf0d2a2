namespace Vexlor.Play;

sealed class StartUpTour : ITour
{
    public void Run(Driver game)
    {
        game.Wait(1).Shot("startup-opening");
        game.Until("Splash").Wait(4).Shot("startup-loading");
        game.Until(() => Scenes.Active.Name == SceneNames.Gameplay);
    }
}
