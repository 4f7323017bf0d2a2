namespace Vexlor.Game.Foundation;

/// <summary>A toast that rises, fades and hides itself, afresh each time that it is shown.</summary>
public sealed class CustomNotifyText : Component
{
    // Over the world the player stands in the middle of the picture: the toast rises below their feet,
    // and stays over the stick and clear of the buttons at the sides.
    const float StartHeight = -330;
    const float EndHeight = -210;
    const float RiseSeconds = 1;
    const float FadeSeconds = 0.4f;

    Label text = null!;
    Tween? _seq;

    public static readonly Template<CustomNotifyText> Template = new(toast =>
        Kit.Toast(toast.text = Kit.Label(TextStyle.Value)).Named("Toast").Hidden()
    );

    public void Show(string message)
    {
        SetActive(false);
        text.Text = message;
        SetActive(true);
    }

    protected override void OnEnable()
    {
        var toast = this.Element;
        _seq?.Kill();
        toast.Group.Alpha = 0;
        toast.AnchoredPosition = new(0, StartHeight);
        _seq = new Sequence(toast)
            .Append(toast.TweenAnchoredY(EndHeight, RiseSeconds))
            .Join(toast.Group.TweenAlpha(1, FadeSeconds))
            .Append(toast.Group.TweenAlpha(0, FadeSeconds))
            .Unscaled()
            .OnComplete(() => SetActive(false));
    }
}
