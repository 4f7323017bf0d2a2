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
}
