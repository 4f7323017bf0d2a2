namespace Vexlor.Game.World;

partial class GameplaySceneManager
{
    const float DoorPauseSeconds = 0.5f;

    static readonly Vector3 FollowerOffset = new(0.4f, 0, 0.2f);
    static readonly Quaternion FacingCamera = Rotations.Euler(0, 180, 0);

    Routine? coroutineDelayStopCharacter;

    /// <summary>Absent until the character has been created, as is the follower.</summary>
    public PlayerController player { get; private set; } = null!;

    public MonsterController monster { get; private set; } = null!;

    /// <summary>
    /// Where the player, the follower and everyone else on show are seen, which a passing message keeps clear
    /// of: "Waypoint found!" lay right across Fitz, whom the player was walking up to, his name alone clear.
    /// </summary>
    void GatherBodyAreas(List<Rect> areas)
    {
        if (!IsRoaming || Camera.Main is not { } camera)
            return;
        if (player.Exists() && player.Object.ActiveInHierarchy)
            areas.Add(SeenArea(camera, player.Object.Position, player.DrawnHeight));
        if (monster.Exists() && monster.Object.ActiveInHierarchy)
            areas.Add(SeenArea(camera, monster.Object.Position, monster.Height));
        var people = EnemyController.Shown;
        for (int index = 0; index < people.Count; index++)
        {
            if (people[index] is { Object.ActiveInHierarchy: true } someone)
            {
                var feet = someone.Object.Position;
                areas.Add(SeenArea(camera, feet, someone.dialogTransform.Position.Y - feet.Y));
            }
        }
    }

    static Rect SeenArea(Camera camera, Vector3 feet, float height)
    {
        // As wide as it is tall, at most: a body seen from above takes about that much of the picture.
        var (low, high) = (
            camera.WorldToScreen(feet),
            camera.WorldToScreen(feet + Vector3.UnitY * height)
        );
        if (low.Z <= 0 || high.Z <= 0)
            return default;
        float tall = MathF.Abs(high.Y - low.Y);
        return new(new(low.X - tall / 2, MathF.Min(low.Y, high.Y)), new(tall, tall));
    }

    public void SpawnCharacter()
    {
        User.CheckMonsterFollow();
        SpawnPlayer();
        SpawnFollower();

        var outdoors = worldMapController.mainMapController;
        if (Place.IsDefaultPosition && IsInHouse && !isFalling)
            PutDown(
                PlaceOf(worldMapController.indoorMapController.GetMoveOutdoorAreaController()),
                Quaternion.Identity
            );
        else if (Place.IsDefaultPosition || isFalling)
            PutDown(
                outdoors.StartPos,
                Rotations.Euler(outdoors.StartEulerAngle),
                outdoors.StartPos + FollowerOffset
            );
        else if (IsInHouse)
            PutDown(Place.indoorPos, FacingCamera);
        else
            PutDown(Place.worldPos, FacingCamera, Place.worldPos + FollowerOffset);

        isFalling = false;
        monster.SetActive(!IsRiding);
    }

    public void CompleteCreateCharacter()
    {
        SpawnCharacter();
        ResumeState();
    }

    /// <summary>Replaces the player's body after a change of outfit.</summary>
    public void ChangeCharacter()
    {
        var (position, rotation) = (player.Object.Position, player.Object.Rotation);
        bool wasShown = player.Object.ActiveSelf;
        if (Place.IsSurfing)
            player.EndSurfing();
        if (Place.isSkating)
            player.EndSkating();
        Pool.Despawn(player);
        SpawnPlayer();
        player.SetTransform(position, rotation);
        player.SetActive(wasShown);

        // A rented outfit can run out at any moment, and must not end a battle or a puzzle, nor close a menu.
        if (state == GameState.BasicMovement)
            basicMovementState.AdoptPlayer();
        else if (IsRoaming)
            StartRoutine(RemountAtEndOfFrame());
    }

