namespace Vexlor.Game.BattleUI;

/// <summary>A row of ticks with a marker that runs to and fro over them, raising the one it is on.</summary>
public sealed class TickStrip : Component
{
    public const float RunningSpeed = 0.9f;
    public const float Width = TickWidth * 5 + 2 * Rim;
    public const float Height = 104;

    const float TickWidth = 128;
    const float Rim = 12;
    const float TicksPerSecond = 5.5f;
    const float RaiseSeconds = 0.25f;
    const float LowerSeconds = 0.5f;

    readonly List<(Image Face, Image Shade)> ticks = [];
    readonly Image marker = Kit.Icon("control/down", 80).Pin(Anchor.Top, y: 62);
    float travelled;
    int reached = -1;
    int raised = -1;

    TickStrip() { }

    /// <summary>The marker has come to the tick of this index.</summary>
    public event Action<int>? Ticked;

    /// <summary>0 stops the marker where it is. Setting it going reports the tick that it starts on.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            reached = -1;
            Advance(0);
        }
    }

    public static TickStrip Create(float[] bonuses, Action<int> onTick)
    {
        var strip = new TickStrip { Ticked = onTick };
        var faces = Kit.Layer();
        foreach (var (index, bonus) in bonuses.Index())
        {
            var shade = new Image(Sprite.Rounded(22))
                .Tinted(Theme.Ink.WithAlpha(0.2f))
                .Fill(3, 3, 3, 8);
            var face = new Image(
                Skins.Card(DamageBonuses.ToneOf(bonus)),
                Kit.Label(TextStyle.Small with { Size = 31 }, $"x{bonus}").OneLine().Offset(0, 6),
                shade
            );
            faces.With(
                face.Size(TickWidth - 4, Height - Rim)
                    .Pin(Anchor.Center, (index - (bonuses.Length - 1) / 2f) * TickWidth, -3)
            );
            strip.ticks.Add((face, shade));
        }
        return new Image(Sprite.Rounded(34), faces, strip.marker)
            .Tinted(Theme.Ink)
            .Named("Timing bar")
            .Size(Width, Height)
            .Add(strip);
    }

    public void Raise(int index, float scale)
    {
        if (index == raised || index >= ticks.Count)
            return;

        if (raised >= 0)
            Show(raised, isLit: false, 1, LowerSeconds);
        Show(raised = index, isLit: true, scale, RaiseSeconds);
        ticks[index].Face.SetAsLastSibling();
    }

    /// <summary>Stops the marker on a tick and reports it, as a lesson that points the player at it wants.</summary>
    public void HoldAt(int tick)
    {
        Speed = 0;
        travelled = tick;
        PlaceMarker(tick);
        Ticked?.Invoke(reached = tick);
    }

    // The pace is the same at every battle speed, so that hurrying does not make timing harder.
    protected override void OnFrame() => Advance(Time.Scale > 0 ? Time.Delta / Time.Scale : 0);

    void Advance(float seconds)
    {
        if (Speed == 0)
            return;

        // The marker turns in the middle of an end tick, so it rests equally long on each.
        float span = ticks.Count - 1;
        travelled = (travelled + seconds * Speed * TicksPerSecond) % (2 * span);
        float place = span - Math.Abs(travelled - span);
        PlaceMarker(place);

        int tick = (int)MathF.Round(place);
        if (tick != reached)
            Ticked?.Invoke(reached = tick);
    }

    void PlaceMarker(float place) =>
        marker.AnchoredPosition = marker.AnchoredPosition with
        {
            X = (place - (ticks.Count - 1) / 2f) * TickWidth,
        };

    void Show(int index, bool isLit, float scale, float seconds)
    {
        var (face, shade) = ticks[index];
        shade.SetActive(!isLit);
        face.KillTweens();
        face.TweenScale(scale, seconds).Unscaled();
    }
}
