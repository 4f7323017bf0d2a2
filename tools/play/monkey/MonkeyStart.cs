namespace Vexlor.Play;

/// <summary>The kind of save that the monkey is handed.</summary>
public enum MonkeyStart
{
    /// <summary>None: it begins at the splash.</summary>
    New,

    /// <summary>The beginning of a main quest, which the seed picks.</summary>
    Story,

    /// <summary>The story is over, and the player has plenty of everything.</summary>
    Rich,
}
