namespace Vexlor.Game.Quests;

/// <summary>A trainer in the story, who runs up to the player.</summary>
public class NPCTrainerFollowQuest : NpcTrainerFollow
{
    /// <summary>The trainer won.</summary>
    public Action? onWinFight;

    /// <summary>The player won.</summary>
    public Action? onLoseFight;

    public override bool CanFight => Role.CanInteract;

    protected override QuestRole Role { get; } = new();

    public override void InitQuest()
    {
        triggerBox = Part<BoxCollider>();
        JoinStep<SphereCollider>();
        WatchOrChat();
    }

    /// <summary>A trainer who may be passed counts as beaten.</summary>
    public override void SetCanPass(bool val) => FIGHTED = val;

    public override void OnWinFight() => onWinFight?.Invoke();

    public override void OnLoseFight() => onLoseFight?.Invoke();
}
