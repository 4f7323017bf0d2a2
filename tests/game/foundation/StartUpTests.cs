namespace Vexlor.Game.Tests;

public class StartUpTests
{
    // The bar ran most of the way and went back to empty, the login's spinning ball came up faintly in the title's
    // sky, and the cover over the title faded in, its words through the title's.
    [Fact]
    public void From_the_first_picture_to_the_world_the_titles_bar_only_goes_on_and_nothing_fades_in_over_it() =>
        Playthrough.Once(game =>
        {
            float highest = 0;
            Dictionary<ProgressBar, float> seen = [];
            game.Until(
                () =>
                {
                    foreach (
                        var bar in Scenes
                            .FindAll<ProgressBar>()
                            .Where(bar => bar.Object.ActiveInHierarchy)
                    )
                    {
                        // A bar that comes over another goes on from where that one stood.
                        float from = seen.GetValueOrDefault(bar, highest);
                        Assert.True(
                            bar.Value >= from,
                            $"The bar went back from {from:0.00} to {bar.Value:0.00}."
                        );
                        seen[bar] = bar.Value;
                        highest = Math.Max(highest, bar.Value);
                    }
                    if (
                        Scenes.Active.Name == SceneNames.Splash
                        && AccountManager.InstanceOrNone?.waitingPanel.Object.Find(BusyIcon.Name)
                            is { ActiveInHierarchy: true }
                    )
                        Assert.Fail("The waiting screen's ball showed over the title.");
                    if (
                        Scenes.Active.Name == SceneNames.Splash
                        && SingletonSceneManager.InstanceOrNone?.Object.Find("Scene cover")
                            is Stack { ActiveInHierarchy: true } cover
                    )
                        Assert.Equal(1, cover.Group.Alpha);
                    return Scenes.Active.Name == SceneNames.Gameplay
                        && !SingletonSceneManager.Instance.IsBusy;
                },
                what: "the world"
            );
            Assert.True(highest > SingletonSceneManager.TitleShare, "The bar never filled.");
        });
}
