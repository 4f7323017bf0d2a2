namespace Vexlor.Engine.Audio;

/// <summary>Plays one clip of its own, and any number of one-shots over it. Hiding it stops them all.</summary>
public sealed class AudioSource(AudioGroup group) : Component
{
    Voice? own;

    /// <summary>A source for sound effects.</summary>
    public AudioSource()
        : this(AudioMixer.Effects) { }

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1, apart from the group's level.</summary>
    public float Volume { get; set; } = 1;

    internal float Gain => Volume * group.Gain;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        own?.FadeOut();

        // A piece of music is megabytes of samples, and quick to make again.
        if (own is { Loops: true } && own.Clip != Clip)
            own.Clip.Forget();
        own = Clip is null ? null : AudioMixer.Start(new Voice(this, Clip, 1, Loop));
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            AudioMixer.Start(new Voice(this, clip, volume, loops: false));
    }

    /// <summary>Cuts the one-shots too.</summary>
    public void Stop()
    {
        own = null;
        AudioMixer.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
