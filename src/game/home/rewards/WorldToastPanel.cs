namespace Vexlor.Game.Home;

/// <summary>A word or a number that floats up from a place in the world, then goes back to the pool.</summary>
public sealed class WorldToastPanel : Component
{
    const float SmallScale = 0.85f;
    const float Rise = 130;
    const float RiseSeconds = 1;

    /// <summary>
    /// A line of its text, in the screen's units, with a gap over the text's own height: numbers a
    /// line apart, as a flurry's or a dodge's among blows, read one by one, not as one.
    /// </summary>
    public const float LineHeight = 150;

    /// <summary>How quickly it makes room for the next.</summary>
    const float MakeRoomSeconds = 0.1f;

    Label toastTxt = null!;
    UiElement sizer = null!;
    Color originColor;
    int showings;
    float lift;

    /// <summary>
    /// Ahead of the world's other canvases, however near they stand: a word that floats up over a
    /// monster's plate is there to be read for its one second.
    /// </summary>
    const int InFront = 1000;

    public static readonly Template<WorldToastPanel> Template = new(toast =>
    {
        var canvas = SteadySize
            .Canvas(
                toast.sizer = Kit.Stack(
                        toast.toastTxt = Kit.Label(TextStyle.Hero with { Size = 96 }).PoppingIn()
                    )
                    .Width(700)
                    .Pin(Anchor.Center)
            )
            .Named("World toast");
        canvas.SortingOrder = InFront;
        return canvas;
    });

    /// <param name="color">All zero keeps the usual colour.</param>
    public void Show(string content, bool isSmall = false, Color color = default)
    {
        showings++;
        toastTxt.Color = color == default ? originColor : color;
        toastTxt.Text = content;
        sizer.Scaled(isSmall ? SmallScale : 1);
        sizer.KillTweens();
        sizer.AnchoredPosition = Vector2.Zero;
        lift = 0;
        toastTxt.AnchoredPosition = Vector2.Zero;
        toastTxt
            .TweenAnchoredJump(new(0, Rise), height: 1, hops: 1, RiseSeconds)
            .OnComplete(() => Pool.Despawn(this));
    }

    /// <summary>Counts its showings, so that whoever keeps it knows whether it is still theirs.</summary>
    public int Showings => showings;

    /// <summary>Whether it is still up with the showing that was counted.</summary>
    public bool IsUp(int showing) => showing == showings && Object.ActiveInHierarchy;

    /// <summary>
    /// Where its text stands on the screen, in the screen's units, at the height that it is lifted to
    /// and before it rises: its left and right sides, the middle of its line, its height, and how far
    /// it has risen so far. None while out of sight.
    /// </summary>
    public TextSpan? Span
    {
        get
        {
            if (SteadySize.OnScreen(Object.Position) is not { } seen)
                return null;
            float width = Width;
            float middle = seen.X + SteadySize.ShiftOnScreen(Object.Position, width);
            return new(
                middle - width / 2,
                middle + width / 2,
                seen.Y + lift,
                toastTxt.Size.Y * sizer.LocalScale.Y,
                toastTxt.AnchoredPosition.Y
            );
        }
    }

    /// <summary>Moves up by so many of the screen's units, out of the way of a toast that comes up after it.</summary>
    public void Lift(float height)
    {
        lift += height;
        sizer.KillTweens();
        sizer.TweenAnchoredY(lift, MakeRoomSeconds);
    }

    /// <summary>
    /// Where a toast's text stands. Two cover each other when they share width and are nearer than a
    /// line, now or at the end of their rise: the one that came up later rises the more from now on.
    /// </summary>
    public readonly record struct TextSpan(
        float Left,
        float Right,
        float Line,
        float Height,
        float Risen = 0
    )
    {
        /// <summary>Less than a unit, which rounding may leave of a line that is already kept clear.</summary>
        public const float Slack = 0.5f;

        /// <summary>The top of its text at the end of its rise.</summary>
        public float Top => Line + Height / 2 + Rise;

        /// <summary>The foot of its text before it rises.</summary>
        public float Foot => Line - Height / 2;

        /// <summary>The top of its text halfway up, while the eye is on it.</summary>
        public float ReadTop => Line + Height / 2 + Rise / 2;

        /// <summary>
        /// The room kept between two that share a line, in the taller one's heights: side by side
        /// with none, two numbers over neighbouring monsters read as one, "-179Crit! -536", and with
        /// no more than a space, as a sum, "-206 -308".
        /// </summary>
        public const float SideGap = 1.25f;

        public bool Covers(TextSpan other)
        {
            float gap = SideGap * Math.Max(Height, other.Height);
            return Left < other.Right + gap
                && other.Left < Right + gap
                && (
                    MathF.Abs(Line - other.Line) < LineHeight - Slack
                    || MathF.Abs(Line + Risen - other.Line - other.Risen) < LineHeight - Slack
                );
        }

        /// <summary>Its line once it stands clear above the other, now and to the end of their rise.</summary>
        public float Above(TextSpan other) =>
            other.Line + LineHeight + Math.Max(0, other.Risen - Risen);

        /// <summary>Its line once it stands clear below the other, now and to the end of their rise.</summary>
        public float Below(TextSpan other) =>
            other.Line - LineHeight - Math.Max(0, Risen - other.Risen);
    }

    float Width => toastTxt.Size.X * sizer.LocalScale.X;

    protected override void OnCreate() => originColor = toastTxt.Color;

    /// <summary>Keeps the text whole on the screen, as a monster's plate is kept.</summary>
    protected override void OnLateFrame()
    {
        sizer.AnchoredPosition = sizer.AnchoredPosition with
        {
            X = SteadySize.ShiftOnScreen(Object.Position, Width),
        };
    }
}
