namespace Vexlor.Engine.Cameras;

/// <summary>
/// Steers the camera on its object to whichever virtual camera is live, blending when that changes. With none
/// live, the last view stays.
/// </summary>
public sealed class CameraBrain : Component
{
    static readonly List<CameraBrain> running = [];

    Framing shown;
    Framing blendFrom;
    BlendStyle blendStyle;
    float blendSeconds;
    float blendElapsed;

    /// <summary>
    /// Once a frame, when every camera stands where this frame is drawn from, before the layout: for what is placed
    /// by where the picture shows something, which placed a frame early lags a moving view by a frame's move.
    /// </summary>
    public static event Action? Placed;

    /// <summary>The brain enabled last.</summary>
    public static CameraBrain? Main => running.Count > 0 ? running[^1] : null;

    /// <summary>How long the next switch takes; 0 cuts. Write it in the frame of the switch, or before.</summary>
    public float DefaultBlendSeconds { get; set; }

    public BlendStyle DefaultBlendStyle { get; set; } = BlendStyle.EaseInOut;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendElapsed < blendSeconds;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        Live = null;
    }

    internal static void Step()
    {
        VirtualCamera.TrackAll();
        Main?.Steer();
    }

    internal static void NotifyPlaced() => Guard.Raise(Placed);

    void Steer()
    {
        var chosen = VirtualCamera.Foremost();
        if (chosen != Live)
            SwitchTo(chosen);
        if (Live is null)
            return;

        var framing = Live.Framing;
        blendElapsed += Time.Delta;
        if (IsBlending)
        {
            var ease = blendStyle == BlendStyle.Linear ? Ease.Linear : Ease.InOutSine;
            framing = Framing.Blend(blendFrom, framing, ease.Evaluate(blendElapsed / blendSeconds));
        }

        shown = framing;
        Object.Position = framing.Position;
        Object.Rotation = framing.Rotation;
        Object.Get<Camera>()?.FieldOfView = framing.FieldOfView;
    }

    // Blending from what is on screen keeps a switch in the middle of a blend smooth.
    void SwitchTo(VirtualCamera? next)
    {
        bool cuts = Live is null || next is null || DefaultBlendStyle == BlendStyle.Cut;
        (blendFrom, blendStyle) = (shown, DefaultBlendStyle);
        (blendSeconds, blendElapsed) = (cuts ? 0 : DefaultBlendSeconds, 0);
        Live = next;
    }
}
