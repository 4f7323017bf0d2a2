/*
 * Maps a moment of a clip to a Gesture, each field being a constant, a curve over Progress or a
 * wave on the running clock. The methods fit the act parameter of CreaturePoser, which calls it
 * for the present and for two earlier moments, so they must keep no state. Fields left out stay at
 * zero, and Gait.Carry adds breathing, hovering and steps on top. Rally, Flourish and Cheer start
 * from Leap and replace some of its fields.
 */
namespace Vexlor.Engine.Animation;

/// <summary>The acting that all creatures share. Each move winds up, strikes, overshoots and settles.</summary>
public static class Gestures
{
    /// <summary>
    /// Lunge, pitch, yaw and swipe peak here together in Strike. It must stay between 0.3 and 0.58,
    /// the keys on either side, because Keys needs rising progress.
    /// </summary>
    public const float BlowMoment = 0.46f;

    /// <summary>How far a strike carries the body forward as its blow lands, in roots of the body's height.</summary>
    public const float LungeAtBlow = 0.5f;
    /// <summary>
    /// Shared by Cast and Rally. It must stay between 0.42 and 0.68, Cast's nearest keys.
    /// </summary>
    public const float ReleaseMoment = 0.52f;

    /// <summary>
    /// Reaches full stride at a speed of 0.625, since 0.625 * 1.6 = 1, so the body is in full swing
    /// well before full pace.
    /// </summary>
    public static Gesture Movement(ClipTime at) =>
        new() { Stride = Maths.Clamp01(at.Animator.GetFloat(MotionParameters.Speed) * 1.6f) };

    /// <summary>
    /// Strides fully whatever the speed parameter says, with a lean on top of the gait's own.
    /// </summary>
    public static Gesture Run(ClipTime _) => new() { Stride = 1, Pitch = 6 };

    /// <summary>
    /// The bouncing itself comes from Gait.Carry, which scales it by Alert.
    /// </summary>
    public static Gesture Ready(ClipTime _) => new() { Alert = 1 };

    /// <summary>
    /// Jaw and expression share one wave, so the talking face shows while the jaw is more than 0.3
    /// open. The nod is half as fast.
    /// </summary>
    public static Gesture Talk(ClipTime at) =>
        new()
        {
            Nod = at.Wave(1.6f) * 6,
            Jaw = 0.3f + at.Wave(3.2f) * 0.3f,
            Spread = 0.15f + at.Wave(0.8f) * 0.15f,
            Expression = at.Wave(3.2f) > 0 ? Expression.Talk : Expression.Usual,
        };

    /// <summary>
    /// Draws back until 0.3, then lunges to the blow. The first hop ends at 0.5, so the body is
    /// still about 0.09 up when the blow lands, and the second hop covers the way back. On a body 4
    /// units tall the lunge reaches 0.5 * 2 = 1 unit. The curves end at zero, so the body is back
    /// in place when the clip is over.
    /// </summary>
    public static Gesture Strike(ClipTime at) =>
        new()
        {
            Lunge = at.Keys(
                (0, 0),
                (0.3f, -0.22f),
                (BlowMoment, LungeAtBlow),
                (0.58f, 0.42f),
                (0.9f, 0)
            ),
            Lift = at.Arc(0.3f, 0.5f) * 0.14f + at.Arc(0.6f, 0.88f) * 0.1f,
            Pitch = at.Keys((0, 0), (0.3f, -20), (BlowMoment, 24), (0.6f, 14), (0.82f, -5), (1, 0)),
            Yaw = at.Keys((0, 0), (0.3f, 14), (BlowMoment, -14), (0.9f, 0)),
            Stretch = at.Keys(
                (0, 0),
                (0.28f, -0.17f),
                (0.39f, 0.14f),
                (0.5f, -0.12f),
                (0.7f, 0.06f),
                (0.9f, -0.08f),
                (1, 0)
            ),
            Nod = at.Keys((0, 0), (0.3f, -10), (0.48f, 16), (0.8f, 0)),
            Spread = at.Keys((0, 0), (0.3f, 0.7f), (0.5f, -0.2f), (1, 0)),
            Swipe = at.Keys((0, 0), (0.3f, -0.7f), (BlowMoment, 1), (0.6f, 0.8f), (0.95f, 0)),
            Jaw = at.Keys((0.1f, 0), (0.36f, 1), (0.48f, 0)),
            Expression = at.Between(0.3f, 0.62f) ? Expression.Shout : Expression.Usual,
        };

