using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>The ghost legend knocks the player down, and its keeper takes the gem.</summary>
public sealed class CameraQuestLegendMa : CameraQuestController
{
    const float ApproachSeconds = 2;
    const float ApproachDistance = 1.5f;

    static readonly Vector3 Palm = new(-0.1f, 0, 0.1f);

    public Figure staplerNPC = null!;
    public Figure legendMa = null!;
    public SceneObject gem = null!;
    public SceneObject trigger = null!;
    public SceneObject hand = null!;
    public ParticleEffect effectShot = null!;
    public ParticleEffect effectExplosion = null!;

    protected override IEnumerator<Wait> Play()
    {
        var player = PlayerBody.Object;
        float defaultBlendtime = BlendSeconds;
        onStartCamera?.Invoke();
        BlendSeconds = 0;
        Pose(
            PlayerBody,
            trigger.Position,
            (staplerNPC.Object.Position + legendMa.Object.Position) / 2
        );
        Approach(staplerNPC, player.Position);
        yield return Wait.For(Approach(legendMa, player.Position));

        legendMa.Animator.Play(BodyStates.BuffSkill);
        yield return Wait.Seconds(1.5f);
        effectShot.Play();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Shoot(effectShot, effectExplosion, player));
        PlayerAnimator.Play(BodyStates.Lose);
        yield return Wait.Seconds(1);

        staplerNPC.Animator.Play(BodyStates.Win);
        var handPos = hand.Position;
        yield return Wait.Seconds(1);
        gem.Position = player.Position;
        gem.SetActive(true);
        yield return Wait.For(gem.TweenPosition(handPos + Palm, 2));

        RaisePlayer();
        BlendSeconds = defaultBlendtime;
        onCompleteCamera?.Invoke();
        SetActive(false);
    }

    static Tween Approach(Figure figure, Vector3 victim)
    {
        var body = figure.Object;
        body.SetActive(true);
        figure.Animator.SetFloat(BodyStates.Speed, 1);
        body.TweenLookAt(victim, ApproachSeconds, upright: true);
        return body.TweenPosition(body.Position + body.Forward * ApproachDistance, ApproachSeconds)
            .WithEase(Ease.Linear)
            .OnComplete(() => figure.Animator.SetFloat(BodyStates.Speed, 0));
    }
}
