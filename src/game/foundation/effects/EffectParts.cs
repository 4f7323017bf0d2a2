/*
 * Holds the shared palette, curves and gradients, and methods that return ready-made emitters for
 * effects to adjust using `with`. Sparks, Twinkles, Stars and Puffs set no Burst or Rate, so the
 * caller must say how many appear. Rising and Converging reshape an emitter that is passed in and
 * overwrite its shape, speed, gravity and drag, so a caller's own values for these go after the
 * call. Converging needs zero drag: a particle from radius 2.6 with 0.45 seconds to live moves
 * inwards at about 5.8 and just reaches the centre.
 */
namespace Vexlor.Game.Foundation;

/// <summary>The colours, shapes over time and emitters that most effects are put together from.</summary>
static class EffectParts
{
    public static readonly Color Gold = Color.Hex(0xffc828);
    public static readonly Color Amber = Color.Hex(0xff8c28);
    public static readonly Color Cream = Color.Hex(0xfff8d8);
    public static readonly Color Azure = Color.Hex(0x48b4f8);
    public static readonly Color Mint = Color.Hex(0x58e080);
    public static readonly Color Violet = Color.Hex(0x9060e0);
    public static readonly Color Rose = Color.Hex(0xff6488);
    /// <summary>
    /// Must stay below the colours it lists: static fields are set in the order they are written,
    /// and an earlier place would pick up unset values.
    /// </summary>
    public static readonly Color[] Festive = [Gold, Amber, Azure, Mint, Violet, Rose];

    // Things shrink away more often than they fade, which suits flat colours and outlines.
    public static readonly Curve Pop = Curve.Smooth((0, 0.3f), (0.15f, 1), (0.6f, 0.9f), (1, 0));
    public static readonly Curve Swell = Curve.Smooth((0, 0.25f), (0.75f, 1), (1, 0.5f));
    /// <summary>
    /// Ends at nothing, where Contract below stops at a tenth of full size.
    /// </summary>
    public static readonly Curve Shrink = Curve.Eased(Ease.InQuad, (0, 1), (1, 0));
    public static readonly Curve Expand = Curve.Eased(Ease.OutCubic, (0, 0.15f), (1, 1));
    public static readonly Curve Contract = Curve.Eased(Ease.InQuad, (0, 1), (1, 0.1f));

    /// <summary>
    /// White with no alpha, so the gradients below change opacity and not hue. It has to come
    /// before them, as they read it when they are set.
    /// </summary>
    static readonly Color Unseen = Color.White.WithAlpha(0);
    public static readonly Gradient FadeOut = new((0.5f, Color.White), (1, Unseen));
    public static readonly Gradient Vanish = new((0.2f, Color.White), (0.9f, Unseen));
    public static readonly Gradient FadeAtEnd = new((0.8f, Color.White), (1, Unseen));
    /// <summary>
    /// Full strength from 25% to 60% of a life. Starting and ending unseen lets repeated particles
    /// overlap without a visible jump.
    /// </summary>
    public static readonly Gradient FadeInOut = new(
        (0, Unseen),
        (0.25f, Color.White),
        (0.6f, Color.White),
        (1, Unseen)
    );

    public static readonly FloatRange AnyAngle = (0, 360);

    /// <summary>Far enough towards the camera to show in front of a monster.</summary>
    public const float BeforeBody = 1.2f;

    /// <summary>A spiked flash with a pale heart.</summary>
    public static Emitter[] Flash(Color rim, Color heart, float size)
    {
        // The common base of the three spiked layers, so they share one life, spin and distance
        // towards the camera.
        var spikes = new Emitter("burst")
        {
            Burst = 1,
            Life = 0.32f,
            SizeOverLife = Pop,
            Spin = 60,
            Nearer = BeforeBody * size,
        };
        // Listed from widest to narrowest. For a size of 1.6 the glow is 2.56, the rim 1.6, the
        // heart about 1.15 and the core about 0.67. The core sets no colour and keeps the
        // emitter's default.
        return
        [
            Glow(rim * 0.45f, size * 1.6f) with
            {
                Nearer = spikes.Nearer,
            },
            spikes with
            {
                Size = size,
                Colors = [rim],
            },
            spikes with
            {
                Size = size * 0.72f,
                Colors = [heart],
            },
            spikes with
            {
                Size = size * 0.42f,
            },
        ];
    }