    /// <summary>
    /// Winds up longer than Strike, until 0.42. Roll is a tremble of up to 2 degrees inside an arc
    /// that ends at 0.48, so it is gone before the release. The first range wins at exactly 0.45,
    /// where the eyes are still shut.
    /// </summary>
    public static Gesture Cast(ClipTime at) =>
        new()
        {
            Lunge = at.Keys(
                (0, 0),
                (0.42f, -0.16f),
                (ReleaseMoment, 0.2f),
                (0.68f, -0.08f),
                (1, 0)
            ),
            Pitch = at.Keys(
                (0, 0),
                (0.12f, 6),
                (0.42f, -28),
                (ReleaseMoment, 14),
                (0.75f, 6),
                (1, 0)
            ),
            Roll = at.Arc(0.2f, 0.48f) * at.Wave(14) * 2,
            Stretch = at.Keys(
                (0, 0),
                (0.12f, -0.12f),
                (0.42f, 0.16f),
                (0.55f, -0.16f),
                (0.75f, 0.04f),
                (1, 0)
            ),
            Nod = at.Keys((0, 0), (0.42f, -14), (0.54f, -6), (0.8f, -4), (1, 0)),
            Spread = at.Keys((0, 0), (0.12f, -0.3f), (0.42f, 1), (0.56f, 0.1f), (1, 0)),
            Swipe = at.Keys((0, 0), (0.42f, -0.6f), (ReleaseMoment, 1), (0.72f, 0.8f), (1, 0)),
            Jaw = at.Keys((0.42f, 0), (0.5f, 1), (0.74f, 1), (0.9f, 0)),
            Expression =
                at.Between(0.2f, 0.45f) ? Expression.Blink
                : at.Between(0.45f, 0.8f) ? Expression.Shout
                : Expression.Usual,
        };

    /// <summary>
    /// Keeps Leap's lift, stretch, nod, spread and jaw. The backward lean peaks at 0.52, almost at
    /// the top of the hop, which is at 0.53.
    /// </summary>
    public static Gesture Rally(ClipTime at) =>
        Leap(at, 0.3f) with
        {
            Pitch = at.Keys((0, 0), (0.25f, 10), (ReleaseMoment, -18), (0.8f, 4), (1, 0)),
            Expression =
                at.Between(0.08f, 0.34f) ? Expression.Blink
                : at.Between(0.34f, 0.76f) ? Expression.Shout
                : Expression.Usual,
        };

    // The show-off of a new form, and of a wild monster on the versus page, where a picture may be
    // taken at any moment: a hop with a sway to each side, never so far round that the face leaves
    // the camera. Low enough that a tall form, shown close up, keeps its top inside the stage's picture.
    public static Gesture Flourish(ClipTime at) =>
        Leap(at, 0.26f) with
        {
            Yaw = at.Keys((0, 0), (0.26f, -25), (0.5f, 28), (0.72f, -16), (0.9f, 5), (1, 0)),
            Roll = at.Keys((0, 0), (0.26f, -5), (0.5f, 7), (0.72f, -4), (1, 0)),
            Expression = at.Between(0.26f, 0.95f) ? Expression.Happy : Expression.Blink,
        };

    /// <summary>
    /// The sway runs on the clock and not on Progress, so it does not start again with each hop.
    /// </summary>
    public static Gesture Cheer(ClipTime at) =>
        Leap(at, 0.2f) with
        {
            Roll = at.Wave(0.55f) * 7,
            Expression = Expression.Happy,
        };

    /// <summary>
    /// The knock comes fast and the recovery slowly: the body is thrown back by 0.16 and is home at
    /// 1. Roll swings 9, -6, 3, a wobble that dies out.
    /// </summary>
    public static Gesture Flinch(ClipTime at) =>
        new()
        {
            Lunge = at.Keys((0, 0), (0.16f, -0.26f), (0.45f, -0.22f), (1, 0)),
            Lift = at.Arc(0, 0.36f) * 0.06f,
            Pitch = at.Keys((0, 0), (0.14f, -22), (0.55f, 8), (1, 0)),
            Roll = at.Keys((0, 0), (0.2f, 9), (0.45f, -6), (0.7f, 3), (1, 0)),
            Stretch = at.Keys((0, 0), (0.1f, 0.12f), (0.4f, -0.17f), (0.72f, 0.04f), (1, 0)),
            Nod = at.Keys((0, 0), (0.18f, -14), (0.55f, 12), (1, 0)),
            Spread = at.Keys((0, 0), (0.15f, 0.6f), (0.55f, -0.4f), (1, 0)),
            Jaw = at.Arc(0, 0.7f),
            Expression = at.Between(0, 0.8f) ? Expression.Hurt : Expression.Usual,
        };

