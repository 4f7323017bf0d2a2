namespace Vexlor.Game.World;

/// <summary>Colours a person's skin. Face and body are one slot of the model's palette.</summary>
public sealed class PlayerSkinColor(ModelRenderer skinMesh, bool isMale = true) : Component
{
    const string SkinSlot = "skin";

    /// <summary>The player's face as they now look, in their outfit and skin, for round frames.</summary>
    public static Sprite PlayerFace
    {
        get
        {
            var user = DataRuntimeManager.Instance.UserData;
            var outfit = AssetsSO.Instance.GetEquipmentAsset(
                user.CurrentSkinID == UserDataRuntime.None
                    ? EquipmentIds.DefaultMaleOutfit
                    : user.CurrentSkinID
            );
            bool isMale = outfit.gender == EquipmentAsset.EquipmentGender.Boy;
            return Portraits.FaceOf(outfit.model, PaletteOf(user.CurrentColorID, isMale));
        }
    }

    public void UpdateSkin(int id) => skinMesh.Palette = PaletteOf(id, isMale);

    static Palette PaletteOf(int id, bool isMale)
    {
        var skin = AssetsSO.Instance.GetSkinAsset(id);
        return Palette.Of(SkinSlot, (isMale ? skin.maleFace : skin.femaleFace).Color);
    }
}
