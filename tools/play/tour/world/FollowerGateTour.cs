using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>A large follower behind the player who walks north through the harbour's gate, and once they stop.</summary>
sealed class FollowerGateTour : ITour
{
    const int LargeForm = 30;

    public void Run(Driver game)
    {
        game.EnterStory(
            (10, 0, 0),
            near: new Spot(Coast.Map, "harbour_gate").Moved(0, -4),
            level: LargeForm
        );
        GameplaySceneManager.Instance.canBattle = false;
        game.Wait(1);
        InputQueue.KeyDown(Key.W);
        game.Wait(1.4f).Shot("follower-through-the-gate");
        game.Wait(1.2f).Shot("follower-past-the-gate");
        InputQueue.KeyUp(Key.W);
        game.Wait(2).Shot("follower-beyond-the-gate");
    }
}
