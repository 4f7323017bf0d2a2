/*
 * Opens box 0 once, box 1 three at a time and box 2 ten at a time, calling the GUI manager
 * directly so that no store page or purchase is needed first.
 */
namespace Vexlor.Play;

/// <summary>The three boxes, opened one, three and ten at a time.</summary>
sealed class GiftBoxTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld();
        var gui = GuiManager.Current;
        gui.ShowOpenBoxScreen(0, showAd: false);
        // Counted from the tap, the waits place the pictures at about 0.45, 1.15 and 1.85 seconds
        // into one opening, so changing one wait moves those after it.
        game.Wait(1).Shot("box-waiting").Tap("Box_open").Wait(0.45f).Shot("box-rattling");
        game.Wait(0.7f).Shot("box-open").Wait(0.7f).Shot("box-burst");
        game.Until("Box_back").Wait(0.6f).Shot("box-one").Tap("Box_back");

        gui.ShowOpenBoxScreen(1, showAd: true, count: 3);
        game.Wait(1).Shot("box-offer").Tap("Box_open");
        game.Until("Box_back").Wait(0.6f).Shot("box-three").Tap("Box_back");

        gui.ShowOpenBoxScreen(2, showAd: false, count: 10);
        game.Tap("Box_open").Wait(2.7f).Shot("box-jumping");
        game.Until("Box_back").Wait(0.6f).Shot("box-ten").Tap("Box_back");
    }
}
