namespace Vexlor.Game.Quests;

/// <summary>What the current stage of a story step allows one of its people.</summary>
public sealed class QuestRole
{
    /// <summary>It may talk or, if it is a trainer, fight.</summary>
    public bool CanInteract { get; set; }

    public bool IsCulling { get; set; }

    public bool IsNavigate { get; set; }

    public Action? OnChangedNavigate { get; set; }
}
