using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>A scene with a camera of its own. Its object stays hidden until it is played.</summary>
public abstract class CameraQuestController : Component, ICameraQuest
{
    const float GlideSeconds = 5;
    const float RailEnd = 2;
    const float ChestHeight = 0.5f;

    public VirtualCamera virtualCam = null!;
    public Action? onStartCamera;
    public Action? onCompleteCamera;

    Routine? playing;

    protected static Animator PlayerAnimator => PlayerBody.playerAnimator.animator;

    /// <summary>Does nothing while the scene is running.</summary>
    public void PlayCamera()
    {
        if (playing is { IsDone: false })
            return;
        SetActive(true);
        playing = StartRoutine(Play());
    }

    protected abstract IEnumerator<Wait> Play();

    /// <summary>Stands a body on a mark, where nothing moves it until its controller is switched on again.</summary>
    protected static void Pose(BaseController body, Vector3 mark, Vector3 facing)
    {
        body.characterController.Move(Vector3.Zero);
        body.characterController.Enabled = false;
        body.Object.Position = mark;
        body.Object.LookAt(facing.WithY(mark.Y));
    }

    protected static void RaisePlayer()
    {
        PlayerBody.characterController.Enabled = true;
        PlayerAnimator.Play(BodyStates.Movement);
    }

    /// <summary>A missile flies for a second, and bursts on its victim.</summary>
    protected static IEnumerator<Wait> Shoot(
        ParticleEffect shot,
        ParticleEffect explosion,
        SceneObject victim
    )
    {
        yield return Wait.For(
            shot.Object.TweenPosition(victim.Position + Vector3.UnitY * ChestHeight, 1)
        );
        explosion.Object.Position = shot.Object.Position;
        explosion.SetActive(true);
        explosion.Play();
        shot.Stop();
        EffectManager.Instance.PlayHitSound();
    }

    /// <summary>Rides the camera's rail from its third waypoint to its first.</summary>
    protected Wait Glide()
    {
        virtualCam.PathPosition = RailEnd;
        return Wait.For(virtualCam.TweenPathPosition(0, GlideSeconds));
    }
}
