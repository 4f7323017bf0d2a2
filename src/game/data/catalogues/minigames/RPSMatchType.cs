namespace Vexlor.Game.Data;

/// <summary>Best of one, three or five.</summary>
public enum RPSMatchType
{
    BO1,
    BO3,
    BO5,
}
