namespace Vexlor.Engine.UI;

public enum Alignment
{
    /// <summary>Left or top.</summary>
    Start,
    Center,

    /// <summary>Right or bottom.</summary>
    End,

    /// <summary>Across a row or column, children fill it; along it, the gaps widen.</summary>
    Stretch,
}
