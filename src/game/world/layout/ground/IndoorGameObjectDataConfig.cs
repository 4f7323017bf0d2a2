namespace Vexlor.Game.World;

/// <summary>Names the room model of a floor.</summary>
public class IndoorGameObjectDataConfig
{
    public string key = "";
    public IndoorLayoutType indoorLayoutType;
    public Vector3 localPosition;
    public Vector3 localEulerAngles;
    public Vector3 localScale = Vector3.One;
}
