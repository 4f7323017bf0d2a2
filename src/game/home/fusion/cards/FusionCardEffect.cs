/*
 * Animates a card in its slot and flies a light from it to a target. Short clips swell and tilt
 * the card through the animator, while the light is a separate layer moved by a tween. The owner
 * must place the layer and add both this component and its animator to the slot, because the
 * flight is measured from this component's element. PlayIdleEffect puts both card and light back
 * to rest.
 */
namespace Vexlor.Game.Home;

/// <summary>How a card moves in its slot, and the light that it turns into when it is fused.</summary>
public sealed class FusionCardEffect : Component
{
    const string Idle = "card-idle",
        Select = "card-select",
        Flourish = "card-xh",
        Pulse = "card-fusion",
        Dissolve = "card-res";
    const float FadeSeconds = 0.05f;
    const float ArcWidth = 200;

    /// <summary>
    /// The passing clips end at swell 0 and angle 0, so the return to Idle makes no jump. Dissolve
    /// ends at swell -1 and names no next state, so the card does not come back by itself. The
    /// controller is shared, and each card has its own animator.
    /// </summary>
    static readonly AnimatorController States = new AnimatorController()
        .Add(Idle, AnimationClip.Rest)
        .Add(
            Select,
            Clip(0.25f, time => (time.Keys((0, -0.4f), (0.6f, 0.12f), (1, 0)), 0)),
            then: Idle
        )
        .Add(
            Flourish,
            Clip(
                0.4f,
                time => (time.Arc(0, 1) * 0.2f, time.Keys((0, 0), (0.3f, 9), (0.65f, -7), (1, 0)))
            ),
            then: Idle
        )
        .Add(
            Pulse,
            Clip(0.26f, time => (time.Keys((0, 0), (0.25f, 0.35f), (1, 0)), time.Wave(14) * 4)),
            then: Idle
        )
        .Add(Dissolve, Clip(0.3f, time => (time.Keys((0, 0.15f), (1, -1)), time.Progress * 160)));

    public readonly Animator animator;
    public readonly UiElement layer;
    readonly MonsterTile card;
    readonly Image spirit = Kit.Picture(150);

    public FusionCardEffect(MonsterTile card)
    {
        this.card = card;
        animator = new(States, new ObjectRig(card));
        layer = Kit.Stack(Kit.Rays(380), Kit.Glow(260), spirit).Pin(Anchor.Center).Hidden();
    }

    /// <summary>
    /// Blends in from the current pose over FadeSeconds, whereas the flourish starts at once.
    /// </summary>
    public void PlaySelectEffect2() => animator.CrossFade(Select, FadeSeconds);

    public void PlaySelectEffect() => animator.Play(Flourish);

    public void PlayIdleEffect()
    {
        // Stops a flight still under way, which would otherwise go on moving the layer and later
        // call its done action.
        layer.KillTweens();
        layer.SetActive(false);
        animator.Play(Idle);
    }

    /// <summary>The target's shudder as a resource reaches it.</summary>
    public void PlayFusionEffect() => animator.CrossFade(Pulse, FadeSeconds);

    /// <summary>The card melts, and its monster flies to the target in an arc.</summary>
    public void PlayFusionEffect(UiElement target, float moveTime, Action done)
    {
        animator.Play(Dissolve);
        // Taken at take-off, so the light carries the portrait that the card shows now.
        spirit.Sprite = card.Portrait.Sprite;
        layer.KillTweens();
        layer.Offset(0, 0).SetActive(true);
        // Screen rectangles are in pixels but the layer moves in canvas units, hence the division:
        // 600 pixels at a scale of 1.5 make 400 units.
        var way =
            (target.ScreenRect.Center - this.Element.ScreenRect.Center)
            / target.Canvas!.ScaleFactor;

        // Each swings out on its own side before it closes in.
        float swing = MathF.CopySign(ArcWidth, way.X);
        // The squared share starts slowly and ends at the target, while the swing term is zero at
        // both ends and greatest halfway. For a way of (400, 300) the swing is 200, so at half
        // time the light is at (100 - 200, 75) = (-100, 75), and it lands on (400, 300). Ease is
        // linear because the curve is already in the formula. Naming the layer as the tween's
        // target lets KillTweens find it.
        Tween
            .Value(
                0,
                1,
                moveTime,
                share =>
                    layer.AnchoredPosition =
                        way * share * share - Vector2.UnitX * swing * 4 * share * (1 - share)
            )
            .WithEase(Ease.Linear)
            .WithTarget(layer)
            .OnComplete(() =>
            {
                // Hidden before the callback, so that done may start this card's next effect
                // without having it hidden afterwards.
                layer.SetActive(false);
                done();
            });
    }

    /// <summary>
    /// Turns a sampler into a clip that poses only the root part: an equal swell in width and
    /// height, and a turn about Z.
    /// </summary>
    static AnimationClip Clip(float seconds, Func<ClipTime, (float Swell, float Degrees)> sample) =>
        new(
            seconds,
            (pose, time) =>
            {
                var (swell, degrees) = sample(time);
                (pose[0].Stretch, pose[0].Angles) = (new(swell, swell, 0), new(0, 0, degrees));
            }
        );
}
