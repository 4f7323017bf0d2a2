using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

/// <summary>
/// Points at the reserve's first card when the player has picked none for a while: "Choose a Vexlor"
/// alone left a new player waiting, not knowing that the cards were there to be tapped. Once they have
/// sent a monster out from it, away from the first battle's lesson, they know, and it shows no more.
/// </summary>
sealed class PickHint(InGamePanel panel, UiElement hand) : Component
{
    const float PatienceSeconds = 4;

    /// <summary>The side of the hand's picture, in the canvas's units.</summary>
    public const float HandSize = 170;

    protected override void OnEnable()
    {
        hand.SetActive(false);
        StartRoutine(PointLater());
    }

    IEnumerator<Wait> PointLater()
    {
        yield return Wait.RealSeconds(PatienceSeconds);

        // A lesson that points at a card already says it all.
        if (
            !Flags.TutPick
            || panel.selections is not [var first, ..]
            || Tutorial.targetButton is not null
        )
            yield break;

        // Placed as a lesson's hand is, sparing the other cards as it spares words: from its card's
        // middle, it hung over the card's figures.
        var (card, whole) = (first.btn.ScreenRect, this.Element.ScreenRect);
        var spared = UiQuery.TextAreas();
        spared.AddRange(panel.selections.Skip(1).Select(other => other.btn.ScreenRect));
        float pixels = whole.Height / this.Element.Size.Y;
        var pose = HandPlacement.Choose(
            card,
            card,
            new Rect(0, 0, Screen.Width, Screen.Height),
            HandSize * pixels,
            Kit.HandTipShare,
            Kit.HandBob * pixels,
            mirrored: false,
            spared
        );
        var tip = new Vector2(pose.Tip.X - whole.Min.X, whole.Max.Y - pose.Tip.Y) / pixels;
        hand.Pin(Anchor.TopLeft, tip.X, -tip.Y)
            .Scaled(pose.Mirrored ? -1 : 1, pose.Flipped ? -1 : 1)
            .Rotated(pose.Angle);
        hand.SetActive(true);
    }
}
