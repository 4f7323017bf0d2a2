namespace Vexlor.Content;

/// <summary>
/// Puts the ordinary people and the wild monsters on a map. Positions are the map's own x and z. What someone
/// says is in texts/folk.txt, under the last word of their name. Saves store the ids: never reuse one.
/// </summary>
sealed class Population(AuthoredMap map)
{
    const float ShopRadius = 0.8f;

    /// <summary>How far a lookout's stretch runs on past their own place.</summary>
    const float SeenBehind = 1.15f;
    const float WildRadius = 0.55f;
    const float HunterRadius = 1.9f;
    const float RoamRadius = 0.9f;
    const float WatchedWidth = 1.6f;
    const float ZoneHeight = 1.2f;
    const int RoamPoints = 5;
    const int NoCompanion = -1;

    static readonly Vector3 Waist = new(0, ZoneHeight / 2, 0);

    /// <param name="pet">A species, seen in its second form.</param>
    public NPCDataConfig Talker(int id, Person who, Vector2 at, int pet = NoCompanion)
    {
        var npc = Add(id, NPCType.Static, at, who.With(Team.None), TalkReach.Radius);
        npc.center = TalkReach.Center;
        (npc.monsterID, npc.dialogue_1_Contents) = (pet, Says(who, "talk"));
        return npc;
    }

    /// <summary>A talker who strolls from the first place through the others and back.</summary>
    public void Stroller(int id, Person who, Vector2 from, params Vector2[] through)
    {
        var path = Talker(id, who, from).patrolPathData;
        path.pathWaypointLocalPos.AddRange(through.Select(point => Flat(point - from)));
        path.waitTime = 5;
    }

    public void ShopKeeper(int id, Person who, Vector2 at, int shop)
    {
        var npc = Talker(id, who, at);
        // He serves whoever comes to his counter: his zone is small, and round him, so that one who rides by on
        // the road is not offered his talk button.
        (npc.miniGame, npc.miniGameKey) = (NPCMiniGame.Shop, shop);
        (npc.center, npc.beginRadius) = (Waist, ShopRadius);
    }

    /// <summary>Has a word with whoever comes within a cell of the post, and then stands aside for good.</summary>
    public void Gatekeeper(int id, Person who, Vector2 at, Vector2 aside)
    {
        var npc = Add(id, NPCType.Dynamic, at, who.With(Team.None), radius: 0);
        (npc.missionType, npc.size) = (MissionType.TalkAndPass, new(3, ZoneHeight, 3));
        npc.dialogue_1_Contents = Says(who, "pass");
        npc.patrolPathData.pathWaypointLocalPos.Add(Flat(aside - at));
    }

    /// <summary>Stands off the road, and fights whoever walks up. On water, the trainer has a surfboard.</summary>
    public NPCDataConfig Trainer(
        int id,
        Person who,
        Vector2 at,
        Team team,
        GiftType gift = GiftType.None
    )
    {
        var npc = Add(id, NPCType.TrainerNormal, at, who.With(team), TalkReach.Radius);
        npc.center = TalkReach.Center;
        (npc.giftType, npc.monsterID) = (gift, team.Members[0].Species);
        npc.surfing = map.Grid.At(at).Footing == Footing.Water;
        (npc.dialogue_1_Contents, npc.dialogue_2_Contents) = (
            Says(who, "talk"),
            Says(who, "fight")
        );
        (npc.dialogue_3_Contents, npc.dialogue_4_Contents) = (Says(who, "win"), Says(who, "lose"));
        return npc;
    }

    /// <summary>A trainer who watches across a road, and runs up to whoever crosses that line.</summary>
    /// <param name="sight">From the trainer to the far end of the line, along x or along z.</param>
    /// <param name="back">The way a beaten player is sent: where they came from.</param>
    public void Lookout(
        int id,
        Person who,
        Vector2 at,
        Vector2 sight,
        Vector2 back,
        Team team,
        GiftType gift = GiftType.None
    )
    {
        var npc = Trainer(id, who, at, team, gift);

        // The stretch runs back past the trainer's own place, so that one who walks into them is seen too.
        var behind = Vector2.Normalize(sight) * SeenBehind;
        var extent = Vector2.Max(Vector2.Abs(sight + behind), new(WatchedWidth));
        (npc.npcType, npc.fallbackVector) = (NPCType.TrainerFollow, Flat(back));
        (npc.center, npc.size) = (
            Waist + Flat((sight - behind) / 2),
            Flat(extent).WithY(ZoneHeight)
        );
    }

    /// <param name="level">Of its common monsters, as the player sees it. Rarer ones are a level or two higher.</param>
    public NPCDataConfig Wild(int id, Vector2 at, int level, Habitat habitat)
    {
        var npc = Add(id, NPCType.MonsterNormal, at, habitat.At(level), WildRadius);
        var home = map.Grid.At(at);
        npc.patrolPathData.patrolPathMode = PatrolPathMode.Roaming;
        npc.patrolPathData.waitTime = 4;
        for (int point = 0; point < RoamPoints; point++)
        {
            // The id turns the ring, so that neighbours do not pace in step.
            var (north, east) = float.SinCos(id + float.Tau * point / RoamPoints);
            var step = new Vector2(east, north) * RoamRadius;
            if (map.Grid.At(at + step) == home)
                npc.patrolPathData.pathWaypointLocalPos.Add(Flat(step));
        }
        return npc;
    }

    /// <summary>A wild monster that charges. There is no running from it, so keep it off the roads.</summary>
    public void Hunter(int id, Vector2 at, int level, Habitat habitat)
    {
        var npc = Wild(id, at, level, habitat);
        (npc.npcType, npc.beginRadius, npc.endRadius) = (
            NPCType.MonsterFollow,
            HunterRadius,
            WildRadius
        );
    }

    static Vector3 Flat(Vector2 point) => new(point.X, 0, point.Y);

    static List<string> Says(Person who, string occasion) =>
        [.. Lines.Of($"Folk_{who.Name.Split(' ')[^1]}_{occasion}")];

    NPCDataConfig Add(int id, NPCType type, Vector2 at, EnemyDataConfig data, float radius)
    {
        var npc = new NPCDataConfig
        {
            id = id,
            npcType = type,
            npcDataConfig = data,
            isVisible = true,
            monsterID = NoCompanion,
            localPosition = Flat(at).WithY(map.Grid.At(at).Height),
            center = Waist,
            beginRadius = radius,
            patrolPathData = new() { pathWaypointLocalPos = [Vector3.Zero], waitTime = 1 },
        };
        map.Npcs.Add(npc);
        return npc;
    }
}
