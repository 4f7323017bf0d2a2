namespace Vexlor.Game.Foundation;

/// <summary>How the game's canvases stack, from back to front.</summary>
public static class CanvasOrder
{
    public const int Screens = 0;
    public const int Story = 10;

    /// <summary>A screen's own popup: over the bars, and under the rewards that it leads to.</summary>
    public const int ScreenPopups = 15;

    /// <summary>The GUI manager's own: rewards, boxes, offers. Two canvases of one order stack by which was shown last.</summary>
    public const int Popups = 20;
    public const int Tutorial = 30;
    public const int Toast = 40;
    public const int Fade = 50;
    public const int Waiting = 60;

    /// <summary>What the player must be able to answer while everything else waits.</summary>
    public const int Dialog = 70;
    public const int Console = 80;
}
