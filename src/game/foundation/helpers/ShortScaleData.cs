namespace Corvel;

/// <summary>A compact number with its word or symbol kept apart.</summary>
public sealed class ShortScaleData
{
    public string value = "";
    public string symbol = "";
}
