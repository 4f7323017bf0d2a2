using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>A place that sets something off, once, when the player stands in it with nothing else going on.</summary>
public class QuestTrigger : GameObjectQuest
{
    public Action? onReached;

    bool hasFired;

    public static bool IsPlayer(Collider other) => other.Object.Tag == "Player";

    protected override void OnCreate() => Object.Get<Collider>()!.TriggerStayed += OnVisitor;

    protected virtual void OnReached() => onReached?.Invoke();

    void OnVisitor(Collider other)
    {
        if (hasFired || !IsPlayer(other) || !IsCalm)
            return;
        hasFired = true;
        SetNavigate(false);
        OnReached();
    }
}
