namespace Vexlor.Engine.Storage;

public enum LoadOutcome
{
    /// <summary>Nothing was ever stored.</summary>
    Missing,

    /// <summary>The last complete write was read.</summary>
    Loaded,

    /// <summary>The newest copy was damaged and has been set aside; the one before it was read.</summary>
    Recovered,

    /// <summary>No copy loads. All were left where they are.</summary>
    Damaged,

    /// <summary>The disk refused. The data may be sound, so it is worth trying again.</summary>
    Unreadable,
}
