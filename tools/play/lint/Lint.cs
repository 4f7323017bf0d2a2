/*
 * Gathers the problems of each discovered rule into one list, prefixed with the rule's type name.
 */
namespace Vexlor.Play;

/// <summary>Runs every rule, so that one run reports all that is wrong.</summary>
public static class Lint
{
    public static List<string> Check(Driver stage)
    {
        List<string> problems = [];
        foreach (var rule in Discovery.All<ILintRule>())
        {
            string name = rule.GetType().Name;
            // Encloses the loop too, as a lazy rule throws only while enumerated; problems already
            // added stay, and the next rule still runs.
            try
            {
                foreach (string problem in rule.Check(stage))
                    problems.Add($"{name}: {problem}");
            }
            catch (Exception error)
            {
                problems.Add($"{name}: {(error is ContentException ? error.Message : error)}");
            }
        }
        return problems;
    }
}
