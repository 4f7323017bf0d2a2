namespace Vexlor.Game.Home;

/// <summary>Slides a view's elements up and fades them in, one after another, whenever it is shown.</summary>
public sealed class AppearEffectGUI : Component
{
    const float Drop = 100;
    const float ArriveSeconds = 0.3f;
    const float Bob = 10;
    const float BobSeconds = 1;

    /// <summary>Each element bobs once it has arrived.</summary>
    public bool pingpong;

    /// <summary>Seconds between one element and the next.</summary>
    public float timeShow = 0.15f;
    public List<CanvasGroup> components = [];

    float[] originPosY = [];

    protected override void OnCreate() =>
        originPosY = [.. components.Select(group => group.Element.AnchoredPosition.Y)];

    protected override void OnEnable()
    {
        for (int index = 0; index < components.Count; index++)
            BringIn(components[index], originPosY[index], index * timeShow);
    }

    void BringIn(CanvasGroup group, float height, float delay)
    {
        var element = group.Element;
        element.KillTweens();
        element.AnchoredPosition = element.AnchoredPosition with { Y = height - Drop };
        group.Alpha = 0;
        new Sequence(element)
            .AppendInterval(delay)
            .Append(element.TweenAnchoredY(height, ArriveSeconds))
            .Join(group.TweenAlpha(1, ArriveSeconds))
            .Unscaled()
            .OnComplete(() =>
            {
                if (pingpong)
                    element
                        .TweenAnchoredY(height - Bob, BobSeconds)
                        .Loop(Tween.Endless, LoopStyle.Yoyo);
            });
    }
}
