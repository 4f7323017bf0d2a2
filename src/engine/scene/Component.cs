using System.Diagnostics.CodeAnalysis;

namespace Vexlor.Engine;

/// <summary>
/// Behaviour attached to a scene object. An exception in a hook is logged with the object's path,
/// and the game goes on.
/// </summary>
public abstract class Component : ISceneNode
{
    bool created;
    bool started;
    bool destroyed;
    List<Routine>? routines;

    /// <summary>Where this component stands in each list of <see cref="Hooks"/>.</summary>
    internal HookSlots Slots;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; private set; } = null!;

    /// <summary>Switches this component's hooks alone. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive => !destroyed && Object is not { IsAlive: false };

    bool IsOnActiveObject => !destroyed && Object is { ActiveInHierarchy: true };

    /// <summary>Lets a layout pass a component where a child object is expected.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Object;

    /// <summary>Shows or hides this component's whole object.</summary>
    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>Removes this component alone; <c>Object.Destroy()</c> removes its object.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        destroyed = true;
        StopAllRoutines();
        RefreshRunning();
        Destruction.Schedule(this);
    }

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest on later frames. They are dropped
    /// when the object is hidden or destroyed, and never begin on a hidden one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsOnActiveObject)
        {
            Log.Warning($"{this} is not active, so its routine was not started.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Path ?? "no object"}";

    /// <summary>Once, when the object is first active, even if this component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame hook or fixed step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, tweens and animation have moved things.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        Object = owner;
    }

    internal void EnsureCreated()
    {
        if (created || !IsOnActiveObject)
            return;
        created = true;
        Call(static self => self.OnCreate());
    }

    internal void RefreshRunning()
    {
        bool shouldRun = created && Enabled && IsOnActiveObject;
        if (IsRunning == shouldRun)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Hooks.Join(this, needsStart: !started);
            Call(static self => self.OnEnable());
        }
        else
        {
            Hooks.Leave(this);
            Call(static self => self.OnDisable());
        }
    }

    internal void EnsureStarted()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Call(static self => self.OnStart());
    }

    internal void Run(Hook hook)
    {
        EnsureStarted();
        if (!IsRunning)
            return;
        Call(
            hook switch
            {
                Hook.Frame => static self => self.OnFrame(),
                Hook.LateFrame => static self => self.OnLateFrame(),
                _ => static self => self.OnFixedStep(),
            }
        );
    }

    internal void FinishDestruction()
    {
        destroyed = true;
        if (created)
        {
            created = false;
            Call(static self => self.OnDestroy());
        }
        Object.Remove(this);
    }

    void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }
}
