/*
 * Ranks the species by a measure of their bodies and sends the top two into battle against the
 * same two, first single and then double. Run supplies the measures, and Show does the ranking,
 * with SizeOf, and the fighting. Each battle is left by running away and waiting for the world,
 * from which the next one starts.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

/// <summary>The bodies that are hardest to frame, alone and in pairs: the tallest, widest, longest and smallest.</summary>
sealed class BuildsTour : ITour
{
    /// <summary>A level at which every species has its last form.</summary>
    const int Grown = 59;

    public void Run(Driver game)
    {
        game.EnterWorld();
        // Slender and tall bodies win: one 2 high and 1 across scores 2 / 1 + 2 = 4, while one 2
        // high and 2 across scores 3.
        Show(game, "tall", Grown, size => size.Y / Math.Max(size.X, size.Z) + size.Y);
        Show(game, "wide", Grown, size => size.X);
        Show(game, "long", Grown, size => size.Z);
        // Show sorts from the highest down, so the length is negated to bring the smallest body
        // first.
        Show(game, "tiny", level: 0, size => -size.Length());
    }

    static void Show(Driver game, string build, int level, Func<Vector3, float> measure)
    {
        (int, int)[] team =
        [
            .. Config
                .monsterDataConfigs.Select(species => (species.id, level))
                .OrderByDescending(monster => measure(SizeOf(monster.id, level)))
                .Take(2),
        ];
        foreach (bool isDouble in new[] { false, true })
        {
            string name = $"build-{build}-{(isDouble ? "double" : "single")}";
            game.BringTeam(team).StartTrainerBattle(team, isDouble).FightUntilPlayersTurn();
            game.Wait(0.6f).Shot(name);

            Teams.bonusDamage = AttackBonus.Plain;
            // Starts the attack directly instead of tapping for it: a plain one in the single
            // battle, a special one in the double.
            TurnBaseEvent.MonsterStartAtkTrigger(isSpecialAtk: isDouble);
            game.Wait(1.1f).Shot($"{name}-attack");
            // The blow may end the battle, and then no further turn would come, so a decided
            // battle also ends the wait.
            game.FightUntil(() => Battles.IsPlayersTurn || Battles.IsDecided)
                .RunAway()
                .UntilWalking();
        }
    }

    /// <summary>
    /// Reads the size from the prototype of the form that the species has at this level, so no
    /// monster has to be created to rank it.
    /// </summary>
    static Vector3 SizeOf(int species, int level) =>
        AssetsSO
            .Instance.GetMonsterPrefab(species, Config.GetEvolutionLevel(species, level))
            .Prototype.Object.GetInChildren<ModelRenderer>(includeInactive: true)!
            .Model.Extent.Size;
}
