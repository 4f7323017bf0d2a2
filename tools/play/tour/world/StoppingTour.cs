namespace Vexlor.Play;

/// <summary>
/// Where a key held towards someone or something stops the player: at Mum's side from the door where a new game
/// begins, and against the town bridge's rail at its south end.
/// </summary>
sealed class StoppingTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterStory((1, 0, 1));
        game.Until(() => game.CanTap(TutBase.FocusName), 10, "the first lesson");
        while (game.CanTap(TutBase.FocusName))
            game.TapHand().Wait(1);
        game.Until(() => StoryWorld.IsCalm, 10, "the world to be free");
        game.Press(Key.D, 0.8f).Wait(0.5f).Shot("stop-beside-mum");

        GameplaySceneManager.Instance.canBattle = false;
        game.StandAt(new(27, 0, 25.6f)).Wait(1).Press(Key.D, 0.6f).Wait(0.5f);
        game.Shot("stop-at-the-bridge-rail");
    }
}
