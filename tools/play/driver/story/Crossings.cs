using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>The two places where the marker's straight line is not the way.</summary>
public static class Crossings
{
    public static Driver BreakIntoCove(this Driver game) =>
        game.Reach("cove_gate")
            .PushUntil("Action_Break", Vector2.UnitX)
            .Tap("Action_Break")
            .Wait(2)
            .UntilWalking();

    public static Driver SurfToIsland(this Driver game)
    {
        var landing = Wayfinding.CurrentMap["shell_isle_surf"].Position.XZ();
        game.Reach("cove_shore")
            .WalkTo("cove_surf", () => game.CanTap("Action_Surf"))
            .Tap("Action_Surf")
            .Wait(2);
        while (Whereabouts.IsSurfing)
            game.FollowStory(() => IsCalm)
                .Steer(
                    () => Whereabouts.IsSurfing && IsCalm ? landing - Here : null,
                    "the crossing"
                );
        return game.Wait(1.5f);
    }

    static Vector2 Here => PlayerBody.Object.Position.XZ();

    static Driver PushUntil(this Driver game, string button, Vector2 direction) =>
        game.Steer(() => game.CanTap(button) ? null : direction, button);

    /// <summary>Deals with whoever is met on the way.</summary>
    static Driver Reach(this Driver game, string place)
    {
        var goal = Wayfinding.CurrentMap[place].Position;
        while (Vector2.Distance(Here, goal.XZ()) > 1)
            game.FollowStory(() => IsCalm).WalkTo(goal, () => !IsCalm);
        return game;
    }
}
