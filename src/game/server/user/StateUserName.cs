namespace Vexlor.API;

public class StateUserName
{
    /// <summary>True when the name is taken.</summary>
    public bool status;
}
