namespace Vexlor.API;

/// <summary>The reply of a call that only stores something.</summary>
public class Acknowledgement
{
    public bool status;
}
