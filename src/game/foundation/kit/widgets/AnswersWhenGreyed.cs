namespace Vexlor.Game.Foundation;

/// <summary>
/// A greyed control that a tap falls on shakes with a bump, as a page that is not ready yet does: it is not time
/// for it yet. The fight's attack, greyed while the foe acts and the blows play, took a tap every two seconds in
/// silence, and looked dead.
/// </summary>
sealed class AnswersWhenGreyed : Component
{
    Tween? wobble;

    protected override void OnFrame()
    {
        if (
            Pointer.WentDown
            && this.Element is PointerArea { Enabled: true, Interactable: false } control
            && IsWithin(UiQuery.HitAt(Pointer.Position), control)
        )
            wobble = Refusal.Shake(control, wobble);
    }

    protected override void OnDisable()
    {
        wobble?.Kill();
        this.Element.Angle = 0;
    }

    static bool IsWithin(SceneObject? hit, SceneObject control)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node == control)
                return true;
        }
        return false;
    }
}
