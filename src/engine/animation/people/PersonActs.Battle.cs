/*
 * Battle poses for a person, from the fighting stance to a throw, a hit or a fall. An act turns
 * clip time into weights of about 0 to 1, then adds angles and offsets scaled by them through
 * PersonPose. Ready, Throw, Command and Flinch run Guard first, at whatever weight their other
 * phases leave over. Guard moves the hips but places no feet, so those acts place them afterwards,
 * once the hips are final.
 */
using static Vexlor.Engine.Animation.PersonPose;

namespace Vexlor.Engine.Animation;

public static partial class PersonActs
{
    /// <summary>The ball leaves the hand one second in.</summary>
    public const float ThrowSeconds = 1.6f;

    public static void Ready(PersonPose body, ClipTime at)
    {
        // Guard lowers the hips, and Feet bends the knees to suit the hip offset it finds, so
        // swapping the two would lift the feet wrongly. The stagger puts the left foot 0.07
        // forward and the right 0.07 back.
        Guard(body, at, 1);
        body.Feet(outward: 0.05f, stagger: 0.07f);
    }

    /// <summary>Weighs the ball, rears back on one leg and pitches it.</summary>
    public static void Throw(PersonPose body, ClipTime at)
    {
        float weigh = at.Keys((0, 0), (0.1f, 1), (0.22f, 1), (0.34f, 0));
        // Key times are fractions of the clip. One second of 1.6 is 0.625, so the wind-up is gone
        // by 0.63 as the pitch swings through; changing ThrowSeconds alone would move the release.
        float wind = at.Keys((0.2f, 0), (0.46f, 1), (0.55f, 1.08f), (0.63f, 0));
        float pitch = at.Keys((0.55f, 0), (0.65f, 1.1f), (0.8f, 1), (1, 0));
        // Wind peaks at 1.08 and pitch at 1.1, which leaves -0.08 or -0.1 here. Without the clamp
        // the guard would be added backwards.
        Guard(body, at, Maths.Clamp01(1 - weigh - wind - pitch));
        body.Hips(y: -0.06f * pitch, z: 0.09f * pitch - 0.06f * wind);
        body.Lean(26 * pitch - 14 * wind, 42 * wind - 36 * pitch, 8 * wind);
        body.Look(down: 10 * weigh, right: 14 * weigh);
        body.Arm(
            Right,
            forward: 30 * weigh - 35 * wind + 92 * pitch,
            outward: 88 * wind - 14 * pitch,
            bend: (70 + at.Arc(0.08f, 0.2f) * 30) * weigh + 30 * wind
        );
        body.Arm(Left, 70 * wind - 45 * pitch, 14 * pitch, 30 * (wind + pitch));
        // With wind and pitch at 0, both feet stand where Ready puts them, so the throw joins the
        // stance without a slide.
        body.Foot(Left, 0.05f, up: 0.18f * wind, forward: 0.07f + 0.1f * pitch, toe: 20 * wind);
        body.Foot(Right, 0.05f, up: 0.11f * pitch, forward: -0.07f - 0.1f * pitch, toe: 55 * pitch);
        body.Face = at.Between(0.55f, 0.85f) ? Expression.Shout : Expression.Usual;
    }

    /// <summary>Points the team at the foe.</summary>
    public static void Command(PersonPose body, ClipTime at)
    {
        float gather = at.Keys((0, 0), (0.22f, 1), (0.38f, 0));
        float point = at.Keys((0.22f, 0), (0.38f, 1.1f), (0.5f, 1), (0.8f, 1), (1, 0));
        Guard(body, at, Maths.Clamp01(1 - gather - point));
        body.Hips(y: -0.04f * point, z: 0.05f * point - 0.03f * gather);
        body.Lean(12 * point - 6 * gather, 22 * gather - 26 * point);
        // At a point of 1 the arm is 102 degrees forward, 0.7 of the way from 60 to 120, so Arm
        // also stretches it by 0.14.
        body.Arm(Right, 102 * point + 30 * gather, 0, 110 * gather);
        body.HandOnHip(Left, point);
        body.Feet(outward: 0.05f, stagger: 0.07f);
        body.Face = point > 0.5f ? Expression.Shout : Expression.Usual;
    }

    /// <summary>Two hops, punching the air with one fist and then the other.</summary>
    public static void Cheer(PersonPose body, ClipTime at)
    {
        float first = at.Arc(0.08f, 0.48f);
        float second = at.Arc(0.52f, 0.92f);
        // One hop's arc ends at 0.48 and the next starts at 0.52, so the sum is the height of
        // whichever is under way, with a landing between.
        float air = first + second;
        body.Leap(0.13f * air, stretch: 0.1f * air - 0.04f);
        body.Hips(y: -0.05f * (1 - air));
        body.Lean(roll: 9 * (first - second));
        body.Look(down: -10 * air);
        body.Arm(Right, 20, 100 * first, 95 * (1 - first));
        body.Arm(Left, 20, 100 * second, 95 * (1 - second));
        body.Feet(outward: 0.04f, toe: 25 * air);
        body.Wind(air * 0.6f);
        body.Face = Expression.Happy;
    }

