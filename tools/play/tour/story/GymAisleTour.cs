using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Walking up a gym's aisle past its trainers to the leader, who waits at the end of the hall.</summary>
abstract class GymAisleTour(MapAddress gym, int quest, string name) : ITour
{
    public void Run(Driver game)
    {
        {
            game.EnterStory((quest, 1, 0), new Spot(gym, "leader").Moved(0.4f, -12), level: 45);
            game.UntilWalking();
            GameplaySceneManager.Instance.canBattle = false;
            foreach (float away in new[] { 12f, 10, 8 })
                game.StandAt(new Spot(gym, "leader").Moved(0.4f, -away).Position)
                    .Wait(1.5f)
                    .Shot($"gym-aisle-{name}-{away}");
            GameplaySceneManager.Instance.canBattle = true;
        }
    }
}

sealed class MeadowAisleTour() : GymAisleTour(Vale.Gym, 8, "meadow");

sealed class EmberAisleTour() : GymAisleTour(Coast.Gym, 11, "ember");
