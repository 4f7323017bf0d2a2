namespace Vexlor.Engine;

/// <summary>A mistake in an authored file, told as a compiler would: file, line, what was expected.</summary>
public sealed class ContentException(string file, int line, string problem)
    : Exception(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}")
{
    public string File { get; } = file;

    /// <summary>Counted from 1; 0 when the mistake is the whole file's.</summary>
    public int Line { get; } = line;
}
