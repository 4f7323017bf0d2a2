/*
 * Lists the rods, vehicles, outfits and hats that can be worn or used, and builds their assets for
 * AssetCatalogue. Create turns each Piece into an EquipmentAsset through AssetOf and stores it
 * under its id. OutfitIds and OutfitModel let other code walk the outfits and find their models
 * without seeing the pieces.
 */
using static Vexlor.Game.Data.EquipmentAsset;

namespace Vexlor.Content;

public static class EquipmentCatalogue
{
    /// <summary>
    /// These two models have no entry in Pieces and so no equipment id; AssetCatalogue builds its
    /// surfing and skating vehicles from them.
    /// </summary>
    public const string SurfboardModel = "props/vehicles/surfboard";
    public const string SkateModel = "props/vehicles/skate";

    /// <summary>
    /// Ids are written out, so an entry can move without changing its id, but a repeated one makes
    /// Create throw. The id also names the icon, as 20 gives equipment/20.
    /// </summary>
    static readonly Piece[] Pieces =
    [
        new(EquipmentIds.FishingRod, "Fishing rod", EquipmentType.Rod, "props/gear/rod"),
        new(EquipmentIds.Bicycle, "Bicycle", EquipmentType.Vehicle, "props/vehicles/bicycle"),
        new(EquipmentIds.Scooter, "Scooter", EquipmentType.Vehicle, "props/vehicles/scooter"),
        Outfit(EquipmentIds.DefaultMaleOutfit, "Red Explorer", EquipmentGender.Boy),
        Outfit(4, "Blue Sailor", EquipmentGender.Boy),
        Outfit(5, "Forest Ranger", EquipmentGender.Boy),
        Outfit(EquipmentIds.DefaultFemaleOutfit, "Coral Explorer", EquipmentGender.Girl),
        Outfit(7, "Yellow Sundress", EquipmentGender.Girl),
        Outfit(8, "Violet Stargazer", EquipmentGender.Girl),
        Outfit(9, "Mint Gardener", EquipmentGender.Girl),
        Outfit(EquipmentIds.MaleWinterOutfit, "Snowday comfort", EquipmentGender.Boy),
        Outfit(EquipmentIds.FemaleWinterOutfit, "Winter darling", EquipmentGender.Girl),
        new(20, "Straw Hat", EquipmentType.Hat, "props/hats/straw"),
        new(21, "Trainer Cap", EquipmentType.Hat, "props/hats/cap"),
        new(22, "Bobble Hat", EquipmentType.Hat, "props/hats/bobble"),
        new(23, "Wizard Hat", EquipmentType.Hat, "props/hats/wizard"),
        new(24, "Little Crown", EquipmentType.Hat, "props/hats/crown"),
        new(
            EquipmentIds.Snowmobile,
            "Snowmobile",
            EquipmentType.Vehicle,
            "props/vehicles/snowmobile"
        ),
    ];

    /// <summary>
    /// A lazy query that filters again on each enumeration and follows the order of Pieces.
    /// </summary>
    public static IEnumerable<int> OutfitIds =>
        Pieces.Where(piece => piece.Type == EquipmentType.Skin).Select(piece => piece.Id);

    public static string OutfitModel(int id) => $"people/player/outfit_{id}";

    internal static EquipmentAssetSO Create() =>
        new() { dictionaryEquipmentAsset = Pieces.ToDictionary(piece => piece.Id, AssetOf) };

    /// <summary>
    /// An outfit is a whole player body, so its prefab comes from PlayerController with a flag that
    /// is true only for Boy; other pieces are plain props.
    /// </summary>
    static EquipmentAsset AssetOf(Piece piece) =>
        new()
        {
            name = piece.Name,
            icon = Sprite.Icon($"equipment/{piece.Id}"),
            type = piece.Type,
            gender = piece.Gender,
            model = piece.Model,
            prefab =
                piece.Type == EquipmentType.Skin
                    ? PlayerController.TemplateOf(piece.Model, piece.Gender == EquipmentGender.Boy)
                    : Art.Template(piece.Model),
        };

    /// <summary>
    /// Derives the model from the id, so outfit 4 needs a model at people/player/outfit_4.
    /// </summary>
    static Piece Outfit(int id, string name, EquipmentGender gender) =>
        new(id, name, EquipmentType.Skin, OutfitModel(id), gender);

    sealed record Piece(
        int Id,
        string Name,
        EquipmentType Type,
        string Model,
        EquipmentGender Gender = EquipmentGender.Both
    );
}
