namespace Vexlor.Game.Battle;

/// <summary>The catch table of ordinary or of legendary monsters.</summary>
/// <param name="monsterLevelThreshold">Ascending: each band holds the levels below its entry.</param>
public sealed record BallRate(
    List<int> monsterLevelThreshold,
    BallLevelRate normalBall,
    BallLevelRate rareBall,
    BallLevelRate epicBall
)
{
    /// <summary>What lies outside the table is always caught.</summary>
    const float Certain = 100;

    public float GetRateFirstCatch(int ballLevel, int monsterLevel) =>
        Find(ballLevel, monsterLevel) is var (ball, band) ? ball.rateFirstCactch[band] : Certain;

    public float GetBonusRateCatch(
        int ballLevel,
        int monsterLevel,
        int ballCount,
        CatchEvent running = default
    )
    {
        if (Find(ballLevel, monsterLevel) is not var (ball, band))
            return Certain;
        float cap = (running.MaxBalls + 100) * ball.maxBonus[band] / 100f;
        return (ballCount < 0 ? 0 : Math.Min(ballCount, cap)) * ball.bonusRate[band];
    }

    (BallLevelRate Ball, int Band)? Find(int ballLevel, int monsterLevel)
    {
        int band = monsterLevelThreshold.FindIndex(limit => monsterLevel < limit);
        var ball = ballLevel switch
        {
            1 => normalBall,
            2 => rareBall,
            3 => epicBall,
            _ => null,
        };
        return band < 0 || ball is null ? null : (ball, band);
    }
}
