using BattleNS;

namespace Vexlor.Game.Battle;

/// <summary>The battle in progress, as skills see it.</summary>
static class SkillField
{
    public static TurnBasedManager Rounds => TurnBasedManager.Instance;

    public static BattleBarkUI Barks => ZelGuiManager.Instance.battleScreen.ingamePanel.barkUI;

    static List<MonsterController> Players =>
        Zel.GamePlayManager.Instance.battleController.allSelectedPlayerMonster;

    static List<MonsterController> Enemies =>
        Zel.GamePlayManager.Instance.battleController.allSelectedEnemyMonster;

    public static List<MonsterController> OpponentsOf(MonsterController monster) =>
        Enemies.Contains(monster) ? Players : Enemies;

    /// <summary>A status outlives its source, whose body may by now be benched or back in the pool.</summary>
    public static bool Holds(MonsterController? monster) =>
        monster is { stillAlive: true } && (Players.Contains(monster) || Enemies.Contains(monster));

    public static void Announce(string key, MonsterController pictured, params string[] texts) =>
        Barks.Show(key, pictured.GetMonsterIcon(), texts);
}
