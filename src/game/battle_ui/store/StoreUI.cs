namespace Vexlor.Game.BattleUI;

// TODO: declared only
public partial class StoreUI : BaseScreen
{
    public static readonly Template<StoreUI> Template = new(_ =>
        Kit.Screen("Menu_Store", () => GuiManager.Current.GoBackHome(), Kit.Column())
    );

    public void ShowTutBoxOpen(Action? onOpenBox) => onOpenBox?.Invoke();
}
