using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Walks the player around whatever is in the way, by the joystick.</summary>
public static class Wayfinding
{
    static readonly Dictionary<string, WalkGrid> grids = [];

    /// <summary>The map or the floor that the player is on.</summary>
    public static AuthoredMap CurrentMap
    {
        get
        {
            var saved = DataRuntimeManager.Instance.TransformData;
            return Maps.Compile(
                saved.currentIndoorID < 0
                    ? Maps.NameOfWorld(saved.currentWorldID)
                    : Maps.NameOfFloor(saved.currentIndoorID, saved.currentIndoorLayer)
            ).Map;
        }
    }

    /// <summary>Everywhere that the player can get to on foot.</summary>
    public static WalkGrid.Reach OnFoot =>
        CurrentGrid.ReachFrom(GameplaySceneManager.Instance.player.Object.Position);

    static WalkGrid CurrentGrid
    {
        get
        {
            var map = CurrentMap;
            if (!grids.TryGetValue(map.Name, out var grid))
                grids[map.Name] = grid = new(map, MapFixtures.Lasting(map));
            return grid;
        }
    }

    public static Driver WalkTo(this Driver game, string place, Func<bool>? unless = null) =>
        game.WalkTo(CurrentMap[place].Position, unless);

    /// <summary>
    /// Goes as near as a body fits, along the way that the guide arrow would show: round the room of everyone
    /// standing still, and round doors and roads that lead elsewhere. It knows nothing of walls that can be
    /// broken, steps aside from people who walk into its way, and stops when a door or a road is taken.
    /// </summary>
    /// <param name="unless">Ends the walk early, as when a battle or a talk begins.</param>
    public static Driver WalkTo(this Driver game, Vector3 goal, Func<bool>? unless = null)
    {
        const float Arrived = 0.2f;
        const float HeldSeconds = 0.5f;
        const float Headway = 0.05f;
        const float PatienceSeconds = 120;

        var hub = GameplaySceneManager.Instance;
        var grid = CurrentGrid;
        var route =
            grid.Route(hub.player.Object.Position, goal)
            ?? throw game.Stuck(
                $"There is no way from {hub.player.Object.Position} to {goal} on {CurrentMap.Name}."
            );
        if (route.Count == 0)
            return game;
        var end = route[^1];
        var target = new Vector3(end.X, goal.Y, end.Y);
        var sidestep = new Sidestep();
        var (lastPlace, movedAt) = (hub.player.Object.Position.XZ(), Time.RealSeconds);
        Vector2? Heading()
        {
            var feet = hub.player.Object.Position;
            var here = feet.XZ();
            if (Vector2.Distance(here, lastPlace) > Headway)
                (lastPlace, movedAt) = (here, Time.RealSeconds);
            // Someone who stands at the goal keeps the walker at the edge of their room.
            bool isHeldThere =
                Vector2.Distance(here, end) < WalkGrid.NearEnough
                && Time.RealSeconds - movedAt > HeldSeconds;
            if (
                Vector2.Distance(here, end) < Arrived
                || isHeldThere
                || hub.IsTravelling
                || unless?.Invoke() == true
            )
                return null;
            var aim = grid.Ways.Toward(feet, target, WayObstacles.OfPlayer);
            while (grid.Ways.IsSearching)
                aim = grid.Ways.Toward(feet, target, WayObstacles.OfPlayer);
            return sidestep.Around(here, (aim ?? target).XZ() - here);
        }
        return game.Steer(Heading, $"the walk to {goal}", PatienceSeconds);
    }
}
