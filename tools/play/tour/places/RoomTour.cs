using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>The ground floor of every building, with whoever is at home.</summary>
sealed class RoomTour : ITour
{
    const int GeneralStore = 2;
    const float SettleSeconds = 0.6f;

    public void Run(Driver game)
    {
        game.EnterWorld();
        // A moment after the walk, so that a talk button offered as the player stops has sprung up whole.
        foreach (string room in Maps.Names(Maps.Buildings).Where(name => name.EndsWith("/0")))
            game.EnterBuilding(Maps.IdOf(room))
                .Walk(0, 3.4f)
                .Wait(SettleSeconds)
                .Shot($"room-{room.Split('/')[1]}");

        var keeper = Maps.Floor(GeneralStore)["keeper"];
        game.EnterBuilding(GeneralStore)
            .WalkTo(keeper.Moved(0, -1.5f).Position, unless: () => Meetings.Bark.OffersTalk)
            .Wait(SettleSeconds)
            .Shot("room-counter-talk-button");
        game.Tap("Talk")
            .UntilSaid()
            .Shot("room-counter")
            .ReadDialogue()
            .Wait(1.5f)
            .Shot("room-shopping");
    }
}
