using Vexlor.Content;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>The arrow at the feet: where it points, and when it hides.</summary>
public class FeetArrowTests
{
    /// <summary>
    /// On the lighthouse's top floor after the Understudy has run, the way to Pup is the lift: a tap on the tracker
    /// swings the view to it and back, and then the arrow at the feet points the way for its full time. Counted
    /// from the tap, most of its time went by while the view swung, and it was gone before the player had seen it.
    /// </summary>
    [Fact]
    public void After_the_tracker_swings_the_view_the_arrow_at_the_feet_points_the_way_for_its_full_time() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((10, 0, 2), Coast.Lamp.Moved(0, -3.4f), level: 45).Wait(1);
            var lift =
                Hub.worldMapController.indoorMapController.GetMoveIndoorElevatorController()!;
            Assert.True(
                Vector2.Distance(QuestPos.ins!.Object.Position.XZ(), lift.Object.Position.XZ()) < 1,
                $"The way to Pup should be the lift at {lift.Object.Position}"
            );

            game.Tap("Quest tracker");
            game.Until(() => Hub.guiManager.showingQuest, 2, "the view's swing");
            game.Until(
                () => !Hub.guiManager.showingQuest && StoryWorld.IsCalm,
                10,
                "the swing back"
            );
            var arrow = Scenes.FindAll<GuideArrow>().Single(guide => guide.Object.ActiveSelf);
            int pointed = 0;
            const int Frames = 5 * 60;
            for (int frame = 0; frame < Frames; frame++)
            {
                game.Frames(1);
                pointed += arrow.IsPointing ? 1 : 0;
            }
            Assert.True(
                pointed > Frames * 0.9f,
                $"The arrow pointed for {pointed} of {Frames} frames"
            );
        });

    /// <summary>The head of the guide arrow at the feet of a player in the Meadow Gym's aisle, shown.</summary>
    static SceneObject ArrowHeadInTheGymAisle(Driver game)
    {
        var aisle = new Content.Spot(Content.Vale.Gym, "trainer_1").Moved(1.3f, -3);
        game.EnterStory((8, 1, 0), near: aisle).Wait(1);
        var arrow = Scenes.FindAll<GuideArrow>().Single(guide => guide.Object.ActiveInHierarchy);
        var head = arrow.Object.Children[0];
        Assert.True(head.ActiveInHierarchy);
        return head;
    }

    [Fact]
    public void The_arrow_at_the_feet_lies_hidden_while_a_trainer_talks() =>
        Playthrough.Once(game =>
        {
            var head = ArrowHeadInTheGymAisle(game);

            InputQueue.KeyDown(Key.W);
            game.Until(() => Meetings.Bark.IsTalking, 5, "the trainer's challenge");
            InputQueue.KeyUp(Key.W);
            game.Wait(0.5f);
            Assert.False(head.ActiveInHierarchy);
        });

    /// <summary>
    /// Shown for a stop far off, the arrow at the feet waits until it knows the way there, which takes a few frames
    /// across a whole world: pointed straight at the stop meanwhile, it led from beside the farm bridge north over
    /// the river towards the Meadow Gym, and from the meadow west over the pond towards the old stones.
    /// </summary>
    [Fact]
    public void The_arrow_at_the_feet_never_points_straight_at_a_far_stop_before_it_knows_the_way() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((8, 0, 0), near: Content.Vale.FarmRoad).Wait(1);
            game.Until(() => Map.Ground is not null, 20, "the ground's survey");
            var gym = new SceneObject("Gym").At(Content.Vale.GymYard.Position);
            var arrow = GuideArrow.Create(() => gym).Object;
            Map.npcHolder.With(gym, arrow);
            arrow.SetActive(true);
            var head = arrow.Children[0];
            int shown = 0;
            for (int frame = 0; frame < 30; frame++)
            {
                game.Frames(1);
                if (!head.ActiveInHierarchy)
                    continue;
                shown++;
                var straight = Vector2.Normalize((gym.Position - Here).XZ());
                Assert.True(
                    Vector2.Dot(Vector2.Normalize(arrow.Forward.XZ()), straight) < 0.95f,
                    $"On frame {frame} the arrow points straight at the gym from {Here}"
                );
            }
            Assert.True(shown > 0, "the arrow never showed");
        });

    /// <summary>
    /// The arrow aims at a wild creature that the story seeks where it roams to, as at the third Peapip by Granny
    /// Tuck: it held on where the creature had stood when the last mark before it was taken down.
    /// </summary>
    [Fact]
    public void The_arrow_aims_at_a_sought_creature_where_it_roams_to() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((4, 1, 0), near: Content.Vale.PeaPatch).Wait(1);
            var goal = QuestPos.ins!.Object;
            var peapip = QuestHandler
                .CurrentStep!.npcsInQuestStep.OrderBy(npc =>
                    Vector3.Distance(npc.GetObjectPosition(), goal.Position)
                )
                .First();
            var roamed = peapip.character.Object.Position + new Vector3(0, 0, -3);
            peapip.character.Object.Position = roamed;
            game.Frames(3);
            Assert.True(
                Vector2.Distance(goal.Position.XZ(), roamed.XZ()) < 0.5f,
                $"The arrow aims at {goal.Position}, the Peapip is at {roamed}"
            );
        });

    /// <summary>
    /// The arrow at the feet lies hidden while its head would be drawn across anyone: the hat of someone standing just
    /// before it, whose figure is drawn up over it, or the player's own monster's snout.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -1.2f, false)]
    [InlineData(-0.2f, -0.6f, true)]
    public void The_arrow_at_the_feet_hides_rather_than_lie_across_anyone(
        float east,
        float north,
        bool follower
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            game.StandAt(new Vector3(0, 0, 20)).Wait(0.5f);
            // West, away from the follower, which stands east of the player.
            var goal = new SceneObject("Goal").At(Here + new Vector3(-12, 0, 0));
            Map.npcHolder.With(goal);
            var arrow = GuideArrow.Create(() => goal).Object;
            Map.npcHolder.With(arrow);
            arrow.SetActive(true);
            game.Frames(2);
            var head = arrow.Children[0];
            Assert.True(head.ActiveInHierarchy);

            var whom = follower
                ? Hub.monster.Object
                : EnemyController.TemplateOf("people/town/guard").Build().Object;
            if (!follower)
                Map.npcHolder.With(whom);
            var before = head.Position.WithY(0) + new Vector3(east, 0, north);
            whom.Position = before;
            game.Frames(2);
            Assert.False(
                head.ActiveInHierarchy,
                $"The arrow at {head.Position} lies across {whom.Position}"
            );

            whom.Position = before + new Vector3(0, 0, -3);
            game.Frames(2);
            Assert.True(head.ActiveInHierarchy);
        });
}
