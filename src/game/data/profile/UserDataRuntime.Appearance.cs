namespace Vexlor.Game.Data;

partial class UserDataRuntime
{
    public void UpdateEquipmentSlot(int id) => FillSlotOf(id, id);

    /// <summary>Empties the slot of this piece's kind, whatever it holds.</summary>
    public void RemoveEquipmentSlot(int id) => FillSlotOf(id, None);

    /// <summary>Whether this piece is worn or ridden now, in whichever slot is its kind's.</summary>
    public bool Wears(int equipmentId) =>
        equipmentId != None
        && (
            equipmentId == CurrentHatID
            || equipmentId == CurrentSkinID
            || equipmentId == CurrentRodID
            || equipmentId == CurrentVehicleID
        );

    public void SetPlayerAvatar(int id, int level) =>
        (idMonsterIcon, levelMonsterIcon) = (id, level);

    void FillSlotOf(int equipmentId, int content)
    {
        var assets = AssetsSO.Instance;
        if (assets.IsHatItem(equipmentId))
            CurrentHatID = content;
        else if (assets.IsSkinItem(equipmentId))
            CurrentSkinID = content;
        else if (assets.IsRodItem(equipmentId))
            CurrentRodID = content;
        else if (assets.IsVehicleItem(equipmentId))
            CurrentVehicleID = content;
    }
}
