namespace Vexlor.API;

/// <summary>An order, as the server answers both its creation and its verification.</summary>
public class CreateVerifyIap
{
    public bool status;
    public string packageName = "";

    /// <summary>The order's number.</summary>
    public string id = "";
    public List<string> createTime = [];
}
