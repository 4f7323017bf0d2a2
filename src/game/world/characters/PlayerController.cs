namespace Vexlor.Game.World;

/// <summary>The player's body, in the world, on the battlefield and on the preview stages.</summary>
public sealed partial class PlayerController
    : HumanController,
        IBasicMovement,
        IFishing,
        ICullingRoot
{
    /// <summary>Only the body with this tag sets off the map's triggers.</summary>
    public const string Tag = "Player";

    const float ViewScale = 0.5f;
    const float TurnToWaterSeconds = 0.2f;
    const float HushSeconds = 0.8f;
    const float CatchReach = 0.875f;

    /// <summary>
    /// Real seconds that a player who sets off while the game runs fast takes to gather up to its pace, from the
    /// everyday one. A tap is for steering, to a door or a stair's mouth, and carries them as far as it always
    /// does; a push held for longer goes at the fast pace.
    /// </summary>
    const float GatherSeconds = 0.8f;

    public SceneObject? hat;

    bool isOnStage;

    /// <summary>Real seconds that the stick has been pushed without a break.</summary>
    float pushedSeconds;

    /// <summary>
    /// How far, in metres, a push carries the player to and fro within <see cref="HeldReach"/> of one spot, slid
    /// along a wall into someone's room and back, before people's rooms give way to that push. One who stops at
    /// the edge of someone's room, or at a wall, is not carried at all.
    /// </summary>
    const float HeldPath = 1;

    /// <summary>How far, in metres, from where it began a push that holds the player keeps them.</summary>
    const float HeldReach = 0.3f;

    /// <summary>How far the push has carried the player to and fro near <see cref="heldAt"/>.</summary>
    float heldPath;
    Vector3 heldAt;

    /// <summary>The stick that last steered the player, in which frame, and the way it gave them.</summary>
    (HomeScreen screen, long frame, Vector3 given)? steering;

    /// <summary>While set, only <see cref="ForceUpdateInput"/> moves the player.</summary>
    public bool forceUpdateInput { get; set; }

    public SceneObject HeadTrans => headTrans;

    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    public static bool Owns(Collider collider) => collider.Object.Tag == Tag;

    public Vector3 GetObjectPosition() => Object.Position;

    /// <summary>
    /// Whether the push that the player holds began as they stood stopped by someone: pushed at them again, they
    /// mean to go on by, and go round in front of them from beside them, or round their side from in front or behind.
    /// </summary>
    public bool PushesOnPast { get; private set; }

    /// <summary>
    /// Whom the push goes round, which way about them, for as long as it lasts, and whether that way was taken
    /// because the other was shut, and so is kept whichever way the push leans.
    /// </summary>
    (BaseController Other, float Sense, bool Kept)? wayRound;

    /// <summary>
    /// Which way about someone the push goes round them: the way first taken round them, for as long as the push
    /// lasts, so that it never turns back on itself, unless it now leans well the other way.
    /// </summary>
    /// <param name="sense">The way that this step would take.</param>
    /// <param name="leansWell">Whether this step leans well along the edge of their room, the way it would take.</param>
    public float GoesRound(BaseController other, float sense, bool leansWell)
    {
        if (wayRound is { } taken && taken.Other == other && (!leansWell || taken.Kept))
            return taken.Sense;
        wayRound = (other, sense, false);
        return sense;
    }

    /// <summary>
    /// Goes round someone the other way, for as long as the push lasts, however it leans: the way it leant was
    /// shut, by them or a wall at their back, and one that turned back to it at the next step would hold the player between the two.
    /// </summary>
    public float KeepsRound(BaseController other, float sense)
    {
        wayRound = (other, sense, true);
        return sense;
    }

    public void UpdateInput(Vector3 input)
    {
        steering = null;
        if (!forceUpdateInput)
            TakeStick(input);
    }

    /// <summary>Takes the stick's way, and whether a fresh push began beside someone.</summary>
    void TakeStick(Vector3 input)
    {
        bool wasPushing = inputDirection.Length() > DeadZone;
        SetInputDirection(input);
        if (inputDirection.Length() <= DeadZone)
            (PushesOnPast, wayRound) = (false, null);
        else if (!wasPushing)
            (PushesOnPast, wayRound) = (FigureRoom.StandsBy(this, EnemyController.Shown), null);
    }

    /// <summary>
    /// Walks wherever the stick points until given another way. The stick is read again at each of the world's
    /// steps, not only once a frame after them: on a busy machine at three times the pace, one frame's steps cover
    /// most of a second, and a key let go as it began would have the player ride on through them.
    /// </summary>
    public void SteerWith(HomeScreen screen)
    {
        UpdateInput(screen.PlayerInput);
        steering = (screen, Time.Frame, inputDirection);
    }

    public void ForceUpdateInput(Vector3 input)
    {
        if (forceUpdateInput)
            SetInputDirection(input);
    }

    /// <summary>An id that is no hat's leaves the head bare.</summary>
    public void SpawnHat(int id)
    {
        Pool.Despawn(hat);
        hat = AssetsSO.Instance.IsHatItem(id)
            ? Pool.Spawn(AssetsSO.Instance.GetEquipmentAsset(id).prefab, headTrans)
            : null;
    }

    /// <summary>Whichever rod is equipped, it stays out of sight until the player fishes.</summary>
    public void SpawnRod(int id) => fishingRodController.SetActive(false);

    public void SetSkinColor(int id) => skinColor.UpdateSkin(id);

    public void StartFishingMode(Vector3 position, Quaternion rotation)
    {
        SetRotation(rotation, TurnToWaterSeconds);
        ShowRidingPose(VehicleState.Foot);
        ShowVehicle(VehicleState.Foot);
        playerAnimator.OnFishingMode(true);
        fishingRodController.SetActive(true);
        _bonusSpeed = 1;
    }

    public void EndFishingMode()
    {
        playerAnimator.OnFishingMode(false);
        playerAnimator.OnRunMode(false);
        fishingRodController.SetActive(false);
        _bonusSpeed = 1;
        SetPosition(Object.Position, TurnToWaterSeconds);
    }

    public void UpdateFishing() => SetInputDirection(Vector3.Zero);

    public override void StartBattle(Vector3 pos, Quaternion rot)
    {
        StartFootMovement();
        base.StartBattle(pos, rot);
    }

    public void CatchMove(Vector3 pos, float time, Action? callback)
    {
        playerAnimator.OnBattleRunning();
        characterController.Enabled = false;
        Object
            .TweenPosition(pos, time)
            .OnComplete(() =>
            {
                playerAnimator.OnBattleIdle();
                callback?.Invoke();
                Object.Forward = Vector3.UnitZ;
            });
    }

    public void CatchThrow(
        MonsterController target,
        bool canCatch,
        Action<bool> callback,
        int skinid
    )
    {
        playerAnimator.OnBattleThrowing();
        AudioManager.Instance.TweeningBGMusicVolumn(0, HushSeconds);
        Timer.Schedule(
            this,
            WindUpSeconds,
            () =>
            {
                var landing = target.Object.Position + target.Object.Forward * CatchReach;
                EffectManager
                    .Instance.SpawnBattleBall()
                    .Catch(ThrowOrigin, landing, target, canCatch, callback, skinid);
            }
        );
    }

    public override void SetView(Vector3 pos)
    {
        base.SetView(pos);
        Object.LocalScale = new(ViewScale);
        StartFootMovement();
        isOnStage = true;
    }

    public override void EndView()
    {
        base.EndView();
        isOnStage = false;
    }

    /// <summary>A body from the pool may last have been shown in other colours or another hat.</summary>
    protected override void OnEnable()
    {
        if (isOnStage)
            return;
        SetSkinColor(User.CurrentColorID);
        SpawnHat(User.CurrentHatID);
        SpawnRod(User.CurrentRodID);
        SpawnVehicle(User.CurrentVehicleID);
    }

    /// <summary>
    /// Only while the stick steered the player in the last frame, and nobody has given them another way since:
    /// a state that is left, or a walk to someone's side, keeps the way that it gave.
    /// </summary>
    void FollowStick()
    {
        if (
            forceUpdateInput
            || steering is not var (screen, frame, given)
            || frame < Time.Frame - 1
            || inputDirection != given
        )
            return;
        TakeStick(screen.PlayerInput);
        steering = (screen, frame, inputDirection);
    }

    protected override float GatheredShare
    {
        get
        {
            float fast = Time.Scale;
            if (fast <= 1)
                return 1;
            float gathered = Math.Min(pushedSeconds / GatherSeconds, 1);
            return (1 + (fast - 1) * gathered * gathered) / fast;
        }
    }

    public override FigureRoom.Silhouette Drawn =>
        base.Drawn with
        {
            Vehicle = Footprint(RiddenVehicle()),
        };

    /// <summary>
    /// The player keeps out of the room of people, and of their monsters when coming to them from outside, so that
    /// one who stands between someone and their monster can always walk on. A push that carries the player to and
    /// fro on one spot walks on through people's rooms, as far as their bodies: a gatekeeper who stood aside at the
    /// foot of the old stones' stairs, by a player standing there at a start, closed a pocket round her with his
    /// room, the stairs' rail and the cliff, and every way she pushed slid her along one into another, for good.
    /// </summary>
    protected override Vector3 KeptClear(Vector3 step) =>
        FigureRoom.Kept(
            this,
            heldPath >= HeldPath ? step : FigureRoom.Kept(this, step, EnemyController.Shown),
            MonsterController.Companions,
            fromOutsideOnly: true
        );

    protected override void OnFixedStep()
    {
        FollowStick();
        bool isPushed = inputDirection.Length() > DeadZone;
        pushedSeconds = isPushed ? pushedSeconds + Time.Delta / Time.Scale : 0;
        var from = Object.Position;
        base.OnFixedStep();
        // Once they give way, people's rooms stay open to the push until it ends.
        if (
            !isPushed
            || heldPath < HeldPath && (Object.Position - heldAt).XZ().Length() > HeldReach
        )
            (heldPath, heldAt) = (0, Object.Position);
        else
            heldPath += (Object.Position - from).XZ().Length();
        PlayStepSound();
    }
}
