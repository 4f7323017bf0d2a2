/*
 * Builds one row of the minigame hub and fills the fields that the rest of MinigamePanel switches
 * on and off. Create lays out icon, texts and a free-play pill, puts the Play and Soon buttons in
 * one stack, and spreads the lock over the whole card. Nothing here decides which of them shows:
 * MinigameScreen calls ShowFreePlays, then SetIsLock, then SetIsComingSoon, and the last overrides
 * the others. Both buttons run the same onPlay, which itself answers for a game that is not built.
 */
namespace Vexlor.Game.Home;

partial class MinigamePanel
{
    /// <summary>
    /// Rewritten by OnGiftUpdate with the free plays left, and only for a row that Init has given a
    /// counter.
    /// </summary>
    Label ticketTxt = null!;
    Label timerTxt = null!;
    Image ticketPanel = null!;
    /// <summary>
    /// Covers the card while the badge is missing. It is built for every row, even one without a
    /// badge, because SetIsLock and SetIsComingSoon use it unconditionally.
    /// </summary>
    UiElement lockMinigameGO = null!;
    Button btnMinigame = null!;

    /// <summary>Stands where Play would, for a game that is not open yet, and says so again when tapped.</summary>
    Button btnComingSoon = null!;

    /// <param name="game">Names its icon, and its texts "Minigame_{game}" and "Minigame_{game}_hint".</param>
    /// <param name="onPlay">Also answers a tap on the row of a game that is not open yet.</param>
    /// <param name="badge">The badge that opens it, pictured on its lock.</param>
    public static MinigamePanel Create(string game, Tone tone, Action onPlay, int? badge = null) =>
        new Template<MinigamePanel>(row =>
            Kit.Card(
                    tone,
                    Kit.Row(
                            Kit.Stack(Kit.Glow(270), Kit.Icon($"action/{game}", 184)).Width(210),
                            Kit.Column(
                                    Kit.Text($"Minigame_{game}", TextStyle.Button).Left().OneLine(),
                                    Kit.Text($"Minigame_{game}_hint", TextStyle.Small).Left(),
                                    row.FreePlays()
                                )
                                .Gap(6)
                                .Grow(),
                            Kit.Stack(
                                    row.btnMinigame = Kit.Button(
                                            Tone.Confirm,
                                            "Minigame_play",
                                            onPlay
                                        )
                                        .Named($"Play {game}")
                                        .MinSize(210, Theme.ButtonHeight),
                                    row.btnComingSoon = Kit.Button(
                                            Tone.Neutral,
                                            "control/clock",
                                            "Minigame_soon",
                                            onPlay
                                        )
                                        .Named($"Soon {game}")
                                        .MinSize(210, Theme.ButtonHeight)
                                        .Hidden()
                                )
                                .Width(220)
                        )
                        .Grow()
                )
                .With(row.lockMinigameGO = Lock(badge ?? 0))
        ).Build();

    /// <summary>
    /// Dims the whole card and pictures the badge on its right. A row created without a badge gets
    /// badge 0 here, which stays unseen because HasBadgeFor is true for such a game and SetIsLock
    /// then hides the lock.
    /// </summary>
    static Image Lock(int badge) =>
        new Image(
            Sprite.Rounded(26),
            Kit.Column(
                    Kit.Stack(
                        Kit.Icon($"badge/{badge}", 128),
                        Kit.Icon("control/lock", 72).Pin(Anchor.BottomRight, -34, -6)
                    ),
                    Kit.Text("Minigame_needs_badge", TextStyle.Small).OneLine()
                )
                .Gap(4)
                .Width(230)
                .Pin(Anchor.Right, -Theme.Gap)
        )
            .Tinted(Theme.Ink.WithAlpha(0.5f))
            .Fill();

    /// <summary>
    /// Starts hidden and appears only through ShowFreePlays, so the rows that never get that call,
    /// rock-paper-scissors and digging, show no count. The assignments inside the expression set
    /// ticketTxt and timerTxt, which must exist before Init refreshes them.
    /// </summary>
    Image FreePlays() =>
        ticketPanel = Kit.Pill(
                Kit.Amount("currency/ticket", ticketTxt = Kit.Label(TextStyle.Value)),
                timerTxt = Kit.Label(TextStyle.Value).OneLine()
            )
            .AlignSelf(Alignment.Start)
            .Hidden();
}
