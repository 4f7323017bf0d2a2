using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>
/// A large follower, Nimbalena, where the place leaves it no room beside the player: off the lighthouse's lift on its
/// top floor, with the keeper in front, and beside Posy after her battle, with the beds at the player's other side.
/// </summary>
sealed class FollowerWithoutRoomTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(
            starter: SpeciesIds.WaterStarter,
            level: PosyChallenge.LargeForm,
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
    public void Run(Driver game)
    {
        game.UntilPosyChallenges(0.4f, EquipmentIds.Bicycle);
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

/// <summary>Nimbalena by the rider who has ridden up to the cliff beside Warden Boggs' stair, in the harbour.</summary>
sealed class FollowerBelowTheStairTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(
            starter: SpeciesIds.WaterStarter,
            level: PosyChallenge.LargeForm,
            quest: Visits.LighthouseQuest,
            prepare: Visits.StartOnCoast
        );
        var hub = GameplaySceneManager.Instance;
        hub.canBattle = false;
        DataRuntimeManager.Instance.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
        hub.player.SpawnVehicle(EquipmentIds.Bicycle);
        foreach (float east in (ReadOnlySpan<float>)[3, 4.5f])
        {
            game.StandAt(Coast.GymSteps.Position + new Vector3(east, 0, 0)).Wait(1);
            game.Press(Key.W, 0.7f).Wait(3).Shot($"follower-below-the-stair-{east}");
        }
    }
}
