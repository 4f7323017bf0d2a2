namespace Vexlor.Content;

/// <summary>Who is at home, each at a named place of their room. Until their quests are over, the gyms and the lamp room belong to the story.</summary>
static class IndoorFolk
{
    const int Resident = 100;
    const int Visitor = 101;

    /// <summary>A keeper is spoken to across the counter.</summary>
    const float CounterReach = 1.5f;

    /// <summary>Short, so that a leader does not strike up a talk over the badge's reward.</summary>
    const float LeaderReach = 0.6f;

    public static readonly (string Map, Action<AuthoredMap> Add)[] Rooms =
    [
        Talker("00_home/0", "mother", new("Mum", "town/mother")),
        Talker("01_lab/0", "assistant", new("Dr Beaker", "folk/beaker")),
        Keeper("02_shop/0", new("Mr Tally", "town/shopkeeper")),
        Talker("03_neighbour/0", "host", new("Grandad Fergus", "town/grandpa")),
        Talker("04_windmill/0", "miller", new("Miller Bran", "trades/bran")),
        Leader("05_meadow_gym/0", Cast.Posy),
        Keeper("06_harbour_shop/0", new("Mr Cleat", "trades/cleat")),
        Talker("07_fisher/0", "fisher", new("Fisher Sprat", "trades/sprat")),
        Talker("08_lighthouse/0", "hall", new("Keeper Beam", "folk/beam")),
        Leader("09_ember_gym/0", Cast.Sal),
        Talker("10_inn/0", "keeper", new("Ma Bolster", "folk/bolster"), CounterReach),
        Talker("10_inn/0", "guest", new("Traveller Roam", "folk/roam"), id: Visitor),
        Talker("11_hut/0", "islander", new("Auntie Conch", "folk/conch")),
    ];

    /// <summary>
    /// Brings on, or takes off, the one who lives in a room: a leader stays once the story has finished
    /// with them, and Mum is out in the yard while she has a part in it.
    /// </summary>
    public static QuestStepWorldComponent AtHome(MapAddress room, bool isHome = true) =>
        new(
            room,
            new QuestStepNPCWorld(Resident, isVisible: isHome, canPass: true, hasFighted: false)
        );

    static (string, Action<AuthoredMap>) Leader(string room, Person who) =>
        (
            $"{Maps.Buildings}/{room}",
            map =>
            {
                var npc = new Population(map).Talker(Resident, who, map["leader"].Position.XZ());
                (npc.isVisible, npc.beginRadius) = (false, LeaderReach);
            }
        );

    static (string, Action<AuthoredMap>) Talker(
        string room,
        string place,
        Person who,
        float? reach = null,
        int id = Resident
    ) =>
        (
            $"{Maps.Buildings}/{room}",
            map =>
            {
                var npc = new Population(map).Talker(id, who, map[place].Position.XZ());
                npc.beginRadius = reach ?? npc.beginRadius;
            }
        );

    static (string, Action<AuthoredMap>) Keeper(string room, Person who) =>
        (
            $"{Maps.Buildings}/{room}",
            map =>
            {
                new Population(map).ShopKeeper(
                    Resident,
                    who,
                    map["keeper"].Position.XZ(),
                    ItemShops.GeneralStore
                );
                map.Npcs[^1].beginRadius = CounterReach;
            }
        );
}
