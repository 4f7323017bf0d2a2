/*
 * Poses for a person on foot: standing, walking, running, talking, jumping and showing off. Move,
 * Run and Sprint differ in the pace they give Stride, which blends standing, walk and run by it
 * and calls Idle for the standing share. Most body movements add to what is already in the pose,
 * so acts can layer them, but placing a foot overwrites the leg and has to follow the hips.
 */
using static Vexlor.Engine.Animation.PersonPose;

namespace Vexlor.Engine.Animation;

/// <summary>How a person moves on foot.</summary>
public static partial class PersonActs
{
    /// <summary>Two steps.</summary>
    public const float StrideSeconds = 0.52f;

    /// <summary>Stands, walks or runs, as the speed asks.</summary>
    public static void Move(PersonPose body, ClipTime at) =>
        Stride(body, at, Riding.Pace(at.Animator));

    /// <summary>
    /// Ignores the animator's speed and runs at full pace.
    /// </summary>
    public static void Run(PersonPose body, ClipTime at) => Stride(body, at, 1);

    public static void Sprint(PersonPose body, ClipTime at)
    {
        float pace = Riding.Pace(at.Animator);
        body.Lean(forward: 10 * pace);
        // Added to what Stride does next: at full pace its elbow bend of 70 comes down to 30, and
        // the arms trail behind the body.
        body.Arms(forward: -25 * pace, outward: 14 * pace, bend: -40 * pace);
        Stride(body, at, pace);
    }

    public static void Talk(PersonPose body, ClipTime at)
    {
        float explain = at.Keys((0, 0), (0.1f, 1), (0.4f, 1), (0.5f, 0.2f), (1, 0));
        float shrug = at.Keys((0.48f, 0), (0.6f, 1), (0.85f, 1), (1, 0));
        float beat = at.Wave(2.1f);
        body.Hips(x: 0.015f * (explain - shrug), y: -0.008f * (1 + beat));
        body.Lean(forward: 4 * explain - 3 * shrug, twist: -10 * explain);
        body.Look(down: beat * 3.5f, tilt: 7 * shrug - 4 * explain);
        body.Arm(Right, 32 * explain, 8 * explain, (62 + beat * 18) * explain);
        body.Arms(14 * shrug, 30 * shrug, 10 + (55 + beat * 8) * shrug);
        body.Feet(outward: 0.01f);
        body.Wind(0);
        Chatter(body, at);
    }

    /// <summary>
    /// The quick wave opens and shuts the mouth, and the slow one keeps it shut for a pause when it
    /// sinks to -0.7. Only the face is set, so this can go on top of another act.
    /// </summary>
    public static void Chatter(PersonPose body, ClipTime at) =>
        body.Face = at.Wave(3.7f) > 0 && at.Wave(0.6f) > -0.7f ? Expression.Talk : Expression.Usual;

    public static void TakeOff(PersonPose body, ClipTime at)
    {
        // Has no key after 0.6, so the clip ends with the limbs still spread in the air.
        float air = at.Keys((0, 0), (0.6f, 1));
        body.Leap(0, stretch: at.Keys((0, -0.14f), (0.35f, 0.16f), (1, 0.04f)));
        body.Lean(forward: -6 * air);
        body.Arms(10 * air, 85 * air, 15);
        body.Foot(Left, up: 0.16f * air, forward: 0.1f * air);
        body.Foot(Right, up: 0.08f * air, forward: -0.14f * air, toe: 45 * air);
        body.Wind(air);
        body.Face = Expression.Happy;
    }

    public static void Land(PersonPose body, ClipTime at)
    {
        // Starts at 0.4, so the knees already give at the moment of touchdown.
        float crouch = at.Keys((0, 0.4f), (0.3f, 1), (1, 0));
        body.Leap(0, stretch: -0.12f * crouch);
        body.Hips(y: -0.1f * crouch, z: -0.03f * crouch);
        body.Lean(forward: 18 * crouch);
        body.Arms(25 * crouch, 35 * crouch, 20);
        body.Feet(outward: 0.04f * crouch);
        body.Wind(0);
    }

