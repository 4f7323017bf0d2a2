using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>
/// A large follower, Nimbalena, where the place leaves it no room beside the player: off the lighthouse's lift on its
/// top floor, with the keeper in front, and beside Posy after her battle, with the beds at the player's other side.
/// </summary>
sealed class FollowerWithoutRoomTour : ITour
{
    const int LargeForm = 30;

    public void Run(Driver game)
    {
        game.EnterWorld(
            starter: SpeciesIds.WaterStarter,
            level: LargeForm,
            quest: Visits.LighthouseQuest,
            prepare: Visits.StartOnCoast
        );
        Coast.OpenLighthouse();
        game.EnterBuilding(Visits.Lighthouse).WalkTo("elevator").Wait(0.7f);
        game.Tap("4th").UntilArrived().Wait(3).Shot("follower-off-the-lift");
    }
}

/// <summary>Nimbalena beside the rider after Posy's battle, between the leader and the beds.</summary>
sealed class FollowerBesideTheLeaderTour : ITour
{
    const int LargeForm = 30;

    public void Run(Driver game)
    {
        game.EnterStory(
            (8, 2, 0),
            near: new Spot(Vale.Gym, "leader").Moved(0.4f, -6),
            prepare: data =>
            {
                var user = data.UserData;
                user.CurrentMonsterFollow = user.AddMonster(
                    SpeciesIds.WaterStarter,
                    LargeForm,
                    rank: 0
                )!.uniqueID;
                user.CurrentVehicleID = EquipmentIds.Bicycle;
            }
        );
        GameplaySceneManager.Instance.player.SpawnVehicle(EquipmentIds.Bicycle);
        InputQueue.KeyDown(Key.W);
        game.Until(() => GameplaySceneManager.Instance.NoBattle, 5, "the leader's challenge");
        InputQueue.KeyUp(Key.W);
        game.ReadDialogue().WinBattle().Wait(2).Shot("follower-beside-the-leader");
        // The badge and the story's reward follow her words, each on a page of its own.
        const int Pages = 4;
        for (int page = 0; page < Pages; page++)
        {
            if (Meetings.Bark.IsTalking)
                game.ReadDialogue();
            else if (game.CanTap("Continue"))
                game.TakeRewards();
            game.Wait(1);
        }
        game.Wait(2).Shot("follower-after-the-badge");
    }
}
