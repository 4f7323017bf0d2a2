/*
 * Looks at the people and monsters of the compiled worlds. Check compiles each world once and
 * shares the list between three checks: Problems takes one world at a time for ids, numbers,
 * crowding and footing, while SharedLooks and the check-points need all worlds together.
 * SharedLooks groups people by asset_id and reports a look worn under more than one name, leaving
 * wild monsters out. The check-points are matched as text against ids built from the NPCs.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>
/// Everyone on a map has an id of their own, room to stand clear of the story, and a look that nobody else on
/// the world's roads wears, and every check-point names one of them.
/// </summary>
sealed class PopulationRule : ILintRule
{
    /// <summary>
    /// NPCs with this id or a higher one belong to the story and may stand at its places; lower ids
    /// must keep StoryClearance away.
    /// </summary>
    const int FirstStoryId = 900;
    const float StoryClearance = 2.8f;

    // A world that anyone lives in has a road's worth of people and monsters.
    const int LeastTrainers = 12;
    const int LeastTalkers = 10;
    /// <summary>
    /// Counts NPC entries, not monsters: one spot may hold several species.
    /// </summary>
    const int LeastWildSpots = 15;
    const int LeastSpecies = 10;

    /// <summary>
    /// Collected by reflection when the type is first used, so a new Spot field in Vale or Coast is
    /// covered at once. GetValue(null) requires those fields to be static.
    /// </summary>
    static readonly (string Name, Spot At)[] StoryPlaces =
    [
        .. new[] { typeof(Vale), typeof(Coast) }
            .SelectMany(places => places.GetFields())
            .Where(place => place.FieldType == typeof(Spot))
            .Select(place => (place.Name, (Spot)place.GetValue(null)!)),
    ];

    public IEnumerable<string> Check(Driver stage)
    {
        var worlds = Maps.Names(Maps.Worlds).Select(name => Maps.Compile(name).Map).ToList();
        // The text must match the form used in the settings exactly: NPC 12 in world 3 becomes
        // "12_3_-1".
        var everyone = worlds.SelectMany(map =>
            map.Npcs.Select(npc => $"{npc.id}_{Maps.IdOf(map.Name)}_-1")
        );
        return
        [
            .. worlds.SelectMany(Problems),
            .. SharedLooks(worlds),
            .. CheckPoints()
                .Except(everyone)
                .Select(id => $"remote_config.json: the check-point {id} names nobody"),
        ];
    }

    /// <summary>Two people in one look read as one person met twice, all the more on one road.</summary>
    static IEnumerable<string> SharedLooks(IEnumerable<AuthoredMap> worlds) =>
        from npc in worlds.SelectMany(map => map.Npcs)
        where npc.npcType is not (NPCType.MonsterNormal or NPCType.MonsterFollow)
        group npc.npcDataConfig.name by npc.npcDataConfig.asset_id into wearers
        let names = wearers.Distinct().Order().ToArray()
        where names.Length > 1
        select $"{string.Join(", ", names)} wear one look, {wearers.Key}";

    /// <summary>
    /// The setting is one string with commas between the ids. Empty entries are dropped, but spaces
    /// are not trimmed, so an id written after a comma and a space would name nobody.
    /// </summary>
    static string[] CheckPoints() =>
        System.Text.Json.Nodes.JsonNode.Parse(AssetFiles.ReadText("settings/remote_config.json"))![
            "check_points"
        ]!
            .ToString()
            .Split(',', StringSplitOptions.RemoveEmptyEntries);

    static IEnumerable<string> Sparseness(AuthoredMap map)
    {
        // A world without NPCs is left alone, so the minimums apply only once somebody has been
        // placed.
        if (map.Npcs.Count == 0)
            yield break;
        var kinds = map.Npcs.CountBy(npc => npc.npcType).ToDictionary();
        // A kind that does not occur is absent from the dictionary and counts as 0.
        int trainers =
            kinds.GetValueOrDefault(NPCType.TrainerNormal)
            + kinds.GetValueOrDefault(NPCType.TrainerFollow);
        int talkers = kinds.GetValueOrDefault(NPCType.Static);
        var wild = map
            .Npcs.Where(npc => npc.npcType is NPCType.MonsterNormal or NPCType.MonsterFollow)
            .ToList();
        // Species are counted across the three tiers and the whole map: spots with species 4 and
        // 7, and 7 and 9, make three.
        int species = wild.SelectMany(npc =>
                npc.npcDataConfig.monsters.Concat(npc.npcDataConfig.monstersTier2)
                    .Concat(npc.npcDataConfig.monstersTier3)
            )
            .Select(monster => monster.monster_id)
            .Distinct()
            .Count();
        if (trainers < LeastTrainers)
            yield return $"{map.Name}: {trainers} trainers, fewer than {LeastTrainers}";
        if (talkers < LeastTalkers)
            yield return $"{map.Name}: {talkers} talkers, fewer than {LeastTalkers}";
        if (wild.Count < LeastWildSpots)
            yield return $"{map.Name}: {wild.Count} wild spots, fewer than {LeastWildSpots}";
        if (species < LeastSpecies)
            yield return $"{map.Name}: {species} wild species, fewer than {LeastSpecies}";
    }

    static IEnumerable<string> Problems(AuthoredMap map)
    {
        foreach (var (id, _) in map.Npcs.CountBy(npc => npc.id).Where(id => id.Value > 1))
            yield return $"{map.Name}: several NPCs have the id {id}";
        foreach (string problem in Sparseness(map))
            yield return problem;

        // A place matters only on its own map, so the addresses are compared before the distance.
        // Exactly 2.8 away is far enough.
        var crowding =
            from npc in map.Npcs
            from place in StoryPlaces
            where npc.id < FirstStoryId && place.At.Map == new MapAddress(Maps.IdOf(map.Name))
            where Vector3.Distance(npc.localPosition, place.At.Position) < StoryClearance
            select $"{map.Name}: NPC {npc.id} stands in the way of the story at {place.Name}";
        foreach (string problem in crowding)
            yield return problem;

        // Uses the same lasting fixtures as MapCheck, so both agree on where a body fits.
        var ground = new WalkGrid(map, MapFixtures.Lasting(map));
        foreach (var npc in map.Npcs)
        {
            // Path steps are offsets from the NPC's place: one standing at X 10 with a step of -2
            // is tested at X 8. Each point is tested by itself, not the way between two points.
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
