/*
 * Builds the AssetsSO whose factory GameContent registers. Create asks each catalogue for its part
 * and fills in the rest here: the sizes of the two view renders, the notices, the fonts and the
 * two vehicles. Notice and Font are the small helpers that turn a short name into a text key or a
 * library path.
 */
namespace Vexlor.Content;

/// <summary>Puts the root of everything seen and heard together.</summary>
static class AssetCatalogue
{
    /// <summary>
    /// The tables come in as an argument because GameContent has registered them by then, and the
    /// same reference is stored. The surfboard's template comes from SurfingVehicle, while the
    /// skate is a plain prop from Art.
    /// </summary>
    public static AssetsSO Create(TextAssetsSO tables) =>
        new()
        {
            avatarAssetSO = PeopleCatalogue.Avatars(),
            pvpNPCsAssetSO = PeopleCatalogue.ArenaBodies(),
            npcNamePanelDataAssetsSO = PeopleCatalogue.NamePanels(),
            viewAssetSO = new()
            {
                characterViewRender = new(720, 960),
                enemyViewRender = new(720, 960),
            },
            interacableAssetsSO = InteractableCatalogue.Create(),
            questDataAssetSO = StoryCatalogue.Create(),
            skinColorAssetSO = PeopleCatalogue.SkinColours(),
            npcAssetSO = PeopleCatalogue.Looks(),
            monsterAssetSO = MonsterCatalogue.Looks(),
            itemAssetSO = BagCatalogue.Items(),
            equipmentAssetSO = EquipmentCatalogue.Create(),
            badgeAssetSO = BagCatalogue.Badges(),
            currencyAssetSO = BagCatalogue.Currencies(),
            mapLayoutAssetSO = MapCatalogue.Outdoors(),
            indoorLayoutAssetSO = MapCatalogue.Indoors(),
            textAssetsSO = tables,
            fontAssetSO = Fonts(),
            localizationUnlockTP = Notice("UnlockTP"),
            localizationNotEnoguhGold = Notice("NotEnoughGold"),
            localizationNotEnoughDiamond = Notice("NotEnoughDiamond"),
            localizationCantFishing = Notice("CantFishing"),
            localizationCantSurfing = Notice("CantSurfing"),
            localizationCantBreaking = Notice("CantBreaking"),
            localizationExcavate = Notice("Excavate"),
            localizationIsExcavating = Notice("IsExcavating"),
            localizationClaimIn = Notice("ClaimIn"),
            localizationUnClaim = Notice("UnClaim"),
            localizationOpenChest = Notice("OpenChest"),
            sparelVehicle = SurfingVehicle.TemplateOf(() =>
                Art.Object(EquipmentCatalogue.SurfboardModel)
            ),
            skateVehicle = Art.Template(EquipmentCatalogue.SkateModel),
            generationAssetSO = MonsterCatalogue.CardMarks(),
            guiAssetSO = ScreenCatalogue.Create(),
            audioAssetSO = SoundCatalogue.Create(),
            labelReferenceSO = WorldCatalogue.Labels(),
        };

    /// <summary>
    /// The argument decides the text key, not the spelling of the field it fills: NotEnoughGold
    /// gives Notice_NotEnoughGold. Renaming a field is therefore harmless to the text, but changing
    /// the argument is not.
    /// </summary>
    static LocalizationData Notice(string name) => TextBook.Authored.Inline($"Notice_{name}");

    /// <summary>The English entry serves every language.</summary>
    static FontAssetSO Fonts() =>
        new()
        {
            fonts =
            [
                new(
                    Languages.English,
                    font: Font("plain", new(IsOutlined: false, IsWorld: false)),
                    fontWorld: Font("plain_world", new(IsOutlined: false, IsWorld: true)),
                    oFont: Font("outlined", new(IsOutlined: true, IsWorld: false)),
                    oFontWorld: Font("outlined_world", new(IsOutlined: true, IsWorld: true))
                ),
            ],
        };

    /// <summary>
    /// The name becomes the library path, as plain becomes fonts/plain, so the four names have to
    /// differ. The font description is made by the caller and the factory only hands it back. These
    /// paths are registered when Create runs, not when GameContent registers its factory.
    /// </summary>
    static AssetReference<FontAsset> Font(string name, FontAsset font) =>
        AssetLibrary.Register($"fonts/{name}", () => font);
}
