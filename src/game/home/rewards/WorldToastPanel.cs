namespace Vexlor.Game.Home;

/// <summary>A word or a number that floats up from a place in the world, then goes back to the pool.</summary>
public sealed class WorldToastPanel : Component
{
    const float SmallScale = 0.85f;
    const float Rise = 130;
    const float RiseSeconds = 1;

    Label toastTxt = null!;
    UiElement sizer = null!;
    Color originColor;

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
                        toast.toastTxt = Kit.Label(TextStyle.Hero with { Size = 96 })
                            .PoppingIn()
                            .Named("Words")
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
        toastTxt.Color = color == default ? originColor : color;
        toastTxt.Text = content;
        sizer.Scaled(isSmall ? SmallScale : 1);
        toastTxt.AnchoredPosition = Vector2.Zero;
        toastTxt
            .TweenAnchoredJump(new(0, Rise), height: 1, hops: 1, RiseSeconds)
            .OnComplete(() => Pool.Despawn(this));
    }

    protected override void OnCreate() => originColor = toastTxt.Color;

    /// <summary>A word over a monster at a side of the screen moves in, so that none of it is cut.</summary>
    protected override void OnLateFrame() =>
        sizer.AnchoredPosition = new(
            SteadySize.ShiftOnScreen(Object.Position, toastTxt.Size.X * sizer.LocalScale.X),
            0
        );
}
