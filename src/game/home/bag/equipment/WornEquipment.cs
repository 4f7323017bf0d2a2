namespace Vexlor.Game.Home;

/// <summary>The ids in the player's four slots at one moment.</summary>
public readonly record struct WornEquipment(int Hat, int Skin, int Rod, int Vehicle)
{
    public static WornEquipment Of(UserDataRuntime user) =>
        new(user.CurrentHatID, user.CurrentSkinID, user.CurrentRodID, user.CurrentVehicleID);

    public bool Has(int id) => id == Hat || id == Skin || id == Rod || id == Vehicle;
}
