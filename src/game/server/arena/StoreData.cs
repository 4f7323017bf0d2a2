namespace Vexlor.API;

/// <summary>The arena store.</summary>
public struct StoreData()
{
    /// <summary>Compared as text with the saved stamp, to tell a new stock.</summary>
    public string day = "";
    public long secondOver;
    public List<StoreItem> items = [];
}
