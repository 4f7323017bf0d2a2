/*
 * Losing focus raises FocusChanged with false. Quit raises it once more though focus is already
 * gone, and a second Quit adds nothing.
 */
namespace Vexlor.Engine.Tests;

public sealed class ApplicationTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_quit_is_a_cue_to_save_even_after_the_focus_went_long_ago()
    {
        var cues = new List<bool>();
        Application.FocusChanged += cues.Add;

        Application.SetFocus(false);
        host.RunFrame();
        Application.Quit();
        Application.Quit();

        Assert.Equal([false, false], cues);
    }
}
