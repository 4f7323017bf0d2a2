namespace Vexlor.Game.Foundation;

/// <summary>Fills its label from a record that carries its own translations.</summary>
public sealed class LocalizationText : LocalizedLabel
{
    public LocalizationData? textData;

    protected override string? Translation => textData?.GetText((int)PlayerPrefsManager.Language);
}
