namespace Vexlor.Game.Quests;

/// <summary>A trainer in the story, who waits for the player.</summary>
public class NPCTrainerNormalQuest : NpcTrainerNormal
{
    /// <summary>The trainer won.</summary>
    public Action? onWinFight;

    /// <summary>The player won.</summary>
    public Action? onLoseFight;

    public override bool CanFight => Role.CanInteract;

    protected override QuestRole Role { get; } = new();

    public override void InitQuest() => JoinStep<SphereCollider>();

    /// <summary>A trainer who may be passed counts as beaten.</summary>
    public override void SetCanPass(bool val) => FIGHTED = val;

    public override void OnWinFight() => onWinFight?.Invoke();

    public override void OnLoseFight() => onLoseFight?.Invoke();
}
