namespace Vexlor.Game.Quests;

// What a story step may ask of a figure. It means nothing to one that has no role in the story.
partial class NpcController
{
    /// <summary>Where a quest marker aims; its body, unless the step says otherwise.</summary>
    public SceneObject? indicatorPosition;

    /// <summary>Only the story's own people have one.</summary>
    protected virtual QuestRole? Role => null;

    public virtual void InitQuest() { }

    public virtual void SetQuestStepProgress(bool canPass, bool canInteract, bool isCulling)
    {
        if (Role is null)
            return;
        SetCanPass(canPass);
        SetCanInteract(canInteract);
        SetCulling(isCulling);
        SetNameIcon();
    }

    public virtual void SetCanPass(bool val) { }

    public virtual void SetCanInteract(bool val) => Role?.CanInteract = val;

    public virtual void SetVisible(bool val)
    {
        if (Role is not null)
            VISIBLE = val;
    }

    public virtual void SetCulling(bool val) => Role?.IsCulling = val;

    public virtual void SetFirstNavigate(bool val) => Role?.IsNavigate = val;

    public virtual void InitNavigate(int indicatorID, Action<int> onChangedNavigate) =>
        Role?.OnChangedNavigate = () => onChangedNavigate(indicatorID);

    public virtual bool IsNavigate() => Role is { IsNavigate: true };

    public virtual void SetNavigate(bool val)
    {
        SetFirstNavigate(val);
        Role?.OnChangedNavigate?.Invoke();
    }

    public virtual SceneObject? GetNavigateTransform() =>
        Role is null ? null : indicatorPosition ?? character?.Object;

    /// <summary>Its record is its own and never saved: the step remembers what happened.</summary>
    protected void JoinStep<TZone>()
        where TZone : Collider
    {
        npcDataRuntime = new();
        patrolPath = Part<PatrolPath>();
        trigger = Part<TZone>();
        TakeTheStage();
    }
}
