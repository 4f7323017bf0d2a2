namespace Vexlor.Play;

/// <summary>The opening, the title loading, and the cover that stands while the world is made.</summary>
sealed class StartUpTour : ITour
{
    public void Run(Driver game)
    {
        game.Wait(1).Shot("startup-opening");
        game.Until("Splash").Wait(4).Shot("startup-loading");
        game.Until(() => Scenes.Active.Name == SceneNames.Gameplay);

        // The cover comes only while a scene takes real time to make, which a run without a window never does.
        var bar = ProgressBar.Template.Build();
        var cover = Kit.Overlay(CanvasOrder.Fade, TitleArt.Cover(bar.Element));
        Scenes.Active.Add(cover);
        bar.SetValue(0.4f);
        bar.SetLoadContent(DataConfigManager.Instance.GetLocalize("Loading_data"));
        game.Wait(1).Shot("startup-world-loading");
        cover.Destroy();
    }
}
