namespace Vexlor.Game.BattleUI;

/// <summary>One step of the speed button. The number on it promises more than the clock gives.</summary>
public sealed record BattleSpeed(float Shown, float TimeScale, string Icon)
{
    static readonly BattleSpeed[] Steps =
    [
        new(1, 1, "control/play"),
        new(1.5f, 1.25f, "control/fast"),
        new(2, 1.5f, "control/fastest"),
    ];

    public static BattleSpeed Everyday => Steps[0];

    public static BattleSpeed Fastest => Steps[^1];

    public BattleSpeed Next => Steps[(Array.IndexOf(Steps, this) + 1) % Steps.Length];

    /// <summary>A value that is no step counts as the fastest.</summary>
    public static BattleSpeed Of(float shown) =>
        Array.Find(Steps, step => step.Shown == shown) ?? Steps[^1];
}
