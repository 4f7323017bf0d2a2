/*
 * Takes a player towards a goal across water, one leg per call: CrossTowards walks to a shore and
 * boards, and when called again while surfing it steers to the shore nearest the goal. The walk
 * from there is left to the caller.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>Surfs to places that cannot be walked to.</summary>
static class Crossings
{
    const string SurfButton = "Action_Surf";
    const float BoardingSeconds = 2;

    /// <summary>
    /// The search over walkable ground runs only for a player who can surf and is not surfing yet.
    /// </summary>
    public static bool IsOverWater(Vector3 goal) =>
        Whereabouts.IsSurfing
        || (User.CanSurfing && !Wayfinding.OnFoot.Comes(WalkGrid.NearEnough, goal));

    /// <summary>The next leg: to the best shore and onto the board, or over to the shore nearest the goal.</summary>
    public static Driver CrossTowards(this Driver game, Vector3 goal, Func<bool> unless)
    {
        var shores = Wayfinding
            .CurrentMap.Areas.Where(area => area.specialArenaType == SpecialAreaType.Surfing)
            .Select(area => area.localPosition)
            .OrderBy(shore => Vector3.Distance(shore, goal));
        if (Whereabouts.IsSurfing)
            return game.SurfTo(shores.First(), unless).Wait(BoardingSeconds);

        var onFoot = Wayfinding.OnFoot;
        // The shores are sorted by distance to the goal, not to the player; First throws if none
        // can be reached on foot.
        game.WalkTo(
            shores.First(shore => onFoot.Comes(WalkGrid.NearEnough, shore)),
            () => unless() || game.CanTap(SurfButton)
        );
        return game.CanTap(SurfButton) ? game.Tap(SurfButton).Wait(BoardingSeconds) : game;
    }

    static Driver SurfTo(this Driver game, Vector3 shore, Func<bool> unless) =>
        game.Steer(
            () =>
                Whereabouts.IsSurfing && !unless()
                    ? (shore - PlayerBody.Object.Position).XZ()
                    : null,
            "the crossing"
        );
}
