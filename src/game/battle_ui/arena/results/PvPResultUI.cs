using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

/// <summary>What the arena's two result panels share: the server's rewards, paid as they are shown, and the way out.</summary>
public abstract class PvPResultUI : Component
{
    public UiElement rewardScreen = null!;
    public EndgameRewardPanel rankingCoinRwd = null!;
    public EndgameRewardPanel coinRwd = null!;
    public EndgameRewardPanel diamondRwd = null!;
    UiElement unrecordedNote = null!;
    bool isLeaving;

    public virtual void InitData(API.BattleResultInfo result)
    {
        rewardScreen.SetActive(true);
        unrecordedNote.SetActive(false);
        rankingCoinRwd.ShowPaid(ItemIds.ArenaCoin, result.reward.arenaCoin);
        coinRwd.ShowPaid(EndgameRewardPanel.Coin, result.reward.coin);
        diamondRwd.ShowPaid(EndgameRewardPanel.Diamond, result.reward.diamond);
        DataRuntimeManager.Instance.SaveProgress();
    }

    /// <summary>The server did not take the result: there is nothing to pay, but still a way out.</summary>
    public virtual void ShowUnrecorded()
    {
        rewardScreen.SetActive(false);
        unrecordedNote.SetActive(true);
    }

    public virtual void OnClick_Continue()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Hub.ReturnFromBattle();
        Preview.EndViewBadges();
    }

    protected override void OnEnable()
    {
        isLeaving = false;
        var lead = Teams.AllPlayerMonsterConfig[0];
        Preview.StartViewMonster(lead.id, lead.level);
    }

    /// <summary>The foot of the page, which leaves room for <see cref="ContinueButton"/>.</summary>
    /// <param name="title">What the rewards were paid for.</param>
    protected Column Rewards(string title) =>
        Kit.Column(
            rewardScreen = ResultArt.Rewards(
                title,
                rankingCoinRwd = EndgameRewardPanel.Create("currency/arena_coin"),
                coinRwd = EndgameRewardPanel.Create("currency/coin"),
                diamondRwd = EndgameRewardPanel.Create("currency/diamond")
            ),
            unrecordedNote = Kit.Panel(
                Kit.Row(Kit.Icon("control/warning"), Kit.Text("Arena_unrecorded").Left().Grow())
            ),
            Kit.Space(Theme.LargeButtonHeight)
        );

    protected Button ContinueButton() =>
        Kit.Button(Tone.Main, "Continue", OnClick_Continue)
            .Large()
            .Width(560)
            .Pin(Anchor.Bottom, y: 64)
            // It stands where the fight's attack was, in the first frame of the page.
            .Settling(ResultArt.SeenSeconds);
}
