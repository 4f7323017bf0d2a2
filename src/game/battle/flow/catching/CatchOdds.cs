namespace Vexlor.Game.Battle;

/// <summary>The two parts of a catch chance, in percent. Each is cut to a whole number before they are added.</summary>
/// <param name="Bonus">What the balls of this kind thrown so far have earned.</param>
public readonly record struct CatchOdds(float FirstCatch, float Bonus)
{
    public int With(CatchEvent running) => Scaled(100 + running.FirstCatch, 100 + running.Bonus);

    public int AddedBy(CatchEvent running) => Scaled(running.FirstCatch, running.Bonus);

    int Scaled(int firstPercent, int bonusPercent) =>
        (int)(FirstCatch * firstPercent / 100) + (int)(Bonus * bonusPercent / 100);
}
