/*
 * Places the residents, trainers and wild monsters of one map, area by area. Settle creates the
 * Population that the five area methods share, and each placement adds a config to the map's Npcs,
 * in call order. Wild spots and hunters draw on the habitats declared first, while trainers carry
 * teams with their own arena and levels. Heights, roaming points and surfing are worked out from
 * the map's Grid, so that must be filled before Settle, which should run once for a map.
 */
using static Vexlor.Content.Roster;

namespace Vexlor.Content;

/// <summary>Who lives in world 0, in the order of the road. Trainers count from 1, wild spots from 50, talkers from 100.</summary>
static class ValeFolk
{
    const int Field = Arenas.Meadow;
    /// <summary>
    /// Shared by the Reeds habitat and the teams in Farm, so changing it alters the arena of both
    /// wild and trainer fights.
    /// </summary>
    const int Riverside = Arenas.River;
    static readonly Habitat Clover = new(Field, [Spoolet, Puffwren], [Peapip, Filabee], [Tickit]);
    static readonly Habitat Hedgerow = new(Field, [Peapip, Puffwren], [Matchkin], [Brollywog]);
    /// <summary>
    /// The overlap is by level: at spot 55, level 5, Dribblet comes at 5 or 6 and Sipsy at 6 or 7.
    /// </summary>
    static readonly Habitat Reeds = new(Riverside, [Dribblet], [Dribblet, Sipsy], [Sipsy]);
    static readonly Habitat Stubble = new(Field, [Matchkin, Spoolet], [Tickit], [Whirlit]);
    static readonly Habitat Blossom = new(Field, [Filabee, Puffwren], [Tickit], [Whirlit]);
    static readonly Habitat Shade = new(Field, [Brollywog, Peapip], [Sipsy], [Whirlit]);
    /// <summary>
    /// With one species in all three lists, rarity changes only the level: spot 66 at level 13
    /// gives Whirlit at 13, 14 or 15.
    /// </summary>
    static readonly Habitat Glade = new(Field, [Whirlit], [Whirlit], [Whirlit]);

    public static void Settle(AuthoredMap map)
    {
        var folk = new Population(map);
        Town(folk);
        Meadow(folk);
        Farm(folk);
        Highland(folk);
        Fairground(folk);
    }

    /// <summary>
    /// Talkers start at 101 here because 100 is taken by Reporter Quill in Fairground.
    /// </summary>
    static void Town(Population folk)
    {
        folk.Talker(101, new("Old Barnaby", "folk/barnaby"), new(30, 6.8f));
        // The walk is kept relative to his start, as (4.5, 0, -1.2), so changing only the first
        // position also changes the length and direction of the path.
        folk.Stroller(102, new("Little Pim", "town/boy"), new(34.5f, 14.2f), new Vector2(39, 13));
        folk.Talker(103, new("Nan Russet", "folk/russet"), new(9.2f, 12), pet: Spoolet);
        folk.Talker(104, new("Patient Walt", "town/angler"), new(41.6f, 10.4f));
        // Far enough short of the bridge that the warden at its foot is not drawn under her name.
        folk.Talker(105, new("Maisie", "folk/maisie"), new(24, 20.6f));
    }

    static void Meadow(Population folk)
    {
        folk.Wild(50, new(32.4f, 32.2f), 2, Clover);
        folk.Wild(51, new(35.4f, 31.8f), 3, Stubble);
        folk.Wild(52, new(19, 36.6f), 3, Hedgerow);
        folk.Wild(53, new(29, 38), 4, Clover);
        folk.Wild(54, new(15, 32), 4, Hedgerow);
        folk.Wild(55, new(21.4f, 42.4f), 5, Reeds);
        folk.Wild(56, new(36, 41), 5, Blossom);
        // Starts its charge from a radius of 1.9, against 0.55 for an ordinary wild spot, so it
        // needs more clear ground between it and the road.
        folk.Hunter(57, new(4.6f, 43), 6, Stubble);

        folk.Trainer(
            1,
            new("Scout Toby", "folk/toby"),
            new(33.4f, 37.6f),
            new(Field, (Spoolet, 3))
        );
        folk.Trainer(
            2,
            new("Picnicker Millie", "folk/millie"),
            new(22.6f, 31.4f),
            new(Field, (Puffwren, 4), (Peapip, 4)),
            GiftType.Egg_Normal_Grass
        );
        folk.Trainer(
            3,
            new("Rambler Hob", "town/rambler"),
            new(34.2f, 44.8f),
            new(Field, (Matchkin, 6)),
            GiftType.Box
        );
        // Her box reaches from z 32.6 to z 36.75: three cells along sight and 1.15 behind her.
        // Sight must not be zero, because Lookout normalizes it to find which way is behind.
        folk.Lookout(
            4,
            new("Scout Wren", "trainers/scout"),
            new(12.6f, 35.6f),
            sight: new(0, -3),
            back: new(1, 0),
            new(Field, (Filabee, 3), (Dribblet, 4))
        );
        // Both places are map positions, and Gatekeeper stores the step between them, (1.7, 0,
        // 0.2), as the way aside. The line spoken is Folk_Shard_pass, not the talk line that other
        // folk use.
        folk.Gatekeeper(
            106,
            new("Dr Shard", "trainers/scientist"),
            new(8.5f, 36.4f),
            aside: new(10.2f, 36.6f)
        );
    }

