namespace Vexlor.Play;

/// <summary>The three pages of character creation.</summary>
sealed class CreationTour : ITour
{
    public void Run(Driver game)
    {
        game.OpenCreation();
        game.Wait(1).Shot("create-first").Tap("Outfit_5").Tap("Skin_3").Wait(1).Shot("create-look");
        game.Tap("Next").Tap("right").Wait(2.5f).Shot("create-starter");
        // Each of the other two chosen in its turn, and round to the first again.
        game.Tap("right").Wait(2.5f).Shot("create-starter-second");
        game.Tap("right").Wait(2.5f).Shot("create-starter-third").Tap("right").Wait(1);
        game.Tap("Next")
            .Wait(1)
            .Shot("create-name")
            .TryName("Jo Jo")
            .Wait(1)
            .Shot("create-refused");
        game.Tap("Back").Tap("Back").Wait(1).Shot("create-back");
    }
}
