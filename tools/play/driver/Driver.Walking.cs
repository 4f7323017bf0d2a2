namespace Vexlor.Play;

public sealed partial class Driver
{
    const float ArrivalDistance = 0.25f;

    /// <summary>Pushes the joystick straight towards a place on the map until the player is there.</summary>
    /// <param name="unless">Ends the walk early, as when a battle or a talk begins.</param>
    public Driver Walk(float x, float z, Func<bool>? unless = null)
    {
        var goal = new Vector2(x, z);
        return Steer(
            () =>
                unless?.Invoke() == true || Vector2.Distance(PlayerPlace(), goal) < ArrivalDistance
                    ? null
                    : goal - PlayerPlace(),
            $"the walk to {x}, {z}"
        );
    }

    /// <summary>Holds the joystick in the direction asked for, frame by frame, until none is.</summary>
    public Driver Steer(
        Func<Vector2?> direction,
        string what,
        float seconds = DefaultPatienceSeconds
    )
    {
        UiItem stick = default;
        Until(
            () =>
                direction() is null
                || (stick = UiQuery.Tappables().Find(item => item.Element is Joystick)).Element
                    is not null,
            seconds,
            $"the joystick, for {what}"
        );
        if (stick.Element is not Joystick joystick)
            return this;

        var rest = joystick.Background.ScreenRect;
        InputQueue.PointerDown(rest.Center);
        Frames();
        Until(
            () =>
            {
                var push = direction();
                InputQueue.PointerMove(rest.Center + (push ?? default).Normalized() * rest.Width);
                return push is null;
            },
            seconds,
            what
        );
        InputQueue.PointerUp(rest.Center);
        return Frames();
    }

    Vector2 PlayerPlace() =>
        Scenes
            .FindAll<CharacterController>()
            .Find(body => body.Object.Tag == "Player")
            ?.Object.Position.XZ()
        ?? throw Stuck("There is no player to walk.");
}
