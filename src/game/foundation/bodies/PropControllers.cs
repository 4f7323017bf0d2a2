using static Vexlor.Game.Foundation.BodyStates;

namespace Vexlor.Game.Foundation;

/// <summary>What moves on things: lids, wheels and pedals.</summary>
public static class PropControllers
{
    const float OpenAngle = -105;
    const float WheelTurnsPerCrank = 2;

    /// <summary>A vehicle that rolls and sways in step with whoever is on it.</summary>
    public static AnimatorController RiddenBy(Animator rider) =>
        new AnimatorController().Add(
            Movement,
            new(1, (pose, _) => Roll(pose, rider)) { Loops = true }
        );

    /// <summary>Stands still, and throws its "lid" back while the Open flag is set.</summary>
    internal static AnimatorController Standing() =>
        new AnimatorController()
            .Add(Movement, AnimationClip.Rest)
            .Add(Open, new(0.4f, Burst))
            .WhileBool(Open, Movement, Open);

    static void Burst(Pose pose, ClipTime at)
    {
        pose[0].Elongate(at.Keys((0, 0), (0.2f, -0.16f), (0.5f, 0.12f), (1, 0)));
        pose["lid"].Angles.X = OpenAngle * at.Keys((0.15f, 0), (0.6f, 1.15f), (1, 1));
    }

    static void Roll(Pose pose, Animator rider)
    {
        float crank = Riding.CrankDegrees(rider);
        pose[0].Angles.Z = Riding.Roll(rider);
        pose["crank"].Angles.X = crank;
        pose.Turn(BoneRole.Wheel, x: crank * WheelTurnsPerCrank);
    }
}
