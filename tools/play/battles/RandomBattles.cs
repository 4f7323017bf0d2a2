/*
 * Runs random battles through one Driver and throws as soon as a battle's state breaks a rule.
 * Play enters the world once, then for each battle calls PlayOne, waits until the player walks
 * again and checks that the stage is clear. During a fight Watch is called again and again; it
 * checks the monsters and records which species, skills and passives have been met. These records
 * last over the whole run and feed the closing line, while the set of checked bodies is emptied
 * for each battle.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

/// <summary>
/// Plays battles between random teams, one after another in one game, to prove that every battle
/// ends and leaves nothing behind. The player taps at random too.
/// </summary>
public sealed class RandomBattles(Driver game)
{
    const int AILevels = 4;
    static readonly float[] Speeds = [1, 1.5f, 2];

    readonly HashSet<int> speciesSeen = [];
    readonly HashSet<int> skillsUsed = [];
    readonly HashSet<int> passivesFired = [];
    /// <summary>
    /// Counts battles by how they ended, under the words PlayOne returns.
    /// </summary>
    readonly Dictionary<string, int> endings = [];
    readonly Queue<int> speciesToCome = [];
    readonly HashSet<MonsterController> checkedBodies = [];
    int rounds;

    /// <returns>A line that says what was covered.</returns>
    public string Play(int count)
    {
        // Balls are stocked once for the whole run, ten for each battle, so 20 battles start with
        // 200.
        game.EnterWorld(prepare: data => data.UserData.Bag.AddItem(ItemIds.CrownBall, 10 * count));
        for (int number = 0; number < count; number++)
        {
            string ending = PlayOne(number);
            endings[ending] = endings.GetValueOrDefault(ending) + 1;
            // The check must wait for this, since the battle is still being taken down until the
            // player can walk.
            game.UntilWalking();
            CheckNothingIsLeft();
        }
        return $"{count} battles ({string.Join(", ", endings.Select(pair => $"{pair.Value} {pair.Key}"))}), "
            + $"{rounds} rounds, {speciesSeen.Count} species, {skillsUsed.Count} active skills"
            + $" (not used: {string.Join(' ', DatasSO.Instance.newSkillDataSO.activeSkillDict.Keys.Except(skillsUsed))}),"
            + $" {passivesFired.Count} passives fired"
            + $" (never: {string.Join(' ', DatasSO.Instance.newSkillDataSO.passiveSkillDict.Keys.Except(passivesFired))}).";
    }

    string PlayOne(int number)
    {
        // Mostly grown monsters, which have their skills.
        int level = Chance.Range(0, 5) == 0 ? Chance.Range(0, 30) : Chance.Range(45, 200);
        var owned = DataRuntimeManager.Instance.UserData.unlockedMonsters;
        // Keeps just the first monster, so teams from earlier battles do not pile up. The list
        // must not be empty, or the count would be -1 and RemoveRange would throw.
        owned.RemoveRange(1, owned.Count - 1);
        // Makes each monster count as new again, even if the same object comes back in this
        // battle.
        checkedBodies.Clear();
        // Speeds take turns by battle number: battle 4 takes index 1, which is 1.5.
        Flags.GameSpeed = Speeds[number % Speeds.Length];
        game.BringTeam(Team(level));

        if (Chance.Range(0, 5) == 0)
            game.StartWildBattle(NextSpecies(), level);
        else
            game.StartTrainerBattle(
                Team(level),
                isDouble: Chance.Range(0, 2) == 0,
                number % AILevels
            );
        Teams.useSkillFree = Chance.Range(0, 2) == 0;

        // In some battles the player plans to run, at a moment counted in real seconds; otherwise
        // the moment never comes.
        float fleeAt =
            Chance.Range(0, 10) == 0 ? Time.RealSeconds + Chance.Range(15f, 45f) : float.MaxValue;
        // Past the moment, fleeing still waits for the pause button to be showing.
        bool Flees() => Time.RealSeconds > fleeAt && InGame.pauseBtn.ActiveInHierarchy;
        bool swaps = Chance.Range(0, 3) == 0;
        game.FightUntil(() =>
        {
            // Watching comes before the check for the end, so the state in which the battle is
            // decided is examined too.
            Watch();
            if (
                swaps
                && Battles.IsPlayersTurn
                && InGame.swapBtn.Interactable
                && Rounds.playerSwapRemain > 0
            )
                game.TryTap(InGame.swapBtn);
            return Battles.IsDecided || Flees();
        });
        // Added before the battle is left, and for fled battles as well.
        rounds += Rounds.turnNumber;

        // The fight loop stops only on a decision or a flight, so an undecided battle here is one
        // to run from.
        if (!Battles.IsDecided)
        {
            game.RunAway();
            return "fled";
        }
        // The wild case is tested first, so a beaten wild monster is counted apart from other
        // wins.
        string ending =
            WildMonsterIsDown ? "wild won"
            : Hub.battleState.isWin ? "won"
            : "lost";
        game.LeaveBattle(catches: Chance.Range(0, 2) == 0);
        return ending;
    }

    (int, int)[] Team(int level) =>
        [
            .. Enumerable
                .Range(0, Chance.Range(1, 4))
                .Select(_ => (NextSpecies(), level + Chance.Range(0, 3))),
        ];

    /// <summary>Deals the species like cards, so that a short run meets them all.</summary>
    int NextSpecies()
    {
        // A new shuffled deck is made only when the last is used up, and cards left over carry
        // into the next battle. No species is dealt again until the deck is spent, provided the
        // config lists each once.
        if (speciesToCome.Count == 0)
        {
            var deck = Config.monsterDataConfigs.ConvertAll(species => species.id);
            Chance.Shuffle(deck);
            deck.ForEach(speciesToCome.Enqueue);
        }
        return speciesToCome.Dequeue();
    }

    void Watch()
    {
        if (Rounds.curMonster is { isUseSKill: true } caster)
            skillsUsed.Add(caster.curUseSkillID);

        foreach (var monster in Teams.GetSelectedMonster())
        {
            // Add is true only the first time a body is seen in this battle; later its health and
            // effects may rightly have changed.
            if (checkedBodies.Add(monster))
                CheckIsFresh(monster);
            // A remaining limit that differs from the skill's own is taken as the sign that the
            // passive has fired.
            if (monster.passiveLimit != monster.passiveSkill.limit)
                passivesFired.Add(monster.passiveID);
            // Two separate faults: alive with no health left, or mana outside 0 to maxMana, alive
            // or not. A fallen monster with 0 health and mana in range passes.
            if (
                monster
                is { stillAlive: true, chealth: <= 0 }
                    or { cSkillPow: < 0 or > MonsterController.maxMana }
            )
                throw game.Stuck(
                    $"{monster.MonsterName} has {monster.chealth} health and {monster.cSkillPow} mana."
                );
        }
    }

    void CheckIsFresh(MonsterController monster)
    {
        // Counts species that really came on, not those merely dealt to a team.
        speciesSeen.Add(monster.Id);
        bool isFresh =
            monster.chealth == monster.healthStat
            && monster
                is {
                    statusEffectList.Count: 0,
                    shieldValue: 0,
                    attackedCount: 0,
                    totalDamageRatio: 1,
                    canAction: true,
                    isUsingBuffSkill: false
                };
        if (!isFresh)
            throw game.Stuck(
                $"{monster.MonsterName} came on with something from an earlier battle."
            );
    }

    void CheckNothingIsLeft()
    {
        var stage = Hub.newBattle.Object;
        // Takes the first leftover found, so the message names one object even if several remain.
        // Controllers are looked for among inactive objects too.
        var left =
            stage.GetInChildren<BaseController>(includeInactive: true)
            ?? stage.GetInChildren<BattleSpecialSkill>()
            ?? stage.GetInChildren<ThrownBall>()
            ?? (Component?)stage.GetInChildren<VirtualCamera>();
        // When only the time scale or the enemy list is wrong, the message ends without a name,
        // because nothing was found on the stage.
        if (left is not null || Time.Scale != 1 || Teams.enemyIds.Count > 0)
            throw game.Stuck($"The battle was not cleared away: {left}");
    }
}
