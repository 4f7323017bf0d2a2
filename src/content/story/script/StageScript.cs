namespace Vexlor.Content;

/// <summary>Writes one stage of a step.</summary>
public sealed class StageScript(
    BaseQuestStep step,
    QuestStepComponent stage,
    IReadOnlyDictionary<Component, MapAddress> homes
)
{
    /// <summary>The player is led to these, and they talk or fight.</summary>
    public StageScript Seek(params NpcController[] people) =>
        Bring(people, isSought: true, _ => true);

    /// <summary>The player is led to someone who is not ready to fight, such as a trainer in disguise.</summary>
    public StageScript Approach(NpcController person) =>
        Bring([person], isSought: true, _ => false);

    /// <summary>These stand by. Of them, only those whose talk sets nothing off can be spoken to.</summary>
    public StageScript With(params NpcController[] people) =>
        Bring(people, isSought: false, npc => npc is NPCStaticQuest { onCompleteTalk: null });

    public StageScript Seek(GameObjectQuest thing) => Bring(thing, isSought: true);

    public StageScript With(GameObjectQuest thing) => Bring(thing, isSought: false);

    /// <summary>Shows an arrow whenever the map of what was named last is shown.</summary>
    public StageScript Pointing(GuideArrow arrow)
    {
        stage.customComponents[^1].eventComponent += () => arrow.SetActive(true);
        return OnEnd(() => arrow.SetActive(false));
    }

    /// <summary>A gatekeeper gives way for good as this stage starts.</summary>
    public StageScript Opening(Gate? gate)
    {
        if (gate is not null)
            stage.worldComponents.Add(gate.Opened);
        return this;
    }

    public StageScript OnStart(Action handler)
    {
        stage.onComponentEventStart += handler;
        return this;
    }

    /// <summary>Runs as soon as the stage has the player's attention: after any fade, popup or talk.</summary>
    public StageScript Then(Action handler) => OnStart(() => step.WhenCalm(handler));

    /// <summary>Takes the place of whatever leads into this stage, when the game is restarted in it.</summary>
    public StageScript OnResume(Action handler) =>
        OnStart(() =>
        {
            if (step.IsResumed)
                step.WhenCalm(handler);
        });

    public StageScript OnEnd(Action handler)
    {
        stage.onComponentEventComplete += handler;
        return this;
    }

    StageScript Bring(NpcController[] people, bool isSought, Func<NpcController, bool> canInteract)
    {
        foreach (var npc in people)
            GroupOf(npc)
                .npcCustomComponents.Add(
                    new(
                        npc,
                        MarkOf(npc),
                        canPass: !isSought,
                        canInteract(npc),
                        isNavigate: isSought
                    )
                );
        return this;
    }

    StageScript Bring(GameObjectQuest thing, bool isSought)
    {
        GroupOf(thing)
            .gameObjectCustomComponents.Add(new(thing, MarkOf(thing), isNavigate: isSought));
        return this;
    }

    /// <summary>The map screen shows only the outdoors, so whoever is inside is marked at the door.</summary>
    SceneObject MarkOf(Component part) =>
        homes[part] is { IsIndoors: true } room
            ? new SceneObject("Door").At(Maps.DoorOf(room.World, room.Building))
            : part.Object;

    QuestStepCustomComponent GroupOf(Component part)
    {
        if (stage.customComponents.Find(group => group.target == homes[part]) is not { } found)
            stage.customComponents.Add(found = new(homes[part]));
        return found;
    }
}
