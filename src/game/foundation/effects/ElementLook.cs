/*
 * Holds a fixed look for each element: two colours and three emitters, from which the effect
 * recipes are made. The looks are built once, as static fields, out of a few base emitters that
 * supply common life, size and spin, and Of picks one by element. The recipes copy Main and Accent
 * and set how many appear and how they move, while an impact uses Flourish unchanged.
 */
using static Vexlor.Game.Foundation.EffectParts;

namespace Vexlor.Game.Foundation;

/// <summary>What an element's effects are made of.</summary>
/// <param name="Main">Its emblem: leaves, flames, drops.</param>
/// <param name="Accent">Something smaller that goes with it.</param>
/// <param name="Flourish">What sets its impact apart.</param>
sealed record ElementLook(Color Deep, Color Light, Emitter Main, Emitter Accent, Emitter Flourish)
{
    /// <summary>
    /// Static fields are set in the order written, so Mote has to stay above the emitters copied
    /// from it, and those above the looks; further down, it would still be unset when they are
    /// built.
    /// </summary>
    static readonly Emitter Mote = new("dot")
    {
        Life = (0.5f, 0.8f),
        Size = (0.45f, 0.7f),
        SizeOverLife = Pop,
    };
    static readonly Emitter Tumbling = Mote with { Angle = AnyAngle, Spin = (-260, 260) };
    static readonly Emitter Flying = Mote with { Facing = ParticleFacing.Motion };
    /// <summary>
    /// Gives a flourish the burst, the shape and the place before the body, none of which Impact
    /// adds.
    /// </summary>
    static readonly Emitter Pillars = Mote with
    {
        Burst = 7,
        Shape = EmitterShape.Ball(0.7f),
        Nearer = BeforeBody,
    };

    /// <summary>
    /// The flourish undoes the scatter of Pillars: a burst of 1 and the default shape make one
    /// large swirl instead of seven spread through a ball.
    /// </summary>
    static readonly ElementLook Grass = new(
        Color.Hex(0x249c48),
        Color.Hex(0xd4f880),
        Tumbling with
        {
            Picture = "leaf",
            Gravity = 2,
        },
        Tumbling with
        {
            Picture = "petal",
            Size = (0.25f, 0.38f),
            Flutter = 1.2f,
            Gravity = 1,
        },
        Pillars with
        {
            Picture = "swirl",
            Burst = 1,
            Shape = default,
            Size = 3,
            Spin = -700,
            Colors = [Color.Hex(0x78d450)],
            ColorOverLife = FadeOut,
        }
    );

    /// <summary>
    /// Negative gravity lifts, so all three parts rise, the flourish fastest at -7. Angles within
    /// 15 either way keep the flames pointing the way they go.
    /// </summary>
    static readonly ElementLook Fire = new(
        Color.Hex(0xff5420),
        Color.Hex(0xffd040),
        Mote with
        {
            Picture = "flame",
            Size = (0.55f, 0.85f),
            Angle = (-15, 15),
            Gravity = -4,
        },
        Mote with
        {
            Size = (0.08f, 0.17f),
            Gravity = -3,
            Colors = [Amber, Gold],
        },
        Pillars with
        {
            Picture = "flame",
            Size = (1, 1.5f),
            Aspect = 1.2f,
            Gravity = -7,
        }
    );

    /// <summary>
    /// The flourish is made from Puffs and not from Pillars, so it has to set its own burst and
    /// Nearer. Drops fall at 9 while bubbles rise at -2.
    /// </summary>
    static readonly ElementLook Water = new(
        Color.Hex(0x2c90f0),
        Color.Hex(0xa8f0ff),
        Flying with
        {
            Picture = "drop",
            Angle = 180,
            Size = (0.35f, 0.6f),
            Aspect = 1.15f,
            Gravity = 9,
        },
        Mote with
        {
            Picture = "bubble",
            Size = (0.18f, 0.42f),
            Gravity = -2,
        },
        Puffs(Color.Hex(0x78ccff), Color.Hex(0xd8f8ff)) with
        {
            Burst = 10,
            Speed = (4, 6),
            Gravity = 5,
            Nearer = BeforeBody,
        }
    );

