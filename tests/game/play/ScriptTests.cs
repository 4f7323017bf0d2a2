/*
 * Writes each faulty script to a temporary file, runs it and looks in the exception for the line
 * and the reason; lines count from 1, comments included.
 */
namespace Vexlor.Game.Tests;

public sealed class ScriptTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per case, so cases never share a file.
    /// </summary>
    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData("wait 1\njump", ":2: expected until, tap")]
    [InlineData("# A comment\nwait soon", ":2: expected a number")]
    [InlineData("wait 1\nrestart\nconsole fly", ":3: There is no command \"fly\"")]
    [InlineData("wait 1\npress Shift", ":2: there is no key \"Shift\"")]
    public void A_script_that_cannot_go_on_says_at_which_line(string script, string message)
    {
        File.WriteAllText(file, script);
        Assert.Contains(
            message,
            Assert.Throws<PlayException>(() => Script.Run(file, new())).Message
        );
    }
}
