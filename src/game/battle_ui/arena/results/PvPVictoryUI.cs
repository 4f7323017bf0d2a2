/*
 * Shows a won arena battle as a chain of timed steps on top of the payout in PvPResultUI. InitData
 * pays the rewards and starts a tween that counts the points up; its completion starts
 * PlayRankingLevelUp, which waits briefly and then opens RankingupUI over the page. The player may
 * press Continue at any step, so OnClick_Continue stops the whole chain before it leaves.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>A won arena battle: the points count up, and then the ladder around the player is shown.</summary>
public sealed class PvPVictoryUI : PvPResultUI
{
    const float CountSeconds = 1;
    /// <summary>
    /// Comes on top of the count and of RankingupUI's own wait, so the first row appears about 1 +
    /// 0.5 + 3 = 4.5 seconds after InitData.
    /// </summary>
    const float RankingDelay = 0.5f;

    public RankingupUI rankingupUI = null!;
    public Label oldPointTxt = null!;
    public Label curPointTxt = null!;
    public Label bonusPointTxt = null!;
    UiElement points = null!;
    /// <summary>
    /// Kept so that OnClick_Continue can kill a running count, whose completion would otherwise
    /// open the ranking after the player had left.
    /// </summary>
    Tween? tween;

    public static readonly Template<PvPVictoryUI> Template = new(panel =>
        Kit.Layer(
                Kit.Backdrop(Tone.Epic),
                ResultArt.Confetti(),
                ResultArt.Page(
                    ResultArt.Banner("Battle_victory", Tone.Main),
                    ResultArt.Celebrated(PreviewParts.Picture(900)),
                    panel.points = Kit.Pill(
                            Kit.Icon(ArenaParts.PointsIcon, 96),
                            panel.oldPointTxt = Kit.Label(TextStyle.Button),
                            Kit.Icon("control/right", Theme.SmallIcon),
                            panel.curPointTxt = Kit.Label(TextStyle.Hero with { Size = 76 })
                                .Width(210),
                            panel.bonusPointTxt = Kit.Label(TextStyle.Title).Tinted(Theme.Good)
                        )
                        .Padding(40, 12),
                    panel.Rewards("Battle_rewards")
                ),
                panel.rankingupUI = RankingupUI.Template.Build().Hidden(),
                panel.ContinueButton()
            )
            .Named("Arena victory")
    );

    public override void InitData(API.BattleResultInfo result)
    {
        // Removes the rows of any earlier result and keeps the ladder hidden until
        // PlayRankingLevelUp opens it.
        rankingupUI.OnClick_Close();
        base.InitData(result);
        // Written after the base call, so that the text with its plus sign is the one that stays.
        rankingCoinRwd.countTxt.Text = $"+{result.reward.arenaCoin}";

        int before = result.rankPointBefore;
        points.SetActive(true);
        // With 1200 points before and a bonus of 25, both labels start at 1200, the bonus reads
        // +25 and the current one counts up to 1225.
        oldPointTxt.Text = curPointTxt.Text = $"{before}";
        bonusPointTxt.Text = $"+{result.rankPointBonus}";
        tween = Tween
            .Count(
                before,
                before + result.rankPointBonus,
                CountSeconds,
                shown => curPointTxt.Text = $"{shown}"
            )
            .WithTarget(this)
            .OnComplete(() => StartRoutine(PlayRankingLevelUp(result)));
        BattleContext.Remote.EventPVP("battleWin");
    }

    public override void ShowUnrecorded()
    {
        // No tween is started on this path, so the ladder never opens by itself; the points are
        // hidden because there is no change to show.
        base.ShowUnrecorded();
        rankingupUI.OnClick_Close();
        points.SetActive(false);
    }

    public IEnumerator<Wait> PlayRankingLevelUp(API.BattleResultInfo result)
    {
        yield return Wait.Seconds(RankingDelay);
        // OnClick_Close left the ladder inactive, so it is switched on before Init starts its
        // routine.
        rankingupUI.SetActive(true);
        rankingupUI.Init(result);
    }

    public override void OnClick_Continue()
    {
        // Each stop covers a different step: the pause before the ladder, the dealing of its rows,
        // and the count of the points.
        StopAllRoutines();
        rankingupUI.StopAllRoutines();
        tween?.Kill();
        base.OnClick_Continue();
    }
}
