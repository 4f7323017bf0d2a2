namespace Vexlor.Game.Minigames;

/// <summary>The rod in the player's hand while they stand at the water.</summary>
public sealed class FishingRodController : Component
{
    public static readonly Template<FishingRodController> Template = new(_ =>
        AssetsSO
            .Instance.GetEquipmentAsset(EquipmentIds.FishingRod)
            .prefab.Build()
            .Object.Inactive()
    );
}
