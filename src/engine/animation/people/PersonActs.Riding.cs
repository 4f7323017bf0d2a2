/*
 * Poses for riding a cycle, scooter, sled, board or skates. Each act reads the rider's pace, 0 to
 * 1, from the animator and scales its motion by it, so one clip covers standstill to full speed.
 * Cycle, Scoot and Sled also take their sideways roll from Riding, the rhythm shared with the
 * vehicle. Hips are moved before the feet are placed, because the knees are solved from the hip
 * offset.
 */
using static Vexlor.Engine.Animation.PersonPose;

namespace Vexlor.Engine.Animation;

// The saddles, decks and handlebars of props/vehicles are built to meet these poses.
public static partial class PersonActs
{
    const float PedalRadius = 0.07f;
    /// <summary>
    /// Goes through Foot, which scales it with leg length. The board and blade heights go to Leap,
    /// which adds them to the root unscaled.
    /// </summary>
    const float DeckHeight = 0.14f;
    const float BoardHeight = 0.1f;
    const float BladeHeight = 0.07f;

    public static void Cycle(PersonPose body, ClipTime at)
    {
        float pace = Riding.Pace(at.Animator);
        var (sine, cosine) = float.SinCosPi(Riding.CrankDegrees(at.Animator) / 180);
        body.Leap(0, roll: Riding.Roll(at.Animator));
        // The absolute sine makes the hips bob twice per turn of the crank, once for each foot's
        // stroke.
        body.Hips(y: 0.2f + MathF.Abs(sine) * 0.012f * pace, z: -0.14f);
        body.Lean(12 + 5 * pace, roll: sine * 3 * pace);
        body.Breathe();
        body.Arms(forward: 78 + 3 * pace, outward: -14);
        // The side's sign sets the feet half a turn apart. At crank 0 the right foot is at the
        // top, 0.28 + 0.07 = 0.35, and the left at the bottom, 0.21.
        foreach (int side in Sides)
            body.Foot(side, 0.03f, 0.28f + cosine * side * PedalRadius, sine * side * PedalRadius);
        body.Wind(pace);
    }

    /// <summary>One foot on the deck, while the other pushes off and trails behind.</summary>
    public static void Scoot(PersonPose body, ClipTime at)
    {
        float pace = Riding.Pace(at.Animator);
        float push = at.Keys((0, 0), (0.15f, 1), (0.3f, 1), (0.5f, 0)) * pace;
        float sweep = at.Keys(
            (0, 0.06f),
            (0.1f, 0.08f),
            (0.42f, -0.32f),
            (0.7f, -0.3f),
            (1, 0.06f)
        );
        // The foot is down from 0.12 to 0.26, while sweep carries it backwards, and that is the
        // push. First and last keys match in both curves so that the clip can loop. At pace 0 the
        // foot simply rests on the ground.
        float lift = at.Keys(
            (0, 0.14f),
            (0.12f, 0),
            (0.26f, 0),
            (0.5f, 0.3f),
            (0.75f, 0.3f),
            (1, 0.14f)
        );
        body.Leap(0, roll: Riding.Roll(at.Animator));
        body.Hips(y: 0.02f + 0.09f * pace - 0.1f * push, z: -0.08f);
        body.Lean(6 + 5 * pace + 4 * push);
        body.Breathe();
        body.Arms(forward: 92 - 6 * pace + 16 * push, outward: -14);
        body.Foot(Left, outward: -0.07f, up: DeckHeight, forward: -0.02f);
        body.Foot(Right, 0.08f, lift * pace, sweep * pace - 0.06f, toe: -sweep * 200 * pace);
        body.Wind(pace);
    }

    public static void Sled(PersonPose body, ClipTime at)
    {
        float pace = Riding.Pace(at.Animator);
        // Taking the absolute value makes every jolt an upward one, and pace stills them when the
        // sled stops.
        float jolt = MathF.Abs(at.Wave(1.7f)) * pace;
        body.Leap(0, roll: Riding.Roll(at.Animator));
        body.Hips(y: 0.13f + 0.035f * jolt + 0.003f * at.Wave(11), z: -0.18f);
        body.Lean(12 + 9 * pace);
        body.Look(down: -3 * jolt);
        body.Arms(forward: 84 + 8 * pace - 5 * jolt, outward: -14);
        body.Feet(outward: 0.15f, up: 0.2f);
        body.Wind(pace * 1.2f);
    }

    /// <summary>Side on along the board, with arms out for balance.</summary>
    public static void Surf(PersonPose body, ClipTime at)
    {
        const float Stance = 58;
        float pace = Riding.Pace(at.Animator);
        float swell = at.Wave(0.7f);
        body.Leap(BoardHeight, yaw: Stance);
        body.Hips(x: at.Wave(0.35f) * 0.025f, y: swell * 0.018f - 0.05f - 0.05f * pace);
        body.Lean(8 + 10 * pace, -14, swell * 5 + 6 * pace);
        // Turns the face back towards the way of travel: 58 of yaw, less 14 of twist, plus the 9.8
        // that Lean gives back, less 46.4 here, leaves about 7 degrees.
        body.Look(right: -Stance * 0.8f);
        foreach (int side in Sides)
            body.Arm(side, 12, 30 + 22 * pace + at.Wave(0.7f, 0.2f) * 13 * side, 18);
        body.Feet(outward: 0.1f);
        body.Wind(0.3f + 0.7f * pace);
    }

    /// <summary>Glides on each blade in turn, and wobbles at a standstill.</summary>
    public static void Skate(PersonPose body, ClipTime at)
    {
        float pace = Riding.Pace(at.Animator);
        float glide = at.Wave(0.85f) * pace;
        // Two waves of unlike rate make the wobble uneven. It fades out with pace just as the
        // glide fades in.
        float wobble = at.Wave(0.9f) * at.Wave(0.37f) * (1 - pace);
        body.Leap(BladeHeight, yaw: glide * 12, roll: -glide * 7);
        body.Hips(x: glide * 0.05f, y: -0.03f - 0.04f * pace);
        body.Lean(5 + 19 * pace, -glide * 14, wobble * 6);
        foreach (int side in Sides)
        {
            // Zero for the foot that carries the weight. At glide 1 the left foot gets 1 and
            // trails up, out and behind, while the right stays planted.
            float trailing = MathF.Max(0, -glide * side);
            body.Arm(side, -glide * side * 48, 30 - 6 * pace + wobble * side * 18, 16);
            body.Foot(side, 0.13f * trailing, 0.12f * trailing, -0.24f * trailing, 50 * trailing);
        }
        body.Wind(pace);
    }
}
