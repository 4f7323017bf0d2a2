namespace Vexlor.Engine.Graphics;

/// <summary>Looks along its object's forward axis and draws to the screen, or into a <see cref="Target"/>.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    const float ReferenceHeight = 960;

    // Targets are sized in canvas units, which are twice as fine as the reference screen.
    const float TargetPixelDensity = 2;

    static readonly List<Camera> running = [];

    public static IReadOnlyList<Camera> Running => running;

    /// <summary>The camera that fills the screen: of those without a target, the one enabled last.</summary>
    public static Camera? Main => running.FindLast(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 28;
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 150;

    /// <summary>A bit for each object layer that it draws.</summary>
    public int LayerMask { get; set; } = AllLayers;
    public RenderTarget? Target { get; set; }

    /// <summary>By default clear in a target, and the colour of the sky's horizon or the fog on screen.</summary>
    public Color? Background { get; set; }

    /// <summary>By default the studio's for a target, and the scene's on screen.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>Someone whom scenery in front of them must not hide: it thins out round them instead.</summary>
    public Reveal? Reveal { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    public View View =>
        new(
            Object.Position,
            Object.Rotation,
            Aspect,
            FieldOfView,
            Near,
            Far,
            Orthographic ? OrthographicSize : null
        );

    /// <inheritdoc cref="View.WorldToViewport"/>
    public Vector3 WorldToViewport(Vector3 point) => View.WorldToViewport(point);

    /// <summary>In pixels from the bottom left; z is the distance in front, negative behind.</summary>
    public Vector3 WorldToScreen(Vector3 point) =>
        WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector2 ScreenToViewport(Vector2 point) => point / PixelSize;

    public Ray ScreenRay(Vector2 point) => View.ViewportRay(ScreenToViewport(point));

    /// <summary>For the host: fills a queue with what this camera sees now.</summary>
    public void Gather(RenderQueue queue)
    {
        bool onScreen = Target is null;
        var lighting = Lighting ?? (onScreen ? Lighting.Current : Lighting.Studio);
        queue.Begin(View, lighting, Quality.Settings, Reveal);
        queue.Background =
            Background ?? lighting.Sky?.Horizon ?? (onScreen ? lighting.FogColor : Color.Clear);
        queue.PixelDensity = onScreen ? Screen.Height / ReferenceHeight : TargetPixelDensity;
        foreach (var renderer in Renderer.Running)
            if ((LayerMask & 1 << renderer.Object.Layer) != 0)
                renderer.Submit(queue);
        queue.End();
    }

    /// <summary>Forgets the last run's cameras, light and quality.</summary>
    internal static void ResetGraphics()
    {
        running.Clear();
        Renderer.Reset();
        Lighting.Current = new();
        Quality.Reset();
        QualityChooser.Reset();
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