    /// <summary>
    /// The flourish strikes once at the start and then 14 times a second for 0.3 seconds, about
    /// four strokes more; Duration is what ends it. Clearing SizeOverLife drops the Pop that comes
    /// down from Mote, so a stroke keeps its size for its 0.16 seconds.
    /// </summary>
    static readonly ElementLook Electric = new(
        Color.Hex(0xf8a410),
        Color.Hex(0xfff890),
        Flying with
        {
            Picture = "bolt",
            Life = (0.35f, 0.55f),
            Size = (0.5f, 0.8f),
            Angle = 200,
        },
        Mote with
        {
            Picture = "lightning",
            Life = (0.12f, 0.22f),
            Size = (0.6f, 1),
            Angle = AnyAngle,
        },
        Pillars with
        {
            Picture = "lightning",
            Burst = 1,
            Rate = 14,
            Duration = 0.3f,
            Life = 0.16f,
            Size = (1.6f, 2.2f),
            SizeOverLife = null,
            Aspect = 2,
            Angle = (-12, 12),
            Shape = EmitterShape.Disc(0.4f),
            Facing = ParticleFacing.Upright,
        }
    );

    /// <summary>
    /// The flourish's shards leave a small shell at speed 4 and are soon checked by a drag of 8, so
    /// they stay close around the body, pointing outwards because they face their motion.
    /// </summary>
    static readonly ElementLook Ice = new(
        Color.Hex(0x3cb0ec),
        Color.Hex(0xe4fcff),
        Flying with
        {
            Picture = "shard",
            Size = (0.5f, 0.8f),
            Aspect = 1.2f,
            Gravity = 3,
        },
        Tumbling with
        {
            Picture = "snowflake",
            Size = (0.25f, 0.45f),
            Gravity = 1,
        },
        Pillars with
        {
            Picture = "shard",
            Burst = 9,
            Life = 0.75f,
            Size = (1, 1.4f),
            Aspect = 1.3f,
            Shape = EmitterShape.Shell(0.3f),
            Speed = 4,
            Drag = 8,
            Facing = ParticleFacing.Motion,
        }
    );

    /// <summary>
    /// Wisps outlive the other elements' emblems, at up to 1 second, or 1.25 in an impact.
    /// </summary>
    static readonly ElementLook Ghost = new(
        Color.Hex(0x7444d0),
        Color.Hex(0xdcb4ff),
        Mote with
        {
            Picture = "wisp",
            Life = (0.7f, 1),
            Size = (0.5f, 0.75f),
            Angle = (-20, 20),
            Gravity = -3,
        },
        Twinkles(Color.Hex(0xf078e8), Color.Hex(0x88f4e0)) with
        {
            Gravity = -1,
        },
        Puffs(Color.Hex(0x6840b0), Color.Hex(0x48307c)) with
        {
            Burst = 10,
            Size = (0.9f, 1.3f),
            Nearer = BeforeBody,
        }
    );

    /// <summary>
    /// The stars bring their own colours, which no recipe replaces, so Deep and Light tint only
    /// what surrounds them.
    /// </summary>
    static readonly ElementLook Normal = new(
        Color.Hex(0xf88848),
        Color.Hex(0xfff0c8),
        Tumbling with
        {
            Picture = "star",
            Gravity = 4,
            Colors = [Gold, Cream, Color.Hex(0xffb880)],
        },
        Twinkles(Color.White, Gold),
        Puffs(Color.White, Cream) with
        {
            Burst = 9,
            Speed = (4, 6),
            Nearer = BeforeBody,
        }
    );

    /// <summary>
    /// An element without an arm here gets Normal and raises no error, so a new one needs a line
    /// here as well as a look.
    /// </summary>
    public static ElementLook Of(Element element) =>
        element switch
        {
            Element.Grass => Grass,
            Element.Fire => Fire,
            Element.Water => Water,
            Element.Electric => Electric,
            Element.Ice => Ice,
            Element.Ghost => Ghost,
            _ => Normal,
        };
}
