namespace Vexlor.Game.BattleUI;

// TODO: declared only
public partial class StoreUI : BaseScreen
{
    public static readonly Template<StoreUI> Template = new(_ => Kit.Layer());

    public void ShowTutBoxOpen(Action? onOpenBox) { }
}
