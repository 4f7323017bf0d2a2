/*
 * Fills one map with people and wild monsters from fixed placements. Settle wraps the map in one
 * Population and passes it to four area methods, whose calls append configs to map.Npcs, so a
 * second Settle on the same map would add everyone twice. A wild spot pairs a level with a shared
 * habitat, and Habitat.At turns the two into the species and levels met there. The map's Grid has
 * to be ready first, since Population reads height, cell and footing from it. Ids run on between
 * the methods, so check a new one against all four.
 */
using static Vexlor.Content.Roster;

namespace Vexlor.Content;

/// <summary>Who lives in world 1, in the order of the road. Trainers count from 1, wild spots from 50, talkers from 100.</summary>
static class CoastFolk
{
    const int Beach = Arenas.Beach;
    /// <summary>
    /// The lists are common, uncommon and rare, and At raises the level by 0, 1 and 2 for them
    /// before Candidates stores one less. Spot 50 at level 14 therefore stores 13 for Nanadill and
    /// Kitling, 14 for Matchkin and Emberpuff, and 15 for Budmingo.
    /// </summary>
    static readonly Habitat Dunes = new(
        Beach,
        [Nanadill, Kitling],
        [Matchkin, Emberpuff],
        [Budmingo]
    );
    static readonly Habitat Tideline = new(Beach, [Pailpinch], [Pluggle, Tootle], [Ankling]);
    static readonly Habitat Lagoon = new(Beach, [Dribblet, Pailpinch], [Tootle], [Budmingo]);
    static readonly Habitat Clifftop = new(
        Beach,
        [Kitling, Filabee],
        [Emberpuff, Scoopie],
        [Whirlit]
    );
    static readonly Habitat Grove = new(Beach, [Nanadill], [Brollywog, Pluggle], [Budmingo]);
    /// <summary>
    /// Scoopie fills two lists, so spot 62 at level 23 offers it at 23 and at 24, with Ankling at
    /// 25.
    /// </summary>
    static readonly Habitat Frost = new(Arenas.Peaks, [Scoopie], [Scoopie], [Ankling]);
    static readonly Habitat Isles = new(Beach, [Tootle, Emberpuff, Pluggle], [Budmingo], [Ankling]);

    public static void Settle(AuthoredMap map)
    {
        var folk = new Population(map);
        Strand(folk);
        Harbour(folk);
        Terrace(folk);
        Sea(folk);
    }

    static void Strand(Population folk)
    {
        // Wild tries five points 0.9 away from the spot and keeps those whose grid cell equals the
        // spot's own. A spot moved to the edge of its patch still works, but paces over fewer
        // points.
        folk.Wild(50, new(8.4f, 12.4f), 14, Dunes);
        folk.Wild(51, new(16, 9), 14, Grove);
        folk.Wild(52, new(12, 19), 15, Lagoon);
        folk.Wild(53, new(16, 22.8f), 15, Lagoon);
        folk.Wild(54, new(21.6f, 16.2f), 15, Dunes);
        folk.Wild(55, new(28.6f, 3.4f), 16, Tideline);

        // Says looks lines up by the last word of the name, so this trainer uses Folk_Gus_talk,
        // Folk_Gus_fight, Folk_Gus_win and Folk_Gus_lose. Trainer also copies the first member's
        // species into monsterID, so putting Nanadill first would change that too.
        folk.Trainer(
            1,
            new("Tourist Gus", "folk/tourist"),
            new(11.4f, 15.4f),
            new(Beach, (Spoolet, 14), (Nanadill, 14))
        );
        folk.Trainer(
            2,
            new("Builder Sandy", "folk/sandy"),
            new(24.8f, 11.4f),
            new(Beach, (Pailpinch, 15), (Pailpinch, 15)),
            GiftType.Box
        );
        folk.Trainer(
            3,
            new("Angler Moss", "trades/moss"),
            new(6.4f, 20.4f),
            new(Beach, (Dribblet, 15), (Tootle, 16)),
            GiftType.Egg_Normal_Water
        );
        // Lookout turns sight into a box that runs on 1.15 behind her. Here it is 4.2 + 1.15 =
        // 5.35 long and 1.6 wide, with its middle 1.525 towards lower x, so it covers x from 18.6
        // to 23.95. Moving her moves the whole box.
        folk.Lookout(
            4,
            new("Lifeguard Cleo", "folk/cleo"),
            new(22.8f, 21.4f),
            sight: new(-4.2f, 0),
            back: new(0, -1),
            new(Beach, (Kitling, 15), (Pluggle, 15))
        );
        folk.Talker(100, new("Officer Tan", "trades/tan"), new(13.6f, 6));
        // The second place is on the map too, and Stroller stores it as an offset from the first:
        // (3.6, 0, 0.6). Vector2 is spelled out because the parameter is an array, which a bare
        // new(...) cannot build.
        folk.Stroller(
            101,
            new("Kite Kid Ollie", "trades/ollie"),
            new(23, 4.6f),
            new Vector2(26.6f, 5.2f)
        );
    }

