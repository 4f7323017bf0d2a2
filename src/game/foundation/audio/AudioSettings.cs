/*
 * Writes to the same two mixer parameters as AudioManager, so whichever wrote last decides the
 * level.
 */
namespace Vexlor.Game.Foundation;

/// <summary>Drives the mixer straight from two sliders, by amplitude, and stores nothing.</summary>
public sealed class AudioSettings(Slider musicSlider, Slider sfxSlider) : Component
{
    public void SetMusicVolume(float value) =>
        AudioMixer.SetFloat(AudioManager.MIXER_MUSIC, ToDecibels(value));

    public void SetSFXVolumn(float value) =>
        AudioMixer.SetFloat(AudioManager.MIXER_VFX, ToDecibels(value));

    protected override void OnCreate()
    {
        // Set before the handlers are attached, so opening the sliders does not itself change the
        // mixer.
        musicSlider.Value = sfxSlider.Value = 1;
        musicSlider.Changed += SetMusicVolume;
        sfxSlider.Changed += SetSFXVolumn;
    }

    /// <summary>
    /// Amplitude 1 gives 0 dB, 0.5 about -6 and 0.1 gives -20.
    /// </summary>
    static float ToDecibels(float amplitude) => 20 * MathF.Log10(amplitude);
}