    /// <summary>
    /// Keeps its size and only fades, using a single particle unless the caller adds a Rate.
    /// </summary>
    public static Emitter Glow(Color color, float size) =>
        new("glow")
        {
            Burst = 1,
            Life = 0.4f,
            Size = size,
            Colors = [color],
            ColorOverLife = FadeOut,
            Additive = true,
        };

    /// <summary>
    /// Comes nearer the camera by its whole size, so a wider ring is also further forward.
    /// </summary>
    public static Emitter Shockwave(Color color, float size) =>
        new("ring")
        {
            Burst = 1,
            Life = 0.4f,
            Size = size,
            SizeOverLife = Expand,
            Colors = [color],
            ColorOverLife = Vanish,
            Nearer = size,
        };

    /// <summary>
    /// A shockwave laid flat. It is lifted by 0.06 to keep it off the ground's own plane, and
    /// Nearer goes back to 0 because the ring belongs under the body.
    /// </summary>
    public static Emitter GroundRing(Color color, float size) =>
        Shockwave(color, size) with
        {
            Life = 0.7f,
            Facing = ParticleFacing.Ground,
            Offset = new(0, 0.06f, 0),
            Nearer = 0,
            ColorOverLife = FadeOut,
        };

    /// <summary>
    /// Size is the width and Aspect stretches it to the height: 2 wide and 3 high gives 1.5. The
    /// width must not be 0.
    /// </summary>
    public static Emitter Beam(Color color, float width, float height) =>
        new("beam")
        {
            Burst = 1,
            Life = 0.9f,
            Size = width,
            Aspect = height / width,
            Facing = ParticleFacing.Upright,
            Colors = [color],
            ColorOverLife = FadeInOut,
            Nearer = BeforeBody,
        };

    /// <summary>
    /// Starts fast and is slowed by drag, while the stretch along its motion makes a streak of it.
    /// </summary>
    public static Emitter Sparks(params Color[] colors) =>
        new("spark")
        {
            Life = (0.25f, 0.45f),
            Speed = (7, 12),
            Drag = 5,
            Size = (0.25f, 0.4f),
            SizeOverLife = Shrink,
            Stretch = 0.25f,
            Facing = ParticleFacing.Motion,
            Colors = colors,
            Nearer = BeforeBody,
        };

    /// <summary>
    /// Has no speed of its own, so it stays where it appears unless the caller moves it.
    /// </summary>
    public static Emitter Twinkles(params Color[] colors) =>
        new("twinkle")
        {
            Life = (0.5f, 0.9f),
            Size = (0.25f, 0.5f),
            SizeOverLife = Pop,
            Colors = colors,
        };

    /// <summary>
    /// Positive gravity pulls down, so stars are thrown out and then fall.
    /// </summary>
    public static Emitter Stars(params Color[] colors) =>
        new("star")
        {
            Life = (0.55f, 0.85f),
            Speed = (4, 7),
            Drag = 3.5f,
            Gravity = 4,
            Size = (0.3f, 0.5f),
            SizeOverLife = Pop,
            Angle = AnyAngle,
            Spin = (-300, 300),
            Colors = colors,
        };

    /// <summary>
    /// Negative gravity lifts, so puffs spread, slow down and drift upwards.
    /// </summary>
    public static Emitter Puffs(params Color[] colors) =>
        new("puff")
        {
            Life = (0.5f, 0.8f),
            Speed = (2, 4),
            Drag = 5,
            Gravity = -2,
            Size = (0.6f, 1),
            SizeOverLife = Pop,
            Angle = (-25, 25),
            Spin = (-40, 40),
            Colors = colors,
        };

    /// <summary>Sends particles up from a ring around a body's feet.</summary>
    public static Emitter Rising(this Emitter emitter, float radius, FloatRange speed) =>
        emitter with
        {
            Shape = EmitterShape.Ring(radius),
            Direction = Vector3.UnitY,
            Speed = speed,
            Gravity = 0,
            Drag = 0,
        };

    /// <summary>Draws particles in from all round, to arrive as they die.</summary>
    public static Emitter Converging(this Emitter emitter, float radius, float seconds) =>
        emitter with
        {
            Shape = EmitterShape.Shell(radius),
            Speed = -radius / seconds,
            Life = seconds,
            Gravity = 0,
            Drag = 0,
        };
}
