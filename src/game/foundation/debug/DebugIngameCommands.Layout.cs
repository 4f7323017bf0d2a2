/*
 * Builds the console window hidden in the Console overlay and keeps it for Allow to switch.
 */
namespace Vexlor.Game.Foundation;

public sealed partial class DebugIngameCommands
{
    ConsoleWindow window = null!;

    public static readonly Template<DebugIngameCommands> Template = new(commands =>
        Kit.Overlay(CanvasOrder.Console, commands.window = ConsoleWindow.Template.Build().Hidden())
            .Named("Debug")
    );
}
