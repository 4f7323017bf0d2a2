namespace Vexlor.Game.World;

/// <summary>Colours a person's skin. Face and body are one slot of the model's palette.</summary>
public sealed class PlayerSkinColor(ModelRenderer skinMesh, bool isMale = true) : Component
{
    const string SkinSlot = "skin";

    public void UpdateSkin(int id)
    {
        var skin = AssetsSO.Instance.GetSkinAsset(id);
        skinMesh.Palette = Palette.Of(SkinSlot, (isMale ? skin.maleFace : skin.femaleFace).Color);
    }
}
