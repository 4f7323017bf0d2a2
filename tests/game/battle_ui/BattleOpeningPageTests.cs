using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.Tests.BattleUI.BattleFixtures;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>What stands between the world and a battle's versus.</summary>
public class BattleOpeningPageTests
{
    /// <summary>
    /// A wild battle opened on a plain purple page, and one whose arena took over a second on the title's picture
    /// with "Loading", as if the game had started again. The world stays in view until the versus comes.
    /// </summary>
    [Fact]
    public void A_battle_opens_from_the_world_straight_on_the_versus() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            var switcher = SingletonSceneManager.Instance.Object;
            var (fade, cover) = (
                (Image)switcher.Find("Fade")!.Element,
                switcher.Find("Scene cover")!
            );
            var versus = BattleGui.versusPanel.Object;
            var pages = new List<string>();
            void Watch()
            {
                if (versus.ActiveInHierarchy)
                    return;
                if (fade.Alpha > 0 || cover.ActiveInHierarchy)
                    pages.Add(
                        $"{(cover.ActiveInHierarchy ? "the title" : "a plain page")} at {Time.Seconds:0.00} s"
                    );
                else if (Hub.worldMapController.ShownGround is null)
                    pages.Add($"no ground at {Time.Seconds:0.00} s");
            }
            game.FrameEnded += Watch;
            game.StartWildBattle(Water, 3).Until(() => versus.ActiveInHierarchy);
            game.FrameEnded -= Watch;

            Assert.Empty(pages.Take(3));
            game.Until("Line-up").Tap("Run_away").UntilWalking();
        });
}
