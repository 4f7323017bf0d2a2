namespace Vexlor.Game.Quests;

/// <summary>One of several trainers to be beaten in any order. The step saves a flag for each.</summary>
public sealed class NPCTrainerNormalQuest18 : NPCTrainerNormalQuest
{
    public Quest18FightNPCStep quest18FightNPCStep = null!;
    public int npcSaveID;

    public override bool CanFight => base.CanFight && !IsTickedOff;

    bool IsTickedOff =>
        quest18FightNPCStep.QuestStepBitDigits?.ElementAtOrDefault(npcSaveID) is true;

    public override bool IsNavigate() => base.IsNavigate() && !IsTickedOff;

    /// <summary>After a restart the beaten let the player walk by, as they did before it.</summary>
    public override void SetCanPass(bool val) => base.SetCanPass(val || IsTickedOff);

    public override void OnLoseFight()
    {
        quest18FightNPCStep.QuestStepBitDigits[npcSaveID] = true;
        SetNavigate(false);
        base.OnLoseFight();
    }
}
