namespace Vexlor.Game.Services;

/// <summary>A text or a number that goes with an event. One event may carry a name twice.</summary>
public readonly record struct EventParameter(string Name, object Value)
{
    public static EventParameter Error(string message) => new("errormsg", message);

    /// <summary>A number sent as text, filled with zeros to two digits.</summary>
    public static EventParameter Padded(string name, int value) => new(name, $"{value:D2}");
}
