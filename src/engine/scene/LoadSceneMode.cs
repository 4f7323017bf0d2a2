namespace Vexlor.Engine;

public enum LoadSceneMode
{
    /// <summary>Replaces every loaded scene; only objects kept across scenes remain.</summary>
    Single,
    Additive,
}
