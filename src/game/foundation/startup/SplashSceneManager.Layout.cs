/*
 * Builds the splash's object tree and keeps the parts that change later in the manager's fields.
 * Those fields are null until Template's callback has run, so nothing may use them earlier.
 */
namespace Vexlor.Game.Foundation;

public sealed partial class SplashSceneManager
{
    SceneObject loginPanel = null!;
    ProgressBar progressBar = null!;
    ForceUpdate forceUpdate = null!;

    public static readonly Template<SplashSceneManager> Template = new(splash =>
    {
        // Only the bar shows at first: the hidden login panel shares its place until ShowLogin
        // swaps them.
        var canvas = new Canvas(
            TitleArt.Scenery(),
            splash.loginPanel = LoginPanel
                .Create(splash.OnClick_LoginGoogle, splash.OnClick_LoginGuest)
                .Pin(Anchor.Bottom, y: TitleArt.ProgressHeight)
                .Hidden(),
            splash.progressBar = ProgressBar
                .Template.Build()
                .Pin(Anchor.Bottom, y: TitleArt.ProgressHeight),
            Kit.Label(TextStyle.Small, $"v{Application.Version}")
                .Pin(Anchor.BottomRight, -Theme.Margin, Theme.Gap),
            splash.forceUpdate = ForceUpdate.Template.Build()
        ).Named("Splash");
        return new SceneObject("Start-up", canvas);
    });
}
