using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>An errand of two halves, the first done: the quest card says what is left.</summary>
sealed class HalfErrandTour : ITour
{
    public void Run(Driver game) =>
        game.EnterStory((6, 0, 1), Vale.Square.Moved(0, -3), level: 14)
            .Wait(1.5f)
            .Shot("story-errand-half");
}
