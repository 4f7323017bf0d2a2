namespace Vexlor.Play;

/// <summary>The dex, and the pages of a first and a final form.</summary>
sealed class DexTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(prepare: player => player.UserData.GiveHerd());
        game.Tap("Menu_Monsters").Tap("Tab_dex").Wait(1).Shot("dex-cards");
        game.Tap("Zuku").Wait(1).Shot("dex-first-form").Tap("Back");
        game.Tap("Vesperlume").Wait(1).Shot("dex-final-form");
        game.Tap("Skill button skill2").Wait(0.6f).Shot("dex-skill").Tap("Close").Tap("Back");
    }
}
