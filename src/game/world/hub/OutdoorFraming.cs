namespace Vexlor.Game.World;

/// <summary>
/// Where the outdoor view looks, so that the player, and what they can meet or take near them, are seen clear of
/// the interface: the top bar and the quest card, the menu's rail at the right, the stick and the menu bar.
/// </summary>
public static class OutdoorFraming
{
    /// <summary>
    /// How far inside the clear part of the picture the player is kept, as a share of the picture's half-width and
    /// half-height: well in from its edges, so that the follower beside them, and the way they walk, are seen too.
    /// </summary>
    const float PlayerInsideAcross = 0.06f;
    const float PlayerInsideAlong = 0.12f;

    /// <summary>
    /// How far out of the picture something already kept may go, in the world, before the view lets it go: so that
    /// someone who walks to and fro at the edge is not taken in and let go at every step.
    /// </summary>
    const float KeptSlack = 1.5f;

    /// <summary>Something to keep in the clear part of the picture: where it stands, how tall it is, how wide.</summary>
    /// <param name="Rank">What matters most comes first: the follower, the quest's mark, people, then creatures and what can be taken, then the rest.</param>
    /// <param name="Who">Tells it from the others from one frame to the next.</param>
    /// <param name="Kept">Kept clear already, so that it is let go only once it is well out of the picture.</param>
    /// <param name="Comes">Comes up to the player to meet them, and will stay: kept from the moment that they can be.</param>
    public readonly record struct Framed(
        Vector3 Feet,
        float Height,
        float Reach,
        int Rank = 0,
        object? Who = null,
        bool Kept = false,
        bool Comes = false
    );

    /// <summary>
    /// The view looks at <paramref name="focus"/>, as near as it may: the player is kept well inside the part of
    /// the picture that the interface leaves clear, and after them each of <paramref name="around"/>, by rank and nearest first,
    /// that the picture would show at the focus, as far as the ones before it allow. What cannot be kept clear
    /// with those before it is left where it falls, so that the picture never loses the player for it.
    /// </summary>
    /// <param name="around">Left holding only those kept clear, in the order they were kept.</param>
    /// <param name="clear">The shares of the picture that the interface covers at each edge.</param>
    public static Vector3 Frame(
        Vector3 focus,
        Framed player,
        List<Framed> around,
        float aspect,
        Insets clear
    )
    {
        var lens = new Lens(focus.Y, aspect);
        var (low, high) = (-1 + 2 * clear.Bottom, 1 - 2 * clear.Top);
        var (left, right) = (-1 + 2 * clear.Left, 1 - 2 * clear.Right);

        // Walked every frame: sorted and sifted in place, with nothing made anew.
        around.Sort(new Nearer(player.Feet).Compare);
        var along = PlayerAlong(lens, player, clear);
        int kept = 0;
        for (int index = 0; index < around.Count; index++)
        {
            var figure = around[index];
            if (!lens.Shows(focus, figure))
                continue;
            var shown = lens.Along(figure, low, high);
            var both = Meet(along, shown);
            if (both.Low <= both.High)
            {
                along = both;
                around[kept++] = figure;
            }
            else if (figure.Rank <= TuckedRank && along.Low > shown.High)
                along = Tuck(along, lens.Along(figure, -1, -1 + 2 * CameraController.DockShare));
        }
        around.RemoveRange(kept, around.Count - kept);
        float z = Within(focus.Z, along);

        var across = PlayerAcross(lens, player, z, clear);
        foreach (var figure in around)
        {
            var both = Meet(across, lens.Across(figure, z, left, right));
            if (both.Low <= both.High)
                across = both;
        }
        return new(Within(focus.X, across), focus.Y, z);
    }

    /// <summary>
    /// The view keeps the mark and people that it cannot show whole with the player out from under the menu bar
    /// rather than cut by it, as far as the player and what it keeps allow: wholly hidden behind the bar, not a cap
    /// or a name standing on it. Creatures that roam, and what can be taken, are left where they fall, so that the
    /// view does not follow their wandering.
    /// </summary>
    const int TuckedRank = 2;

    /// <summary>
    /// Of where the focus may lie, the part north of where the figure's head goes under the top of the menu bar,
    /// where any of that is left; else the span as it was.
    /// </summary>
    /// <param name="behindBar">Where the focus may lie with the figure between the bottom of the picture and the bar's top.</param>
    static (float Low, float High) Tuck(
        (float Low, float High) along,
        (float Low, float High) behindBar
    ) => along.High >= behindBar.Low ? (Math.Max(along.Low, behindBar.Low), along.High) : along;

