namespace Vexlor.Play;

/// <summary>Steps through character creation and the monster screen.</summary>
public static class CareCheckpoints
{
    /// <summary>Goes through character creation from its first page, keeping the suggested name.</summary>
    public static Driver MakeCharacter(this Driver game, Element starter = Element.Grass) =>
        game.Tap("Outfit_0", seconds: 60)
            .Tap("Next")
            .Tap($"Starter_{Tone.OfElement((int)starter).Name}")
            .Tap("Next")
            .Tap("Create_play")
            .UntilGone("Create_play");

    /// <summary>Opens character creation over the world, apart from the story that leads to it.</summary>
    public static CustomizeScreen OpenCreation(this Driver game, Action? onComplete = null)
    {
        game.EnterWorld();
        var screen = CustomizeScreen.Template.Instantiate(GuiManager.Current.canvas);
        screen.Init(null, onComplete);
        return screen;
    }

    /// <summary>Replaces what the name field holds, and asks to play under that name.</summary>
    public static Driver TryName(this Driver game, string name)
    {
        game.Tap("Name field");
        while (TextInput.Focused!.Text != "")
            game.Press(Key.End).Press(Key.Backspace);
        return game.Type(name).Tap("Create_play");
    }

    /// <summary>
    /// In the monsters screen, feeds or evolves whoever of the line-up has fallen furthest behind, for as
    /// long as that can be paid for, as the story's player does.
    /// </summary>
    public static Driver SpendOnTeam(this Driver game)
    {
        game.Tap("Menu_Monsters").Until("Tab_dex");
        while (StoryPlayer.Hungriest is { } monster)
        {
            if (UpgradeScreen.selectedUniqueID != monster.uniqueID)
                game.Tap($"Monster {monster.uniqueID}");
            if (monster.CanEvo())
                game.Tap("Upgrade_evolve").Tap("Next");
            else
                game.Tap("Feed button");
            game.Wait(StoryFollower.SecondsBetweenMoves);
        }
        return game.Tap("Back");
    }

    /// <summary>Taps whatever a tutorial's hand points at.</summary>
    public static Driver TapHand(this Driver game) => game.Tap(TutBase.FocusName);

    /// <summary>
    /// Adds a third-rank water starter (unique id 21) and copies of all three starters (22 on, the water
    /// ones first), with the means to feed, evolve and fuse them.
    /// </summary>
    public static void GiveHerd(this UserDataRuntime user)
    {
        const int CopiesOfEach = 4;
        user.AddMonster(SpeciesIds.WaterStarter, level: 24, rank: 2);
        foreach (
            int species in new[]
            {
                SpeciesIds.WaterStarter,
                SpeciesIds.FireStarter,
                SpeciesIds.GrassStarter,
            }
        )
            for (int copy = 0; copy < CopiesOfEach; copy++)
                user.AddMonster(species, level: copy, rank: 0);
        user.AddFood(90_000, "");
        user.AddCoin(60_000, "");
        user.Bag.AddItem(ItemIds.NormalCore, 8);
    }
}
