/*
 * Keeps the statuses that a monster holds, from landing to removal. AddStatusEffect admits one
 * through CanAddSkill, the two Perform routines let those held act before and after a turn, and
 * ClearStatus undoes those that have run out. Act takes a turn off a status but leaves it in
 * statusEffectList, so a spent one keeps its effect until it is undone. A hook may change the list
 * or end the holder's life, so IsPending is asked again before each status acts in a turn.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Battle;

// A status may make its holder faint, which empties the list: every pass walks a copy.
public sealed partial class MonsterController
{
    public const int maxStatusCanContain = 4;
    const float StatusEffectSeconds = 3;

    public List<StatusInfo> statusEffectList = [];
    public readonly Dictionary<Status, bool> statusToRejectDict = [];
    public bool rejectAllStatus;

    public bool canAction = true;
    public bool canSwitchIn = true;

    /// <summary>It attacks its own side.</summary>
    public bool isBerserk;

    /// <summary>Its attacks are special attacks.</summary>
    public bool canSuperCrit;
    public bool doubleAtk;

    /// <summary>The share by which the second strike of a double attack is weaker.</summary>
    public float secondAtkDamageRatio;

    /// <summary>Offers it a status, which it may resist, refuse or add to one that it has.</summary>
    public void AddStatusEffect(MonsterController source, MonsterController target, SkillBase skill)
    {
        var status = new StatusInfo(source, target, skill);
        // CanAddSkill comes last because it does more than test: it makes the chance roll and may
        // lengthen a status already held.
        if (rejectAllStatus || !stillAlive || !CanAddSkill(status))
            return;

        monsterCanvas.AddStatusIcon(status);
        statusEffectList.Add(status);
        ActOnLanding(status);
    }

    /// <summary>Whether a status needs an entry of its own. One that merges with an earlier entry does not.</summary>
    public bool CanAddSkill(StatusInfo status)
    {
        var skill = status.skillBase;
        // Checked before the search for a twin, so a full list refuses even a status that would
        // merge.
        if (Flags.FirstBattle || statusEffectList.Count >= maxStatusCanContain)
            return false;
        if (Chance.Range(0, 101) > AtLevel(skill.rates, skill.Level))
            return false;
        if (skill.Status.IsRejectedBy(this))
            return false;

        var twin = statusEffectList.Find(held =>
            held.skillBase.functionID == skill.functionID
            && held.skillBase.Value == skill.Value
            && held.source == status.source
        );
        if (twin is null)
            return true;

        // With 2 turns left and 3 more offered it holds 5. The new cast's activeTime decides
        // whether it acts at once, which would leave 4.
        twin.turnRemain += status.turnRemain;
        ActOnLanding(twin, skill);
        return false;
    }

    /// <summary>The statuses nearest their end act first.</summary>
    public IEnumerator<Wait> PerformStatusBeforeTurn()
    {
        // Sorted longest first and then walked backwards: 1, 3 and 2 turns become 3, 2, 1 and act
        // as 1, 2, 3.
        statusEffectList = [.. statusEffectList.OrderByDescending(status => status.turnRemain)];
        foreach (var status in StatusesLastFirst())
        {
            var time = status.skillBase.activeTime;
            if (!IsPending(status) || time == ActiveFuntionTime.AfterTurn)
                continue;

            // A status that acted on landing was marked unavailable, so this pass only readies it
            // and it acts from the next. With 3 turns, landing takes one, the first pass none and
            // the two after it one each.
            if (time == ActiveFuntionTime.BeforeTurn || status.available)
                Act(status, status.skillBase.OnBeforeTurn);
            else
                status.available = true;
            yield return BarksRead;
        }
        yield return BarksRead;
    }

    public IEnumerator<Wait> PerformStatusAfterTurn()
    {
        foreach (var status in StatusesLastFirst())
        {
            if (IsPending(status) && status.skillBase.activeTime == ActiveFuntionTime.AfterTurn)
                Act(status, status.skillBase.OnAfterTurn);
            yield return BarksRead;
        }
    }

    /// <summary>Undoes the statuses whose turns are used up.</summary>
    public void ClearStatus()
    {
        foreach (var status in StatusesLastFirst().Where(status => status.turnRemain <= 0))
            Undo(status);
    }

    public void SpawnSkillFx(int passiveId) => ActiveStatusVfx(PipelineEffectOf(passiveId));

    public void ActiveStatusVfx(ITemplate<Component>? effect)
    {
        if (effect is not null && Object.ActiveInHierarchy)
            Fx.SpawnEffect(effect, Object.Position, StatusEffectSeconds).Rotation = Object.Rotation;
    }

    /// <summary>
    /// Levels past either end use the nearest entry: of three values, level 5 reads the last. An
    /// empty list throws, as Math.Clamp refuses a maximum of -1.
    /// </summary>
    static int AtLevel(List<int> values, int level) =>
        values[Math.Clamp(level, 0, values.Count - 1)];

    /// <summary>
    /// Enumerable.Reverse is named outright because List's own Reverse would turn the held list
    /// round in place.
    /// </summary>
    StatusInfo[] StatusesLastFirst() => [.. Enumerable.Reverse(statusEffectList)];

    bool IsPending(StatusInfo status) =>
        stillAlive && status.turnRemain > 0 && statusEffectList.Contains(status);

    void ActOnLanding(StatusInfo status, SkillBase? castAgain = null)
    {
        if ((castAgain ?? status.skillBase).activeTime == ActiveFuntionTime.Immediately)
        {
            Act(status, status.skillBase.OnBeforeTurn);
            status.available = false;
        }
        monsterCanvas.UpdateStatusIconDict(status);
    }

    void Act(StatusInfo status, Action<MonsterController, MonsterController> hook)
    {
        status.skillBase.ShowSkillNotify(status.source, status.target, status.skillBase);
        hook(status.source, status.target);
        // Counted after the hook, which therefore still sees the turn being used.
        status.turnRemain--;
        monsterCanvas.UpdateStatusIconDict(status);
    }

    void Undo(StatusInfo status)
    {
        monsterCanvas.RemoveStatusIcon(status);
        status.skillBase.OnRemove(status.source, status.target);
        statusEffectList.Remove(status);
    }
}
