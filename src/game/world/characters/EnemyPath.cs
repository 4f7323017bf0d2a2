/*
 * Steers a body from waypoint to waypoint by handing it a level direction each frame, and carries
 * the trigger along with it. When the player enters the trigger, Challenge stops them and either
 * starts the battle countdown at once or, for an unavoidable trainer, has the body walk up first.
 * The flag isPlayerInPlace makes OnFrame choose Approach over Patrol, and Forget clears it with
 * player.
 */
using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.World;

/// <summary>Walks a body along a path, and challenges the player who comes near. The battle must be armed beforehand.</summary>
public sealed class EnemyPath : Component
{
    const float AtWaypointSquared = 0.2f;
    const float FaceToFaceSquared = 0.35f;
    const float ApproachSpeed = 1.5f;
    const float ChallengeSeconds = 2;
    const float MonsterSignSeconds = 1.9f;
    const float TrainerSignSeconds = 1;

    public BattleMode battleType;
    public BaseController character = null!;
    public SphereCollider trigger = null!;
    public float beginRadius = 0.525f;
    public PatrolPath patrolPath = null!;

    /// <summary>Seconds until a hidden body is shown again.</summary>
    public float stime;

    PlayerController? player;
    float mtime;
    bool isPlayerInPlace;

    /// <summary>
    /// The cast throws for any other body, so Challenge uses it only after its monster case has
    /// returned.
    /// </summary>
    EnemyController Trainer => (EnemyController)character;

    protected override void OnStart()
    {
        trigger.Radius = beginRadius;
        trigger.TriggerEntered += Challenge;
        trigger.TriggerExited += Forget;
        if (!patrolPath.IsValidPath)
            return;
        mtime = patrolPath.GetWaitingTime();
        character.SetPosition(patrolPath.GetCurrentPoint().Position);
    }

    protected override void OnFrame()
    {
        // The wait runs down only while the body is hidden; one that starts at zero ends in the
        // same frame.
        if (!character.Object.ActiveSelf && (stime = Math.Max(0, stime - Time.Delta)) == 0)
        {
            character.SetActive(true);
            trigger.SetActive(true);
        }
        if (!patrolPath.IsValidPath || !character.Object.ActiveSelf)
            return;

        mtime = Math.Max(0, mtime - Time.Delta);
        ((IFollow)character).UpdateInput(
            (isPlayerInPlace ? Approach() : Patrol()).WithY(0).Normalized()
        );
        trigger.Object.Position = character.Object.Position;
    }

    Vector3 Approach()
    {
        var way = player!.Object.Position - character.Object.Position;
        if (Walking.GapSquared(character, player) > FaceToFaceSquared)
            return way;

        // Cleared on arrival, so that the next frame patrols instead of scheduling a second
        // battle.
        isPlayerInPlace = false;
        StopForBattle();
        Say("Hey! Fight with me!");
        return Vector3.Zero;
    }

    Vector3 Patrol()
    {
        if (mtime > 0)
            return Vector3.Zero;
        var way = patrolPath.GetCurrentPoint().Position - character.Object.Position;
        // Within about 0.45, the root of 0.2, counts as arrived. Height counts here though
        // steering drops it, so a waypoint must lie near the body's level.
        if (way.LengthSquared() > AtWaypointSquared)
            return way;

        mtime = patrolPath.GetWaitingTime();
        patrolPath.TryNextPoint();
        return Vector3.Zero;
    }

    void Challenge(Collider other)
    {
        // Until Forget clears player, a second entry starts no new countdown.
        if (!PlayerController.Owns(other) || player is not null)
            return;
        player = other.Object.Get<PlayerController>()!;
        player.SetBonusSpeed(0);
        isPlayerInPlace = battleType == BattleMode.Unavoidable;

        if (character is MonsterController monster)
        {
            // The battle comes after 2 seconds, just after the sign goes at 1.9.
            StopForBattle();
            monster.ShowWarningSign();
            Timer.Schedule(this, MonsterSignSeconds, monster.HideWarningSign);
            return;
        }

        Trainer.ShowWarningSign();
        if (isPlayerInPlace)
        {
            character.SetBonusSpeed(ApproachSpeed);
            return;
        }
        StopForBattle();
        Timer.Schedule(this, TrainerSignSeconds, () => Say("Fight now!"));
    }

    void Forget(Collider other)
    {
        if (other.Object == player?.Object)
            (isPlayerInPlace, player) = (false, null);
    }

    void Say(string line)
    {
        // Hiding the sign also brings the name back.
        Trainer.HideWarningSign();
        Trainer.ShowDialogue(line);
    }

    void StopForBattle()
    {
        character.SetBonusSpeed(0);
        Timer.Schedule(
            this,
            ChallengeSeconds,
            () => GameplaySceneManager.Instance.ChangeState(GameState.Battle)
        );
    }
}
