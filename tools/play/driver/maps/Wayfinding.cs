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
                grids[map.Name] = grid = new(map, MapFixtures.Lasting(map).Concat(Bystanders(map)));
            return grid;
        }
    }

    public static Driver WalkTo(this Driver game, string place, Func<bool>? unless = null) =>
        game.WalkTo(CurrentMap[place].Position, unless);

    /// <summary>Goes as near as a body fits. It knows nothing of people who move, or of walls that can be broken, and stops when a door or a road is taken.</summary>
    /// <param name="unless">Ends the walk early, as when a battle or a talk begins.</param>
    public static Driver WalkTo(this Driver game, Vector3 goal, Func<bool>? unless = null)
    {
        const float CornerReached = 0.2f;
        const float PatienceSeconds = 120;

        var hub = GameplaySceneManager.Instance;
        var corners = new Queue<Vector2>(
            CurrentGrid.Route(hub.player.Object.Position, goal)
                ?? throw game.Stuck(
                    $"There is no way from {hub.player.Object.Position} to {goal} on {CurrentMap.Name}."
                )
        );
        var sidestep = new Sidestep();
        Vector2? Heading()
        {
            var here = hub.player.Object.Position.XZ();
            while (
                corners.TryPeek(out var corner) && Vector2.Distance(here, corner) < CornerReached
            )
                corners.Dequeue();
            return corners.Count == 0 || hub.IsTravelling || unless?.Invoke() == true
                ? null
                : sidestep.Around(here, corners.Peek() - here);
        }
        return game.Steer(Heading, $"the walk to {goal}", PatienceSeconds);
    }

    /// <summary>Those who keep to one spot outdoors are as solid as a post.</summary>
    static IEnumerable<MapColliderDataConfig> Bystanders(AuthoredMap map) =>
        from npc in map.Npcs
        where !map.IsRoom && npc.patrolPathData.pathWaypointLocalPos.Count == 1
        where npc.npcType is NPCType.Static or NPCType.TrainerNormal or NPCType.TrainerFollow
        select new MapColliderDataConfig(
            npc.localPosition + Vector3.UnitY / 2,
            Vector3.One,
            default,
            false
        );
}
