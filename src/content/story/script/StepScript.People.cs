namespace Vexlor.Content;

// A trainer's lines are NAME_fight, NAME_won and NAME_lost, as the trainer sees it, and perhaps NAME for small talk.
partial class StepScript
{
    /// <summary>Maps number their own people below this.</summary>
    const int FirstId = 910;
    const float HuntRadius = 2.5f;
    const float TouchRadius = 0.9f;

    static readonly Vector3 Lookout = new(4, 2, 4);

    /// <param name="then">Runs when the talk is over.</param>
    public NPCStaticQuest Talker(Person who, Spot at, string lines, Action? then = null)
    {
        var npc = Enter<NPCStaticQuest>(who.With(Team.None), at, TalkReach.Zone());
        (npc.randomContents, npc.onCompleteTalk) = (Lines.Of(lines), then);
        return npc;
    }

    /// <param name="then">Runs once the shop is open.</param>
    public NPCStaticQuest ShopKeeper(Person who, Spot at, string lines, int shop, Action then)
    {
        var npc = Talker(who, at, lines, then);
        (npc.miniGame, npc.miniGameKey) = (NPCMiniGame.Shop, shop);
        return npc;
    }

    /// <summary>Turns the player back southwards while a stage seeks him, and lets them by in any other.</summary>
    public NPCDynamicQuest Guard(Person who, Spot at, string lines, Action onRefused)
    {
        var npc = Keeper(who, at, Vector3.Zero);
        (npc.cantPassContents, npc.onTalkCantPass) = (Lines.Of(lines), onRefused);
        return npc;
    }

    /// <summary>
    /// Walks up to the player on their way past, as a guard does, but has a word and lets them by, while a
    /// stage seeks them.
    /// </summary>
    /// <param name="watched">The middle of the stretch that they keep, from where they stand.</param>
    /// <param name="then">Runs when the talk is over.</param>
    public NPCDynamicQuest Greeter(Person who, Spot at, Vector3 watched, string lines, Action then)
    {
        var npc = Keeper(who, at, watched);
        npc.missionType = MissionType.TalkAndPass;
        (npc.canPassContents, npc.onTalkCanPass) = (Lines.Of(lines), then);
        return npc;
    }

    /// <summary>A trainer who waits to be walked up to.</summary>
    public NPCTrainerNormalQuest Trainer(
        Person who,
        Spot at,
        string lines,
        Team team,
        Action onBeaten
    ) => Trainer<NPCTrainerNormalQuest>(who, at, lines, team, onBeaten);

    /// <summary>One of several trainers who may be beaten in any order. Write them before anyone else.</summary>
    public NPCTrainerNormalQuest18 Trainer(
        Quest18FightNPCStep group,
        Person who,
        Spot at,
        string lines,
        Team team
    )
    {
        var npc = Trainer<NPCTrainerNormalQuest18>(who, at, lines, team, group.OnCompleteFight);
        group.npcNeedFightCount = step.npcsInQuestStep.Length;
        (npc.quest18FightNPCStep, npc.npcSaveID) = (group, group.npcNeedFightCount - 1);
        return npc;
    }

    /// <summary>A trainer who runs up to a player in sight, and sends a beaten one back southwards.</summary>
    public T Challenger<T>(Person who, Spot at, string lines, Team team, Action onBeaten)
        where T : NPCTrainerFollowQuest, new()
    {
        var sight = new BoxCollider { Size = Lookout, Center = Vector3.UnitY };
        var npc = Enter<T>(who.With(team), at, TalkReach.Zone(), sight);
        (npc.randomContents, npc.fightContents, npc.winContents, npc.loseContents) = BattleLines(
            lines
        );
        (npc.onLoseFight, npc.fallbackVector) = (onBeaten, -Vector3.UnitZ);
        return npc;
    }

    /// <summary>A wild monster that waits. Once it is beaten, the marker leaves it.</summary>
    public NPCMonsterNormalQuest Wild(Spot at, Team team)
    {
        var npc = Enter<NPCMonsterNormalQuest>(WildData(team), at, Reach(TouchRadius));
        npc.onLoseFight = () => npc.SetNavigate(false);
        return npc;
    }

    /// <summary>A wild monster that gives chase.</summary>
    public T Hunter<T>(Spot at, Team team, Action onBeaten)
        where T : NPCMonsterFollowQuest, new()
    {
        var npc = Enter<T>(WildData(team), at, Reach(HuntRadius));
        (npc.beginRadius, npc.endRadius) = (HuntRadius, TouchRadius);
        npc.onLoseFight = onBeaten;
        return npc;
    }

    /// <summary>Keeps a stretch of the size of a trainer's lookout.</summary>
    NPCDynamicQuest Keeper(Person who, Spot at, Vector3 watched) =>
        Enter<NPCDynamicQuest>(
            who.With(Team.None),
            at,
            new BoxCollider { Size = Lookout, Center = watched + Vector3.UnitY }
        );

    static SphereCollider Reach(float radius) =>
        new() { Radius = radius, Center = new(0, 0.6f, 0) };

    static (string[] Talk, string[] Fight, string[] Won, string[] Lost) BattleLines(string name) =>
        (
            Lines.Find(name) ?? Lines.Of($"{name}_lost")[^1..],
            Lines.Of($"{name}_fight"),
            Lines.Of($"{name}_won"),
            Lines.Of($"{name}_lost")
        );

    static EnemyDataConfig WildData(Team team) =>
        new()
        {
            arena_id = team.Arena,
            battleType = 1,
            monsters = [.. team.Members.Select(Team.Entry)],
            monstersTier2 = [.. team.Members.Select(Team.Entry)],
            monstersTier3 = [.. team.Members.Select(Team.Entry)],
        };

    T Trainer<T>(Person who, Spot at, string lines, Team team, Action onBeaten)
        where T : NPCTrainerNormalQuest, new()
    {
        var npc = Enter<T>(who.With(team), at, TalkReach.Zone());
        (npc.randomContents, npc.fightContents, npc.winContents, npc.loseContents) = BattleLines(
            lines
        );
        npc.onLoseFight = onBeaten;
        return npc;
    }

    T Enter<T>(EnemyDataConfig data, Spot at, params Collider[] zones)
        where T : NpcController, new()
    {
        var rig = NpcController.Rig(data.name, zones);
        rig.GetInChildren<PatrolPath>(includeInactive: true)!.AddWaypoint(Vector3.Zero);
        var npc = Place(
            new T
            {
                id = FirstId + step.npcsInQuestStep.Length,
                monsterID = -1,
                data = data,
            },
            at,
            rig
        );
        step.npcsInQuestStep = [.. step.npcsInQuestStep, npc];
        return npc;
    }
}
