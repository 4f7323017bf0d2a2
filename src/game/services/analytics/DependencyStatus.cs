namespace Vexlor.Game.Services;

/// <summary>Whether the device has what the analytics and authentication service needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
