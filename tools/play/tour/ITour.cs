namespace Vexlor.Play;

/// <summary>A visit to some screens that takes a <see cref="Driver.Shot"/> of each. It gets a new game.</summary>
public interface ITour
{
    /// <summary>False for a tour that builds what it shows on an empty stage.</summary>
    bool StartsGame => true;

    /// <summary>True for a tour that quits after <see cref="Run"/>, and starts the same game again for <see cref="ComeBack"/>.</summary>
    bool ComesBack => false;

    void Run(Driver game);

    void ComeBack(Driver game) { }
}
