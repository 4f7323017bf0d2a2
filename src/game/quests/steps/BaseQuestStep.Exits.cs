namespace Vexlor.Game.Quests;

// Someone whose part ends with a stage is not whisked out of the player's sight: they stay where they stand,
// with nothing more to say, until the player has left them out of the picture.
partial class BaseQuestStep
{
    readonly HashSet<NpcController> lingering = [];

    /// <summary>The talkers on show and in the picture, as a stage is about to end.</summary>
    List<NpcStatic> TalkersInSight() => [.. npcsInQuestStep.OfType<NpcStatic>().Where(IsInSight)];

    /// <summary>
    /// Those whom the new stage has no part for stay in sight; those whom it names are its own again. One whom
    /// it shows again as another figure, as the professor who waits after his first word, is that figure now,
    /// and so is one on whose very place it stands a figure of its own, as the professor watching the fight by
    /// the fairground's fire: kept, he would be drawn twice over, a second head over the first.
    /// </summary>
    void Linger(List<NpcStatic> seen, QuestStepComponent stage)
    {
        var named = stage
            .customComponents.SelectMany(group => group.npcCustomComponents)
            .Select(entry => entry.npcQuest)
            .ToHashSet();
        var shown = stage
            .customComponents.SelectMany(group => group.gameObjectCustomComponents)
            .Where(entry => entry.isActive)
            .Select(entry => entry.gameObject)
            .ToList();
        lingering.ExceptWith(named);
        foreach (var npc in seen)
        {
            if (
                named.Contains(npc)
                || named.Any(other => other.VISIBLE && other.DisplayName == npc.DisplayName)
                || shown.Any(thing => StandsOn(thing, npc))
                || !lingering.Add(npc)
            )
                continue;
            npc.SetCanInteract(false);
            npc.SetVisible(true);
            StartRoutine(PutAwayOnceUnseen(npc));
        }
    }

    IEnumerator<Wait> PutAwayOnceUnseen(NpcController npc)
    {
        yield return Wait.Until(() => !npc.IsAlive || !lingering.Contains(npc) || !IsInSight(npc));
        if (lingering.Remove(npc) && npc.IsAlive)
            npc.SetVisible(false);
    }

    /// <summary>Whether a thing of the stage stands where the person's figure is drawn.</summary>
    static bool StandsOn(GameObjectQuest thing, NpcController npc)
    {
        const float FigureReach = 0.8f;
        var (at, body) = (thing.Object.Position, npc.character.Object.Position);
        return Vector2.Distance(new(at.X, at.Z), new(body.X, body.Z)) < FigureReach;
    }

    static bool IsInSight(NpcController npc)
    {
        if (
            !npc.character.Exists()
            || !npc.character.Object.ActiveInHierarchy
            || Camera.Main is not { } camera
        )
            return false;
        var seen = camera.WorldToScreen(npc.character.Object.Position);
        return seen.Z > 0
            && seen.X >= 0
            && seen.X <= Screen.Width
            && seen.Y >= 0
            && seen.Y <= Screen.Height;
    }
}
