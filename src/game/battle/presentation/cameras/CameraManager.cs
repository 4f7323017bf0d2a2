using static Vexlor.Game.Battle.CurrentBattle;
using BattleType = Zel.BattleController.BattleType;

namespace Vexlor.Game.Battle;

/// <summary>Directs a battle: one view is on at a time, and the brain blends from the one before.</summary>
public sealed partial class CameraManager : Singleton<CameraManager>
{
    const float CatchFieldOfView = 55;
    const int CatchPushes = 4;
    const float DarkSkyAlpha = 0.7f;
    const float WildIntroSeconds = 1.2f;

    /// <summary>How long the player's throw takes to take in the monster that it has sent out.</summary>
    const float RefitSeconds = 0.4f;

    /// <summary>Gives skills a close-up in double battles.</summary>
    public bool useSpecialCam = true;

    public VirtualCamera catchMonsterCam = null!;

    readonly Dictionary<BattleView, VirtualCamera> views = [];
    readonly Dictionary<(BattleView View, bool IsSeveral), SceneObject> poses = [];

    /// <summary>Where the views that take in the field stand, and their lenses, before they are fitted to who is on it.</summary>
    readonly Dictionary<BattleView, (Vector3 Place, float Lens)> unfitted = [];
    readonly List<Vector3> outline = [];
    readonly CameraShake shake = new();
    MeshRenderer darkSky = null!;
    PairFocus closeUpFocus = null!;
    Vector3 catchingCamOriginPos;

    public BattleView Current { get; private set; } = BattleView.None;

    bool HasCinematic => useSpecialCam && Teams.battleType == BattleType.Double;

    public VirtualCamera this[BattleView view] => views[view];

    /// <summary>An index that no view has switches them all off.</summary>
    public void SetCamera(int index)
    {
        Current = (BattleView)index;
        foreach (var (view, camera) in views)
            camera.SetActive(view == Current);
    }

    public void TurnOffCamera() => SetCamera((int)BattleView.None);

    /// <summary>The view behind the versus intro and the line-up pick.</summary>
    public void ShowField() => Show(BattleView.Pick, 0);

    public void InitIntroCamera(float timeBlend)
    {
        var view = GamePlay.CatchingMode ? BattleView.WildIntro : BattleView.Intro;
        var camera = views[view];
        Show(view, timeBlend);
        camera.KillTweens();
        camera.PathPosition = 0;
        camera
            .TweenPathPosition(2, GamePlay.CatchingMode ? WildIntroSeconds : 4)
            .WithEase(Ease.InOutSine);
    }

    /// <summary>Moves to the view in which the player picks who goes first, once a wild monster has been shown.</summary>
    public IEnumerator<Wait> SettleOnPick()
    {
        var opening = Current;
        if (opening == BattleView.WildIntro)
            yield return Wait.Seconds(WildIntroSeconds);
        if (Current == opening)
            Show(BattleView.Pick, 0.6f);
    }

    public void BattleCam(float timeBlend)
    {
        darkSky.SetActive(false);
        if (!GamePlay.CatchingMode)
            Rounds.ShowCharacter(true);
        Show(Teams.Slots == 1 ? BattleView.Single : BattleView.Double, timeBlend);
    }

    public void PlayerThrowBallCamera(float timeBlend)
    {
        Show(BattleView.PlayerThrow, timeBlend);
        Rounds.ShowCharacter(true);
    }

    public void EnemyThrowBallCamera(float timeBlend)
    {
        Show(BattleView.EnemyThrow, timeBlend);
        Rounds.ShowCharacter(true);
    }

    /// <summary>Keeps the striker in the picture with the one it strikes.</summary>
    public void ShowNormalAtkCam1vs1(
        MonsterController striker,
        MonsterController target,
        float timeBlend
    ) => CloseIn(BattleView.SingleCloseUp, striker, target, timeBlend);

    public void ShowNormalAtkCam2vs2(
        MonsterController striker,
        MonsterController target,
        float timeBlend
    ) => CloseIn(BattleView.DoubleCloseUp, striker, target, timeBlend);

    /// <summary>The cinematic cuts in; the plain skill view takes its time.</summary>
    public float SkillBlend(float plainSeconds) => HasCinematic ? 0 : plainSeconds;

    public void SpecialSkillCamera(bool isPlayer, MonsterController curMonster, float timeBlend)
    {
        ShowDarkSky(0);
        if (HasCinematic)
            StartRoutine(Cinematic(isPlayer, curMonster, timeBlend));
        else
            Show(BattleView.Skill, timeBlend);
    }

    public void ShowDarkSky(float timeBlend)
    {
        darkSky.KillTweens();
        darkSky.SetActive(true);
        darkSky.Tint = Color.White.WithAlpha(0);
        Tween
            .Value(0, DarkSkyAlpha, timeBlend, alpha => darkSky.Tint = Color.White.WithAlpha(alpha))
            .WithEase(Ease.InQuart)
            .WithTarget(darkSky);
    }

    public void ShowSwapCamera(MonsterController monster)
    {
        var (body, view) = (monster.Object, views[BattleView.Swap]);
        view.Object.Position = BattleField.InsideRoom(
            body.Position + body.Forward.WithY(0).Normalized() * 2.5f + Vector3.UnitY * 0.45f,
            body.Position + view.LookAtOffset
        );
        SetSwapCameraLookAt(body);
        Show(BattleView.Swap, 0);
    }

