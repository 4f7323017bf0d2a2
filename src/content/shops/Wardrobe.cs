namespace Vexlor.Content;

/// <summary>The ids of the clothes that are for sale.</summary>
static class Wardrobe
{
    public const int BlueSailor = 4;
    public const int ForestRanger = 5;
    public const int YellowSundress = 7;
    public const int VioletStargazer = 8;
    public const int StrawHat = 20;
    public const int TrainerCap = 21;
    public const int WizardHat = 23;
    public const int LittleCrown = 24;
}
