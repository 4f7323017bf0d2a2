namespace Vexlor.Play;

/// <summary>
/// A large follower where the player meets others: walking at Old Barnaby with the follower in between, and at
/// the rail beside Fernbrook's stairs.
/// </summary>
sealed class FollowerTour : ITour
{
    const float WalkSeconds = 3;

    static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    public void Run(Driver game)
    {
        game.EnterWorld(level: 30);
        Hub.canBattle = false;

        var barnaby = game.Npc(101).character.Object.Position;
        game.StandAt(barnaby - 4 * Vector3.UnitX);
        WalkAt(game, barnaby).Wait(2).Shot("follower-by-barnaby");

        game.StandAt(new(4, 2, 37.5f));
        WalkAt(game, new(9, 0, 37.5f)).Wait(2).Shot("follower-at-the-stair-rail");
    }

    static Driver WalkAt(Driver game, Vector3 place)
    {
        float until = Time.Seconds + WalkSeconds;
        return game.Steer(
            () => Time.Seconds < until ? (place - Hub.player.Object.Position).XZ() : null,
            "a walk at someone"
        );
    }
}