    public void SetSwapCameraLookAt(SceneObject? target) => views[BattleView.Swap].LookAt = target;

    public void ShowCatchCam(float timeBlend) => Show(BattleView.ReadyToCatch, timeBlend);

    public void ShowCatchedCam(float timeBlend) => Show(BattleView.Caught, timeBlend);

    public void ShowCatchingCam(float timeBlend)
    {
        catchMonsterCam.Object.Position = catchingCamOriginPos;
        catchMonsterCam.FieldOfView = CatchFieldOfView;
        CameraBrain.Main?.DefaultBlendStyle = BlendStyle.EaseInOut;
        Show(BattleView.Catching, timeBlend);
    }

    public void CatchingCamProcess() => StartRoutine(PushIn());

    public void Shake(float frequency, float time) => shake.Play(frequency, time);

    /// <summary>Ends whatever move is under way, and lets the light back in.</summary>
    public void Rest()
    {
        StopAllRoutines();
        catchMonsterCam.Object.KillTweens();
        darkSky.SetActive(false);
    }

    void Show(BattleView view, float timeBlend)
    {
        if (poses.ContainsKey((view, false)))
        {
            var (eye, pose) = (views[view].Object, poses[(view, Teams.Slots > 1)]);
            eye.KillTweens();
            (eye.Position, eye.Rotation) = (pose.Position, pose.Rotation);
            // The foe's throw is about the foe's line: the player's own stand beside the eye, and a long one
            // of theirs reached in at the edge.
            if (view == BattleView.EnemyThrow && Camera.Main is { } camera)
                eye.Position +=
                    eye.Right
                    * EdgeClearance.Slide(
                        eye.Position,
                        eye.Rotation,
                        views[view].FieldOfView,
                        camera.Aspect,
                        Teams.allSelectedPlayerMonster
                    );
        }
        FitToField(view);
        CameraBrain.Main?.DefaultBlendSeconds = timeBlend;
        SetCamera((int)view);
    }

    void CloseIn(
        BattleView view,
        MonsterController striker,
        MonsterController target,
        float timeBlend
    )
    {
        var camera = views[view];
        camera.Follow = camera.LookAt = closeUpFocus.Between(striker, target, camera);
        Show(view, timeBlend);
    }

    /// <summary>
    /// Opens the lens of a view of the field, and slides it, so far as every monster that it is about stands whole
    /// in the picture, a large one too: the player's throw is about the foes, whom it looks over.
    /// </summary>
    void FitToField(BattleView view)
    {
        if (!unfitted.TryGetValue(view, out var own) || Camera.Main is not { } screen)
            return;
        var (camera, eye) = (views[view], views[view].Object);
        if (!poses.ContainsKey((view, false)))
            eye.Position = own.Place;
        camera.FieldOfView = own.Lens;
        var about = Teams
            .GetSelectedMonster()
            .Where(monster => view != BattleView.PlayerThrow || monster.IsEnemy);
        var (slide, lens) = Fit(view, own.Lens, screen.Aspect, about, slidesFirst: false);
        eye.Position += eye.Right * slide;
        camera.FieldOfView = lens;
    }

    /// <summary>
    /// Once the player's throw has put a monster on the field, the view glides, and opens only where a glide would
    /// not do, until it stands whole there beside the foes: a long one, as Nimbalena, came out half beyond the
    /// window's edge. Opened first, the view drew the foes nearer one another, and laid their plates over each other.
    /// </summary>
    public void KeepInThrow()
    {
        if (
            Current != BattleView.PlayerThrow
            || !unfitted.TryGetValue(Current, out var own)
            || Camera.Main is not { } screen
        )
            return;
        var (camera, eye) = (views[Current], views[Current].Object);
        var (slide, lens) = Fit(
            Current,
            camera.FieldOfView,
            screen.Aspect,
            Teams.GetSelectedMonster(),
            slidesFirst: true
        );
        eye.KillTweens();
        eye.TweenPosition(eye.Position + eye.Right * slide, RefitSeconds).WithEase(Ease.OutCubic);
        Tween
            .Value(camera.FieldOfView, lens, RefitSeconds, angle => camera.FieldOfView = angle)
            .WithEase(Ease.OutCubic)
            .WithTarget(eye);
    }

    /// <summary>How far the view's eye goes right, and the lens it takes, for the monsters to stand whole in it.</summary>
    (float Slide, float Lens) Fit(
        BattleView view,
        float lens,
        float aspect,
        IEnumerable<MonsterController> monsters,
        bool slidesFirst
    )
    {
        outline.Clear();
        foreach (var monster in monsters)
            monster.AddOutlineAtRest(outline);
        if (outline.Count == 0)
            return (0, lens);
        var eye = views[view].Object;
        float margin = Theme.SmallGap / (SteadySize.ScreenWidth / 2);
        return FieldFit.Fit(eye.Position, eye.Rotation, lens, aspect, margin, outline, slidesFirst);
    }

    /// <summary>One step closer with each rock of the ball.</summary>
    IEnumerator<Wait> PushIn()
    {
        var eye = catchMonsterCam.Object;
        for (int push = 0; push < CatchPushes; push++)
        {
            eye.TweenPosition(eye.Position + eye.Forward * 0.5f, 0.25f);
            catchMonsterCam.FieldOfView -= 5;
            yield return Wait.Seconds(0.95f);
        }
    }
}
