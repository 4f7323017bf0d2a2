namespace Vexlor.Game.Quests;

/// <summary>A spot where one wild monster at a time appears. Winning and losing are the monster's own.</summary>
public abstract partial class NpcMonster : NpcController
{
    /// <summary>From the moment it notices the player until after the battle; it does not leave meanwhile.</summary>
    public bool isBattle;

    /// <summary>
    /// How long after the player ran from it, or lost to it, it does not come at them, in real seconds, at any pace
    /// of the world: its zone alone would let it pace back onto a player who stopped just out of it, or who rides
    /// off past it. Only they can come at it meanwhile, by walking or riding into it. What counts is who moved, and
    /// where to, not where a push happened to leave them, which hangs on how the frames fell. Counted on the
    /// world's clock, at three times the pace it ran out before a rider had got away.
    /// </summary>
    const float LetBeSeconds = 8;

    /// <summary>How far beyond where the two would touch on the picture it stands back from a player who ran, in metres.</summary>
    const float BreathRoom = 0.6f;

    /// <summary>The candidates of each tier, kept apart from <c>data</c>, which holds only the one on show.</summary>
    List<MonsterOnMapConfig>[]? tiers;

    /// <summary>It won, or the player ran from it, and it leaves them be until then, on the real clock.</summary>
    float letBeUntil = float.NegativeInfinity;

    public MonsterController Body => (MonsterController)character;

    /// <summary>Below 0 until one is drawn.</summary>
    public virtual int CurrentMonsterTier
    {
        get => npcDataRuntime.currentMonsterTier;
        set => npcDataRuntime.currentMonsterTier = value;
    }

    public override bool CanPassNPC
    {
        set
        {
            base.CanPassNPC = value;
            Show(HasBody && character.Object.ActiveSelf);
        }
    }

    /// <summary>A tier with nobody in it stands for the first.</summary>
    List<MonsterOnMapConfig> Candidates =>
        tiers!.ElementAtOrDefault(CurrentMonsterTier) is { Count: > 0 } tier ? tier : tiers![0];

    MonsterOnMapConfig Pick => Candidates[npcDataRuntime.currentMonsterIndex];

    /// <summary>One that the player slipped past while busy has missed its chance, as after running from it.</summary>
    protected override bool MeetsLateComers => false;

    /// <summary>
    /// How long after any battle the wild leave the player be, in game seconds: one who has just run from a
    /// creature, or caught it, has a breath to walk on before the next comes at them.
    /// </summary>
    const float BreathSeconds = 3;

    /// <summary>One still in its zone when the breath is over is met then.</summary>
    protected override bool IsCatchingBreath => Hub.SecondsSinceBattle < BreathSeconds;

    /// <summary>How far over its head a tap still reaches it, in metres: as high as the quest's mark over it.</summary>
    const float OverHeadReach = 0.9f;

    public override Vector3 TapTop => BodyTop + Vector3.UnitY * OverHeadReach;

    public override Vector3 BodyTop => character.Object.Position + Vector3.UnitY * Body.Height;

    /// <summary>A creature on show meets a player who taps it as one who walks into it, as again after it won.</summary>
    protected override bool AnswersTap =>
        character.Object.ActiveSelf && trigger.Enabled && !isBattle;

    protected override void Answer(PlayerController visitor)
    {
        letBeUntil = float.NegativeInfinity;
        OnTriggerEnter(visitor);
    }

    /// <summary>
    /// Its zone came over a player who ran from it or lost to it a moment ago, and who does not come at it: one
    /// standing still, or going off past it or away, as the rider who rode off and was met again.
    /// </summary>
    protected override bool LeavesBe(PlayerController visitor) =>
        Time.RealSeconds < letBeUntil
        && !visitor.ComesAt(
            character.Object.Position,
            Body.characterController.Radius + visitor.characterController.Radius
        );

