namespace Vexlor.Engine.UI;

/// <summary>Makes its children a button: they dip when pressed and grey when it cannot be used.</summary>
public class Button : PointerArea
{
    const float PressedScale = 0.94f;
    const float DipSeconds = 0.07f;
    static readonly Color Dimmed = new(0.94f, 0.92f, 1);
    static readonly Color Hovered = new(1.05f, 1.05f, 1.05f);

    bool isHovered;
    float scaleBefore = 1;
    float scaleAfter = 1;
    float changedAt;

    public Button(Action? onClick = null, params SceneObject[] children)
        : base(children) => Clicked += onClick;

    /// <summary>False suits a backdrop or a whole screen that is tapped to go on.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>The first picture inside it.</summary>
    public Image? Image => Descendants<Image>().FirstOrDefault();

    /// <summary>The first text inside it.</summary>
    public Label? Label => Descendants<Label>().FirstOrDefault();

    internal override Color Shade =>
        !ShowsFeedback || !Enabled ? Color.White
        : !Interactable ? Dimmed
        : isHovered ? Hovered
        : Color.White;

    internal override bool LooksGrey => Greyed || (ShowsFeedback && Enabled && !Interactable);

    internal override float Swell =>
        float.Lerp(
            scaleBefore,
            scaleAfter,
            Math.Min(1, (Time.RealSeconds - changedAt) / DipSeconds)
        );

    protected internal override void OnPress()
    {
        DipTo(ShowsFeedback ? PressedScale : 1);
        base.OnPress();
    }

    protected internal override void OnRelease()
    {
        DipTo(1);
        base.OnRelease();
    }

    protected internal override void OnEnter()
    {
        isHovered = true;
        base.OnEnter();
    }

    protected internal override void OnExit()
    {
        isHovered = false;
        base.OnExit();
    }

    void DipTo(float scale) =>
        (scaleBefore, scaleAfter, changedAt) = (Swell, scale, Time.RealSeconds);
}
