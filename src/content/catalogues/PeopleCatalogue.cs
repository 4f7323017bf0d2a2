/*
 * Holds the list of people and builds the asset tables for map characters, portraits, arena
 * bodies, skin colours and name panels. A look such as "town/baker" is the common key: its
 * position in Cast is the id that maps store, and ModelOf turns it into the model path from which
 * portraits and bodies are made. The arena tables draw on RivalModels, a filtered view of the same
 * list, so the order of Cast also settles the rivals' numbers.
 */
namespace Vexlor.Content;

public static class PeopleCatalogue
{
    /// <summary>Maps know a look by its position here: add new ones at the end.</summary>
    static readonly string[] Cast =
    [
        "story/rockford",
        "town/mother",
        "story/rival",
        "town/shopkeeper",
        "trainers/scout",
        "trainers/picnicker",
        "town/farmer",
        "town/grandma",
        "town/grandpa",
        "town/boy",
        "town/girl",
        "town/guard",
        "town/baker",
        "town/angler",
        "trainers/surfer",
        "trainers/sailor",
        "trainers/miner",
        "trainers/hiker",
        "trainers/mystic",
        "trainers/skier",
        "trainers/scientist",
        "trainers/ace",
        "leaders/meadow",
        "leaders/tide",
        "leaders/ember",
        "leaders/wisp",
        "leaders/summit",
        "story/stagehand",
        "story/boss",
        "story/ruler",
        "story/pup",
        "town/harbourmaster",
        "town/tuck",
        "town/miller",
        "town/rambler",
        "folk/fizz",
        "folk/volt",
        "folk/pedlar",
        "folk/bellows",
        "folk/tongs",
        "folk/tourist",
        "folk/farmhand",
        "folk/millie",
        "folk/russet",
        "folk/benny",
        "folk/toby",
        "folk/knott",
        "folk/beam",
        "folk/cleo",
        "folk/sandy",
        "folk/roam",
        "folk/bolster",
        "folk/lug",
        "folk/tally",
        "folk/beaker",
        "folk/barnaby",
        "folk/maisie",
        "folk/conch",
        "folk/quill",
        "folk/breeze",
        "trades/sprig",
        "trades/finch",
        "trades/fen",
        "trades/daisy",
        "trades/bun",
        "trades/tan",
        "trades/understudy",
        "trades/ned",
        "trades/moss",
        "trades/sprat",
        "trades/max",
        "trades/ollie",
        "trades/rosa",
        "trades/sorbet",
        "trades/bran",
        "trades/salt",
        "trades/nalu",
        "trades/jib",
        "trades/coral",
        "trades/peg",
        "trades/crag",
        "trades/storm",
        "trades/cleat",
        "trades/dot",
        "trades/ben",
    ];

    /// <summary>
    /// Avatars builds both the key and the portrait path from each name, so a model must exist
    /// under story/: pup gives the key pup_normal and the face of story/pup.
    /// </summary>
    static readonly string[] Speakers = ["pup", "rockford", "ruler", "stagehand", "boss"];
    /// <summary>
    /// A tone's position here is its position in skinColorAssets, so reordering the tones reorders
    /// that table.
    /// </summary>
    static readonly uint[] SkinTones = [0xffe2c8, 0xf6c8a0, 0xdca070, 0xb07448, 0x7c4c34];

    // The server numbers the arena's avatars in this order: its rivals' looks, then the players' outfits.
    static IEnumerable<string> RivalModels =>
        Cast.Where(look => look.Split('/')[0] is "trainers" or "leaders").Select(ModelOf);

    /// <summary>
    /// Sorting makes the numbering independent of the order in which OutfitIds lists the ids.
    /// Outfits follow the rivals, so with fifteen trainers and leaders in Cast the lowest outfit id
    /// is avatar 15, and one more rival would push it to 16.
    /// </summary>
    static IEnumerable<string> OutfitModels =>
        EquipmentCatalogue.OutfitIds.Order().Select(EquipmentCatalogue.OutfitModel);

    /// <summary>The <c>asset_id</c> of a look such as "town/baker".</summary>
    public static int IdOf(string look) =>
        Array.IndexOf(Cast, look) is >= 0 and var id
            ? id
            : throw new ArgumentException($"Nobody in the cast looks like \"{look}\".");

