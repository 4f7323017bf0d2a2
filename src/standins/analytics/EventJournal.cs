namespace Vexlor.Standins;

/// <summary>
/// <c>events.jsonl</c> in the data folder, a line for each event. When it is full it becomes
/// <c>events.old.jsonl</c>, so the two together stay within twice the cap.
/// </summary>
public sealed class EventJournal(long maxBytes = 512 * 1024)
{
    public static string FilePath => Path.Combine(Application.DataFolder, "events.jsonl");

    public void Write(string service, string name, IReadOnlyList<EventParameter> parameters)
    {
        string line = GeneralJson.Write(
            new
            {
                time = Clock.UtcNow,
                service,
                name,
                parameters = parameters
                    .Select(parameter => new[] { parameter.Name, parameter.Value })
                    .ToArray(),
            }
        );
        try
        {
            if (
                new FileInfo(FilePath) is { Exists: true } file
                && file.Length + line.Length >= maxBytes
            )
                file.MoveTo(Path.ChangeExtension(FilePath, "old.jsonl"), overwrite: true);
            File.AppendAllLines(FilePath, [line]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An event could not be noted: {error.Message}");
        }
    }
}
