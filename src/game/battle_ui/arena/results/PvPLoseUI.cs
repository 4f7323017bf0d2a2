/*
 * Lays out the arena's defeat page, in muted tones and without stars, and reports the loss after
 * PvPResultUI has paid the rewards.
 */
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
                    // Paid for taking part: under a plain "Rewards" it read as if it were won.
                    panel.Rewards("Arena_lose_rewards")
                ),
                panel.ContinueButton()
            )
            .Named("Arena defeat")
    );

    /// <summary>
    /// The base call pays the rewards and saves progress before the event is sent. ShowUnrecorded
    /// is not overridden, so a result that the server did not take sends no such event.
    /// </summary>
    public override void InitData(API.BattleResultInfo result)
    {
        base.InitData(result);
        BattleContext.Remote.EventPVP("battlePvPLose");
    }
}
