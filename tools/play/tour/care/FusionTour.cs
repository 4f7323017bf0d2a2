/*
 * Walks through monster fusion: the tutorial led by the hand, one fusion picked by card, then
 * automatic fusion with and without anything to fuse. Each tutorial step waits for its own text
 * before the next tap, so the steps cannot be reordered. The later parts use up or remove monsters
 * that GiveHerd supplied, so they rely on what came before.
 */
namespace Vexlor.Play;

/// <summary>The fusion tutorial, a fusion by hand, the guide, and automatic fusion.</summary>
sealed class FusionTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(prepare: player =>
        {
            player.OtherData.TutFusion = true;
            player.UserData.GiveHerd();
        });
        GuiManager.Current.bottomPanel.ShowTutFusion();
        game.TapHand().Until("Tut_fusion_open").Wait(1).Shot("fusion-tutorial-open");
        game.TapHand().Until("Tut_fusion_target").Wait(1).Shot("fusion-tutorial-target");
        game.TapHand().Until("Tut_fusion_resource").Wait(1).Shot("fusion-tutorial-twin");
        game.TapHand().Wait(1).Shot("fusion-tutorial-fuse").TapHand();
        game.Until("Fusion_done")
            .Wait(1.2f)
            .Shot("fusion-result")
            .Tap("OK")
            .Wait(1)
            .Shot("fusion-start");

        game.Tap("help").Wait(0.5f).Shot("fusion-guide").Tap("Close");
        game.Tap("Filter_water")
            .Tap("Monster 21")
            .Tap("Monster 22")
            .Wait(1)
            .Shot("fusion-choosing");
        game.Tap("Monster 23").Tap("Monster 24").Wait(1).Shot("fusion-complete");
        game.Tap("Fusion_fuse")
            .Wait(1.1f)
            .Shot("fusion-flight")
            .Wait(0.55f)
            .Shot("fusion-impact")
            .Tap("OK");

        var bag = DataRuntimeManager.Instance.UserData.Bag;
        // A negative amount takes one core out of the bag before the automatic page is opened.
        bag.AddItem(ItemIds.NormalCore, -1);
        game.Tap("Fusion_auto").Tap("Check all").Wait(1).Shot("fusion-auto");
        game.Tap("Fusion_fuse_all").Wait(1.5f).Shot("fusion-auto-result").Tap("Claim");
        var user = DataRuntimeManager.Instance.UserData;
        // ToHashSet collects the rank 0 monsters before RemoveMonsters runs, so the list is not
        // being enumerated while it changes. With them gone, the automatic page is shown empty.
        user.RemoveMonsters(user.unlockedMonsters.Where(monster => monster.rank == 0).ToHashSet());
        game.Tap("Fusion_auto").Wait(1).Shot("fusion-auto-empty").Tap("Close");
    }
}