    /// <summary>
    /// A player who stands still in its zone, with the world free, is met, however the zone came over them: while a
    /// talk or a card closed, the entry was let go by, and a Peapip that roamed up against the player's back then
    /// stood there unmet until they took a step. One that has just let them go still leaves them be.
    /// </summary>
    protected override void OnTriggerStay(PlayerController visitor)
    {
        if (visitor.IsAtRest && Time.RealSeconds >= letBeUntil && !hasLetGo)
            OnTriggerEnter(visitor);
    }

    /// <summary>How far above or below it, in metres, one drawn against it is on other ground, as on a ledge or a bridge.</summary>
    const float StepApart = 1;

    /// <summary>Whether the player stood where it is drawn against or behind them, at the last step.</summary>
    bool wasDrawnAgainst;

    /// <summary>
    /// It let the player go, who has stood still since: the step off that it takes as they come back from running
    /// is a step on the ground, and a small one met from the south still stands drawn behind them, or in the grass
    /// finds no room and stays at their side, where a player who stood still was met again once its breath ran out.
    /// </summary>
    bool hasLetGo;

    /// <summary>
    /// One drawn against the player, or hidden behind them, meets them as one in its zone does. The zone is a
    /// ball round its feet, but the camera looks down from the south: a Peapip a step north of a player is drawn
    /// behind her, up to its feelers, well beyond its zone, and she stood there with no battle until a step more.
    /// </summary>
    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        bool isAgainst = IsDrawnAgainst(Hub.player);
        hasLetGo &= Hub.player is { IsAlive: true, IsAtRest: true };
        if (isAgainst && !IsInZone && !hasLetGo)
            Notice(Hub.player, isEntry: !wasDrawnAgainst);
        wasDrawnAgainst = isAgainst;
    }

    bool IsDrawnAgainst(PlayerController? visitor)
    {
        if (
            visitor is not { IsAlive: true }
            || !HasBody
            || !trigger.Enabled
            || !character.Object.ActiveInHierarchy
        )
            return false;
        var apart = visitor.Object.Position - character.Object.Position;
        if (MathF.Abs(apart.Y) > StepApart)
            return false;
        float length = apart.WithY(0).Length();
        if (length < 1e-3f)
            return true;
        return length
            < FigureRoom.Apart(
                visitor.Drawn,
                visitor.Object.Rotation,
                Body.Drawn,
                character.Object.Rotation,
                apart.WithY(0) / length
            );
    }

    /// <summary>Draws an entry by its weight; -1 from an empty list.</summary>
    public static int GetMonsterIndexRandom(List<MonsterOnMapConfig> listMonsters)
    {
        float drawn =
            Chance.Range(0, 100) * listMonsters.Sum(entry => entry.monster_spawn_rate) / 100;
        float sum = 0;
        int index = listMonsters.FindIndex(entry => drawn <= (sum += entry.monster_spawn_rate));
        return index >= 0 ? index : listMonsters.Count - 1;
    }

    public override void Init(NPCDataConfig npcData)
    {
        var zone = Part<SphereCollider>();
        (trigger, zone.Center, zone.Radius) = (zone, npcData.center, npcData.beginRadius);
        base.Init(npcData);
        monsterID = -1;
        Show(npcDataRuntime.isAppear);
    }

    public override void SpawnCharacterController()
    {
        ReadTiers();
        ResumeSchedule();
        SpawnPick();
    }

    public override void AfterBattle(bool isWin)
    {
        (FIGHTED, isBattle) = (true, false);
        FightCount++;
        if (isWin)
        {
            WinCount++;
            Leave();
        }
        else
        {
            character.SetBonusSpeed(1);
            letBeUntil = Time.RealSeconds + LetBeSeconds;
            hasLetGo = true;
            GiveRoom();
        }
        Conclude(isWin ? OnLoseFight : OnWinFight);
    }

    /// <summary>
    /// Until the battle is over it keeps the player: back on the map they stand clear of its zone a moment before
    /// it hears how the battle went, and a player let go then would be met again by the first push past it.
    /// </summary>
    protected override void OnTriggerExit()
    {
        if (!isBattle)
            base.OnTriggerExit();
    }

    /// <summary>
    /// Where the world comes back, still covered, after the player ran from it or lost to it, it stands a step off
    /// them rather than pressed against their side as it was when it came at them: straight away from them, or a
    /// little to either side of that where a wall, a drop or someone stands there.
    /// </summary>
    void GiveRoom()
    {
        if (player is not { IsAlive: true } met || !HasBody)
            return;
        var (at, from) = (met.Object.Position, character.Object.Position);
        var away = (from - at).WithY(0);
        float apart = away.Length();
        float room =
            FigureRoom.Apart(
                Body.Drawn,
                character.Object.Rotation,
                met.Drawn,
                met.Object.Rotation,
                apart > 1e-3f ? away / apart : -Vector3.UnitZ
            ) + BreathRoom;
        if (apart >= room)
            return;
        var straight = apart > 1e-3f ? away / apart : -Vector3.UnitZ;
        foreach (float turn in (ReadOnlySpan<float>)[0, 45, -45, 90, -90])
        {
            var place = at + Vector3.Transform(straight, Rotations.Euler(0, turn, 0)) * room;
            if (
                FollowerTrail.IsClear(from, place)
                && FollowerTrail.IsLevelWith(at, place)
                && FollowerTrail.TakenBy(place, Body.Drawn) is var taken
                && (taken is null || taken == Body)
            )
            {
                character.SetPosition(place.WithY(from.Y));
                return;
            }
        }
    }

    public virtual void OnWinFight() { }

    public virtual void OnLoseFight() { }

    public override void DestroyOnMap()
    {
        ReturnBody();
        Await(null);
    }

    public override void DestroyIndoor() => DestroyOnMap();

    protected override void OnDestroy()
    {
        Await(null);
        base.OnDestroy();
    }

    /// <summary>Ends the meeting, and tells how it went.</summary>
    protected abstract void Conclude(Action tellResult);

    /// <summary>For a monster that is simply there, with no comings and goings.</summary>
    protected void SpawnUnscheduled()
    {
        ReadTiers();
        SpawnPick();
    }

    protected void Engage(PlayerController visitor)
    {
        (player, isBattle) = (visitor, true);
        StartInteractive();
        FaceEachOther();
        SetBothSpeeds(0);
        Body.ShowWarningSign();
        VibrationExtension.VibNotifyFight();
    }

    protected void AttackAfter(float seconds, bool canRun) =>
        Timer.Schedule(
            this,
            seconds,
            () =>
            {
                Body.HideWarningSign();
                StartBattle(GameplaySceneManager.BattleMode.Monster, canRun);
            }
        );

    void ReadTiers()
    {
        if (tiers is null)
        {
            tiers = [data.monsters, data.monstersTier2, data.monstersTier3];
            (data.monstersTier2, data.monstersTier3) = ([], []);
        }
        if (CurrentMonsterTier < 0)
            Redraw();
        if (npcDataRuntime.currentMonsterIndex >= Candidates.Count)
            npcDataRuntime.currentMonsterIndex = GetMonsterIndexRandom(Candidates);
    }

    void Redraw() => CurrentMonsterTier = DataConfigManager.Instance.GetTier();

    void SpawnPick()
    {
        var (tables, pick) = (DataConfigManager.Instance, Pick);
        int form = tables.GetEvolutionLevel(pick.monster_id, pick.monster_level);
        data.monsters = [pick];
        data.name = tables.GetMonsterDataConfig(pick.monster_id).names[form];
        character = Pool.Spawn(AssetsSO.Instance.GetMonsterPrefab(pick.monster_id, form), Object);
        character.SetBonusSpeed(1);
        character.SetRotation(Front);
        Body.RoamWild(true);
        Body.HideWarningSign();
    }

    /// <summary>The next to take the body from the pool may be the player's follower.</summary>
    void ReturnBody()
    {
        if (!HasBody)
            return;
        character.Object.KillTweens();
        character._bonusSpeed = character.adjustedSpeed = 1;
        Body.RoamWild(false);
        Pool.Despawn(character.Object);
        character = null!;
    }

    void Show(bool shown)
    {
        character?.SetActive(shown);
        trigger.Enabled = shown && !CanPassNPC;
    }
}
