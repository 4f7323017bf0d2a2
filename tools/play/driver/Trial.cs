namespace Vexlor.Play;

/// <summary>How a plain player fared against one opponent, fought again and again with the same team.</summary>
public sealed record Trial(string Opponent, int Battles, int Wins, int Rounds)
{
    public double WinRate => (double)Wins / Battles;

    public override string ToString() =>
        $"{Opponent}: won {Wins} of {Battles}, in {(double)Rounds / Battles:0.0} rounds";
}
