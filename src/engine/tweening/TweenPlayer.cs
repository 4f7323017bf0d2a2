namespace Vexlor.Engine.Tweening;

/// <summary>
/// A tween that belongs to a template. It starts over whenever its object is shown, and stops when it is hidden.
/// </summary>
/// <example><c>arrow.Add(new TweenPlayer(it => it.TweenLocalY(2, 0.5f).Loop(Tween.Endless, LoopStyle.Yoyo)))</c></example>
public sealed class TweenPlayer(Func<SceneObject, Tween> make, bool playOnEnable = true) : Component
{
    Tween? tween;

    /// <summary>The length of one cycle, in seconds.</summary>
    public float Duration => Prepare().Duration;

    public void Restart() => Prepare().Restart();

    public void Stop() => tween?.Kill();

    protected override void OnEnable()
    {
        if (playOnEnable)
            Restart();
    }

    protected override void OnDisable() => Stop();

    Tween Prepare()
    {
        if (tween == null)
        {
            tween = make(Object);
            tween.Kill();
        }
        return tween;
    }
}