    /// <summary>A star jump, and a proud moment with a fist held high.</summary>
    public static void Triumph(PersonPose body, ClipTime at)
    {
        // The first dip loads the jump and the second, deepest at 0.48, takes up the landing.
        float crouch = at.Keys((0, 0), (0.1f, 1), (0.17f, 0), (0.42f, 0), (0.48f, 0.9f), (0.6f, 0));
        float air = at.Arc(0.14f, 0.45f);
        float proud = at.Keys((0.48f, 0), (0.6f, 1), (0.9f, 1), (1, 0));
        body.Leap(0.34f * air, stretch: 0.09f * air - 0.08f * crouch);
        body.Hips(y: -0.11f * crouch - 0.01f * proud);
        body.Lean(18 * crouch - 8 * (air + proud), roll: 8 * proud);
        body.Look(down: -14 * air - 10 * proud, tilt: 10 * proud);
        body.Arms(-30 * crouch, 98 * air, 25 * crouch);
        // Arm angles add up, so the raised fist waits until the leap is over; at full strength
        // together they would turn the arm 198 degrees.
        body.Arm(Right, 14 * proud, (100 + at.Wave(3) * 7) * proud);
        body.HandOnHip(Left, proud);
        body.Feet(outward: 0.05f + 0.13f * air, up: 0.07f * air, toe: 30 * air);
        body.Wind(air);
        body.Face = Expression.Happy;
    }

    /// <summary>Hangs its head, sighs and scuffs the ground.</summary>
    public static void Sulk(PersonPose body, ClipTime at)
    {
        // Counts seconds, not clip fractions: the slump is complete after 0.4 seconds however long
        // the clip is.
        float slump = Maths.Clamp01(at.Seconds * 2.5f);
        float sigh = at.Keys((0, 0), (0.2f, 1), (0.35f, 0));
        float scuff = at.Arc(0.45f, 0.68f) + at.Arc(0.68f, 0.9f);
        body.Leap(0, stretch: 0.04f * sigh - 0.03f * slump);
        body.Hips(y: -0.025f * slump, z: -0.03f * slump);
        body.Lean(forward: (20 - 10 * sigh) * slump);
        body.Look(down: (20 - 8 * sigh) * slump, right: at.Wave(0.7f) * 9 * (1 - sigh));
        body.Arms(forward: 20 * slump + at.Wave(0.7f, 0.2f) * 4, outward: -13 * slump);
        body.Foot(Left, outward: -0.01f);
        body.Foot(Right, up: 0.04f * scuff, forward: 0.1f * scuff - 0.04f, toe: 25 * scuff);
        body.Wind(0);
        body.Face = Expression.Sad;
    }

    public static void Flinch(PersonPose body, ClipTime at)
    {
        float shock = at.Keys((0, 0), (0.18f, 1), (0.5f, 0.8f), (1, 0));
        Guard(body, at, 1 - shock);
        body.Hips(y: -0.04f * shock, z: -0.08f * shock);
        body.Lean(-18 * shock, 14 * shock);
        body.Look(right: 20 * shock);
        body.Arms(70 * shock, 8 * shock, 75 * shock);
        body.Foot(Left, 0.05f, up: 0.08f * shock, forward: 0.07f, toe: -30 * shock);
        body.Foot(Right, 0.05f, forward: -0.07f);
        body.Face = shock > 0.3f ? Expression.Hurt : Expression.Usual;
    }

    /// <summary>Reels, and sits down with a bump.</summary>
    public static void Collapse(PersonPose body, ClipTime at)
    {
        float reel = at.Keys((0, 0), (0.15f, 1), (0.4f, 1), (0.6f, 0));
        // The dip to 0.86 is the bump: the hips rise from -0.32 to about -0.275 and drop again.
        // The last key is 1, so the clip ends seated.
        float sat = at.Keys((0.35f, 0), (0.6f, 1), (0.7f, 0.86f), (0.82f, 1));
        body.Hips(y: -0.32f * sat, z: -0.14f * sat);
        body.Lean(-14 * reel - 12 * sat, roll: at.Wave(2.5f) * 9 * reel);
        body.Look(down: at.Wave(0.9f, 0.25f) * 6 * sat, tilt: at.Wave(0.9f) * 9 * sat);
        body.Arms(at.Wave(4) * 35 * reel - 30 * sat, 55 * reel + 8 * sat);
        // Seated, a child's ankle is 0.04 below the hip, 0.34 ahead and 0.08 out, about 0.35 away.
        // That is just under the 0.36 leg, so the legs lie almost straight.
        foreach (int side in Sides)
            body.Foot(side, outward: 0.08f * sat, forward: 0.2f * sat, toe: -65 * sat);
        body.Wind(0);
        body.Face = sat > 0.5f ? Expression.Fainted : Expression.Hurt;
    }

    /// <summary>Side on and bouncing, with one fist up.</summary>
    static void Guard(PersonPose body, ClipTime at, float amount)
    {
        float bounce = at.Wave(1.3f);
        float late = at.Wave(1.3f, 0.15f);
        body.Hips(y: (bounce * 0.012f - 0.035f) * amount);
        body.Lean(5 * amount, 16 * amount);
        body.Look(down: -late * 2 * amount);
        body.Arm(Left, 26 * amount, 0, (78 + late * 7) * amount);
        body.Arm(Right, -14 * amount, 8 * amount, (58 + late * 5) * amount);
        // Not scaled by amount, as the acts that use Guard call no Wind themselves. A second call
        // would add to this one on hair and cloth.
        body.Wind(0.18f);
    }
}
