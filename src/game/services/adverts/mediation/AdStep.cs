namespace Vexlor.Game.Services;

/// <summary>What can happen to an advert.</summary>
public enum AdStep
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    RevenuePaid,
    Hidden,
}
