/*
 * Runs a wild monster's meeting from first notice to a battle the player can't run from. Entering
 * the zone engages both sides; one not yet fought then waits, charges and pounces from
 * ToTargetDone, while one already fought attacks on a timer from where it stands.
 */
namespace Vexlor.Game.Quests;

/// <summary>A wild monster that charges from afar the first time, and from which there is no running.</summary>
public class NpcMonsterFollow : NpcMonster
{
    const float AlertSeconds = 1;
    const float StandOffSeconds = 1.9f;
    const float PounceSeconds = 0.25f;
    const float ChargeSpeed = 1.5f;

    public float beginRadius = 2;

    /// <summary>How near the player may come once it has been fought.</summary>
    public float endRadius = 0.5f;

    public static readonly Template<NpcMonsterFollow> Template = new(_ =>
        Rig("Wild", new SphereCollider())
    );

    public override void Init(NPCDataConfig npcData)
    {
        base.Init(npcData);
        (beginRadius, endRadius) = (npcData.beginRadius, npcData.endRadius);
        // Must follow base.Init, which assigns the trigger and gives it npcData.beginRadius
        // whether or not the monster has been fought.
        FitRange();
    }

    public override void ToTargetDone()
    {
        character.SetBonusSpeed(0);
        AttackAfter(PounceSeconds, canRun: false);
    }

    protected void FitRange() =>
        ((SphereCollider)trigger).Radius = FIGHTED ? endRadius : beginRadius;

    protected override void OnTriggerEnter(PlayerController visitor)
    {
        Engage(visitor);
        if (FIGHTED)
        {
            AudioManager.Instance.PlaySoundAlert();
            ChallengeMusic.Play();
            AttackAfter(StandOffSeconds, canRun: false);
        }
        else
        {
            Timer.Schedule(this, AlertSeconds, () => Charge(visitor));
        }
        ChallengeMusic.Hush();
    }

    protected override void Conclude(Action tellResult)
    {
        // The interaction ends before OnWinFight or OnLoseFight runs, the reverse of
        // NpcMonsterNormal.
        EndInteractive();
        tellResult();
    }

    void Charge(PlayerController prey)
    {
        // A second has passed since Engage, so player is checked again. If it is null, the rest
        // undoes the engagement, using prey to give the visitor their speed back.
        if (player is not null)
        {
            character.SetBonusSpeed(ChargeSpeed);
            SetMoveState(MoveState.Target, prey.Object, null);
            return;
        }

        Body.HideWarningSign();
        ChallengeMusic.CallOff();
        isBattle = false;
        prey.SetBonusSpeed(1);
        character.SetBonusSpeed(1);
        EndInteractive();
    }
}