    /// <summary>
    /// IdOf supplies the dictionary key and finds the first match, so a look listed twice in Cast
    /// would give the same key twice and make ToDictionary throw. Looks under leaders/ carry the
    /// gym owner's sign and the others the danger sign, townsfolk included.
    /// </summary>
    internal static NPCAssetSO Looks() =>
        new()
        {
            dictionaryNPCController = new()
            {
                [NPCType.Dynamic] = NpcDynamic.Template,
                [NPCType.Static] = NpcStatic.Template,
                [NPCType.MonsterFollow] = NpcMonsterFollow.Template,
                [NPCType.MonsterNormal] = NpcMonsterNormal.Template,
                [NPCType.TrainerFollow] = NpcTrainerFollow.Template,
                [NPCType.TrainerNormal] = NpcTrainerNormal.Template,
            },
            dictionaryNPCAsset = Cast.ToDictionary(
                IdOf,
                look => new NPCAsset
                {
                    icon = Portrait(look),
                    model = ModelOf(look),
                    character = EnemyController.TemplateOf(
                        ModelOf(look),
                        look.StartsWith("leaders/")
                            ? CharacterSign.GymOwner
                            : CharacterSign.Dangerous
                    ),
                }
            ),
        };

    /// <summary>
    /// Story speakers are found by a text key, but arena avatars by their position in the list.
    /// </summary>
    internal static AvatarAssetSO Avatars() =>
        new()
        {
            avatarDictionary = Speakers.ToDictionary(
                speaker => $"{speaker}_normal",
                speaker => Portrait($"story/{speaker}")
            ),
            avatarPvp =
            [
                .. RivalModels.Concat(OutfitModels).Select(model => Portraits.FaceOf(model)),
            ],
        };

    internal static PvPNPCAssetSo ArenaBodies()
    {
        var bodies = new PvPNPCAssetSo();
        // Outfit bodies are stored under the outfit id itself and not under the avatar number, so
        // the order of this loop does not matter.
        foreach (int id in EquipmentCatalogue.OutfitIds)
            bodies.NPCsDict[id] = EnemyController.TemplateOf(EquipmentCatalogue.OutfitModel(id));
        // Index gives each rival the same number as in avatarPvp, here shifted by FirstRivalSkin:
        // trainers/scout is 0 and leaders/meadow is 10. An outfit id inside the shifted range
        // would be overwritten by the rival.
        foreach (var (avatar, model) in RivalModels.Index())
            bodies.NPCsDict[PvPNPCAssetSo.FirstRivalSkin + avatar] = EnemyController.TemplateOf(
                model
            );
        return bodies;
    }

    internal static SkinColorAssetSO SkinColours() =>
        new() { skinColorAssets = [.. SkinTones.Select(SkinOf)] };

    internal static NPCNamePanelDataAssetsSO NamePanels() =>
        new()
        {
            colorNameNpcNormal = Color.White,
            colorNameNpcGift = Color.Lerp(Theme.Good, Color.White, 0.3f),
            colorNameNpcDanger = Tone.Danger.Light,
            colorNameNpcMinigame = Tone.Epic.Light,
            colorNameNpcShop = Tone.Info.Light,
            colorNameNpcBlock = Tone.Main.Light,
            colorNameNpcMainQuest = Theme.Highlight,
            iconNpcGift = Sprite.Icon("npc/gift"),
            iconNpcDanger = Sprite.Icon("npc/danger"),
            iconNpcBossDanger = Sprite.Icon("npc/boss"),
            iconNpcMinigame = Sprite.Icon("npc/minigame"),
            iconNpcShop = Sprite.Icon("npc/shop"),
            iconNpcBlock = Sprite.Icon("npc/block"),
        };

    static string ModelOf(string look) => $"people/{look}";

    static Sprite Portrait(string look) => Portraits.FaceOf(ModelOf(look));

    static SkinColorAsset SkinOf(uint tone)
    {
        // One material fills all four slots, so a change made to it shows in each of them.
        var skin = new Material(Shading.Actor) { Name = "skin", Color = Color.Hex(tone) };
        return new(skin, skin, skin, skin);
    }
}
