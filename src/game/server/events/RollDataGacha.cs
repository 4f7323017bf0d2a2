namespace Vexlor.API;

/// <summary>A turn of the capsule machine.</summary>
public struct RollDataGacha()
{
    public MInfo info = new();
    public string[] reward = [];
}
