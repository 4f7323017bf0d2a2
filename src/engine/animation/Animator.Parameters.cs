namespace Vexlor.Engine.Animation;

partial class Animator
{
    readonly Dictionary<string, float> floats = [];
    readonly HashSet<string> flags = [];
    readonly HashSet<string> triggers = [];

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>Moves a float towards a value, about two thirds of the way in each damping time.</summary>
    public void SetFloat(string name, float value, float dampSeconds, float deltaSeconds) =>
        floats[name] =
            dampSeconds > 0
                ? float.Lerp(value, GetFloat(name), MathF.Exp(-deltaSeconds / dampSeconds))
                : value;

    public bool GetBool(string name) => flags.Contains(name);

    public void SetBool(string name, bool value) =>
        _ = value ? flags.Add(name) : flags.Remove(name);

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    internal bool TakeTrigger(string name) => triggers.Remove(name);
}