    /// <summary>The nearest look to <paramref name="look"/> that keeps the player well inside the clear part of the picture.</summary>
    public static Vector3 Hold(Vector3 look, Framed player, float aspect, Insets clear)
    {
        var lens = new Lens(look.Y, aspect);
        float z = Within(look.Z, PlayerAlong(lens, player, clear));
        return new(Within(look.X, PlayerAcross(lens, player, z, clear)), look.Y, z);
    }

    static (float Low, float High) PlayerAlong(Lens lens, Framed player, Insets clear) =>
        lens.Along(
            player,
            -1 + 2 * clear.Bottom + PlayerInsideAlong,
            1 - 2 * clear.Top - PlayerInsideAlong
        );

    static (float Low, float High) PlayerAcross(Lens lens, Framed player, float z, Insets clear) =>
        lens.Across(
            player,
            z,
            -1 + 2 * clear.Left + PlayerInsideAcross,
            1 - 2 * clear.Right - PlayerInsideAcross
        );

    /// <summary>Into the span, or to its middle where a picture too small for the player leaves none.</summary>
    static float Within(float value, (float Low, float High) span) =>
        span.Low <= span.High ? Math.Clamp(value, span.Low, span.High) : (span.Low + span.High) / 2;

    /// <summary>By rank, then nearest first.</summary>
    readonly struct Nearer(Vector3 to)
    {
        public int Compare(Framed one, Framed other) =>
            one.Rank != other.Rank
                ? one.Rank.CompareTo(other.Rank)
                : Vector3
                    .DistanceSquared(one.Feet, to)
                    .CompareTo(Vector3.DistanceSquared(other.Feet, to));
    }

    static (float Low, float High) Meet(
        (float Low, float High) one,
        (float Low, float High) other
    ) => (Math.Max(one.Low, other.Low), Math.Min(one.High, other.High));

    /// <summary>The outdoor view's lens, at a focus on the ground at a height.</summary>
    readonly struct Lens(float ground, float aspect)
    {
        static readonly float Pitch = CameraController.OutdoorPitch * Maths.Deg2Rad;
        static readonly float Tan = MathF.Tan(CameraController.FieldOfView / 2 * Maths.Deg2Rad);
        const float Distance = CameraController.OutdoorDistance;

        /// <summary>How far north of a focus a point that high is seen at a height on the picture (-1 at the bottom, 1 at the top).</summary>
        static float North(float over, float at)
        {
            float t = at * Tan;
            return (t * (Distance - over * MathF.Sin(Pitch)) - over * MathF.Cos(Pitch))
                / (MathF.Sin(Pitch) - t * MathF.Cos(Pitch));
        }

        /// <summary>Where the focus may lie from south to north, with the figure's feet over the low line and its head under the high one.</summary>
        public (float Low, float High) Along(Framed figure, float low, float high)
        {
            float feet = figure.Feet.Y - ground;
            return (
                figure.Feet.Z - North(feet + figure.Height, high),
                figure.Feet.Z - North(feet, low)
            );
        }

        /// <summary>Where the focus may lie from west to east, at a focus that far north, with the figure between the lines.</summary>
        public (float Low, float High) Across(Framed figure, float z, float left, float right)
        {
            // Sideways the picture is narrowest at the top of the figure, which is nearest the camera.
            float over = figure.Feet.Y - ground + figure.Height;
            float depth =
                Distance + (figure.Feet.Z - z) * MathF.Cos(Pitch) - over * MathF.Sin(Pitch);
            float wide = depth * Tan * aspect;
            return (
                figure.Feet.X + figure.Reach - right * wide,
                figure.Feet.X - figure.Reach - left * wide
            );
        }

        /// <summary>Whether any of the figure is in the picture at all, looked at from the focus.</summary>
        public bool Shows(Vector3 focus, Framed figure)
        {
            float slack = figure.Kept ? KeptSlack : 0;
            var (south, north) = Along(figure, -1, 1);
            if (focus.Z < south - figure.Height - slack || focus.Z > north + figure.Height + slack)
                return false;
            var (west, east) = Across(figure, focus.Z, -1, 1);
            return focus.X > west - 2 * figure.Reach - slack
                && focus.X < east + 2 * figure.Reach + slack;
        }
    }
}
