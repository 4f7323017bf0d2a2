namespace Vexlor.Game.Data;

public class FontAssetSO
{
    /// <summary>A language's fonts: for the interface and for the world, plain and outlined.</summary>
    public record struct Fonts(
        int language,
        AssetReference<FontAsset> font,
        AssetReference<FontAsset> fontWorld,
        AssetReference<FontAsset> oFont,
        AssetReference<FontAsset> oFontWorld
    );

    public List<Fonts> fonts = [];

    /// <summary>The fonts of the player's language, or else the English ones.</summary>
    public Fonts GetCurrentAssetFont() =>
        Of(PlayerPrefsManager.Language).Concat(Of(Languages.English)).FirstOrDefault();

    IEnumerable<Fonts> Of(int language) => fonts.Where(entry => entry.language == language);
}
