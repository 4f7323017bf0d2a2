namespace Vexlor.Game.Battle;

/// <summary>One tremble shared by several cameras, so that it carries on across a cut.</summary>
sealed class CameraShake
{
    VirtualCamera[] cameras = [];
    Tween? fading;

    public void Bind(params VirtualCamera[] shaken) => cameras = shaken;

    /// <param name="strength">Both its pace and its reach; the reach dies away.</param>
    public void Play(float strength, float seconds)
    {
        foreach (var camera in cameras)
            camera.Noise.FrequencyGain = strength;
        SetAmplitude(strength);
        fading?.Kill();
        fading = Tween.Value(strength, 0, seconds, SetAmplitude);
    }

    void SetAmplitude(float gain)
    {
        foreach (var camera in cameras)
            camera.Noise.AmplitudeGain = gain;
    }
}
