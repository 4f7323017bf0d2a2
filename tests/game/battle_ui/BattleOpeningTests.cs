using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.Tests.BattleUI.BattleFixtures;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>How a battle opens: the way in from the world, and the versus.</summary>
public class BattleOpeningTests
{
    [Fact]
    public void No_empty_sky_shows_between_the_world_and_the_battle() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20);
            var maps = Hub.worldMapController;
            var cover = (Image)SingletonSceneManager.Instance.Object.Find("Fade")!.Element;
            int bareFrames = 0;
            void Watch()
            {
                if (
                    maps.ShownGround is null
                    && !BattleGui.Object.ActiveInHierarchy
                    && cover.Alpha < 1
                )
                    bareFrames++;
            }
            game.FrameEnded += Watch;
            game.StartWildBattle(Water, 3);
            game.FrameEnded -= Watch;

            Assert.Equal(0, bareFrames);
            Assert.True(maps.battleMapController.Object.ActiveSelf);
            game.Tap("Run_away").UntilWalking();
        });

    /// <summary>
    /// A first frame that took seconds to draw, as for a Vexlor met for the first time, ate the versus under
    /// the cover: the battle opened on a plain page, and then the line-up.
    /// </summary>
    [Fact]
    public void The_versus_stands_its_time_once_the_cover_lifts_however_long_the_first_frame() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var versus = BattleGui.versusPanel.Object;
            game.StartWildBattle(Water, 3).Until(() => versus.ActiveInHierarchy);
            game.SlowFrames(1, seconds: 3);
            game.Until(() => !SingletonSceneManager.Instance.IsBusy).Wait(2);
            Assert.True(versus.ActiveInHierarchy);
            game.Until("Line-up", seconds: 2);
        });

    /// <summary>
    /// The player's side showed an outfit's icon beside the opponent's face, and on a slow machine both
    /// names were cut by the screen's edges while they slid in. Each side shows a face, and each name is
    /// whole on every frame that shows it.
    /// </summary>
    [Fact]
    public void The_versus_shows_two_faces_and_two_whole_names() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 40));
            game.StartTrainerBattle([(Grass, 3)]);
            var versus = BattleGui.versusPanel;
            game.Until(() => versus.Object.ActiveInHierarchy);
            Assert.Same(PlayerSkinColor.PlayerFace, versus.playerIcon.Sprite);

            Rect screen = new(Vector2.Zero, Screen.Size);
            for (int frame = 0; versus.Object.ActiveInHierarchy; frame++, game.Frames())
                foreach (var name in new[] { versus.playerNameTxt, versus.enemyNameText })
                    Assert.True(
                        name.Element.Group.Alpha == 0
                            || name.ScreenRect.IsEmpty
                            || screen.Encloses(name.ScreenRect),
                        $"frame {frame}: {name.Text} at {name.ScreenRect}"
                    );
        });
}
