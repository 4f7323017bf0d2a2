using System.Globalization;

namespace Vexlor.Engine;

/// <summary>
/// Where the player last left the game's window and how large, kept with the device's settings, so that
/// the next start opens it as it was. Measured in the window system's own units.
/// </summary>
public readonly record struct WindowPlacement(PixelArea Area)
{
    const string Key = "WINDOW";

    /// <summary>Smaller than this, a remembered window is a mistake of some kind, and is forgotten.</summary>
    const int SmallestSide = 100;

    /// <summary>How much of the window's top must lie on a display to be dragged back into sight.</summary>
    const int GraspablePart = 64;

    /// <summary>The window as the player last left it, if it was ever kept.</summary>
    public static WindowPlacement? Remembered
    {
        get
        {
            var numbers = new int[4];
            var parts = Preferences.GetString(Key).Split(',');
            if (
                parts.Length != numbers.Length
                || !parts
                    .Index()
                    .All(part =>
                        int.TryParse(
                            part.Item,
                            CultureInfo.InvariantCulture,
                            out numbers[part.Index]
                        )
                    )
            )
                return null;
            var area = new PixelArea(numbers[0], numbers[1], numbers[2], numbers[3]);
            return area.Width < SmallestSide || area.Height < SmallestSide ? null : new(area);
        }
    }

    public static void Remember(PixelArea area)
    {
        if (area.Width >= SmallestSide && area.Height >= SmallestSide)
            Preferences.SetString(
                Key,
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{area.X},{area.Y},{area.Width},{area.Height}"
                )
            );
    }

    /// <summary>
    /// The remembered size, made to fit the display that it is opened on; its place only if enough of
    /// its top lies on one of the displays to take hold of, as one unplugged since would leave it unseen.
    /// </summary>
    /// <param name="usable">The part of the display that a window may fill.</param>
    /// <param name="displays">The usable parts of all the displays.</param>
    public (Vector2Int Size, Vector2Int? Position) Fitted(
        PixelArea usable,
        IReadOnlyList<PixelArea> displays
    )
    {
        float shrink = MathF.Min(
            1,
            MathF.Min((float)usable.Width / Area.Width, (float)usable.Height / Area.Height)
        );
        var size = new Vector2Int((int)(Area.Width * shrink), (int)(Area.Height * shrink));
        var top = new PixelArea(Area.X, Area.Y, size.X, GraspablePart);
        bool seen = displays.Any(display =>
            display.Intersect(top) is { IsEmpty: false } part && part.Width >= GraspablePart
        );
        return (size, seen ? new(Area.X, Area.Y) : null);
    }
}