    /// <summary>Shows off: a twirl in the air, and then a wave.</summary>
    public static void Twirl(PersonPose body, ClipTime at)
    {
        float crouch = at.Keys(
            (0, 0),
            (0.1f, 1),
            (0.17f, 0),
            (0.42f, 0),
            (0.48f, 0.8f),
            (0.58f, 0)
        );
        float air = at.Arc(0.14f, 0.44f);
        float wave = at.Keys((0.46f, 0), (0.56f, 1), (0.9f, 1), (1, 0));
        // Winds up 25 degrees the other way, then turns to 360, which faces forward again as the
        // wave begins.
        float yaw = at.Keys((0, 0), (0.1f, -25), (0.46f, 360));
        body.Leap(0.26f * air, 0.07f * air - 0.07f * crouch, yaw);
        body.Hips(x: -0.03f * wave, y: -0.09f * crouch - 0.01f * wave);
        body.Lean(forward: 12 * crouch, roll: 7 * wave);
        body.Look(tilt: 14 * wave);
        body.Arms(outward: 55 * air);
        body.Arm(Right, 12 * wave, (92 + at.Wave(3.5f) * 14) * wave, 12);
        body.HandOnHip(Left, wave);
        body.Foot(Left, up: 0.12f * air, forward: -0.1f * air, toe: 40 * air);
        body.Foot(Right, outward: 0.06f * wave, toe: 25 * air);
        body.Wind(air);
        body.Face = at.Between(0.14f, 0.92f) ? Expression.Happy : Expression.Usual;
    }

    static void Stride(PersonPose body, ClipTime at, float pace)
    {
        // From 0.35 to 0.45 the pace gives a plain full walk. At 0.7 the run is half blended in,
        // on top of the walk.
        float walk = Maths.InverseLerp(0.02f, 0.35f, pace);
        float run = Maths.InverseLerp(0.45f, 0.95f, pace);
        // One full circle is two steps. Pace changes the size of the steps, not their timing.
        var (sine, cosine) = MathF.SinCos(at.Seconds / StrideSeconds * MathF.Tau);

        // A walker is highest as the legs pass, a runner when they are furthest apart.
        float apart = cosine * cosine;
        body.Leap(0.075f * run * apart, stretch: 0.07f * run * (apart - 0.5f));
        // Walking dips the hips by up to 0.03 when the legs are apart; running replaces that with
        // a steady 0.035, as Leap supplies the rise.
        body.Hips(x: sine * 0.012f * walk, y: walk * float.Lerp(-0.03f * apart, -0.035f, run));
        body.Lean(3 * walk + 11 * run, cosine * (6 * walk + 7 * run), sine * 2.5f * walk);
        body.Look(down: (0.5f - apart) * 4 * walk);
        // Comes before the feet are placed, because Idle shifts the hips too.
        Idle(body, at, 1 - walk);
        foreach (int side in Sides)
        {
            float ahead = cosine * side;
            // Above zero only while this foot travels forwards, so it stays down through its
            // backward stroke.
            float lifted = MathF.Max(0, -sine * side);
            // Strongest just after the foot is furthest back, which throws the heel up behind a
            // runner. With the right foot fully back, cosine -1 and sine 0, it equals run while
            // lifted is still 0.
            float kicked = MathF.Max(0, -ahead - sine * side * 0.7f) * run;
            body.Arm(side, -ahead * (26 * walk + 26 * run), 5 * run - 6, 10 + 8 * walk + 52 * run);
            body.Foot(
                side,
                up: lifted * (0.055f * walk + 0.05f * run) + kicked * 0.1f,
                forward: ahead * (0.14f * walk + 0.08f * run),
                toe: -ahead * 18 * walk + kicked * 45
            );
        }
        body.Wind(0.3f * walk + 0.7f * run);
    }

    /// <summary>Shifts from foot to foot, looks about, and now and then rocks up on tiptoe.</summary>
    static void Idle(PersonPose body, ClipTime at, float amount)
    {
        float shift = at.Wave(0.16f) * amount;
        // Multiplying by 2.5 and clamping holds the head at full turn for a while: a product of
        // 0.4 or more already gives 1.
        float glance = Math.Clamp(at.Wave(0.11f) * at.Wave(0.19f) * 2.5f, -1, 1) * amount;
        // Stays at 0 until the wave passes 0.96, so the tiptoe is a brief moment near its crest.
        float rock = Maths.InverseLerp(0.96f, 1, at.Wave(0.09f)) * amount;
        body.Breathe(amount);
        body.Leap(0, stretch: 0.035f * rock);
        body.Hips(x: 0.016f * shift);
        body.Lean(forward: -5 * rock, twist: glance * 4, roll: 2.2f * shift);
        body.Look(down: -6 * amount, right: glance * 17, tilt: glance * 4);
        body.Arms(forward: -22 * rock, outward: at.Wave(0.45f, 0.15f) * 2 * amount);
    }
}
