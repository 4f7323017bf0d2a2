namespace Vexlor.Game.Home;

// TODO: declared only
public partial class BagScreen : BaseScreen
{
    public static readonly Template<BagScreen> Template = new(_ =>
        Kit.Screen("Menu_Bag", () => GuiManager.Current.GoBackHome(), Kit.Column())
    );

    public void ShowBikeTut(Action? onClickBike) => onClickBike?.Invoke();

    public void ShowFishingRodTut(Action? onClickFighingRod) => onClickFighingRod?.Invoke();
}
