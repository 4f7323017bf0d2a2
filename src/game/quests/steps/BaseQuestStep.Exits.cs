using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

// Someone whose part ends with a stage is not whisked out of the player's sight: they stay where they stand,
// with nothing more to say, until the player has left them out of the picture.
partial class BaseQuestStep
{
    readonly HashSet<NpcController> lingering = [];

    /// <summary>Ended steps whose people still stand where they spoke, until the player looks away.</summary>
    static readonly List<BaseQuestStep> leaving = [];

    /// <summary>Of an ended step, those who stay on.</summary>
    List<NpcStatic> staying = [];

    /// <summary>
    /// Those who stay on from ended steps leave at once, while a page covers the world: a scene told in
    /// pictures says where they went, as Maestro Velour and Stage Left fly off in the balloon, and they
    /// stood on where they had spoken after it, one with Pup drawn through him.
    /// </summary>
    public static void SendOffThoseStaying()
    {
        foreach (var step in leaving)
        {
            foreach (var npc in step.staying.Where(npc => npc.IsAlive))
                npc.SetVisible(false);
            step.staying.Clear();
        }
    }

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
            if (shown.Find(thing => StandsOn(thing, npc)) is { } figure)
            {
                CarryName(npc, figure);
                continue;
            }
            if (
                named.Contains(npc)
                || named.Any(other => other.VISIBLE && other.DisplayName == npc.DisplayName)
                || !lingering.Add(npc)
            )
                continue;
            npc.SetCanInteract(false);
            npc.SetVisible(true);
            StartRoutine(PutAwayOnceUnseen(npc));
        }
    }

    /// <summary>
    /// Ends the step. As with a stage, whoever of it stands in the picture stays there, with nothing more to say,
    /// until the player has left them out of it, or someone else shows them, as the map's own leader does once
    /// her gym is won; the step goes with the last of them. The next step is made meanwhile, in view.
    /// </summary>
    public void LeaveStage()
    {
        // The count on the tracker is this step's, and goes with it now: one that stayed for a talker in sight,
        // as Granny Tuck after her third Peapip, kept its full bar under the next step's words.
        Tracker.HideProgress();
        staying = TalkersInSight();
        foreach (var npc in npcsInQuestStep)
        {
            if (staying.Contains(npc))
                npc.SetCanInteract(false);
            else
                npc.SetVisible(false);
        }
        foreach (var thing in gameObjectsInQuestStep)
            thing.SetActive(false);
        if (staying.Count == 0)
            Object.Destroy();
        else
        {
            leaving.Add(this);
            StartRoutine(LeaveOnceUnseen());
        }
    }

    IEnumerator<Wait> LeaveOnceUnseen()
    {
        // The next step and the map's own people are in their places once the job that ended this one is done.
        yield return Wait.Until(() => !SingletonSceneManager.Instance.IsBusy);
        var shown = Scenes
            .FindAll<NpcController>()
            .Where(npc => npc.VISIBLE && !npcsInQuestStep.Contains(npc))
            .Select(npc => npc.DisplayName)
            .ToHashSet();
        staying.RemoveAll(npc => Goes(npc, shown.Contains(npc.DisplayName)));
        while (staying.Count > 0)
        {
            yield return Wait.NextFrame;
            staying.RemoveAll(npc => Goes(npc, !IsInSight(npc)));
        }
        leaving.Remove(this);
        Object.Destroy();

        static bool Goes(NpcStatic npc, bool goes)
        {
            if (goes && npc.IsAlive)
                npc.SetVisible(false);
            return goes;
        }
    }

    IEnumerator<Wait> PutAwayOnceUnseen(NpcController npc)
    {
        yield return Wait.Until(() => !npc.IsAlive || !lingering.Contains(npc) || !IsInSight(npc));
        if (lingering.Remove(npc) && npc.IsAlive)
            npc.SetVisible(false);
    }

    /// <summary>
    /// The stage's figure that stands in a person's place wears their name over its head, as they did: the
    /// professor watching the fight by the fairground's fire was a stranger without it.
    /// </summary>
    static void CarryName(NpcPerson npc, GameObjectQuest figure)
    {
        // Just over the head: a figure of a scene stands up straight, not leaning back as people on the map
        // do, and at the height of theirs its name floated far above it.
        const float Headroom = 0.3f;
        if (
            !npc.character.Exists()
            || figure.Object.GetInChildren<NpcNamePanel>(includeInactive: true) is not null
            || figure.Object.GetInChildren<ModelRenderer>() is not { } body
        )
            return;
        var name = NpcNamePanel.Template.Build();
        name.SetName(npc.DisplayName);
        name.SetNameColor(npc.Body.namePanel.nameText.Color);
        var overhead = new SceneObject("Overhead", name.Object);
        body.Object.With(
            overhead.At(0, body.Model.Extent.Max.Y + Headroom / body.Object.LossyScale.Y, 0)
        );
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
