namespace Vexlor.Engine.Particles;

/// <summary>One kind of particle within an effect. Lengths are in the effect's own units, and angles in degrees.</summary>
/// <param name="Picture">The name of a file in icons/fx.</param>
public sealed record Emitter(string Picture)
{
    /// <summary>How many are born at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, until <see cref="Duration"/> is over or the effect is stopped.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public FloatRange Life { get; init; } = 0.6f;

    public EmitterShape Shape { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>Which way they set off; by default outwards from the shape.</summary>
    public Vector3? Direction { get; init; }

    /// <summary>How far they stray from that direction, up to 90.</summary>
    public float Spread { get; init; }

    /// <summary>Negative draws them inwards.</summary>
    public FloatRange Speed { get; init; }

    /// <summary>Negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow down: they travel about their speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the effect's vertical axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Leaves them behind when the effect moves, as a trail.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>Their width.</summary>
    public FloatRange Size { get; init; } = 0.3f;
    public Curve? SizeOverLife { get; init; }

    /// <summary>Their height for a width of 1.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Height added for each unit of speed.</summary>
    public float Stretch { get; init; }
    public ParticleFacing Facing { get; init; }
    public FloatRange Angle { get; init; }
    public FloatRange Spin { get; init; }

    /// <summary>Tumbles a second, as of a falling leaf.</summary>
    public float Flutter { get; init; }

    /// <summary>Draws them this much nearer the camera, clear of the body that they are born in.</summary>
    public float Nearer { get; init; }

    /// <summary>Each takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Adds light, behind the effect's other particles.</summary>
    public bool Additive { get; init; }
}
