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

    /// <summary>
    /// Pushes the joystick wherever the guide arrow would point on the way to a place, until the player is
    /// within some distance of it, and gives the directions that it pointed in on the way.
    /// </summary>
    public List<Vector2> FollowArrow(
        Vector3 goal,
        float within,
        float seconds = DefaultPatienceSeconds
    )
    {
        List<Vector2> pointed = [];
        var hub = GameplaySceneManager.Instance;
        Steer(
            () =>
            {
                var from = hub.player.Object.Position;
                if (Vector2.Distance(from.XZ(), goal.XZ()) < within)
                    return null;
                var aim = hub.worldMapController.ShownGround?.WayToward(from, goal) ?? goal;
                var way = (aim - from).XZ();
                if (way.LengthSquared() > 0)
                    pointed.Add(Vector2.Normalize(way));
                return way;
            },
            $"the arrow's way to {goal}",
            seconds
        );
        return pointed;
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
