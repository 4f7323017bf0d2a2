using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

/// <summary>
/// Points at the reserve's first card when the player has picked none for a while: "Choose a Vexlor"
/// alone left a new player waiting, not knowing that the cards were there to be tapped. Once they have
/// sent a monster out from it, away from the first battle's lesson, they know, and it shows no more; but
/// a tap that nothing takes, as one where the attack stood, brings it at once, with the cards shaken and a
/// bump. A player used to striking tapped there for half a minute, with nothing to say why nothing came.
/// </summary>
sealed class PickHint(InGamePanel panel, UiElement hand) : Component
{
    const float PatienceSeconds = 4;

    /// <summary>The side of the hand's picture, in the canvas's units.</summary>
    public const float HandSize = 170;

    Tween? wobble;

    protected override void OnEnable()
    {
        hand.SetActive(false);
        StartRoutine(PointLater());
    }

    protected override void OnDisable()
    {
        wobble?.Kill();
        panel.cardRoot.Angle = 0;
    }

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || UiQuery.TapTargetAt(Pointer.Position) is not null)
            return;
        if (!Point())
            return;
        wobble = Refusal.Shake(panel.cardRoot, wobble);
    }

    IEnumerator<Wait> PointLater()
    {
        yield return Wait.RealSeconds(PatienceSeconds);
        if (Flags.TutPick)
            Point();
    }

    /// <returns>Whether there is a card to point at, with no lesson pointing at one already.</returns>
    bool Point()
    {
        // A lesson that points at a card already says it all.
        if (panel.selections is not [var first, ..] || Tutorial.targetButton is not null)
            return false;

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
        return true;
    }
}
