namespace Vexlor.API;

public interface IServerEvent
{
    /// <summary>What every path of the event starts with.</summary>
    static abstract string Prefix { get; }
}
