namespace Vexlor.Engine.Storage;

/// <summary>What a load found: a value when a copy could be read, and the first thing that went wrong.</summary>
public readonly record struct Loaded<T>(
    LoadOutcome Outcome,
    T? Value = null,
    Exception? Error = null
)
    where T : class;
