namespace Vexlor.Desktop;

/// <summary>The machine lacks something that the window needs. The message is one sentence for the player.</summary>
public sealed class HostStartException(string message) : Exception(message);
