namespace Vexlor.Game.Data;

/// <summary>The equipment that rules refer to by id. These ids are apart from those of items.</summary>
public static class EquipmentIds
{
    public const int FishingRod = 0;
    public const int Bicycle = 1;
    public const int Scooter = 2;
    public const int DefaultMaleOutfit = 3;
    public const int DefaultFemaleOutfit = 6;
    public const int MaleWinterOutfit = 10;
    public const int FemaleWinterOutfit = 11;
    public const int Snowmobile = 100;
}
