namespace Vexlor.Engine.Cameras;

/// <summary>A camera's tremble. Gains of 1 are a hand-held drift, 8 a blow, and 20 an explosion.</summary>
public sealed class CameraNoise
{
    const float DegreesPerGain = 0.09f;
    const float CyclesPerGain = 0.9f;

    double phase;

    public float AmplitudeGain { get; set; }
    public float FrequencyGain { get; set; } = 1;

    internal Quaternion Sway =>
        Rotations.Euler(
            new Vector3(Wave(1, 0), Wave(0.83, 2), Wave(0.61, 4) / 2)
                * (AmplitudeGain * DegreesPerGain)
        );

    internal void Advance(float seconds) =>
        phase += Math.Tau * CyclesPerGain * FrequencyGain * seconds;

    // Two waves whose lengths never line up, so that the eye finds no pattern.
    float Wave(double pace, double start) =>
        (float)(
            0.7 * Math.Sin(phase * pace + start)
            + 0.3 * Math.Sin(phase * pace * Math.Sqrt(2) - start)
        );
}
