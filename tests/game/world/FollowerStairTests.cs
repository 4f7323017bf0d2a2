using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>The follower on stairs: where it waits, and how it is drawn beside the player.</summary>
public class FollowerStairTests
{
    /// <summary>
    /// Come down the old stones' stair to Dr Shard, who stands in the way at its foot, the player stops on it with
    /// the rails at both sides: the follower waits up the way that they came, so far that it is drawn over their
    /// head, rather than on the top step, where it is drawn right behind it and its ears stick out round their hair.
    /// </summary>
    [Fact]
    public void Stopped_on_a_stair_the_follower_waits_where_it_shows_over_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 8);
            Hub.canBattle = false;
            game.StandAt(new(8.5f, 2, 40)).Wait(1.5f).Press(Key.S, 1.8f).Wait(2.5f);
            Assert.True(Here.Y < 1.1f, $"The player stands at {Here}, not on the stair");
            float hidden = Pictured.HiddenShare(Hub.monster, Hub.player);
            Assert.True(
                hidden < 0.1f,
                $"{hidden:P0} of the follower is hidden behind the player, it stands {Hub.monster.Object.Position - Here}"
            );
        });

    /// <summary>
    /// Stopped anywhere on the old stones' stair down, the top step too, the follower shows over the player or
    /// beside them, not half behind their head, where its top reads as a hat on their hair.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    [InlineData(1.1f)]
    public void Stopped_on_a_stair_step_the_follower_is_not_drawn_half_behind_the_player(
        float walked
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 8);
            Hub.canBattle = false;
            game.StandAt(new(8.5f, 2, 40)).Wait(1.5f).Press(Key.S, walked).Wait(2.5f);
            // As a hat on their hair, up the top step close behind them, a third of it was hidden; its feet may
            // still brush the top of their hair.
            float hidden = Pictured.HiddenShare(Hub.monster, Hub.player);
            Assert.True(
                hidden < 0.15f,
                $"{hidden:P0} of the follower is hidden behind the player at {Here}, it stands {Hub.monster.Object.Position - Here}"
            );
        });

    /// <summary>
    /// Walking down the old stones' stair, a follower close behind the player, up the steps, was drawn over their head
    /// and shoulders, wings out either side: it trails them at their side, or so far back that it shows over their
    /// head. A small one and one taller than the player, the rails leaving no room beside them on the steps.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(30)]
    public void Walking_down_a_stair_the_follower_is_not_drawn_over_the_player_s_head(int level) =>
        Playthrough.Once(game =>
        {
            const float Brushed = 0.1f;
            game.EnterWorld(starter: SpeciesIds.FireStarter, level: level);
            Hub.canBattle = false;
            game.StandAt(new(8.5f, 2, 40)).Wait(1.5f);
            InputQueue.KeyDown(Key.S);
            float most = 0;
            for (float walked = 0; walked < 1.8f; walked += Time.Delta)
            {
                most = Math.Max(most, Pictured.HiddenShare(Hub.monster, Hub.player));
                game.Frames();
            }
            InputQueue.KeyUp(Key.S);
            Assert.True(Here.Y < 1.9f, $"The player stands at {Here}, above the stair");
            Assert.True(
                most < Brushed,
                $"At most {most:P0} of the follower was hidden behind the player"
            );
        });

    /// <summary>
    /// Ridden up the stair below the Meadow Gym, the player is stopped at its top by Hiker Bram's challenge with
    /// the follower a step behind them, in front as the camera sees it, and the stair's rail shutting its way to
    /// their side: it comes to their side at once, rather than stand over them through the challenge.
    /// </summary>
    [Fact]
    public void Stopped_at_the_top_of_a_stair_by_a_challenge_the_follower_does_not_hide_the_player() =>
        Playthrough.Once(game =>
        {
            const float Most = 0.5f;
            const float Moment = 0.6f;
            game.EnterWorld(starter: SpeciesIds.WaterStarter, level: 26, quest: 8).Wait(0.5f);
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.StandAt(new(30.5f, 0, 51.5f)).Wait(1.5f);
            InputQueue.KeyDown(Key.W);
            game.Until(() => NpcController.MetBody is not null, 5, "Hiker Bram's challenge");
            InputQueue.KeyUp(Key.W);
            float hidden = 0;
            for (float met = 0; met < 3 && NpcController.MetBody is not null; met += Time.Delta)
            {
                if (Pictured.CoveredShare(Hub.player, Hub.monster) > Most)
                    hidden += Time.Delta;
                game.Frames();
            }
            Assert.True(
                hidden < Moment,
                $"The follower hid the player for {hidden:0.00} s, and stands {Hub.monster.Object.Position - Here} from them"
            );
        });
}
