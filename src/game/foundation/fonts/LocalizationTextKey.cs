namespace Vexlor.Game.Foundation;

/// <summary>Fills its label from the localisation table.</summary>
public sealed class LocalizationTextKey : LocalizedLabel
{
    public string keyLocalization = "";

    protected override string Translation =>
        DataConfigManager.Instance.GetLocalize(keyLocalization);
}
