using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Shortcuts to Posy's battle in the Meadow Gym with a large follower, Nimbalena.</summary>
public static class PosyChallenge
{
    /// <summary>The water starter's level, as stored, once it has grown into Nimbalena.</summary>
    public const int LargeForm = 30;

    /// <summary>
    /// A new profile up the aisle from Posy, <paramref name="east"/> of her, with Nimbalena following, that walks or
    /// rides at her until she challenges.
    /// </summary>
    public static Driver UntilPosyChallenges(this Driver game, float east, int vehicle)
    {
        game.EnterStory(
            (8, 2, 0),
            near: new Spot(Vale.Gym, "leader").Moved(east, -6),
            prepare: data =>
            {
                var user = data.UserData;
                user.CurrentMonsterFollow = user.AddMonster(
                    SpeciesIds.WaterStarter,
                    LargeForm,
                    rank: 0
                )!.uniqueID;
                user.CurrentVehicleID = vehicle;
            }
        );
        var hub = GameplaySceneManager.Instance;
        hub.player.SpawnVehicle(vehicle);
        InputQueue.KeyDown(Key.W);
        game.Until(() => hub.NoBattle, 5, "the leader's challenge");
        InputQueue.KeyUp(Key.W);
        return game;
    }
}
