namespace Vexlor.Game.BattleUI;

// TODO: declared only
public partial class PvPScreen : BaseScreen
{
    public static readonly Template<PvPScreen> Template = new(_ =>
        Kit.Screen("Menu_Arena", () => GuiManager.Current.GoBackHome(), Kit.Column())
    );

    public enum BattleType
    {
        _1Vs1,
        _2Vs2,
    }

    public BattleType battleType;

    public void OnClick_1vs1() { }

    public void OnClick_2vs2() { }

    public void DestroyNPCCloneData() { }

    public void ShowTutPvP() { }
}
