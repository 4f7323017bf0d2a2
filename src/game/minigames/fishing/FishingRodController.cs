namespace Vexlor.Game.Minigames;

// TODO: declared only
public sealed class FishingRodController : Component
{
    public static readonly Template<FishingRodController> Template = new(_ =>
        AssetsSO
            .Instance.GetEquipmentAsset(EquipmentIds.FishingRod)
            .prefab.Build()
            .Object.Inactive()
    );

    public void BeginAction() { }

    public bool CanPull() => true;

    public bool Pull() => false;

    public void EndAction() { }
}
