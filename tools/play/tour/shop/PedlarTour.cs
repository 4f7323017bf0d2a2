namespace Vexlor.Play;

/// <summary>The quay pedlar's tray, which is shorter than the general store's shelves.</summary>
sealed class PedlarTour : ITour
{
    const int QuayPedlar = 106;

    public void Run(Driver game)
    {
        game.EnterWorld(prepare: Visits.StartOnCoast);
        game.Approach(game.Npc(QuayPedlar)).ReadDialogue();
        game.Until("ItemShop_title").Wait(1).Shot("item-shop-pedlar");
    }
}
