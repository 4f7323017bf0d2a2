/*
 * Fishing poses built on one two-handed grip. Each act works out a raise and a lean for the moment
 * and hands them to Angle, which adds the hips, lean, arms and wind and places the feet. Hip
 * movement of an act's own therefore has to come before Angle.
 */
using static Vexlor.Engine.Animation.PersonPose;

namespace Vexlor.Engine.Animation;

public static partial class PersonActs
{
    public static void HoldRod(PersonPose body, ClipTime at)
    {
        Angle(body, raise: 22 + at.Wave(0.45f) * 2, lean: 0);
        body.Breathe();
    }

    public static void Cast(PersonPose body, ClipTime at)
    {
        float back = at.Keys((0, 0), (0.38f, 1), (0.46f, 1), (0.62f, 0));
        float flick = at.Keys((0.46f, 0), (0.64f, 1), (1, 0));
        body.Arm(Right, outward: 30 * back);
        body.Lean(twist: 24 * back - 12 * flick);
        // Fully back, the right arm is 18 + 105 = 123 degrees forward and the left 34 + 42 = 76,
        // since Angle gives the left only 0.4 of the raise.
        Angle(body, raise: 105 * back, lean: 20 * flick - 14 * back);
        body.Face = flick > 0.4f ? Expression.Shout : Expression.Usual;
    }

    /// <summary>Watches the float, and twitches the line now and then.</summary>
    public static void WaitForBite(PersonPose body, ClipTime at)
    {
        float twitch = at.Arc(0.6f, 0.68f) + at.Arc(0.7f, 0.78f);
        body.Look(down: 7, tilt: at.Wave(0.3f) * 5);
        Angle(body, raise: twitch * 7, lean: 7);
        body.Breathe();
    }

    public static void Haul(PersonPose body, ClipTime at)
    {
        float heave = at.Keys((0, 0), (0.3f, 1), (0.55f, 0.9f), (1, 0));
        body.Hips(y: -0.04f * heave);
        body.Lean(roll: at.Wave(9) * 2 * heave);
        // With no heave this is raise 0 and lean 7, as in WaitForBite between twitches; a full
        // heave leans back to -22.
        Angle(body, raise: 16 * heave, lean: 7 - 29 * heave);
        body.Face = heave > 0.3f ? Expression.Hurt : Expression.Usual;
    }

    /// <summary>Both hands on the rod, which points the way that the right hand's knuckles do.</summary>
    static void Angle(PersonPose body, float raise, float lean)
    {
        body.Hips(y: -0.02f, z: lean * 0.003f);
        body.Lean(lean);
        body.Arm(Right, 18 + raise, -16, 26);
        body.Arm(Left, 34 + raise * 0.4f, -34, 38);
        body.Feet(outward: 0.04f, stagger: 0.06f);
        body.Wind(0.15f);
    }
}
