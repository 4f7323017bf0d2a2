/*
 * Moves a UI element by sine waves of the real time since its motion began. Play picks the motion
 * and restarts that time; OnFrame adds to it and sets the whole pose afresh.
 */
namespace Vexlor.Game.Quests;

/// <summary>A flat figure that acts with its whole body, hinged at its feet.</summary>
public sealed class Puppet(UiElement body) : Component
{
    public const string Idle = "idle";
    public const string Talk = "talk";
    public const string Hop = "hop";
    public const string Tremble = "tremble";

    string motion = Idle;
    float seconds;

    public static Puppet Of(Sprite picture, float size, string motion = Idle)
    {
        var body = new Image(picture).Size(size).Pin(Anchor.Bottom);
        return Kit.Stack(body).Size(size).Add(new Puppet(body) { motion = motion });
    }

    /// <summary>Loops until another is played.</summary>
    public void Play(string animName) => (motion, seconds) = (animName, 0);

    protected override void OnFrame()
    {
        seconds += Time.RealDelta;
        // An unknown name moves as idle does. Abs turns each 1.2 Hz wave into two hops, so 2.4 a
        // second.
        var (stretch, lean, lift) = motion switch
        {
            Talk => (0.03f * Wave(2.2f), 2.5f * Wave(0.55f), 0),
            Hop => (0.05f * Wave(2.4f), 3 * Wave(0.6f), 46 * MathF.Abs(Wave(1.2f))),
            Tremble => (0.01f * Wave(7), 1.5f * Wave(9), 0),
            _ => (0.018f * Wave(0.45f), 0.8f * Wave(0.22f), 0f),
        };
        // Narrows by half of what it stretches: 0.03 gives 1.03 tall and 0.985 wide.
        body.Scaled(1 - stretch / 2, 1 + stretch).Rotated(lean).Offset(0, lift);
    }

    float Wave(float timesASecond) => float.SinPi(2 * timesASecond * seconds);
}
