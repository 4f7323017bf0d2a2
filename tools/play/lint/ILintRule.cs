namespace Vexlor.Play;

/// <summary>One check of the content, made with the game's real loaders.</summary>
public interface ILintRule
{
    /// <summary>Every problem found, each a sentence that says where it is.</summary>
    IEnumerable<string> Check(Driver stage);
}
