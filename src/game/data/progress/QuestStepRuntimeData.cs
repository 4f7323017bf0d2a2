namespace Vexlor.Game.Data;

/// <summary>Progress inside the current step of a quest.</summary>
public sealed class QuestStepRuntimeData
{
    public int questStepID;

    /// <summary>The index of the step's current component.</summary>
    public int questStepProgress;

    /// <summary>A done-flag for each target of the step, such as each apple to pick.</summary>
    public bool[] questStepDigits = [];

    /// <summary>Targets reached so far, such as monsters defeated.</summary>
    public byte questStepCurrentDigits;
}
