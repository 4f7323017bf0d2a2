namespace Vexlor.Engine.Models;

/// <summary>A line of an authored file and where it stands, so that a mistake can point at it.</summary>
public sealed record SourceLine(string File, int Number, string Text)
{
    public string Keyword => Text.Split([' ', '\t'], 2)[0];

    public ContentException Error(string message) => new(File, Number, message);
}
