using static Vexlor.Game.Battle.CurrentBattle;

namespace BattleNS;

/// <summary>Runs the rounds of a battle: who comes on, who moves when, and who has won.</summary>
public sealed partial class TurnBasedManager : Singleton<TurnBasedManager>
{
    public enum BattleState
    {
        RoundReady,
        RoundStart,
        OnBattle,
        RoundFinish,
    }

    public BattleState battleState;
    public Zel.BattleController battleController = null!;

    /// <summary>Those who have yet to act in this round, fastest first. The actor heads it until it moves.</summary>
    public List<MonsterController> monsters = [];

    public int turnNumber;
    bool isNewRound;
    Routine? roundOrTurn;
    Routine? afterAction;

    public MonsterController? curMonster { get; private set; }
    public MonsterController? targetMonter { get; private set; }
    public MonsterController? firstMonsterAttack { get; private set; }
    public MonsterController? lastMonsterAttack { get; private set; }
    public bool isFinishAtk { get; set; }
    public int playerSwapRemain { get; set; }
    public int enemySwapRemain { get; set; }

    List<MonsterController> Players => battleController.allSelectedPlayerMonster;
    List<MonsterController> Enemies => battleController.allSelectedEnemyMonster;
    SideCount PlayerCount => new(Players.Count, battleController.playerIds.Count);
    SideCount EnemyCount => new(Enemies.Count, battleController.enemyIds2.Count);
    bool BothSidesStand => Players.Count > 0 && Enemies.Count > 0;

    /// <summary>Those who have fainted this battle, whose fall may still be playing.</summary>
    readonly List<MonsterController> fallen = [];

    /// <summary>
    /// Every faint has played. The battle's end waits for this and for nothing else: after the last foe's
    /// fall it had waited out the round's lines too, with ATTACK and the skills still standing, for seconds.
    /// </summary>
    Wait FaintsPlayed => Wait.Until(() => fallen.TrueForAll(monster => !monster.IsFalling));

    /// <summary>A fainted monster that is still on the field is about to come round.</summary>
    Wait Revivals => Wait.Until(() => Players.Concat(Enemies).All(monster => monster.stillAlive));

    public void SetUpData()
    {
        ClearData();
        TurnBaseEvent.ChangeBattleStateEvent += ChangeBattleState;
        TurnBaseEvent.MonsterStartAtkEvent += StartAtk;
        TurnBaseEvent.MonsterFinishAtkEvent += FinishAtk;

        battleState = BattleState.RoundReady;
        playerSwapRemain = enemySwapRemain = battleController.maxSwap;
        turnNumber = 0;
        CreateMarkers();
    }

    public void ClearData()
    {
        TurnBaseEvent.ChangeBattleStateEvent -= ChangeBattleState;
        TurnBaseEvent.MonsterStartAtkEvent -= StartAtk;
        TurnBaseEvent.MonsterFinishAtkEvent -= FinishAtk;
        curMonster = targetMonter = firstMonsterAttack = lastMonsterAttack = null;
        monsters.Clear();
        fallen.Clear();
        DestroyObj();
    }

    public void ChangeBattleState()
    {
        StopRoutine(roundOrTurn);
        battleState = battleState switch
        {
            BattleState.RoundReady => BattleState.RoundStart,
            BattleState.RoundStart => BattleState.OnBattle,
            BattleState.OnBattle => BattleState.RoundFinish,
            _ => BattleState.RoundReady,
        };

        if (battleState == BattleState.RoundStart)
            roundOrTurn = StartRoutine(OnRoundStart_ie());
        else if (battleState == BattleState.OnBattle)
            roundOrTurn = StartRoutine(OnBattle_ie());
    }

    /// <summary>Ends the rounds where they are, for the catch to take over.</summary>
    public void Halt()
    {
        StopAllRoutines();
        battleState = BattleState.RoundFinish;
        ResetObj();
        TakeBackTurnMarks();
    }

    public bool isEndGame() => RoundRules.Verdict(PlayerCount, EnemyCount) is not null;

    public void TryNextMonster()
    {
        if (monsters.Count == 0)
            return;
        curMonster = monsters[0];
        monsters.RemoveAt(0);
        TakeBackTurnMarks();
    }

    public void RemoveMonster(MonsterController monster)
    {
        battleController.RemoveMonster(monster);
        monsters.Remove(monster);
        fallen.Add(monster);
        if (monster == curMonster)
            TakeBackTurnMarks();
        if (isEndGame())
            BattleGui.PutDockAway();
    }

    public void DestroyMonster(MonsterController monster) => monster.Retire();

    void StartNextRound() => MoveOnFrom(BattleState.RoundReady);

    void StartNextTurn() => MoveOnFrom(BattleState.RoundStart);

    void MoveOnFrom(BattleState state)
    {
        if (battleState == BattleState.RoundFinish)
            return;
        battleState = state;
        ChangeBattleState();
    }

    IEnumerator<Wait> OnRoundStart_ie()
    {
        // A new state never begins inside the call that left the last one.
        yield return Revivals;
        if (WildMonsterIsDown)
        {
            Halt();
            yield break;
        }

        if (!isEndGame())
        {
            yield return Wait.For(battleController.SwapMonster_ie());
            InGame.InitMonsterCardSelections();
        }
        yield return Wait.For(CheckAvailableMonster());
        if (battleState != BattleState.RoundStart)
            yield break;

        isNewRound = true;
        InGame.SetTurnNumber(++turnNumber);
        monsters = InSpeedOrder(battleController.GetSelectedMonster());

        // A ghost whose time is up faints here, and leaves the order.
        foreach (var monster in monsters.ToArray())
        {
            monster.battleRoundCount++;
            monster.ClearStatus();
        }
        (firstMonsterAttack, lastMonsterAttack) = (
            monsters.FirstOrDefault(),
            monsters.LastOrDefault()
        );

        yield return BarksRead;
        StartNextTurn();
    }

    /// <summary>Ends the battle, or fills the empty slots. The player's pick starts the round over.</summary>
    IEnumerator<Wait> CheckAvailableMonster()
    {
        if (RoundRules.Verdict(PlayerCount, EnemyCount) is { } isWin)
        {
            yield return FaintsPlayed;
            Conclude(isWin);
            yield break;
        }

        int slots = battleController.Slots;
        if (Enemies.Count < slots)
        {
            if (EnemyCount.Reinforcements(slots) is > 0 and var amount)
            {
                yield return Wait.For(battleController.EnemyThrowMonster(amount, false));
                yield return Wait.Seconds(0.75f);
                Director.BattleCam(0);
            }
            yield return Wait.Seconds(0.25f);
        }

        if (PlayerCount.Reinforcements(slots) > 0)
        {
            battleState = BattleState.RoundReady;
            battleController.availableMonster = slots - Players.Count;
            BattleGui.ShowSelectionMonsterPanel();
        }
    }

    void Conclude(bool isWin)
    {
        battleState = BattleState.RoundFinish;
        Hub.battleState.isWin = isWin;
        battleController.ShowOutcome(isWin);
        if (isWin)
            BattleGui.ShowWinPanel();
        else
            BattleGui.ShowDefeatedPanel();
    }

    static List<MonsterController> InSpeedOrder(List<MonsterController> fielded) =>
        RoundRules.BySpeed(fielded, monster => monster.speedStat);
}
