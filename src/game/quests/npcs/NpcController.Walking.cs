namespace Vexlor.Game.Quests;

partial class NpcController
{
    protected const float TurnSeconds = 0.1f;

    // Tiles a second, whatever the body could do.
    const float StrollSpeed = 1.3f;
    const float HurrySpeed = 3.6f;

    const float AtWaypointSquared = 0.05f;

    // These two are gaps between bodies, which are too broad for their centres to come so close.
    const float AtTargetSquared = Walking.TalkingGap * Walking.TalkingGap;
    const float AtHeelSquared = 0.4f;

    /// <summary>Whoever is stuck behind a fence for this long speaks from there, as the player cannot move.</summary>
    const float LongestApproachSeconds = 3;

    /// <summary>Near enough the spot beside the player, or stopped by a wall or a fence near them.</summary>
    const float AtSpotSquared = 0.04f;
    const float HeldUpSeconds = 0.3f;
    const float HeldUpSpeedSquared = 0.04f;

    /// <summary>Where a companion waits: beside its owner and a little behind, out of the way of one who walks up from either side.</summary>
    static readonly Vector3 BesideOwner = new(0.9f, 0, 0.8f);

    public MoveState moveState;
    public SceneObject? target;

    /// <summary>Seconds left to wait at this waypoint.</summary>
    public float mtime;

    /// <summary>Runs on every frame of a walk.</summary>
    public Action? updateCallback;

    float approachSeconds;

    public enum MoveState
    {
        Path,
        Target,
        None,
    }

    /// <summary>South, where the camera is.</summary>
    protected static Quaternion Front => Rotations.LookAlong(-Vector3.UnitZ);

    public void SetMoveState(MoveState state, SceneObject? targetPos, Action? updateCb) =>
        (moveState, target, updateCallback, approachSeconds) = (state, targetPos, updateCb, 0);

    public virtual void ToTargetDone() { }

    public virtual void ToPointDone() { }

    /// <returns>The squared distance.</returns>
    public float RemainDistanceToCurrentPoint(SceneObject character) =>
        Vector3.DistanceSquared(character.Position, patrolPath.GetCurrentPoint().Position);

    public Vector3 GetMonsterInput() =>
        monster is null || Walking.GapSquared(monster.Object, character.Object) < AtHeelSquared
            ? Vector3.Zero
            : Walking.Heading(monster.Object, character.Object);

    protected override void OnStart() => TurnToFront();

    protected override void OnFrame()
    {
        if (!HasBody)
            return;

        if (moveState == MoveState.Target && target is not null)
            StepTowards(target);
        else if (moveState == MoveState.Path && patrolPath.IsValidPath)
            StepAlongPath();
        else
            Steer(Vector3.Zero);

        // A box watches a stretch of road, while a sphere goes where the body goes.
        if (trigger is SphereCollider && HasBody)
            trigger.Object.Position = character.Object.Position;
    }

    protected void WalkPath() => SetMoveState(MoveState.Path, null, null);

    protected void StandStill() => SetMoveState(MoveState.None, null, null);

    protected void TurnToFront()
    {
        if (HasBody)
            character.Object.TweenRotation(Front, TurnSeconds);
    }

    protected void StandOnWaypoint()
    {
        character.Object.KillTweens();
        if (patrolPath.IsValidPath)
            character.SetPosition(patrolPath.GetCurrentPoint().Position);
        monster?.SetTransform(character.Object.Position + BesideOwner, Front);
    }

    protected void SpawnCompanion(int form)
    {
        monster = AssetsSO.Instance.GetMonsterPrefab(monsterID, form).Instantiate(Object);
        monster.Accompany();
        ListenBesideCompanion();
    }

    void StepAlongPath()
    {
        if (!character.Object.ActiveSelf)
            return;

        mtime = Math.Max(0, mtime - Time.Delta);
        var waypoint = patrolPath.GetCurrentPoint();
        if (mtime > 0)
        {
            Steer(Vector3.Zero);
        }
        else if (
            (waypoint.Position - character.Object.Position).WithY(0).LengthSquared()
            <= AtWaypointSquared
        )
        {
            // Whoever keeps to one spot has nothing to look at but the camera.
            if (patrolPath.Count == 1 && character.inputDirection != Vector3.Zero)
                TurnToFront();
            ToPointDone();
            mtime = patrolPath.GetWaitingTime();
            patrolPath.TryNextPoint();
            Steer(Vector3.Zero);
        }
        else
        {
            Steer(Walking.Heading(character.Object, waypoint), StrollSpeed);
            updateCallback?.Invoke();
        }
    }

    /// <summary>To the goal's side, to talk level with them; a body held up near them speaks from there.</summary>
    void StepTowards(SceneObject goal)
    {
        approachSeconds += Time.Delta * GameplaySceneManager.worldSpeed;
        var way = (Walking.Beside(character.Object, goal) - character.Object.Position).WithY(0);
        bool isHeldUp =
            approachSeconds > HeldUpSeconds
            && character.characterController.Velocity.LengthSquared() < HeldUpSpeedSquared
            && Walking.GapSquared(character.Object, goal) <= AtTargetSquared;
        if (
            way.LengthSquared() > AtSpotSquared
            && !isHeldUp
            && approachSeconds < LongestApproachSeconds
        )
        {
            Steer(way.Normalized(), HurrySpeed);
            updateCallback?.Invoke();
            return;
        }

        Steer(Vector3.Zero);
        StandStill();
        ToTargetDone();
    }

    void Steer(Vector3 heading, float speed = StrollSpeed)
    {
        Walking.Steer(character, heading, speed);
        if (monster is null)
            return;
        bool follows = heading != Vector3.Zero && character._bonusSpeed > 0;
        Walking.Steer(monster, follows ? GetMonsterInput() : OutOfTheMeeting(monster), speed);
    }

    /// <summary>
    /// Through a meeting, a companion goes to its owner's side away from the player, round behind its owner
    /// from the player's side, so that it stands neither between the two nor in front of either.
    /// </summary>
    Vector3 OutOfTheMeeting(MonsterController companion)
    {
        if (!isInteracting || player is not { IsAlive: true } visitor)
            return Vector3.Zero;
        var owner = character.Object.Position;
        var at = companion.Object.Position;
        float away = owner.X < visitor.Object.Position.X ? -1 : 1;
        var place = owner + Vector3.UnitX * away * companion.followAside;
        if ((at.X - owner.X) * away < companion.HalfBreadth)
            place = owner + new Vector3(away, 0, 1) * companion.followAside;
        var way = (place - at).WithY(0);
        return way.LengthSquared() < AtSpotSquared ? Vector3.Zero : way.Normalized();
    }
}
