namespace Vexlor.Game.Home;

// TODO: declared only
public partial class TopPanel : Component
{
    public static readonly Template<TopPanel> Template = new(_ => Kit.Layer());
    public CurrencyPanel currencyPanel = null!;

    public void SetTopButton(bool activeSettingBtn, bool activeCurrencyPanel) { }

    public void DontShowBg(bool value) { }
}
