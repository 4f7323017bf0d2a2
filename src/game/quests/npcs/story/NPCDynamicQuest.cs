namespace Vexlor.Game.Quests;

/// <summary>A gatekeeper who opens the way when the story says so.</summary>
public class NPCDynamicQuest : NpcDynamic
{
    public Action? onTalkCanPass;
    public Action? onTalkCantPass;

    public override bool CanInteract => Role.CanInteract;

    protected override QuestRole Role { get; } = new();

    public override void InitQuest()
    {
        JoinStep<BoxCollider>();
        StandStill();
    }

    /// <summary>In view he walks to his new post; out of it he is simply there.</summary>
    public override void SetCanPass(bool val)
    {
        CanPassNPC = val;
        if (player is not null)
            return;
        ReturnToPost();
        if (!IsRunning)
            StandOnWaypoint();
    }

    public override void OnTalkCanPass() => onTalkCanPass?.Invoke();

    public override void OnTalkCantPass() => onTalkCantPass?.Invoke();
}
