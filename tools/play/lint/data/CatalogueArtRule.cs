/*
 * Gathers the model and score names that the catalogues hold and reports those with no asset
 * behind them. Check takes models from ModelsOf and looks them up in the model library, takes
 * scores from ScoresOf and looks them up among the asset files, then folds both into one finding
 * per top folder.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Every model and score that a catalogue names has been written. A missing icon stops the catalogue from loading at all.</summary>
public sealed class CatalogueArtRule : ILintRule
{
    public IEnumerable<string> Check(Driver stage)
    {
        var assets = AssetsSO.Instance;
        var missing = ModelsOf(assets)
            .Distinct()
            .Where(model => !ModelLibrary.Exists(model))
            .Concat(ScoresOf(assets.audioAssetSO).Where(score => !AssetFiles.Exists(score)));
        // The part before the first slash is the group, so "a/x" and "a/y" share one line of
        // output under "a".
        return missing
            .GroupBy(name => name.Split('/')[0])
            .Select(folder => $"not yet made: {string.Join(", ", folder)}.");
    }

    /// <summary>
    /// An item may have no model: OfType drops its null before the lookup. The currencies,
    /// surfboard and skate stand outside the dictionaries and are therefore added by hand.
    /// </summary>
    static IEnumerable<string> ModelsOf(AssetsSO assets) =>
        [
            .. assets.monsterAssetSO.dictionaryMonsterAsset.Values.SelectMany(species =>
                species.models
            ),
            .. assets.npcAssetSO.dictionaryNPCAsset.Values.Select(look => look.model),
            .. assets.equipmentAssetSO.dictionaryEquipmentAsset.Values.Select(piece => piece.model),
            .. assets
                .itemAssetSO.dictionaryItemAsset.Values.Select(item => item.model)
                .OfType<string>(),
            .. assets.badgeAssetSO.badgesAssets.Select(badge => badge.model),
            assets.GetFoodCurrencyAsset().model,
            assets.GetCoinCurrencyAsset().model,
            assets.GetDiamondCurrencyAsset().model,
            EquipmentCatalogue.SurfboardModel,
            EquipmentCatalogue.SkateModel,
        ];

    /// <summary>
    /// Reflection picks out the public fields that hold an AudioClip, so a new clip field is
    /// checked without a change here. OfType skips fields that are null or of another type.
    /// </summary>
    static IEnumerable<string> ScoresOf(AudioAssetSO audio) =>
        typeof(AudioAssetSO)
            .GetFields()
            .Select(field => field.GetValue(audio))
            .OfType<AudioClip>()
            .Concat(audio.mainMapAudioClipAssets.Select(music => music.Load()))
            .Select(clip => clip.Name);
}
