/*
 * Builds nine virtual cameras under one inactive root and shows one shot at a time by switching
 * the rest off. The public setters go through Select, which sets the brain's blend time, if one is
 * given, and then hands SetCamera a row of ones and zeros. Shaking is separate: it is bound to the
 * views of CameraManager, not to these.
 */
using static Vexlor.Game.Battle.BattleField;

namespace Vexlor.Game.Battle;

/// <summary>
/// A simpler switcher over nine fixed views of the field, for staging by hand. It is off during
/// ordinary battles, which <see cref="CameraManager"/> directs.
/// </summary>
public sealed class BattleCameraController : Component
{
    /// <summary>
    /// Each value is an index into the views and into the row of priorities, so the order here must
    /// match the list built in the template.
    /// </summary>
    enum Shot
    {
        Gameplay,
        SkillPlayer,
        ThrowBall,
        SkillSpecial,
        Endgame,
        Badge,
        Mega,
        Catch,
        BallZoom,
    }

    const float BallLens = 38;
    const float ZoomedBallLens = 22;

    public static readonly Template<BattleCameraController> Template = new(controller =>
    {
        var chest = Vector3.UnitY * 0.4f;
        controller.views =
        [
            Views.Orbit(Centre + chest, -27, 19, 7.6f),
            Views.Orbit(PlayerLine + chest, -140, 12, 4),
            Views.Orbit(PlayerStand + chest, -160, 14, 4.5f),
            Views.Orbit(Centre + chest, -36, 12, 8.4f),
            Views.Orbit(PlayerLine + chest, -125, 10, 5),
            Views.Orbit(PlayerStand + chest, 180, 6, 2.6f),
            Views.Orbit(PlayerLine + chest, -135, 2, 3),
            Views.Orbit(Centre, -14, 20, 6.2f),
            Views.Orbit(EnemyLine + chest, -14, 18, 5),
        ];
        return new SceneObject(
            "Staging cameras",
            [.. controller.views.Select(view => view.Object)]
        ).Inactive();
    });

    readonly CameraShake shake = new();
    VirtualCamera[] views = [];

    /// <summary>A view is on exactly when its entry is 1.</summary>
    public void SetCamera(int[] priorities)
    {
        // Zip stops at the shorter list: a row of three entries would leave the views from index 3
        // on as they were.
        foreach (var (view, priority) in views.Zip(priorities))
            view.SetActive(priority == 1);
    }

    public void SetGameplayCamera(float time) => Select(Shot.Gameplay, time);

    public void SetSkillPlayerCamera() => Select(Shot.SkillPlayer, 0.3f);

    public void SetThrowBallCamera() => Select(Shot.ThrowBall, 0);

    public void SetSkillSpecialCamera() => Select(Shot.SkillSpecial, 0.3f);

    public void SetEndgameCamera() => Select(Shot.Endgame);

    public void SetBadgeCamera() => Select(Shot.Badge);

    public void SetMegaCamera() => Select(Shot.Mega, 2);

    public void SetCatchCamera() => Select(Shot.Catch, 2);

    /// <summary>Only a ball that holds is zoomed in on.</summary>
    public void SetBallZoomCamera(bool isWin)
    {
        var view = views[(int)Shot.BallZoom];
        view.KillTweens();
        // An earlier zoom may have left the lens at 22 or partway there, so it starts again from
        // 38.
        view.FieldOfView = BallLens;
        if (isWin)
            view.TweenFieldOfView(ZoomedBallLens, 2);
        Select(Shot.BallZoom, 0.5f);
    }

    public void SetUpCameraShake()
    {
        // The number of slots is read only at binding, so a later change needs another call.
        var director = CameraManager.Instance;
        shake.Bind(
            director[CurrentBattle.Teams.Slots == 1 ? BattleView.Single : BattleView.Double],
            director[BattleView.Cinematic]
        );
    }

    public void Shake(float frequency, float time) => shake.Play(frequency, time);

    /// <param name="blendSeconds">None keeps whatever the brain has.</param>
    void Select(Shot shot, float? blendSeconds = null)
    {
        // The time stays on the brain: a badge shot after the mega shot also blends over 2
        // seconds.
        if (blendSeconds is { } seconds)
            CameraBrain.Main?.DefaultBlendSeconds = seconds;
        SetCamera([.. Enum.GetValues<Shot>().Select(each => each == shot ? 1 : 0)]);
    }
}
