using Vexlor.Content;
using static Vexlor.Game.Tests.WorldFixtures;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>The arrow at the screen's edge: the way it points, and what it slides off.</summary>
public class EdgeArrowTests
{
    /// <summary>
    /// Where the way to the quest sets out otherwise than straight at it, the arrow at the screen's edge points it,
    /// down rather than to the right: after the first badge the fairground lies east of the gym's yard past the
    /// cliff's edge, and Granny Tuck east of the old stones past the wood; both ways go down the stairs first.
    /// From the yard beside the stairs' top, where the way goes a step west to them, it points down them too, not
    /// west over the lawn.
    /// </summary>
    [Theory]
    [InlineData(9, 1, "gym_1_yard")]
    [InlineData(9, 1, "gym_1_yard", 1.7f, -1.8f)]
    [InlineData(9, 1, "gym_1_yard", 1.8f, -1.7f)]
    [InlineData(4, 0, "ruins")]
    public void The_arrow_at_the_screens_edge_sets_out_along_the_way_that_can_be_walked(
        int quest,
        int step,
        string place,
        float east = 0,
        float north = 0
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(
                quest: quest,
                prepare: saved =>
                    saved
                        .UserData.GetCurrentMainQuest(
                            AssetsSO.Instance.questDataAssetSO.TotalMainQuest
                        )!
                        .questStep.questStepID = step
            );
            game.StandAt(Maps.World(0)[place].Position + new Vector3(east, 0, north)).Wait(1);

            AssertTheEdgeArrowPoints(-Vector2.UnitY, MathF.Cos(MathF.PI / 4), "the goal");
        });

    /// <summary>
    /// The arrow at the screen's edge slides along it off someone who stands where it would be drawn, rather than
    /// lie across their face.
    /// </summary>
    [Fact]
    public void The_arrow_at_the_screens_edge_slides_off_someone_standing_under_it() =>
        Playthrough.Once(game =>
        {
            var arrow = PointTheEdgeArrow(game, new Vector3(60, 0, 0));
            var (_, figure) = StandAGuardUnder(game, arrow);
            Assert.False(
                arrow.ScreenRect.Overlaps(figure),
                $"The arrow at {arrow.ScreenRect} lies across the guard at {figure}"
            );
        });

    /// <summary>
    /// Pointing to the right, where the way passes under the buttons at the top right, the arrow stops beside them;
    /// there it slides up or down off someone standing under it, rather than along the screen away from where it
    /// points, as by Pedlar Benny's stall, where it came to point back across the screen at the player from its far
    /// side.
    /// </summary>
    [Fact]
    public void The_arrow_stopped_beside_the_buttons_slides_across_the_way_it_points() =>
        Playthrough.Once(game =>
        {
            var arrow = PointTheEdgeArrow(game, new Vector3(60, 0, 12));
            var (indicator, camera) = (Hub.guiManager.HomeScreen.indicator, Camera.Main!);
            float least = camera.PixelSize.X * 0.93f;
            Assert.True(
                indicator.Angle is > 45 and < 135
                    && arrow.ScreenRect.Max.X < least - arrow.ScreenRect.Width / 2,
                $"the fixture should stop the arrow short of the screen's side, pointing right: {arrow.ScreenRect}, {indicator.Angle:0}°"
            );
            var (before, figure) = StandAGuardUnder(game, arrow);
            var after = arrow.ScreenRect;
            Assert.False(
                after.Overlaps(figure),
                $"The arrow at {after} lies across the guard at {figure}"
            );
            Assert.True(
                MathF.Abs(after.Center.X - before.Center.X) < before.Width / 4,
                $"The arrow slid from {before} to {after}, along the way it points"
            );
        });

    /// <returns>The arrow at the screen's edge, pointing at a goal this far from the view.</returns>
    static UiElement PointTheEdgeArrow(Driver game, Vector3 goal)
    {
        game.EnterYard().Wait(0.5f);
        Map.npcHolder.With(Goal(Camera.Main!.Object.Position + goal));
        game.Wait(0.2f);
        return Hub.guiManager.HomeScreen.indicatorArrow;
    }

    /// <returns>Where the arrow stood, and the figure of a guard stood on the ground under its top edge there.</returns>
    static (Rect Before, Rect Figure) StandAGuardUnder(Driver game, UiElement arrow)
    {
        var before = arrow.ScreenRect;
        var ray = Camera.Main!.ScreenRay(new Vector2(before.Center.X, before.Min.Y));
        var person = EnemyController.TemplateOf("people/town/guard").Build();
        Map.npcHolder.With(person.Object.At(ray.At(-ray.Origin.Y / ray.Direction.Y)));
        game.Wait(0.5f);

        var figure = Pictured.ScreenRect(person, asDrawn: true);
        Assert.True(figure.Overlaps(before), "the fixture should stand the guard under the arrow");
        return (before, figure);
    }

    /// <summary>
    /// Drawn over someone's name, the arrow made the name fade, as by Mum at the door of a new game: she offered
    /// her talk button with no name to say whose it was.
    /// </summary>
    [Fact]
    public void The_arrow_at_the_screens_edge_slides_off_someones_name_under_it() =>
        Playthrough.Once(game =>
        {
            var arrow = PointTheEdgeArrow(game, new Vector3(-60, 0, 0));
            var (camera, before) = (Camera.Main!, arrow.ScreenRect);
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            person.SetName("Warden Boggs", Color.White);
            float overHead = person.dialogTransform.LocalPosition.Y;
            // The name, centred under the arrow's inner edge, reads whole on the screen.
            var ray = camera.ScreenRay(new Vector2(before.Max.X, before.Center.Y));
            var atName = ray.At((overHead - ray.Origin.Y) / ray.Direction.Y);
            Map.npcHolder.With(person.Object.At(atName.WithY(0)));
            game.Wait(0.5f);

            var name = person.namePanel.ShownArea;
            Assert.True(name.Overlaps(before), "the fixture should stand the name under the arrow");
            Assert.False(
                arrow.ScreenRect.Overlaps(name),
                $"The arrow at {arrow.ScreenRect} lies over the name at {name}"
            );
        });

    /// <summary>
    /// At the home's door of a new game, and at Mum's side where a key held east stops the player, the way to Fitz
    /// runs east along the yard's fence past her: the arrow at the screen's edge points that way too, as the arrow
    /// at the player's feet does, and never back across the screen at them; nor, at the door or right beside her,
    /// down into the fence, where the way's first steps go to pass Mum before it turns east along the lane. While
    /// the arrow at the feet shows, as for a while after the lesson's tap on the tracker, it is the only one.
    /// </summary>
    [Fact]
    public void Beside_Mum_the_arrow_at_the_screens_edge_points_the_way_the_arrow_at_the_feet_does() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((1, 0, 1));
            game.Until(() => game.CanTap(TutBase.FocusName), 10, "the first lesson");
            while (game.CanTap(TutBase.FocusName))
                game.TapHand().Wait(1);
            game.Until(() => StoryWorld.IsCalm, 10, "the world to be free");
            var (indicator, camera) = (Hub.guiManager.HomeScreen.indicator, Camera.Main!);
            var feetArrow = Scenes.FindAll<GuideArrow>().Single(guide => guide.Object.ActiveSelf);
            Assert.True(
                GuideArrow.AnyPointing,
                "the tap on the tracker should show the arrow at the feet"
            );
            for (int frame = 0; frame < 600 && feetArrow.Object.ActiveSelf; frame++)
            {
                Assert.False(
                    indicator.ActiveInHierarchy && feetArrow.Object.Children[0].ActiveInHierarchy,
                    $"Two arrows at once, {frame} frames after the lessons"
                );
                game.Frames(1);
            }
            Assert.False(feetArrow.Object.ActiveSelf, "the arrow at the feet should go in a while");
            game.Frames(2);
            var goal = QuestPos.ins!.Object.Position;
            // Right beside her the arrow at the feet first leads round her, up to some 60° off the way along the lane.
            void AssertTheArrowsAgree(string where, float least = 0.7f)
            {
                var aim = Hub.worldMapController.ShownGround!.WayToward(Here, goal) ?? goal;
                var step = Here + (aim - Here).WithY(0).Normalized();
                var feet = (camera.WorldToScreen(step) - camera.WorldToScreen(Here))
                    .AsVector2()
                    .Normalized();
                float turn = indicator.Angle * MathF.PI / 180;
                var edge = new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
                Assert.True(indicator.ActiveInHierarchy, $"{where}, Fitz should be out of sight");
                Assert.True(
                    Vector2.Dot(feet, edge) > least,
                    $"{where}, the arrow at the feet points {feet} and the one at the edge {edge}"
                );
            }
            void AssertNotIntoTheFence(string where) =>
                Assert.True(
                    -MathF.Cos(indicator.Angle * MathF.PI / 180) > -0.4f,
                    $"{where}, the arrow at the edge points down, {indicator.Angle:0}°"
                );
            AssertTheArrowsAgree("At the door");
            AssertNotIntoTheFence("At the door");
            game.Press(Key.D, 0.8f).Wait(0.5f);
            AssertTheArrowsAgree("At Mum's side", 0.5f);
            var mum = QuestHandler.CurrentStep!.npcsInQuestStep.First(npc =>
                npc.DisplayName == "Mum"
            );
            game.StandAt(mum.GetObjectPosition() + new Vector3(-1.2f, 0, 0)).Wait(0.5f);
            AssertNotIntoTheFence("Right beside Mum");
        });

    /// <summary>
    /// Just after Scout Wren's battle and talk, beside her on the meadow path, the way to the old stones runs west
    /// along the path past her to the stair: the arrow at the screen's edge points west, where the way leaves the
    /// screen, rather than down into the bushes above the river, where the way's first steps go round her.
    /// </summary>
    [Fact]
    public void Beside_Scout_Wren_the_arrow_at_the_screens_edge_points_west_along_the_path() =>
        Playthrough.Once(game =>
        {
            var belowTheStair = Vale.OldStones.Moved(1.7f, -10);
            game.EnterStory((3, 1, 0), near: belowTheStair).Wait(0.2f);
            foreach (var trainer in Hub.worldMapController.ShownGround!.People.OfType<NpcTrainer>())
                trainer.FIGHTED = true;
            game.StandAt(belowTheStair.Moved(3.6f, 0.4f).Position).Wait(1.5f);

            AssertTheEdgeArrowPoints(-Vector2.UnitX, 0.8f, "the stones");
        });

    /// <summary>
    /// Just after Dr Volt's battle and talk, beside him on the terrace, the way to the lighthouse goes round him by
    /// the north and on east along the path: the arrow at the screen's edge points east, where the way leaves the
    /// screen, rather than north along its first steps round him, over the terrace's cliff. It stands off the player
    /// the way it points too: slid down the screen's side off him and his name, it stood over the terrace's drop,
    /// and a player read it as pointing down to the sea.
    /// </summary>
    [Fact]
    public void Beside_Dr_Volt_the_arrow_at_the_screens_edge_points_along_the_path_to_the_lighthouse() =>
        Playthrough.Once(game =>
        {
            Terrace.BeatDrVolt(game);

            AssertTheEdgeArrowPoints(Vector2.UnitX, 0.8f, "the lighthouse");
            var indicator = Hub.guiManager.HomeScreen.indicator;
            float turn = indicator.Angle * MathF.PI / 180;
            var pointing = new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
            var fromPlayer =
                new Vector2(indicator.Position.X, indicator.Position.Y)
                - Camera.Main!.WorldToScreen(Here).AsVector2();
            Assert.True(
                Vector2.Dot(Vector2.Normalize(fromPlayer), pointing) > 0.7f,
                $"The arrow at {indicator.Position} points {pointing} but stands {fromPlayer} off the player"
            );
        });

    /// <summary>
    /// Inside the apple shop the way out runs first across the room to the door's gap, in sight just above the door:
    /// from beside the fruit crates, beside the ball stand, or against the wall beside the door's mat, the arrow at the
    /// screen's edge points down at the door, where the way leaves the screen, rather than along that first stretch
    /// as if the goal lay far off that way, at the crates or the stand.
    /// </summary>
    [Theory]
    [InlineData(2.2f, 3.4f)]
    [InlineData(-2.2f, 3)]
    [InlineData(-1.8f, 1.3f)]
    [InlineData(1.4f, 1.1f)]
    public void In_a_shop_the_arrow_at_the_screens_edge_points_at_the_door(float x, float z) =>
        Playthrough.Once(game =>
        {
            // The shop's counter stands at (0.9, 5.8) of its room.
            var counter = new Spot(new MapAddress(0, Building: 2, Floor: 0), "counter");
            game.EnterStory((7, 0, 0), near: counter).Wait(1);
            Assert.True(GameplaySceneManager.IsInHouse, "the fixture should start in the shop");
            game.StandAt(counter.Moved(x - 0.9f, z - 5.8f).Position).Wait(1);

            Assert.True(GameplaySceneManager.IsInHouse, $"The player at {Here} left the shop");
            var arrow = Hub.guiManager.HomeScreen.indicator;
            Assert.True(
                !arrow.ActiveInHierarchy || MathF.Abs(Maths.DeltaAngle(0, arrow.Angle)) < 50,
                $"From {Here} the arrow at the screen's edge points {arrow.Angle:0}° from straight down"
            );
        });
}
