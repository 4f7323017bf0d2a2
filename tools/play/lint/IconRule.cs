/*
 * Loads each icon by name and turns a ContentException into a problem.
 */
namespace Vexlor.Play;

/// <summary>Every icon file can be drawn.</summary>
public sealed class IconRule : ILintRule
{
    /// <summary>
    /// An icon that loads gives null, which OfType drops, leaving only the messages.
    /// </summary>
    public IEnumerable<string> Check(Driver stage) =>
        IconSheets.Names.Select(ProblemWith).OfType<string>();

    static string? ProblemWith(string name)
    {
        try
        {
            Sprite.Icon(name);
            return null;
        }
        catch (ContentException mistake)
        {
            return mistake.Message;
        }
    }
}
