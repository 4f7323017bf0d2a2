namespace Vexlor.Play;

/// <summary>A run that could not do what it was told, and where it was stuck.</summary>
public sealed class PlayException(string message) : Exception(message);
