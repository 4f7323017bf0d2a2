namespace Vexlor.Game.Quests;

/// <summary>A wild monster that minds its own business until the player walks into it.</summary>
public class NpcMonsterNormal : NpcMonster
{
    const float AlertSeconds = 0.8f;

    public static readonly Template<NpcMonsterNormal> Template = new(_ =>
        Rig("Wild", new SphereCollider())
    );

    protected override void OnTriggerEnter(PlayerController visitor)
    {
        Engage(visitor);
        AudioManager.Instance.PlaySoundAlert();
        AttackAfter(AlertSeconds, canRun: true);
    }

    protected override void Conclude(Action tellResult)
    {
        tellResult();
        EndInteractive();
    }
}
