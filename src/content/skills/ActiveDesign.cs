namespace Vexlor.Content;

public sealed record ActiveDesign : SkillDesign
{
    const int PowerGainPercent = 8;
    const int PowerStep = 5;

    public required SkillEffectKind move { get; init; }

    /// <summary>It strikes every foe.</summary>
    public bool sweeps { get; init; }

    /// <summary>Its damage when it is learnt, in percent of attack.</summary>
    public int power { get; init; }

    public Target Aim => move == SkillEffectKind.Buff ? Holder : Attacked;

    protected override Target Attacked => sweeps ? Target.Enemies : Target.Foe;

    /// <summary>The power at a skill level. It starts to grow one level after the other numbers do.</summary>
    public int PowerAt(int level)
    {
        int gains = Math.Clamp(level, 1, Levels - 1) - 1;
        return power + power * gains * PowerGainPercent / 100 / PowerStep * PowerStep;
    }
}
