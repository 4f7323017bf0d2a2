namespace Vexlor.Game.Quests;

/// <summary>A wild monster in the story, which charges when its stage lets it.</summary>
public class NPCMonsterFollowQuest : NpcMonsterFollow
{
    /// <summary>The monster won.</summary>
    public Action? onWinFight;

    /// <summary>The player won.</summary>
    public Action? onLoseFight;

    /// <summary>Luck has no say in whom the story casts.</summary>
    public override int CurrentMonsterTier => 0;

    protected override QuestRole Role { get; } = new();

    public override void InitQuest()
    {
        JoinStep<SphereCollider>();
        FitRange();
    }

    public override void SpawnCharacterController() => SpawnUnscheduled();

    public override void SetCanInteract(bool val)
    {
        FIGHTED = !val;
        FitRange();
    }

    public override void SetCanPass(bool val) => CanPassNPC = val;

    public override void OnLoseFight() => onLoseFight?.Invoke();

    public override void OnWinFight() => onWinFight?.Invoke();
}
