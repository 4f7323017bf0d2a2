/*
 * Moves a guard between his post, an intruding player and, after release, the waypoints back to
 * the first. Entering the trigger holds the player and starts Approach; on reaching them he warns,
 * and a timer calls SeeOff, which hands over to Return. Return pushes the player along negative Z
 * until he is back at his post. The isPlayerInPlace and returnPosition flags pick the step in
 * OnFrame, and leaving the trigger frees the player at any stage.
 */
namespace Vexlor.Game.Quests;

/// <summary>
/// A guard who turns the player back from a dangerous place. His post is the last waypoint; once released,
/// he walks back along them to the first.
/// </summary>
public sealed class NpcPath : Component
{
    const float AtWaypointSquared = 0.2f;
    const float AtPlayerSquared = 0.35f;
    const float AtPostSquared = 0.01f;
    const float WarningSeconds = 2;
    const float TurnSeconds = 0.1f;
    const float Speed = 2;

    /// <summary>The preference that remembers his release.</summary>
    public string npcNameID = "npc_01";
    public EnemyController character = null!;
    public Collider trigger = null!;
    public SceneObject pathRoot = null!;
    public float WaitTime;

    int currentPoint;
    float mtime;
    bool canMove;
    PlayerController? player;
    bool isPlayerInPlace;
    bool returnPosition;

    public bool CanPassNPC
    {
        get => Preferences.GetInt(npcNameID) == 1;
        set => Preferences.SetInt(npcNameID, value ? 1 : 0);
    }

    bool HasPath => pathRoot.Children.Count > 0;

    /// <summary>
    /// Stores the release and starts the walk. The stored value alone does not set canMove: on a
    /// later start it only places him at the first waypoint.
    /// </summary>
    public void DoneNPC() => canMove = CanPassNPC = true;

    public float GetWaitingTime() => Chance.Range(0f, WaitTime);

    public SceneObject GetCurrentPoint() => pathRoot.Children[currentPoint];

    /// <returns>The squared distance.</returns>
    public float RemainDistanceToCurrentPoint(SceneObject character) =>
        (GetCurrentPoint().Position - character.Position).WithY(0).LengthSquared();

    /// <summary>
    /// Counts down and stops at 0: with four waypoints he goes 3, 2, 1, 0 and then stays at 0.
    /// </summary>
    public void TryNextPoint() => currentPoint = Math.Max(currentPoint - 1, 0);

    protected override void OnStart()
    {
        trigger.TriggerEntered += Stop;
        trigger.TriggerExited += LetGo;
        if (!HasPath)
            return;
        currentPoint = CanPassNPC ? 0 : pathRoot.Children.Count - 1;
        mtime = GetWaitingTime();
        character.SetPosition(GetCurrentPoint().Position);
    }

    protected override void OnFrame()
    {
        if (HasPath && canMove)
            WalkAway();
        if (isPlayerInPlace && player is not null)
            Approach(player);
        else if (returnPosition)
            Return();
    }

    void WalkAway()
    {
        // Clamping makes the exact test against 0 below work: 0.01 left less a 0.016 frame gives
        // 0, and he sets off in that same frame.
        mtime = Math.Max(0, mtime - Time.Delta);
        bool arrives =
            mtime == 0 && RemainDistanceToCurrentPoint(character.Object) <= AtWaypointSquared;
        Head(mtime > 0 || arrives ? null : GetCurrentPoint());
        if (arrives)
        {
            mtime = GetWaitingTime();
            TryNextPoint();
        }
        // The zone does not follow him by itself, so it is moved along with him.
        trigger.Object.Position = character.Object.Position;
    }

    void Approach(PlayerController intruder)
    {
        // Squared distance, so he stops about 0.59 from the player. Clearing the flag also keeps
        // OnFrame from coming back here, so the warning is scheduled once per approach.
        isPlayerInPlace = Walking.GapSquared(character.Object, intruder.Object) > AtPlayerSquared;
        Head(isPlayerInPlace ? intruder.Object : null);
        if (isPlayerInPlace)
            return;

        character.SetBonusSpeed(0);
        character.HideWarningSign();
        character.ShowDialogue("Dangerous area, can't go through");
        Timer.Schedule(this, WarningSeconds, SeeOff);
    }

    void SeeOff()
    {
        character.SetBonusSpeed(1);
        returnPosition = true;
        // The player may have left during the warning, hence the null checks; he walks back to his
        // post either way.
        player?.forceUpdateInput = true;
        player?.SetBonusSpeed(1);
    }

    void Return()
    {
        // Before release the current point is still the last waypoint, his post; he counts as back
        // within 0.1 of it.
        returnPosition = HasPath && RemainDistanceToCurrentPoint(character.Object) > AtPostSquared;
        Head(returnPosition ? GetCurrentPoint() : null);
        if (returnPosition)
        {
            player?.ForceUpdateInput(-Vector3.UnitZ);
            return;
        }
        player?.forceUpdateInput = false;
        character.SetRotation(Rotations.LookAlong(-Vector3.UnitZ), TurnSeconds);
    }

    void Head(SceneObject? goal) =>
        Walking.Steer(
            character,
            goal is null ? Vector3.Zero : Walking.Heading(character.Object, goal),
            Speed
        );

    void Stop(Collider other)
    {
        if (player is not null || !PlayerController.Owns(other))
            return;
        player = other.Object.Get<PlayerController>();
        character.HideWarningSign();
        player?.SetBonusSpeed(0);
        isPlayerInPlace = true;
    }

    void LetGo(Collider other)
    {
        // Only the held player's own object counts. returnPosition is left alone, so a guard on
        // his way back still finishes the walk.
        if (player is null || other.Object != player.Object)
            return;
        player.forceUpdateInput = isPlayerInPlace = false;
        player.SetBonusSpeed(1);
        player = null;
    }
}