    /// <summary>
    /// Staggers first and begins to fall at 0.44. Fallen overshoots to 1.06, rebounds to 0.95 and
    /// rests at 1, with a small hop from 0.7 as the body strikes the ground. Lunge, jaw, spread and
    /// stretch do not return to zero: Keys holds its last value, so the body stays lying where it
    /// fell.
    /// </summary>
    public static Gesture Faint(ClipTime at) =>
        new()
        {
            Lunge = at.Keys((0, 0), (0.14f, -0.22f)),
            Lift = at.Arc(0, 0.2f) * 0.1f + at.Arc(0.7f, 0.86f) * 0.06f,
            Pitch = at.Keys((0, 0), (0.1f, -22), (0.34f, 8), (0.6f, 0)),
            Roll = at.Keys((0.15f, 0), (0.3f, 10), (0.45f, -13), (0.6f, 0)),
            Stretch = at.Keys(
                (0, 0),
                (0.08f, 0.12f),
                (0.24f, -0.12f),
                (0.5f, 0.04f),
                (0.7f, -0.16f),
                (0.8f, 0.03f),
                (1, -0.05f)
            ),
            Nod = at.Keys((0, 0), (0.1f, -16), (0.4f, 16), (0.8f, 4)),
            Spread = at.Keys((0, 0), (0.1f, 0.7f), (0.4f, -0.6f), (0.66f, 0.3f), (0.9f, -0.2f)),
            Jaw = at.Keys((0, 0), (0.1f, 0.6f)),
            Fallen = at.Keys((0.44f, 0), (0.7f, 1.06f), (0.8f, 0.95f), (0.9f, 1)),
            Expression = at.Between(0, 0.26f) ? Expression.Hurt : Expression.Fainted,
        };

    /// <summary>
    /// Constant but for a slow turn of the head and body on the clock, so the pose holds however
    /// long the clip runs.
    /// </summary>
    public static Gesture Sulk(ClipTime at) =>
        new()
        {
            Pitch = 8,
            Nod = 18,
            Yaw = at.Wave(0.5f) * 6,
            Stretch = -0.07f,
            Spread = -0.8f,
            Expression = Expression.Sad,
        };

    /// <summary>
    /// Starts in a crouch and ends stretched, leaning back with arms up. These last values are held
    /// until another state takes over.
    /// </summary>
    public static Gesture TakeOff(ClipTime at) =>
        new()
        {
            Stretch = at.Keys((0, -0.15f), (0.4f, 0.18f), (1, 0.06f)),
            Pitch = at.Keys((0, 0), (1, -12)),
            Spread = at.Keys((0, 0), (0.6f, 0.8f)),
        };

    /// <summary>
    /// Begins with the arms still up and squashes deepest at 0.35, then returns to rest.
    /// </summary>
    public static Gesture Land(ClipTime at) =>
        new()
        {
            Stretch = at.Keys((0, 0), (0.35f, -0.2f), (0.75f, 0.05f), (1, 0)),
            Spread = at.Keys((0, 0.6f), (0.45f, -0.3f), (1, 0)),
        };

    /// <summary>
    /// The deepest crouch, at 0.24, comes just before the lift starts at 0.28, and the landing
    /// squash, at 0.83, just after it ends at 0.78. Move the arc and those keys together, or the
    /// body will squash in mid-air. The height is reached halfway, at 0.53.
    /// </summary>
    static Gesture Leap(ClipTime at, float height) =>
        new()
        {
            Lift = at.Arc(0.28f, 0.78f) * height,
            Stretch = at.Keys(
                (0, 0),
                (0.24f, -0.22f),
                (0.36f, 0.2f),
                (0.55f, 0.03f),
                (0.74f, 0.1f),
                (0.83f, -0.18f),
                (1, 0)
            ),
            Nod = at.Keys((0, 0), (0.24f, 14), (0.5f, -14), (0.85f, 6), (1, 0)),
            Spread = at.Keys(
                (0, 0),
                (0.24f, -0.6f),
                (0.45f, 1),
                (0.7f, 0.9f),
                (0.86f, -0.2f),
                (1, 0)
            ),
            Jaw = at.Arc(0.3f, 0.85f),
        };
}
