namespace Vexlor.Game.BattleUI;

public sealed class PvPLoseUI : PvPResultUI
{
    public static readonly Template<PvPLoseUI> Template = new(panel =>
        Kit.Layer(
                Kit.Backdrop(Tone.Muted),
                ResultArt.Page(
                    ResultArt.Banner("Battle_defeated", Tone.Neutral, hasStars: false),
                    PreviewParts.OnPodium(
                        ResultArt.Picture(),
                        Kit.Glow(1000, Color.White.WithAlpha(0.45f))
                    ),
                    panel.Rewards()
                ),
                panel.ContinueButton()
            )
            .Named("Arena defeat")
    );

    public override void InitData(API.BattleResultInfo result)
    {
        base.InitData(result);
        BattleContext.Remote.EventPVP("battlePvPLose");
    }
}