    static void Harbour(Population folk)
    {
        folk.Trainer(
            5,
            new("Sailor Jib", "trades/jib"),
            new(26.6f, 30.2f),
            new(Arenas.Harbour, (Kitling, 16), (Pailpinch, 17)) { Skill = 1 }
        );
        folk.Trainer(
            6,
            new("Chef Sorbet", "trades/sorbet"),
            new(7, 44.6f),
            new(Arenas.Harbour, (Scoopie, 17), (Emberpuff, 16)) { Skill = 1 },
            GiftType.Egg_Normal_Fire
        );
        folk.Talker(102, new("Harbourmaster Ida", "town/harbourmaster"), new(23, 31.6f));
        folk.Talker(103, new("Granny Winkle", "town/grandma"), new(15, 41.6f), pet: Pailpinch);
        folk.Stroller(
            104,
            new("Porter Lug", "folk/lug"),
            new(13, 44.4f),
            new Vector2(17.6f, 44.4f)
        );
        folk.Talker(105, new("Old Salt", "trades/salt"), new(11, 36.8f));
        // ShopKeeper starts from a Talker, so Folk_Perry_talk is looked up as well. The shop key
        // alone decides which stock he offers.
        folk.ShopKeeper(
            106,
            new("Pedlar Perry", "folk/pedlar"),
            new(25.9f, 40.3f),
            ItemShops.PedlarTray
        );
    }

    static void Terrace(Population folk)
    {
        folk.Wild(56, new(25.6f, 53.6f), 17, Clifftop);
        folk.Wild(57, new(14, 54), 17, Grove);
        folk.Wild(58, new(36.2f, 54.6f), 18, Dunes);
        // At the patch's far side: from its middle, it saw the sand at the foot of the lighthouse stairs,
        // and charged every player on the way up, one after another.
        folk.Hunter(59, new(46, 58.4f), 19, Clifftop);
        folk.Wild(60, new(23, 61), 19, Clifftop);
        folk.Wild(61, new(15.2f, 64.6f), 20, Grove);
        folk.Wild(62, new(6, 67.8f), 23, Frost);

        // Sight and back are independent: sight shapes the box, here along z from 54.9 to 59.05,
        // while back only becomes the fallbackVector, here along x.
        folk.Lookout(
            7,
            new("Birder Finch", "trades/finch"),
            new(31.6f, 57.9f),
            sight: new(0, -3),
            back: new(-1, 0),
            new(Beach, (Puffwren, 17), (Kitling, 17)) { Skill = 1 }
        );
        folk.Trainer(
            8,
            new("Dr Volt", "folk/volt"),
            new(32.4f, 53),
            new(Beach, (Pluggle, 18), (Filabee, 18)) { Skill = 1 },
            GiftType.Box
        );
        folk.Trainer(
            9,
            new("Dancer Rosa", "trades/rosa"),
            new(9, 52),
            new(Beach, (Budmingo, 19), (Tootle, 19)) { Skill = 1, IsDouble = true },
            GiftType.Egg_Normal_Grass
        );
        // The gym's warm-up watches across the way up to it: standing to one side, he was passed on the
        // way in and met only on the way out, after the badge.
        folk.Lookout(
            10,
            new("Hiker Crag", "trades/crag"),
            new(16.2f, 61.4f),
            sight: new(5.6f, 0),
            back: new(0, -1),
            new(Beach, (Nanadill, 20), (Matchkin, 20), (Brollywog, 19)) { Skill = 1 }
        );
        folk.Talker(107, new("Painter Dot", "trades/dot"), new(16.6f, 57.4f));
        folk.Talker(108, new("Skier Liv", "trainers/skier"), new(9.2f, 58.8f));
    }

    static void Sea(Population folk)
    {
        folk.Wild(63, new(41.8f, 19.8f), 22, Tideline);
        folk.Wild(64, new(61, 14), 23, Isles);
        folk.Wild(65, new(57.2f, 39), 24, Grove);
        // Hunter builds a Wild first, so this spot keeps the roaming path and habitat levels, and
        // only its type and its two radii change.
        folk.Hunter(66, new(64, 37.2f), 25, Isles);
        folk.Wild(67, new(55.4f, 74), 26, Isles);
        folk.Wild(68, new(62, 74), 26, Clifftop);

        // Nothing here says that he surfs: Trainer sets that from the footing of the grid cell at
        // his position, so moving a trainer between water and land changes it.
        folk.Trainer(
            11,
            new("Surfer Kai", "trainers/surfer"),
            new(49, 22.4f),
            new(Beach, (Tootle, 22), (Pluggle, 23)) { Skill = 1 }
        );
        folk.Trainer(
            12,
            new("Sailor Drift", "trainers/sailor"),
            new(47, 42.6f),
            new(Beach, (Pailpinch, 24), (Kitling, 24), (Sipsy, 24)) { Skill = 1 },
            GiftType.Box
        );
        folk.Trainer(
            13,
            new("Mystic Coral", "trades/coral"),
            new(62.6f, 42.2f),
            new(Beach, (Emberpuff, 25), (Scoopie, 25)) { Skill = 2, IsDouble = true }
        );
        folk.Trainer(
            14,
            new("Surfer Nalu", "trades/nalu"),
            new(56.4f, 61),
            new(Beach, (Tootle, 25), (Ankling, 26)) { Skill = 2 }
        );
        folk.Trainer(
            15,
            new("Ace Storm", "trades/storm"),
            new(60.6f, 70.4f),
            new(Beach, (Budmingo, 27), (Whirlit, 27), (Ankling, 28)) { Skill = 2 },
            GiftType.Box_Rare
        );
        folk.Talker(109, new("Castaway Ben", "trades/ben"), new(59, 10));
        folk.Talker(110, new("Surveyor Peg", "trades/peg"), new(56.4f, 77));
    }
}
