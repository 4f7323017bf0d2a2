namespace Vexlor.Game.Foundation;

/// <summary>
/// Keeps what it is on deaf from when it shows until the pointer has left it alone for a moment, and
/// the player is not tapping on in a steady beat, so that a player who was tapping what stood there
/// before, or is still pressing, does not work it unawares. It is never deaf for more than some
/// seconds, so that one who taps on at it, because it seems not to answer, is answered in the end.
/// </summary>
sealed class Settle(float seconds) : Component
{
    /// <summary>
    /// Taps further apart than this are each meant, not a player tapping on at something else: at two
    /// seconds, one who tapped the fight's attack every two and a half threw a ball unasked.
    /// </summary>
    const float LongestPace = 3;

    /// <summary>How much longer than a beat of the player's tapping the quiet must last to be a pause.</summary>
    const float PauseBeats = 1.5f;

    /// <summary>
    /// The longest it stays deaf, however the player taps: short enough that one who keeps tapping at
    /// it, as at a button that seems dead, is answered soon.
    /// </summary>
    const float LongestDeaf = 8;

    /// <summary>
    /// A slow beat is deaf for this many of its own taps at least: at eight seconds, one who tapped the
    /// fight's attack every two and a half went on through the win's "Continue" at the fourth.
    /// </summary>
    const int DeafBeats = 5;

    const float WobbleSeconds = 0.3f;
    const float WobbleDegrees = 5;
    const int WobbleSwings = 3;

    float shownAt;
    Tween? wobble;
    float quietSince;
    bool isSettled;

    protected override void OnEnable()
    {
        (shownAt, quietSince, isSettled) = (Time.RealSeconds, Time.RealSeconds, false);
        this.Element.Group.Interactable = false;
    }

    protected override void OnFrame()
    {
        if (isSettled)
            return;

        var element = this.Element;
        bool isOnIt = element.ScreenRect.Contains(Pointer.Position);
        if (Pointer.IsDown && isOnIt)
            quietSince = Time.RealSeconds;
        isSettled = element.Group.Interactable =
            Time.RealSeconds - quietSince >= seconds && !IsTappingOn
            || Time.RealSeconds - shownAt >= LongestDeafFor(Pointer.PressGap);

        // A tap that it does not take still answers, so that nobody takes it for dead.
        if (!isSettled && Pointer.WentDown && isOnIt)
            Refuse(element);
    }

    /// <returns>How long it may stay deaf to a player whose taps come this far apart.</returns>
    public static float LongestDeafFor(float pressGap) =>
        pressGap < LongestPace ? Math.Max(LongestDeaf, DeafBeats * pressGap) : LongestDeaf;

    void Refuse(UiElement element)
    {
        AudioManager.InstanceOrNone?.PlaySoundCollide();
        wobble?.Kill();
        wobble = Tween
            .Value(
                0,
                1,
                WobbleSeconds,
                share =>
                    element.Angle =
                        WobbleDegrees * (1 - share) * MathF.Sin(MathF.Tau * WobbleSwings * share)
            )
            .WithEase(Ease.Linear)
            .Unscaled();
    }

    /// <summary>
    /// Whether the player keeps tapping in a steady beat: one who tapped the fight's attack a second
    /// apart would otherwise work what took its place at the next beat. A beat has ended once a pause
    /// longer than it has passed.
    /// </summary>
    static bool IsTappingOn =>
        Pointer.PressGap < LongestPace
        && Time.RealSeconds - Pointer.LastPressAt < Pointer.PressGap * PauseBeats;

    protected override void OnDisable()
    {
        wobble?.Kill();
        this.Element.Group.Interactable = true;
        this.Element.Angle = 0;
    }
}
