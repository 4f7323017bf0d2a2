namespace Vexlor.Play;

public sealed partial class Driver
{
    /// <summary>Waits until a tap would work the target and it has stopped moving, then taps it.</summary>
    public Driver Tap(string target, float seconds = DefaultPatienceSeconds) =>
        TapAt(Aim(target, seconds));

    /// <summary>Two taps as fast as the game can take them, for proving that it pays or charges once.</summary>
    public Driver DoubleTap(string target)
    {
        var point = Aim(target, DefaultPatienceSeconds);
        return TapAt(point).TapAt(point);
    }

    /// <param name="point">In pixels from the bottom left.</param>
    public Driver TapAt(Vector2 point) => HoldAt(point, 0);

    public Driver Hold(string target, float seconds) =>
        HoldAt(Aim(target, DefaultPatienceSeconds), seconds);

    public Driver Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        InputQueue.PointerDown(from);
        int steps = Maths.CeilToInt(seconds * HeadlessHost.FramesPerSecond);
        for (int step = 1; step <= steps; step++)
        {
            Frames();
            InputQueue.PointerMove(Vector2.Lerp(from, to, (float)step / steps));
        }
        InputQueue.PointerUp(to);
        return Frames();
    }

    /// <summary>Turns the wheel over the foremost list, down it, until the target can be tapped.</summary>
    public Driver ScrollTo(string target)
    {
        var list = UiQuery
            .Visible<ScrollView>(_ => true)
            .Select(view => view.TapPoint)
            .LastOrDefault(point => point is not null);
        InputQueue.PointerMove(list ?? Screen.Size / 2);
        return Until(
            () =>
            {
                if (CanTap(target))
                    return true;
                InputQueue.Wheel(-0.25f);
                return false;
            },
            what: $"\"{target}\" to scroll into reach"
        );
    }

    /// <summary>Types into the field that was last tapped.</summary>
    public Driver Type(string text)
    {
        InputQueue.Text(text);
        return Frames();
    }

    public Driver Press(Key key, float seconds = 0)
    {
        InputQueue.KeyDown(key);
        Frames().Wait(seconds);
        InputQueue.KeyUp(key);
        return Frames();
    }

    /// <summary>Where a tap would work the target, once it has stopped moving.</summary>
    public Vector2 Aim(string target, float seconds = DefaultPatienceSeconds)
    {
        Vector2? last = null;
        Until(
            () =>
            {
                const float StillPixels = 1;
                var before = last;
                last = TapPointOf(target);
                return (last - before)?.Length() < StillPixels;
            },
            seconds,
            $"\"{target}\" to take a tap"
        );
        return last!.Value;
    }

    public Driver HoldAt(Vector2 point, float seconds)
    {
        InputQueue.PointerDown(point);
        Frames().Wait(seconds);
        InputQueue.PointerUp(point);
        return Frames();
    }
}
