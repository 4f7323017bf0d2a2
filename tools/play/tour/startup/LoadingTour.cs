/*
 * Makes an asset fail at start-up, lets the retry succeed, then shows the panel for loading more,
 * the console and the splash scene's loading. The two local flags are shared with callbacks, which
 * is how the tour steers the loading and learns of its end.
 */
namespace Vexlor.Play;

/// <summary>Assets that will not load at first, and the views for loading more later.</summary>
sealed class LoadingTour : ITour
{
    const string ExtraLabel = "extra";

    public void Run(Driver game)
    {
        bool isBroken = true;
        // The loader reads isBroken at each call, so clearing it before the retry is tapped lets
        // the same asset load.
        AssetLibrary.Register(
            "flaky",
            () => isBroken ? throw new IOException("Failed to receive data") : "",
            SplashSceneManager.StartUpLabel
        );
        game.Until("Loading_retry").Wait(1).Shot("startup-retry");
        isBroken = false;
        game.Tap("Loading_retry").UntilStarted();

        bool hasLoaded = false;
        var layer = Kit.Overlay(CanvasOrder.Waiting);
        Scenes.Active.Add(layer);
        AssetLibrary.Register(ExtraLabel, () => "", ExtraLabel);
        LoadResouceInGame
            .Template.Instantiate(layer)
            .Init([ExtraLabel], (succeeded, _) => hasLoaded = succeeded);
        // The callback sets hasLoaded only from a successful result, so a failed load would keep
        // this waiting.
        game.Wait(1).Shot("startup-load-more").Tap("Loading_begin").Until(() => hasLoaded);

        game.Press(Key.Backquote)
            .Type("add_gold lots")
            .Press(Key.Enter)
            .Until("Write it as: add_gold NUMBER");
        game.Press(Key.Backquote).Press(Key.Backquote).Shot("startup-console").Press(Key.Backquote);

        layer.Add(
            new AssetLoadingManager(SceneNames.Splash, ProgressBar.Template.Instantiate(layer))
        );
        game.Until("Splash");
    }
}
