namespace Vexlor.Game.World;

/// <summary>
/// Where the follower may stand by the player when neither side of them nor behind them has room, and still leave
/// them seen: in front of them so far aside or so far south that it covers no more than their legs. Beside a gym's
/// leader, with the beds at the player's other side and giant flowers behind, the last place that had room was close
/// in front of them, where a large one covered all of them but the head.
/// </summary>
public static class SeenClear
{
    /// <summary>How many ways round the player are looked along.</summary>
    const int Ways = 16;

    /// <summary>How much further out along each way a place is looked for, past a wall or a bed close by.</summary>
    static ReadOnlySpan<float> FurtherOut => [0, 0.4f, 0.8f];

    /// <summary>As many times as far as it keeps beside the player, the furthest place looked at.</summary>
    const float FurthestShare = 1.6f;

    /// <summary>So long a place found is kept while the player stands where it was found for.</summary>
    const float KeptSeconds = 0.5f;

    /// <summary>So far from where it was found for, a player has moved on, and a place is looked for again.</summary>
    const float Moved = 0.05f;

    /// <summary>Of a way round the player, how much of it leads to the side named, for a place on that side.</summary>
    const float OnTheSide = 0.3f;

    static (Vector3 Player, int Follower, int Side, float Until, Vector3? Place) last;

    /// <summary>
    /// The nearest place beside or in front of the player with room for the follower where the two read whole,
    /// clear of the stick and the buttons; only on the side that <paramref name="side"/> names, where one is named, as away from
    /// someone the player meets. Null where none has room.
    /// </summary>
    public static Vector3? Place(MonsterController follower, PlayerController player, int side = 0)
    {
        var at = player.Object.Position;
        // It runs each frame while no side has room: the place stays good while the player stands.
        if (
            last.Follower == follower.GetHashCode()
            && last.Side == side
            && Time.Seconds < last.Until
            && Vector3.Distance(last.Player, at) < Moved
        )
            return last.Place;
        var place = Search(follower, player, side);
        last = (at, follower.GetHashCode(), side, Time.Seconds + KeptSeconds, place);
        return place;
    }

    /// <summary>
    /// Whether a follower there stands in front of the player so near that it covers more of them than their legs.
    /// </summary>
    public static bool Covers(MonsterController follower, PlayerController player, Vector3 place)
    {
        var from = (place - player.Object.Position).WithY(0);
        float apart = from.Length();
        return from.Z < 0 && (apart < 1e-3f || apart < Reach(follower, player, from / apart));
    }

    static Vector3? Search(MonsterController follower, PlayerController player, int side)
    {
        var at = player.Object.Position;
        Span<(float Reach, Vector3 Way)> ways = stackalloc (float, Vector3)[Ways];
        for (int i = 0; i < Ways; i++)
        {
            // From the east round the camera's side to the west: behind the player, the places that show it past
            // them are tried already, and the view, which keeps the follower, would climb away from whoever the
            // player came to meet.
            float angle = -MathF.PI * i / (Ways - 1);
            var way = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            ways[i] = (Reach(follower, player, way), way);
        }
        // Nearest first. No LINQ: this may run each frame.
        for (int i = 1; i < Ways; i++)
        for (int j = i; j > 0 && ways[j].Reach < ways[j - 1].Reach; j--)
            (ways[j], ways[j - 1]) = (ways[j - 1], ways[j]);
        float furthest = follower.followAside * FurthestShare;
        foreach (float further in FurtherOut)
        foreach (var (reach, way) in ways)
        {
            if (side != 0 && way.X * side < OnTheSide)
                continue;
            float distance = reach + further;
            if (distance > furthest)
                continue;
            var place = at + way * distance;
            if (
                FollowerTrail.Fits(at, place, follower.Drawn)
                && BasicMovementState.UnderInterface(place, follower)
                    <= BasicMovementState.CoveredMargin
            )
                return place;
        }
        return null;
    }

    /// <summary>
    /// How far from the player the follower stands along a level way beside or in front of them for the two to read
    /// whole: so far that it covers no more than their legs.
    /// </summary>
    static float Reach(MonsterController follower, PlayerController player, Vector3 way) =>
        FigureRoom.Apart(
            follower.Drawn,
            follower.Object.Rotation,
            player.Drawn,
            player.Object.Rotation,
            way
        );
}
