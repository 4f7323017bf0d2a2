namespace Vexlor.Game.Foundation;

/// <summary>
/// Keeps what it is on deaf from when it shows until the pointer has left it alone for a moment, and
/// the player is not tapping on in a steady beat, so that a player who was tapping what stood there
/// before, or is still pressing, does not work it unawares. It is never deaf for more than some
/// seconds, so that one who taps on at it, because it seems not to answer, is answered in the end.
/// </summary>
/// <param name="spares">The controls that it leaves alone, such as a close button, whose tap can do no harm.</param>
/// <param name="refused">
/// How it answers a tap that it does not take, where a shake of its own would not be seen; by default it
/// shakes, with a bump.
/// </param>
/// <param name="faint">What it draws faint while deaf, if anything.</param>
/// <param name="refusesCarriedTap">
/// Whether the first tap on it that falls where the latest one before it showed fell is refused: the
/// catch page comes on where the fight's attack was, and a player who had struck there at an uneven pace,
/// now and then tapping elsewhere, kept no beat and threw a ball with the next tap meant for the attack.
/// </param>
/// <param name="heedsBeat">
/// Whether it stays deaf while the player taps on in a steady beat, which may change each time it is shown.
/// What the player comes back to often, such as the world's own buttons, refuses the carried tap alone: held
/// by a beat, the Bag took no tap for ten seconds after a quick double tap on the result's Continue.
/// </param>
sealed class Settle(
    float seconds,
    Func<PointerArea, bool>? spares = null,
    Action? refused = null,
    UiElement? faint = null,
    bool refusesCarriedTap = false,
    bool heedsBeat = true
) : Component
{
    /// <summary>
    /// Taps further apart than this are each meant, not a player tapping on at something else. A player
    /// who strikes once a turn taps the fight's attack every three to five seconds: at three, one who
    /// tapped every three and a half went on through the lost battle's page unseen.
    /// </summary>
    const float LongestPace = 6;

    /// <summary>
    /// As a share of the picture's height, how near to the one before a press must fall to keep a beat:
    /// one who taps on taps one place, while one who goes from button to button means each tap.
    /// </summary>
    const float OnePlace = 0.05f;

    /// <summary>How much longer than a beat of the player's tapping the quiet must last to be a pause.</summary>
    const float PauseBeats = 1.5f;

    /// <summary>
    /// The longest it stays deaf, however the player taps: short enough that one who keeps tapping at
    /// it, as at a button that seems dead, is answered soon.
    /// </summary>
    const float LongestDeaf = 8;

    /// <summary>
    /// A beat is deaf for this many of its own taps at least: at eight seconds, one who tapped the
    /// fight's attack every two and a half went on through the win's "Continue" at the fourth.
    /// </summary>
    const int DeafBeats = 5;

    /// <summary>
    /// The longest that a slow beat keeps it deaf. A trainer's win puts "Continue" where the attack stood,
    /// and one who tapped it every five seconds, as a player does who looks between taps, kept the fight's
    /// beat going on the page and was held half a minute; a beat that slow has seen two refusals by then.
    /// </summary>
    const float LongestBeatDeaf = 10;

    /// <summary>
    /// How faint it is drawn while deaf: drawn lit, a result's "Continue" that let a meant tap go by
    /// looked dead, with nothing to say that it would wake by itself a moment later.
    /// </summary>
    public const float DeafAlpha = 0.6f;

    public bool HeedsBeat { get; set; } = heedsBeat;

    float shownAt;
    Tween? wobble;
    float quietSince;
    bool isSettled;

    /// <summary>Where the tap that came just before it showed fell, while a tap there is still to be refused.</summary>
    Vector2? carriedTap;

    float carriedTapAt;

    /// <summary>
    /// The taps that it has refused since it showed. Five beats are five taps: judged by the beat's length
    /// alone, a slow tap before it showed made one who then tapped it every two seconds wait half a minute.
    /// </summary>
    int refusals;

    /// <summary>The controls that it made deaf one by one, to spare the others.</summary>
    readonly List<PointerArea> deafened = [];

    protected override void OnEnable()
    {
        (shownAt, quietSince, isSettled, refusals) = (Time.RealSeconds, Time.RealSeconds, false, 0);
        bool isTappingLately = Time.RealSeconds - Pointer.LastPressAt < LongestPace;
        carriedTap = refusesCarriedTap && isTappingLately ? Pointer.LastPressPosition : null;
        carriedTapAt = Pointer.LastPressAt;
        Deafen(true);
    }

    protected override void OnFrame()
    {
        if (isSettled)
            return;

        var element = this.Element;
        // Laid out by now: a tap that fell beside it carries nothing over, nor one that is long past, as
        // taps so far apart are each meant.
        if (
            carriedTap is { } tap
            && (!IsUnder(element, tap) || Time.RealSeconds - carriedTapAt >= LongestPace)
        )
            carriedTap = null;
        bool isOnIt = IsUnder(element, Pointer.Position);
        if (Pointer.IsDown && isOnIt)
            quietSince = Time.RealSeconds;
        isSettled =
            Time.RealSeconds - quietSince >= seconds
                && !(HeedsBeat && IsTappingOn)
                && carriedTap is null
            || Time.RealSeconds - shownAt >= LongestDeafFor(Beat)
            || refusals >= DeafBeats;
        if (isSettled)
            Deafen(false);

        // A tap that it does not take still answers, so that nobody takes it for dead: the one that wakes
        // it too, which fell while it was deaf and went unanswered, as if lost.
        if (Pointer.WentDown && isOnIt && !IsSparedAt(Pointer.Position))
        {
            refusals++;
            Refuse(element);
        }
        if (Pointer.WentDown)
            carriedTap = null;
    }

    /// <summary>
    /// Takes taps at once, this time it shows: for a page that comes back under the player's own tap on it,
    /// whose next tap there is meant for it again.
    /// </summary>
    public void Wake()
    {
        (isSettled, carriedTap) = (true, null);
        Deafen(false);
    }

    /// <summary>Whether a point is on it or on one of its controls, which may stand out past its edges, as the Bag's does over its dock.</summary>
    static bool IsUnder(UiElement element, Vector2 point) =>
        element.ScreenRect.Contains(point)
        || element
            .Descendants<PointerArea>()
            .Any(control => control.ActiveInHierarchy && control.ScreenRect.Contains(point));

    bool IsSparedAt(Vector2 point) =>
        spares is not null && UiQuery.TapTargetAt(point) is { } control && spares(control);

    void Deafen(bool deaf)
    {
        if (spares is null)
        {
            this.Element.Group.Interactable = !deaf;
            if (faint is not null)
                faint.Group.Alpha = deaf ? DeafAlpha : 1;
            return;
        }
        foreach (var control in deafened)
            control.IsDeaf = false;
        deafened.Clear();
        if (!deaf)
            return;
        foreach (var control in this.Element.Descendants<PointerArea>())
        {
            // Drawn as ever: greyed, a price that is only resting for a moment read as not for sale.
            if (!control.IsDeaf && !spares(control))
            {
                control.IsDeaf = true;
                deafened.Add(control);
            }
        }
    }

    /// <returns>How long it may stay deaf to a player whose taps come this far apart.</returns>
    public static float LongestDeafFor(float beat) =>
        beat < LongestPace
            ? Math.Clamp(DeafBeats * beat, LongestDeaf, LongestBeatDeaf)
            : LongestDeaf;

    /// <summary>Whether the latest press kept to the place of the one before, as a player tapping on does.</summary>
    static bool KeepsToOnePlace => Pointer.PressStep < OnePlace * Screen.Height;

    void Refuse(UiElement element)
    {
        if (refused is not null)
        {
            refused();
            return;
        }
        wobble = Refusal.Shake(element, wobble);
    }

    /// <summary>
    /// Whether the player keeps tapping one place in a steady beat: one who tapped the fight's attack
    /// every few seconds would otherwise work what took its place at the next beat. A beat has ended
    /// once a pause longer than it has passed.
    /// </summary>
    static bool IsTappingOn =>
        Beat < LongestPace
        && KeepsToOnePlace
        && Time.RealSeconds - Pointer.LastPressAt < Beat * PauseBeats;

    /// <summary>
    /// The pace of the player's tapping: while the latest gap keeps a beat, the longest of the latest few
    /// that do. Frames drawn late put a press off and make the gap after it short, and a pause judged by
    /// that one alone ended a beat of two and a half seconds under the finger, which went on through the
    /// lost battle's page.
    /// </summary>
    static float Beat
    {
        get
        {
            var gaps = Pointer.PressGaps;
            float beat = gaps[0];
            if (beat >= LongestPace)
                return beat;
            foreach (float gap in gaps)
            {
                if (gap < LongestPace)
                    beat = Math.Max(beat, gap);
            }
            return beat;
        }
    }

    protected override void OnDisable()
    {
        wobble?.Kill();
        Deafen(false);
        this.Element.Angle = 0;
    }
}
