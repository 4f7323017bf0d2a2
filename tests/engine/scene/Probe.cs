/*
 * A component that lets tests see which hooks run, when and how often. Lifecycle hooks go to an
 * optional diary that several probes can share to show their order, fixed steps are counted, and
 * each frame calls whatever action the test has set.
 */
namespace Vexlor.Engine.Tests;

/// <summary>Writes down every hook that it hears.</summary>
sealed class Probe(List<string>? diary = null) : Component
{
    /// <summary>
    /// An optional parameter does not make a parameterless constructor, which InScene's
    /// Add&lt;Probe&gt;() relies on.
    /// </summary>
    public Probe()
        : this(null) { }

    public Action? EachFrame { get; set; }

    public int FixedSteps { get; private set; }

    public static Probe InScene()
    {
        var probe = new SceneObject("probe").Add<Probe>();
        Scenes.Active.Add(probe);
        return probe;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    /// <summary>
    /// An exception from the action leaves through the hook, which lets a test play a failing
    /// component.
    /// </summary>
    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnFixedStep() => FixedSteps++;

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string hook) => diary?.Add($"{hook} {Object.Name}");
}
