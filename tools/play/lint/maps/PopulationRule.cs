using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Everyone on a map has an id of their own and room to stand, and every check-point names one of them.</summary>
sealed class PopulationRule : ILintRule
{
    public IEnumerable<string> Check(Driver stage)
    {
        var worlds = Maps.Names(Maps.Worlds).Select(name => Maps.Compile(name).Map).ToList();
        var everyone = worlds.SelectMany(map =>
            map.Npcs.Select(npc => $"{npc.id}_{Maps.IdOf(map.Name)}_-1")
        );
        return
        [
            .. worlds.SelectMany(Problems),
            .. CheckPoints()
                .Except(everyone)
                .Select(id => $"remote_config.json: the check-point {id} names nobody"),
        ];
    }

    static string[] CheckPoints() =>
        System.Text.Json.Nodes.JsonNode.Parse(AssetFiles.ReadText("settings/remote_config.json"))![
            "check_points"
        ]!
            .ToString()
            .Split(',', StringSplitOptions.RemoveEmptyEntries);

    static IEnumerable<string> Problems(AuthoredMap map)
    {
        foreach (var (id, _) in map.Npcs.CountBy(npc => npc.id).Where(id => id.Value > 1))
            yield return $"{map.Name}: several NPCs have the id {id}";

        var ground = new WalkGrid(map, MapFixtures.Lasting(map));
        foreach (var npc in map.Npcs)
        {
            foreach (
                var point in npc.patrolPathData.pathWaypointLocalPos.Select(step =>
                    npc.localPosition + step
                )
            )
            {
                if (!ground.Fits(point))
                    yield return $"{map.Name}: NPC {npc.id} has no room at {point.X:0.#},{point.Z:0.#}";
            }
        }
    }
}