    static void Farm(Population folk)
    {
        folk.Wild(58, new(50, 29), 7, Stubble);
        folk.Wild(59, new(58.2f, 31.8f), 8, Hedgerow);
        folk.Wild(60, new(26.6f, 52), 8, Reeds);

        folk.Trainer(
            5,
            new("Farmhand Jo", "folk/farmhand"),
            new(47.2f, 33.4f),
            new(Riverside, (Peapip, 7), (Matchkin, 7)),
            GiftType.Egg_Normal_Fire
        );
        folk.Trainer(
            6,
            new("Picnicker Bea", "trainers/picnicker"),
            new(56.6f, 42.6f),
            new(Riverside, (Filabee, 8), (Tickit, 8))
        );
        folk.Trainer(
            7,
            new("Angler Ned", "trades/ned"),
            new(37.4f, 49.8f),
            new(Riverside, (Dribblet, 8), (Sipsy, 9)),
            GiftType.Egg_Normal_Water
        );
        folk.Talker(107, new("Farmer Abel", "town/farmer"), new(47.2f, 42.6f));
    }

    static void Highland(Population folk)
    {
        folk.Wild(61, new(36.6f, 58.2f), 9, Blossom);
        folk.Wild(62, new(23, 58.4f), 9, Clover);
        folk.Wild(63, new(33.2f, 66.2f), 10, Stubble);
        folk.Wild(64, new(15.2f, 67), 11, Shade);
        folk.Hunter(65, new(8.6f, 61), 12, Shade);
        folk.Wild(66, new(8, 75), 13, Glade);

        // The box runs along x from 27.05 to 32.6, and its width of 1.6 comes from WatchedWidth
        // because sight has no z part.
        folk.Lookout(
            8,
            new("Hiker Bram", "trainers/hiker"),
            new(28.2f, 56.8f),
            sight: new(4.4f, 0),
            back: new(0, -1),
            new(Field, (Spoolet, 9), (Brollywog, 9))
        );
        folk.Trainer(
            9,
            new("Dr Fizz", "folk/fizz"),
            new(37.4f, 66.2f),
            new(Field, (Filabee, 11), (Tickit, 10)),
            GiftType.Box
        );
        folk.Trainer(
            10,
            new("Mystic Luna", "trainers/mystic"),
            new(18, 65.2f),
            new(Field, (Sipsy, 11), (Brollywog, 12))
        );
        folk.Trainer(
            11,
            new("Scout Fen", "trades/fen"),
            new(16.4f, 59.4f),
            new(Field, (Puffwren, 12), (Peapip, 12), (Matchkin, 11))
        );
        folk.ShopKeeper(
            108,
            new("Pedlar Benny", "folk/benny"),
            new(33.2f, 57.55f),
            ItemShops.GeneralStore
        );
        // A name of one word is its own last word, so the key is Folk_Clover_talk. The Clover
        // habitat has no link with her.
        folk.Stroller(
            109,
            new("Clover", "town/girl"),
            new(25.2f, 60.4f),
            new Vector2(27.4f, 59.2f)
        );
    }

    static void Fairground(Population folk)
    {
        folk.Wild(67, new(51, 70), 13, Blossom);

        folk.Lookout(
            12,
            new("Juggler Max", "trades/max"),
            new(40.6f, 61.8f),
            sight: new(0, 3.2f),
            back: new(-1, 0),
            new(Field, (Dribblet, 12), (Matchkin, 13))
        );
        // The only team in this class that sets Skill; the others keep Team's default. Tickit
        // comes first and so also becomes the trainer's monsterID.
        folk.Trainer(
            13,
            new("Ace Rhea", "trainers/ace"),
            new(56.6f, 70.6f),
            new(Field, (Tickit, 14), (Sipsy, 14), (Whirlit, 15)) { Skill = 1 },
            GiftType.Box_Rare
        );
        folk.Talker(110, new("Baker Bun", "trades/bun"), new(52.4f, 60.6f));

        // The rating prompt follows this talk, so she stands beyond the gate that the first badge opens.
        folk.Talker(100, new("Reporter Quill", "folk/quill"), new(55.9f, 80.6f));
    }
}
