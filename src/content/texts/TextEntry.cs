namespace Vexlor.Content;

/// <summary>One English text, and where it was written.</summary>
public sealed record TextEntry(TextTable Table, string Key, string Text, string File, int Line);
