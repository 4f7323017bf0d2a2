namespace Vexlor.Game.Foundation;

/// <summary>
/// Keeps what it is on deaf from when it shows until the pointer has left it alone for a moment, so
/// that a player who was tapping what stood there before, or is still pressing, does not work it
/// unawares.
/// </summary>
sealed class Settle(float seconds) : Component
{
    float quietSince;
    bool isSettled;

    protected override void OnEnable()
    {
        (quietSince, isSettled) = (Time.RealSeconds, false);
        this.Element.Group.Interactable = false;
    }

    protected override void OnFrame()
    {
        if (isSettled)
            return;

        var element = this.Element;
        if (Pointer.IsDown && element.ScreenRect.Contains(Pointer.Position))
            quietSince = Time.RealSeconds;
        isSettled = element.Group.Interactable = Time.RealSeconds - quietSince >= seconds;
    }

    protected override void OnDisable() => this.Element.Group.Interactable = true;
}
