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

        var (card, whole) = (first.btn.ScreenRect, this.Element.ScreenRect);
        float units = this.Element.Size.Y / whole.Height;
        var tip = new Vector2(card.Center.X - whole.Min.X, whole.Max.Y - card.Center.Y) * units;
        hand.Pin(Anchor.TopLeft, tip.X, -tip.Y);
        hand.SetActive(true);
    }
}
