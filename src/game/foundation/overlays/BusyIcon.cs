namespace Vexlor.Game.Foundation;

/// <summary>The rolling ball that says that the game is working on something.</summary>
public static class BusyIcon
{
    const float Size = 130;

    public const string Name = "Busy";

    public static UiElement Build(float delaySeconds) =>
        Kit.Stack(Kit.Icon("item/ball_0", Size).Spinning())
            .AppearingAfter(delaySeconds)
            .Named(Name);
}