    /// <summary>Replaces the follower after another was chosen, or it evolved or was fused.</summary>
    public void ChangeMonster(bool resetAll)
    {
        var (position, rotation) = (monster.Object.Position, monster.Object.Rotation);
        bool wasShown = monster.Object.ActiveSelf;
        ThinOverPlayer(monster, false);
        Pool.Despawn(monster);
        User.CheckMonsterFollow();
        SpawnFollower();
        monster.SetTransform(position, rotation);
        monster.SetActive(wasShown && !IsRiding);

        if (IsRiding)
            return;
        // Grown into a larger form where the smaller stood close by, it would stand in them, or over them whole.
        MakeRoomForFollower();
        if (resetAll)
            cState.OnBegin();
        else
            cState.OnRefresh();
    }

    public void DelayStopCharacter()
    {
        player.SetBonusSpeed(0);
        StopRoutine(coroutineDelayStopCharacter);
        coroutineDelayStopCharacter = Timer.Schedule(
            this,
            DoorPauseSeconds,
            () => player.SetBonusSpeed(1)
        );
    }

    /// <summary>A layout that lacks the arrival point puts the player at its origin.</summary>
    static Vector3 PlaceOf(SceneObject? mark, Vector3 offset = default) =>
        mark?.Position + offset ?? Vector3.Zero;

    IEnumerator<Wait> RemountAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        (cState as RidingState)?.AdoptPlayer();
    }

    /// <summary>
    /// A follower that was put down inside the player stands at a side of them that has room for it, or else steps
    /// aside as far as the walls allow: a door's frame may stop a step that a side of the room leaves space for.
    /// </summary>
    void MakeRoomForFollower()
    {
        var apart = (monster.Object.Position - player.Object.Position).WithY(0);
        float room = monster.followAside;
        if (apart.Length() >= room)
            return;
        if (FollowerTrail.FreeBeside(monster, player) is { } beside)
            monster.SetPosition(beside);
        else
            monster.characterController.Move(
                (apart == Vector3.Zero ? Vector3.UnitX : apart.Normalized()) * room - apart
            );
    }

    void SpawnPlayer() =>
        player = Pool.Spawn(
            AssetsSO.Instance.GetPlayerPrefab(User.CurrentSkinID),
            worldMapController
        );

    void SpawnFollower()
    {
        var owned = User.GetUnlockedMonter(User.CurrentMonsterFollow)!;
        int stage = DataConfigManager.Instance.GetEvolutionLevel(owned.id, owned.level);
        monster = Pool.Spawn(
            AssetsSO.Instance.GetMonsterPrefab(owned.id, stage),
            worldMapController
        );
        ThinOverPlayer(monster, true);
    }

    /// <summary>
    /// Where no place by the player leaves them seen, as off the lighthouse's lift with the keeper in front, their
    /// own monster standing before them thins out over them as the scenery does; a body given back to the pool may
    /// come out again as anyone's.
    /// </summary>
    static void ThinOverPlayer(MonsterController follower, bool thins)
    {
        foreach (
            var renderer in follower.Object.GetAllInChildren<MeshRenderer>(includeInactive: true)
        )
            renderer.ThinsOverReveal = thins;
    }

    /// <summary>Stands both bodies on the map, with the camera already on them.</summary>
    public void PutDown(Vector3 position, Quaternion rotation, Vector3? followerPosition = null)
    {
        player.SetTransform(position, rotation);
        player.SetVerticalSpeed(0);
        // It walks out from the player to its place, so that a wall or a fence there holds it on their side.
        monster.SetTransform(position, rotation);
        monster.SetVerticalSpeed(0);
        if (followerPosition is { } aside)
            monster.characterController.Move((aside - position).WithY(0));
        MakeRoomForFollower();
        monster.adjustedSpeed = 1;
        UpdateTrackingPoint();
        cameraController.Snap();
    }
}
