/*
 * Runs Lint over a stage whose game is not started, and lists the problems one per line on
 * failure.
 */
namespace Vexlor.Game.Tests;

public class ContentTests
{
    [Fact]
    public void The_content_has_nothing_for_lint_to_report() =>
        Playthrough.Once(
            stage =>
            {
                var problems = Lint.Check(stage);
                Assert.True(problems.Count == 0, string.Join('\n', problems));
            },
            new() { StartsGame = false }
        );
}
