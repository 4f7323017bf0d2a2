namespace Vexlor.Engine.Animation;

/// <summary>Plays one timeline at a time, and stops when its object is hidden.</summary>
public sealed class TimelinePlayer : Component, IWaitable
{
    Tween? showing;

    /// <summary>Raised when a timeline has played to its end.</summary>
    public event Action? Finished;

    /// <summary>Starts whenever the object is shown.</summary>
    public Timeline? PlayOnEnable { get; set; }

    public bool Unscaled { get; set; }

    public bool IsPlaying => showing is { IsActive: true };

    bool IWaitable.IsDone => !IsPlaying;

    /// <summary>Starts from the beginning, in place of whatever was playing.</summary>
    public void Play(Timeline timeline)
    {
        Stop();
        showing = timeline.ToSequence(this).Unscaled(Unscaled).OnComplete(() => Finished?.Invoke());
    }

    public void Stop() => showing?.Kill();

    protected override void OnEnable()
    {
        if (PlayOnEnable is not null)
            Play(PlayOnEnable);
    }

    protected override void OnDisable() => Stop();
}
