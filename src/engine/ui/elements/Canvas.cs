namespace Vexlor.Engine.UI;

/// <summary>
/// The root of an interface, on the screen or in the world. Inside another canvas it fills its
/// parent, and may take a sorting order of its own.
/// </summary>
public class Canvas : UiElement
{
    /// <summary>A hundred canvas units to a world unit, until the canvas is given another scale.</summary>
    const float WorldScale = 0.01f;

    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public Canvas(params SceneObject[] children)
        : this(CanvasSpace.Screen, children) { }

    public Canvas(CanvasSpace space, params SceneObject[] children)
        : base(nameof(Canvas), children)
    {
        Space = space;
        if (space is CanvasSpace.Screen)
            this.Fill().FitScreen();
        else
            LocalScale = new(WorldScale);
    }

    public CanvasSpace Space { get; }

    /// <summary>Higher is in front; of two equals, the one shown later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// The sorting order that it is drawn by among the screen's layers: its own where it is a layer,
    /// else that of the canvas it is drawn with.
    /// </summary>
    public int DrawnOrder => IsLayer ? SortingOrder : Outer!.DrawnOrder;

    /// <summary>Lets a nested canvas leave its place among its siblings for its sorting order.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>
    /// 0 keeps the reference width and 1 the reference height. None keeps whichever leaves the whole
    /// reference size in view.
    /// </summary>
    public float? MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    }

    /// <summary>Pixels to a canvas unit, on the screen.</summary>
    public float ScaleFactor => Root.LocalScale.X;

    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Whether it is sorted among the canvases, rather than drawn with its parent.</summary>
    internal bool IsLayer => OverrideSorting || Outer is null;

    /// <summary>Turns a billboard from its own pose to the camera's.</summary>
    internal Matrix4x4 Facing
    {
        get
        {
            if (Root is not { Space: CanvasSpace.Billboard } root || Camera.Main is not { } camera)
                return Matrix4x4.Identity;

            var turn = camera.Object.Rotation * Quaternion.Inverse(root.Rotation);
            return Matrix4x4.CreateTranslation(-root.Position)
                * Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateTranslation(root.Position);
        }
    }

    internal Matrix4x4 WorldToScreen =>
        Root.Space is CanvasSpace.Screen ? Matrix4x4.Identity
        : Camera.Main is { } camera
            ? Facing
                * camera.View.WorldToClip
                * Matrix4x4.CreateTranslation(1, 1, 0)
                * Matrix4x4.CreateScale(new Vector3(Screen.Size / 2, 1))
        : default;

    Canvas? Outer
    {
        get
        {
            for (var node = Parent; node is not null; node = node.Parent)
            {
                if (node is Canvas outer)
                    return outer;
            }
            return null;
        }
    }

    internal void FitScreen()
    {
        if (Space is not CanvasSpace.Screen || Outer is not null)
            return;

        var ratios = Screen.Size / ReferenceSize;
        float scale = MatchWidthOrHeight is { } match
            ? ratios.X * MathF.Pow(ratios.Y / ratios.X, match)
            : Math.Min(ratios.X, ratios.Y);
        LocalScale = new(scale, scale, 1);
        Size = Screen.Size / scale;
        AnchoredPosition = Screen.Size / 2;
    }

    protected override void OnParentChanged()
    {
        base.OnParentChanged();
        if (Space is not CanvasSpace.Screen || Parent is not UiElement)
            return;

        (FixedWidth, FixedHeight) = (null, null);
        (LocalScale, AnchoredPosition) = (Vector3.One, Vector2.Zero);
    }

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        FitScreen();
        UiSystem.Track(this);
    }
}
