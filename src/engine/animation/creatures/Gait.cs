namespace Vexlor.Engine.Animation;

/// <summary>How a body plan breathes, hovers and gets about, under whatever else it is doing.</summary>
public sealed record Gait(BodyPlan Plan, float StepsPerSecond)
{
    public const float BreathsPerSecond = 0.45f;
    public const float FlapsPerSecond = 2.2f;
    const float BouncesPerSecond = 1.5f;

    public bool IsAirborne => Plan is BodyPlan.Flyer or BodyPlan.Swimmer or BodyPlan.Floater;

    /// <summary>Four legs give way and a serpent sags on its coils, where others keel over.</summary>
    public bool Slumps => Plan is BodyPlan.FourLegs or BodyPlan.Serpent;

    /// <summary>How the trunk lies after a faint: a fish on its side, an upright body on its back.</summary>
    /// <param name="size">The whole body's. One that is wider than it is tall only lists, like a beached boat.</param>
    public Vector3 FallenAngles(Vector3 size) =>
        Plan switch
        {
            BodyPlan.FourLegs => new(5, 0, 10),
            BodyPlan.Serpent => new(4, 0, 6),
            BodyPlan.Swimmer or BodyPlan.Floater => new(0, 0, size.X > size.Y ? 30 : 76),
            _ => new(-72, 0, 0),
        };

    public static Gait Of(BodyPlan plan) =>
        new(
            plan,
            plan switch
            {
                BodyPlan.FourLegs => 2.5f,
                BodyPlan.Swimmer or BodyPlan.Serpent => 1.7f,
                BodyPlan.Floater => 1.1f,
                _ => 2.2f,
            }
        );

    public Gesture Carry(Gesture gesture, ClipTime at)
    {
        float awake = 1 - Maths.Clamp01(gesture.Fallen);
        float still = awake * (1 - gesture.Stride);
        gesture.Stretch += at.Wave(BreathsPerSecond) * 0.022f * still;
        gesture.Nod += at.Wave(BreathsPerSecond, 0.15f) * 2.5f * still;
        gesture.Stretch += (at.Wave(BouncesPerSecond) * 0.035f - 0.015f) * gesture.Alert;
        gesture.Nod += at.Wave(BouncesPerSecond, 0.2f) * 3 * gesture.Alert;
        gesture.Pitch += 3 * gesture.Alert;
        gesture.Spread += (0.2f + at.Wave(BouncesPerSecond, 0.25f) * 0.1f) * gesture.Alert;

        if (IsAirborne)
            Hover(ref gesture, at, awake);
        Travel(ref gesture, at, gesture.Stride);
        return gesture;
    }

    void Hover(ref Gesture gesture, ClipTime at, float awake)
    {
        float bob =
            Plan == BodyPlan.Flyer ? at.Wave(FlapsPerSecond, 0.4f) * 0.03f : at.Wave(0.6f) * 0.05f;
        gesture.Lift += (0.08f + bob) * awake;
        gesture.Roll += at.Wave(0.3f) * 3 * awake;
        gesture.Pitch += at.Wave(0.6f, 0.25f) * 3 * awake;
    }

    void Travel(ref Gesture gesture, ClipTime at, float stride)
    {
        float step = at.Wave(StepsPerSecond) * stride;
        float push = at.Wave(StepsPerSecond, 0.25f) * stride;
        switch (Plan)
        {
            case BodyPlan.FourLegs:
                // A bound, not a trot: the rocking back is what keeps four legs from looking stiff.
                gesture.Lift += (stride + step) * 0.055f;
                gesture.Pitch += push * 9;
                gesture.Nod -= push * 6;
                gesture.Stretch += step * 0.055f;
                break;
            case BodyPlan.Swimmer:
                gesture.Lift += step * 0.05f;
                gesture.Pitch += 6 * stride + push * 11;
                break;
            case BodyPlan.Serpent:
                gesture.Yaw += step * 11;
                gesture.Roll += push * 6;
                gesture.Pitch += 8 * stride;
                gesture.Stretch += at.Wave(StepsPerSecond * 2) * 0.04f * stride;
                break;
            case BodyPlan.Flyer or BodyPlan.Floater:
                gesture.Pitch += 17 * stride;
                gesture.Nod -= 11 * stride;
                gesture.Lift += 0.05f * stride;
                gesture.Stretch += step * 0.04f;
                break;
            default:
                gesture.Lift += MathF.Abs(step) * 0.08f;
                gesture.Stretch += (MathF.Abs(step) - 0.6f * stride) * 0.09f;
                gesture.Roll += push * 6;
                gesture.Yaw += step * 6;
                gesture.Pitch += 7 * stride;
                break;
        }
    }
}
