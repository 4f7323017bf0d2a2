/*
 * Shows a panel with a text line and an answer label, and passes what is typed to DebugConsole.
 * The template fills the three fields while it builds the layout, so they are null until it has
 * run. OnFrame toggles the panel, and Run answers each submitted command, then clears the line for
 * the next.
 */
namespace Vexlor.Game.Foundation;

/// <summary>Where a tester types commands. The key below Escape opens and closes it.</summary>
public sealed class ConsoleWindow : Component
{
    UiElement panel = null!;
    TextInput line = null!;
    Label answer = null!;

    public static readonly Template<ConsoleWindow> Template = new(console =>
    {
        var root = Kit.Layer(
            console.panel = Kit.Panel(
                    console.line = Kit.TextField("Console_hint"),
                    console.answer = Kit.Label(TextStyle.Caption).Left()
                )
                .Pin(Anchor.Top, y: -Theme.Margin)
                .FillWidth(Theme.Margin)
                .Blocking()
                .Hidden()
        );
        console.line.Submitted += console.Run;
        return root;
    });

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.Backquote))
            return;
        panel.SetActive(!panel.ActiveSelf);
        // The opacity and help are read afresh at each press, so commands registered later are
        // listed too.
        panel.Group.Alpha = DebugConsole.WindowAlpha;
        answer.Text = string.Join('\n', DebugConsole.Help);
        if (panel.ActiveSelf)
            Prompt();
    }

    void Run(string command)
    {
        // The key that opens the window types its own character too.
        answer.Text = DebugConsole.Execute(command.Trim('`')) ?? command;
        // A command that returns null has no message, so its own text is echoed as the answer.
        Prompt();
    }

    void Prompt()
    {
        line.Text = "";
        line.Focus();
    }
}
