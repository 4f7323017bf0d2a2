namespace Vexlor.API;

/// <summary>One cell of the board.</summary>
public struct MStep()
{
    public int id;
    public string name = "";
    public string size = "";
    public string packageName = "";
}
