namespace Vexlor.Game.BattleUI;

/// <summary>Takes a pooled battle effect off the field when the player runs away.</summary>
public sealed class SkillEffect : Component
{
    BattleController? battle;

    protected override void OnEnable()
    {
        battle = GameplaySceneManager.InstanceOrNone?.battleState.battleController;
        battle?.BattleRunAwayCallback += Vanish;
    }

    protected override void OnDisable() => battle?.BattleRunAwayCallback -= Vanish;

    void Vanish()
    {
        Object.KillTweens();
        Pool.Despawn(Object);
    }
}
