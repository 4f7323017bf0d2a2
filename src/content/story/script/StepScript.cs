namespace Vexlor.Content;

/// <summary>Writes one step's template: first who and what stands where, and then its stages in order.</summary>
public sealed partial class StepScript
{
    readonly BaseQuestStep step;
    readonly SceneObject root;
    readonly Dictionary<Component, MapAddress> homes = [];

    StepScript(string name, BaseQuestStep step) => (this.step, root) = (step, new(name));

    public static SceneObject Write(string name, BaseQuestStep step, Action<StepScript> write)
    {
        var script = new StepScript(name, step);
        write(script);
        return script.root;
    }

    /// <summary>Adds the next stage. Whoever it does not name is hidden while it lasts.</summary>
    public StageScript Stage()
    {
        var stage = new QuestStepComponent();
        step.progressComponents = [.. step.progressComponents, stage];
        return new(step, stage, homes);
    }

    /// <summary>Something that no stage switches, such as a canvas or a camera.</summary>
    public T Add<T>(T part)
        where T : Component
    {
        root.With(part.Object);
        return part;
    }

    public SceneObject Add(SceneObject part)
    {
        root.With(part);
        return part;
    }

    /// <summary>Props that a stage can show, and lead the player to.</summary>
    public ItemContainerQuest Props(Spot at, params SceneObject[] props) =>
        Thing<ItemContainerQuest>(at, props);

    public T Thing<T>(Spot at, params SceneObject[] props)
        where T : GameObjectQuest, new()
    {
        var thing = Place(new T(), at, new(at.Name, props));
        step.gameObjectsInQuestStep = [.. step.gameObjectsInQuestStep, thing];
        return thing;
    }

    /// <summary>A place that calls a handler when the player walks into it.</summary>
    public QuestTrigger Trigger(Spot at, float radius, Action onReached, params SceneObject[] props)
    {
        var trigger = Area<QuestTrigger>(at, radius, props);
        trigger.onReached = onReached;
        return trigger;
    }

    public T Area<T>(Spot at, float radius, params SceneObject[] props)
        where T : QuestTrigger, new()
    {
        var area = Thing<T>(at, props);
        area.Object.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return area;
    }

    T Place<T>(T part, Spot at, SceneObject body)
        where T : Component
    {
        homes[part] = at.Map;
        return Add(body.At(at.Position).Add(part));
    }
}
