using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>The ghost legend fells the player, and the ice legend walks in and fells the ghost.</summary>
public sealed class CameraQuest34 : CameraQuestController
{
    public SceneObject playerPos = null!;

    /// <summary>Where the ice legend stops.</summary>
    public SceneObject monster2Pos = null!;
    public Figure legendMa = null!;
    public Figure legendIce = null!;

    /// <summary>The ghost's chest, for the close-up.</summary>
    public SceneObject spineM = null!;
    public SceneObject cam2 = null!;
    public SceneObject cam3 = null!;
    public SceneObject posCam2 = null!;
    public SceneObject posCam3 = null!;
    public ParticleEffect effectShot = null!;
    public ParticleEffect effectExplosion = null!;
    public ParticleEffect effectShot2 = null!;
    public ParticleEffect effectExplosion2 = null!;

    protected override IEnumerator<Wait> Play()
    {
        float defaultBlendtime = BlendSeconds;
        onStartCamera?.Invoke();
        Pose(PlayerBody, playerPos.Position, legendMa.Object.Position);
        Hub.monster.SetActive(false);
        BlendSeconds = 0;
        yield return Glide();
        yield return Wait.For(GhostStrikes());
        yield return Wait.For(IceAnswers());

        RaisePlayer();
        Hub.monster.SetActive(true);
        BlendSeconds = defaultBlendtime;
        onCompleteCamera?.Invoke();
    }

    IEnumerator<Wait> GhostStrikes()
    {
        virtualCam.LookAt = spineM;
        legendMa.Animator.Play(BodyStates.BuffSkill);
        yield return Wait.Seconds(1.5f);
        effectShot.Play();
        yield return Wait.Seconds(0.5f);

        virtualCam.SetActive(false);
        CutTo(cam2, posCam2);
        yield return Wait.For(Shoot(effectShot, effectExplosion, PlayerBody.Object));
        PlayerAnimator.Play(BodyStates.Lose);
        yield return Wait.Seconds(1);
    }

    IEnumerator<Wait> IceAnswers()
    {
        CutTo(cam3, posCam3);
        legendIce.Object.SetActive(true);
        legendIce.Animator.Play(BodyStates.Movement);
        legendIce.Animator.SetFloat(BodyStates.Speed, 1);
        yield return Wait.Seconds(1);
        yield return Wait.For(legendIce.Object.TweenPosition(monster2Pos.Position, 4));

        legendIce.Object.TweenLookAt(legendMa.Object.Position, 0.25f, upright: true);
        legendIce.Animator.SetFloat(BodyStates.Speed, 0);
        legendIce.Animator.Play(BodyStates.BuffSkill);
        effectShot2.Play();
        yield return Wait.Seconds(1.5f);

        CutTo(cam2, posCam2);
        yield return Wait.For(Shoot(effectShot2, effectExplosion2, legendMa));
        legendMa.Animator.Play(BodyStates.Die);
        yield return Wait.Seconds(2);
    }

    void CutTo(SceneObject camera, SceneObject mark)
    {
        cam2.SetActive(camera == cam2);
        cam3.SetActive(camera == cam3);
        Object.Position = mark.Position;
    }
}
