namespace Vexlor.Play;

/// <summary>Steps through the bag and the gift boxes.</summary>
public static class BagCheckpoints
{
    /// <summary>Opens the popup of an item, from the bag's items tab.</summary>
    public static Driver UseItem(this Driver game, int id) =>
        game.ScrollTo($"Item {id}").Tap($"Item {id}").Tap("Use").Wait(0.4f);

    /// <summary>Opens the gift box that is waiting on the screen, and leaves with the rewards.</summary>
    public static Driver OpenGiftBox(this Driver game) =>
        game.Tap("Box_open").Tap("Box_back").UntilGone("Gift box");
}
