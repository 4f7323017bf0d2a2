using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

/// <summary>Freezes the battle until the player goes on or runs away.</summary>
public sealed class BattlePausePopup : Component
{
    /// <summary>Room at the foot of the window for switches that only testers see.</summary>
    public UiElement testers = null!;

    public static readonly Template<BattlePausePopup> Template = new(popup =>
        Kit.Modal(
            Kit.Text("Battle_paused", TextStyle.Title),
            popup.OnClick_Continue,
            Kit.Icon("control/pause", Theme.LargeIcon),
            Kit.Text("Battle_paused_hint"),
            Kit.Row(
                Kit.Button(Tone.Danger, "action/run", "Run_away", popup.OnClick_RunAway).Grow(),
                Kit.Button(Tone.Confirm, "control/play", "Continue", popup.OnClick_Continue).Grow()
            ),
            popup.testers = Kit.Row().Hidden()
        )
    );

    public void OnClick_Continue()
    {
        SetActive(false);
        Time.Scale = BattleSpeed.Of(GamePlay.curGameSpeed).TimeScale;
    }

    public void OnClick_RunAway()
    {
        SetActive(false);
        Encounter.RunAwayInBattle();
        // Out of the pause first: the world comes back at its own pace.
        Time.Scale = 1;
        Hub.ReturnFromBattle();
    }

    /// <summary>
    /// Takes the pause away when the fight ends under it, as when it was tapped in the frame that felled a wild
    /// monster: hidden with the battle's clock still stopped, the trainer never reached it and no tap was taken again.
    /// </summary>
    public void Lift()
    {
        if (Object.ActiveSelf)
            OnClick_Continue();
    }

    protected override void OnEnable() => Time.Scale = 0;
}
