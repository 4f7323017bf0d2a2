namespace Vexlor.Game.BattleUI;

/// <summary>
/// Says over the field, as a battle ends, who won and why: the fight's last moment is the player's,
/// and a result, an advert or the world that came straight after the last blow ended it without a word.
/// </summary>
public sealed class BattleOutcome : Component
{
    const float ReasonDelay = 0.35f;

    // Low on the field, before the front of the arena, where no fighter stands: over the middle it
    // lay across the winner's head.
    const float BelowTheMiddle = -560;

    /// <summary>How long it is read before anything else comes.</summary>
    public const float Seconds = 2.2f;

    UiElement[] banners = [];
    Label reason = null!;

    public static readonly Template<BattleOutcome> Template = new(outcome =>
    {
        outcome.banners =
        [
            ResultArt.Banner("Battle_won", Tone.Main),
            ResultArt.Banner("Battle_lost", Tone.Neutral, hasStars: false),
        ];
        return Kit.Column(
                Kit.Stack(outcome.banners).Slamming(),
                Kit.Toast(outcome.reason = Kit.Label(TextStyle.Value)).PoppingIn(ReasonDelay)
            )
            .Gap(Theme.LargeGap)
            .Named("Outcome")
            .Pin(Anchor.Center, y: BelowTheMiddle);
    });

    public void Show(bool isWin, string why)
    {
        banners.ShowOnly(isWin ? 0 : 1);
        reason.Text = why;
        SetActive(true);
    }
}
