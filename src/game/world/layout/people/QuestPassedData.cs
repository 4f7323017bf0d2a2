namespace Vexlor.Game.World;

/// <summary>What becomes of a gatekeeper once the main quest is past <see cref="questId"/>, unless that is 0.</summary>
public class QuestPassedData
{
    public int questId;
    public int questStep;
    public bool isVisible;
    public bool canPass;
    public bool HasFighted;
}
