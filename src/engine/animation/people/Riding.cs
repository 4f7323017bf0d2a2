namespace Vexlor.Engine.Animation;

/// <summary>The rhythm that a rider and a vehicle share, so that feet stay on their pedals.</summary>
public static class Riding
{
    const float CrankDegreesPerSecond = 640;
    const float RestingCrank = 70;
    const float SlowestRoll = 0.1f;
    const float SwayDegrees = 3;

    public static float Pace(Animator rider) =>
        Maths.Clamp01(rider.GetFloat(MotionParameters.Speed));

    public static float CrankDegrees(Animator rider) =>
        Pace(rider) > SlowestRoll ? rider.Clock * CrankDegreesPerSecond % 360 : RestingCrank;

    /// <summary>How far the pair lean to one side.</summary>
    public static float Roll(Animator rider) =>
        float.SinPi(CrankDegrees(rider) / 180) * SwayDegrees * Pace(rider);
}
