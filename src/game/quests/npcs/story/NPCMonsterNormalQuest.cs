namespace Vexlor.Game.Quests;

/// <summary>A wild monster in the story. It is there from the start of its step, and gone once beaten.</summary>
public class NPCMonsterNormalQuest : NpcMonsterNormal
{
    /// <summary>The monster won.</summary>
    public Action? onWinFight;

    /// <summary>The player won.</summary>
    public Action? onLoseFight;

    protected override QuestRole Role { get; } = new();

    public override void InitQuest() => JoinStep<SphereCollider>();

    public override void SpawnCharacterController() => SpawnUnscheduled();

    public override void SetCanPass(bool val) => CanPassNPC = val;

    public override void SetCanInteract(bool val) => FIGHTED = !val;

    public override void OnWinFight() => onWinFight?.Invoke();

    public override void OnLoseFight() => onLoseFight?.Invoke();
}
