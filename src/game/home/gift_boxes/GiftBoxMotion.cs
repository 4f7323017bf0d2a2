/*
 * Supplies the gift box's two animations and the particles for an open box. The controller loops
 * Fidget while the box waits and runs Burst once on opening. Clip times are shares of the whole
 * length, and LidSeconds ties the lid's release to the sound that GiftBoxController schedules.
 */
using static Vexlor.Game.Foundation.EffectParts;

namespace Vexlor.Game.Home;

/// <summary>How a box fidgets, rattles and bursts, and the light that comes out of it.</summary>
static class GiftBoxMotion
{
    /// <summary>From the start of the opening until the lid flies.</summary>
    public const float LidSeconds = 0.65f;

    const float OpeningSeconds = 1.3f;
    const float LidAngle = -112;

    /// <summary>
    /// Only Movement loops. Its keyed motion is over by 0.45 of 1.8 seconds, or 0.81 seconds, which
    /// leaves a pause before the next fidget.
    /// </summary>
    public static readonly AnimatorController Controller = new AnimatorController()
        .Add(BodyStates.Movement, new(1.8f, Fidget) { Loops = true })
        .Add(BodyStates.Open, new(OpeningSeconds, Burst));

    /// <summary>Goes on: a fountain of stars out of the open box.</summary>
    public static Emitter[] Fountain =>
        [
            Stars(Gold, Cream) with
            {
                Rate = 16,
                Life = (0.9f, 1.4f),
                Offset = Vector3.UnitY * 1.2f,
                Direction = Vector3.UnitY,
                Spread = 32,
                Speed = (6, 11),
            },
            Twinkles(Color.White, Gold).Rising(0.6f, (1, 2.5f)) with
            {
                Rate = 18,
                Offset = Vector3.UnitY * 1.2f,
            },
        ];

    /// <summary>Something inside wants out.</summary>
    static void Fidget(Pose pose, ClipTime at)
    {
        // Starts and ends at zero, so the loop closes without a jump.
        pose[0].Elongate(at.Keys((0, 0), (0.08f, -0.07f), (0.18f, 0.06f), (0.3f, 0), (1, 0)));
        pose[0].Angles.Z = at.Keys((0.1f, 0), (0.18f, 4), (0.27f, -4), (0.36f, 2), (0.45f, 0));
        pose["lid"].Angles.X = at.Keys((0.1f, 0), (0.2f, -7), (0.3f, 0));
    }

    static void Burst(Pose pose, ClipTime at)
    {
        // The lid's release as a share of the clip: 0.65 / 1.3 = 0.5. Keys written relative to Pop
        // move with it, but 0.78 and 0.85 below are fixed, and Pop must stay low enough to keep
        // the keys in order.
        const float Pop = LidSeconds / OpeningSeconds;
        const float Rattles = 6;
        // Strain grows until 0.44 and falls to zero at 0.5, so the shaking builds up and stops as
        // the lid flies. Within that time the sine makes six full turns, and the box tilts by at
        // most 9 degrees.
        float strain = at.Keys((0, 0), (Pop - 0.06f, 1), (Pop, 0));
        float rattle = strain * MathF.Sin(at.Keys((0, 0), (Pop, Rattles * MathF.Tau)));
        pose[0].Angles.Z = 9 * rattle;
        pose[0]
            .Elongate(
                at.Keys(
                    (0, 0),
                    (Pop - 0.04f, -0.24f),
                    (Pop + 0.08f, 0.24f),
                    (0.78f, -0.06f),
                    (1, 0)
                )
            );
        // The lid overshoots to -112 * 1.15 = -128.8 degrees at 0.64 of the clip, then settles at
        // -112 by 0.85.
        pose["lid"].Angles.X = LidAngle * at.Keys((Pop, 0), (Pop + 0.14f, 1.15f), (0.85f, 1));
    }
}
