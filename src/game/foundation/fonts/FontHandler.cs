/*
 * Loads the plain and the outlined font, each for the screen and for the world, and hands them out
 * by those two choices. InitFont has to be called first and returns an operation to wait on;
 * GetFontAsset gives null for a font that is not in yet.
 */
namespace Vexlor.Game.Foundation;

/// <summary>The four fonts of the player's language, loaded at start-up. Until then there are none.</summary>
public static class FontHandler
{
    const int PauseMilliseconds = 250;

    static FontAsset? fontLoaded;
    static FontAsset? fontLoadedWorld;
    static FontAsset? oFontLoaded;
    static FontAsset? oFontLoadedWorld;

    public static CustomAsyncOperation InitFont()
    {
        var operation = new CustomAsyncOperation();
        LoadFonts(operation).Forget();
        return operation;
    }

    public static FontAsset? GetFontAsset(bool getOutlineFont, bool isWorld) =>
        (getOutlineFont, isWorld) switch
        {
            (false, false) => fontLoaded,
            (false, true) => fontLoadedWorld,
            (true, false) => oFontLoaded,
            (true, true) => oFontLoadedWorld,
        };

    /// <summary>
    /// Each field is filled as its own load ends, so the plain fonts can be had from progress 0.5
    /// on, before the outlined ones. Complete comes last, when all four loads are done.
    /// </summary>
    static async Task LoadFonts(CustomAsyncOperation operation)
    {
        var fonts = AssetsSO.Instance.fontAssetSO.GetCurrentAssetFont();
        operation.SetProgress(0.1f);
        fontLoaded = await AddressableAssetManager.LoadAssetAsync(fonts.font);
        fontLoadedWorld = await AddressableAssetManager.LoadAssetAsync(fonts.fontWorld);
        operation.SetProgress(0.5f);
        await MainThread.Delay(PauseMilliseconds);
        oFontLoaded = await AddressableAssetManager.LoadAssetAsync(fonts.oFont);
        oFontLoadedWorld = await AddressableAssetManager.LoadAssetAsync(fonts.oFontWorld);
        operation.Complete();
    }
}
