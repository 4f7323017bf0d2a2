namespace Vexlor.Play;

/// <summary>A rider at the quay pedlar's tray, his talk button and his talk, and the tray, which is shorter than the general store's shelves.</summary>
sealed class PedlarTour : ITour
{
    const int QuayPedlar = 106;
    const float RideUpFrom = 4;

    public void Run(Driver game)
    {
        game.EnterWorld(prepare: Visits.StartOnCoast);
        var pedlar = game.Npc(QuayPedlar);
        var (hub, user) = (GameplaySceneManager.Instance, DataRuntimeManager.Instance.UserData);
        user.CurrentVehicleID = EquipmentIds.Bicycle;
        hub.player.SpawnVehicle(EquipmentIds.Bicycle);
        game.StandAt(pedlar.GetObjectPosition() - Vector3.UnitX * RideUpFrom).Wait(1);
        InputQueue.KeyDown(Key.D);
        game.Until(() => Meetings.Bark.OffersTalk, what: "the pedlar to offer his talk");
        InputQueue.KeyUp(Key.D);
        game.Wait(0.8f).Shot("pedlar-talk-button");
        game.Tap("Talk").UntilSaid().Wait(0.5f).Shot("pedlar-rider").ReadDialogue();
        game.Until("ItemShop_title").Wait(1).Shot("item-shop-pedlar");
    }
}
