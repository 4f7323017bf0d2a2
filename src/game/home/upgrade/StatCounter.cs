namespace Vexlor.Game.Home;

/// <summary>
/// A stat beside the stage. After a level-up it counts up at once, beside the level and power that
/// change at once, and its gain stays beside it a moment longer.
/// </summary>
public sealed class StatCounter : Stack
{
    const float HoldSeconds = 1;
    const float CountSeconds = 1;

    readonly ShownStat stat;
    readonly Label value = Kit.Label(TextStyle.Value);
    readonly Label gain = Kit.Label(TextStyle.Value).Tinted(Theme.Good).OneLine().Left();

    public StatCounter(ShownStat stat)
    {
        this.stat = stat;
        this.With(
                Kit.Counter(Kit.Icon(stat.Icon), value),
                gain.Width(130).Pin(Anchor.Right, x: 138).PoppingIn().Hidden()
            )
            .Named(stat.Key);
    }

    public void Show(UserMonsterDataRuntime monster)
    {
        this.KillTweens();
        gain.SetActive(false);
        Write(stat.Of(monster, Math.Min(monster.level, GrowthRules.LevelCap(monster) - 1)));
    }

    public void CountUp(UserMonsterDataRuntime monster, int fromLevel)
    {
        Show(monster);
        int before = stat.Of(monster, fromLevel),
            after = stat.Of(monster, monster.level);
        if (after == before)
            return;

        // The whole gain stays beside the stat while the stat counts up to it: counted down with it, its
        // last steps read as a gain of one. The count starts with the meal, so that a quick next tap never
        // finds the stats still at the level before while the level and power read the new one.
        gain.Text = $"+{GameplaySceneManager.FormatNumber(after - before)}";
        gain.SetActive(true);
        Write(before);
        Tween.Count(before, after, CountSeconds, Write).WithEase(Ease.Linear).WithTarget(this);
        Tween
            .Interval(HoldSeconds)
            .WithDelay(CountSeconds)
            .WithTarget(this)
            .OnComplete(() => gain.SetActive(false));
    }

    void Write(int shown) => value.Text = GameplaySceneManager.FormatNumber(shown);
}
