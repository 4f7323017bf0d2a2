namespace Vexlor.Game.Services;

// TODO: declared only
public partial class FirebaseManager : Singleton<FirebaseManager>
{
    public string? versionLatest;

    public void Event_EarnVirtualCurrency(string type, int value, string placement) { }

    public void Event_SpendVirtualCurrency(string type, int value, string placement) { }

    public void Event_EarnItem(string type, int value, string placement) { }
}
