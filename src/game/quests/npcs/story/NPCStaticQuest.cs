namespace Vexlor.Game.Quests;

/// <summary>Someone in the story whom the player must talk to.</summary>
public class NPCStaticQuest : NpcStatic
{
    public Action? onCompleteTalk;

    public override bool CanInteract => Role.CanInteract;

    protected override QuestRole Role { get; } = new();

    public override void InitQuest() => JoinStep<SphereCollider>();

    public override void SetCanInteract(bool val)
    {
        base.SetCanInteract(val);
        player = null;
    }

    public override void OnCompleteTalkToNPC() => onCompleteTalk?.Invoke();

    /// <summary>Their turn may come while the player is already standing beside them.</summary>
    protected override void OnTriggerStay(PlayerController visitor)
    {
        base.OnTriggerStay(visitor);
        if (!Bark.OffersTalk)
            OnTriggerEnter(visitor);
    }
}
