namespace Vexlor.Standins;

/// <summary>Notes what the device would have been asked to do. No notification is ever shown.</summary>
public sealed class LocalActivity(EventJournal journal) : INativeActivity
{
    public bool Call(string method, params object[] arguments)
    {
        journal.Write(
            "device",
            method,
            [.. arguments.Select((value, index) => new EventParameter($"{index}", value))]
        );
        return method == "isNetworkEnabled";
    }
}
