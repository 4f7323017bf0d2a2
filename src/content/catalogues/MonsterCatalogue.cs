/*
 * Builds monster looks and element card marks by walking the species and element lists, so neither
 * is listed again here. Looks keys one MonsterAsset by each species id, and CardMarks makes one
 * GenerationAsset per element in enum order.
 */
namespace Vexlor.Content;

static class MonsterCatalogue
{
    const int RankBands = 3;
    const int TopTier = 6;

    public static MonsterAssetSO Looks() =>
        new()
        {
            rankIcons =
            [
                .. Enumerable.Range(0, RankBands).Select(band => Sprite.Icon($"rank/{band}")),
            ],
            dictionaryMonsterAsset = Species.All.ToDictionary(species => species.id, LookOf),
        };

    public static GenerationAssetSO CardMarks() =>
        new() { genAssets = [.. Enum.GetValues<Element>().Select(MarksAt)] };

    /// <summary>
    /// Icons, models and monsters all come from the same models array, so one index means the same
    /// form in all three.
    /// </summary>
    static MonsterAsset LookOf(Species species)
    {
        string[] models = [.. Enumerable.Range(0, Species.Forms).Select(species.ModelOf)];
        // The forms share one cry, and the id is padded to two digits: 7 gives cries/07.
        var cry = AudioClip.Sound($"cries/{species.id:00}");
        return new()
        {
            name = species.names[0],
            icons = [.. models.Select(model => Portraits.Of(model))],
            models = models,
            monsters =
            [
                .. models.Select(model =>
                    MonsterController.TemplateOf(species.id, model, species.element, cry)
                ),
            ],
        };
    }

    /// <summary>There is one element more than there are tiers, so the last entry repeats the top tier.</summary>
    static GenerationAsset MarksAt(Element element)
    {
        // Element 0 gets tier 1 and element 5 gets tier 6; element 6 would give 7 and is held at
        // 6.
        var tier = Math.Min((int)element + 1, TopTier);
        var icon = Sprite.Icon($"element/{element.ToString().ToLowerInvariant()}");
        var frame = Skins.Card(Tone.OfTier(tier));
        return new(
            icon,
            teamColorTypeIcon: icon,
            frame,
            pickUp_Frame: frame,
            pickUp_Plate: Skins.Tag(Tone.OfElement((int)element)),
            teamColorTierIcon: Sprite.Icon($"tier/{tier}")
        );
    }
}
