namespace Vexlor.Game.Foundation;

/// <summary>
/// Finds the way round a target from which the lessons' hand covers the fewest words and stays on the
/// screen. Buttons wear their labels underneath, so the first choice is still from above on the lower half
/// of the screen and from below on the upper half; the other side and then the side with more room follow
/// wherever the first would lie over words, so that a heading, a level or the lesson's own text stays
/// readable. Rectangles are in pixels, y up.
/// </summary>
public static class HandPlacement
{
    /// <summary>So little of a word hidden that it still reads, against a hand's whole picture.</summary>
    const float NegligibleShare = 0.02f;

    /// <summary>Off the screen, a hand is worse than a hand over words.</summary>
    const float OffScreenWeight = 2;

    /// <param name="target">What the hand points at.</param>
    /// <param name="withWords">The target with its own words, which may reach past its edges.</param>
    /// <param name="size">The side of the hand's square picture.</param>
    /// <param name="tipShare">How far across the picture the fingertip is, from the thumb's far side.</param>
    /// <param name="gap">How far the fingertip rests from the target, as it bobs towards it.</param>
    /// <param name="mirrored">The way the lesson asked the hand to face.</param>
    /// <param name="words">Where words are drawn on the screen.</param>
    public static HandPose Choose(
        Rect target,
        Rect withWords,
        Rect screen,
        float size,
        float tipShare,
        float gap,
        bool mirrored,
        IReadOnlyList<Rect> words
    )
    {
        bool lowerHalf = target.Center.Y < screen.Center.Y;
        bool roomOnLeft = withWords.Min.X - screen.Min.X > screen.Max.X - withWords.Max.X;
        var above = new Vector2(target.Center.X, target.Center.Y + target.Height / 4);
        // From below the finger reaches a little way into the target, as it does from a side, or rests against
        // the foot of the words under it: a finger at a card's very foot, where a card's slot has a margin
        // round the card, read as pointing at the empty slot beneath.
        var below = new Vector2(
            target.Center.X,
            withWords.Min.Y < target.Min.Y
                ? withWords.Min.Y
                : target.Min.Y + MathF.Min(target.Height / 8, size / 4)
        );
        // From a side the finger reaches a little way in, as it does from above, unless words stick out
        // there; into a wide button it may reach further, over its picture, to spare the words beside it.
        var left = Sideways(-90, MathF.Min(target.Width / 8, size / 4));
        var right = Sideways(90, MathF.Min(target.Width / 8, size / 4));
        var deepLeft = Sideways(-90, target.Width / 4);
        var deepRight = Sideways(90, target.Width / 4);
        var deeperLeft = Sideways(-90, target.Width * 3 / 8);
        var deeperRight = Sideways(90, target.Width * 3 / 8);
        // A wide target can also be reached towards either end of its top or foot.
        float along = target.Width > size ? target.Width / 4 : 0;
        Span<HandPose> ways =
        [
            Upright(lowerHalf ? above : below, 0, lowerHalf),
            Upright(lowerHalf ? below : above, 0, !lowerHalf),
            roomOnLeft ? left : right,
            roomOnLeft ? right : left,
            Upright(lowerHalf ? above : below, -along, lowerHalf),
            Upright(lowerHalf ? above : below, along, lowerHalf),
            Upright(lowerHalf ? below : above, -along, !lowerHalf),
            Upright(lowerHalf ? below : above, along, !lowerHalf),
            roomOnLeft ? deepLeft : deepRight,
            roomOnLeft ? deepRight : deepLeft,
            roomOnLeft ? deeperLeft : deeperRight,
            roomOnLeft ? deeperRight : deeperLeft,
        ];

        // Each way facing as the lesson asked, and then the other.
        Span<HandPose> poses = stackalloc HandPose[ways.Length * 2];
        for (int index = 0; index < ways.Length; index++)
        {
            poses[2 * index] = ways[index] with { Mirrored = mirrored };
            poses[2 * index + 1] = ways[index] with { Mirrored = !mirrored };
        }
        return LeastCovering(poses, screen, size, tipShare, words);

        HandPose Upright(Vector2 tip, float shift, bool fromAbove) =>
            new(tip + new Vector2(shift, 0), 0, mirrored, fromAbove);

        // Turned -90 the finger points right, so the hand lies on the left.
        HandPose Sideways(float angle, float inset)
        {
            float edge =
                angle < 0
                    ? (withWords.Min.X < target.Min.X ? withWords.Min.X : target.Min.X + inset)
                        - gap
                    : (withWords.Max.X > target.Max.X ? withWords.Max.X : target.Max.X - inset)
                        + gap;
            return new(new(edge, target.Center.Y), angle, mirrored, false);
        }
    }

    /// <summary>
    /// Where a hand that a lesson has turned rests. Its fingertip touches the edge that its finger faces,
    /// where the finger's line through the target's middle meets it, or slid along that edge, to either
    /// side, as far as that spares the words around and keeps the hand on the screen.
    /// </summary>
    public static HandPose Turned(
        Rect target,
        float angle,
        bool mirrored,
        Rect screen,
        float size,
        float tipShare,
        float gap,
        IReadOnlyList<Rect> words
    )
    {
        ReadOnlySpan<float> slides = [0, 0.4f, -0.4f, 0.8f, -0.8f];
        Span<HandPose> poses = stackalloc HandPose[slides.Length];
        for (int index = 0; index < slides.Length; index++)
            poses[index] = new(
                TipTurned(target, angle, gap, slides[index]),
                angle,
                mirrored,
                false
            );
        return LeastCovering(poses, screen, size, tipShare, words);
    }

    /// <summary>The first of the poses that hides next to nothing, else the one that hides least.</summary>
    static HandPose LeastCovering(
        ReadOnlySpan<HandPose> poses,
        Rect screen,
        float size,
        float tipShare,
        IReadOnlyList<Rect> words
    )
    {
        var best = poses[0];
        float leastCost = float.MaxValue;
        float negligible = NegligibleShare * size * size;
        foreach (var pose in poses)
        {
            float cost = Cost(Footprint(pose, size, tipShare), screen, words);
            if (cost <= negligible)
                return pose;
            if (cost < leastCost)
                (best, leastCost) = (pose, cost);
        }
        return best;
    }

    /// <summary>Where the fingertip of a hand turned by an angle rests: on the edge that its finger faces.</summary>
    /// <param name="along">
    /// How far from the middle the finger's line passes, as a share of the half of the target that lies
    /// across it; positive is to the finger's left.
    /// </param>
    public static Vector2 TipTurned(Rect target, float angle, float gap, float along = 0)
    {
        var finger = Finger(angle);
        var across = new Vector2(-finger.Y, finger.X);
        var half = target.Size / 2;
        var aim = target.Center + across * along * Reach(half, across);
        return aim - finger * (ToEdge(aim - target.Center, half, -finger) + gap);
    }

    /// <summary>The way that the finger of a hand turned by an angle points.</summary>
    static Vector2 Finger(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        return new(-sin, cos);
    }

    /// <summary>How far a box of the half size reaches from its middle along a direction.</summary>
    static float Reach(Vector2 half, Vector2 direction) => ToEdge(Vector2.Zero, half, direction);

    /// <summary>How far a point, from a box's middle, lies from the box's edge along a direction.</summary>
    static float ToEdge(Vector2 point, Vector2 half, Vector2 direction) =>
        MathF.Min(
            MathF.Abs(direction.X) > 1e-3f
                ? (half.X - point.X * MathF.Sign(direction.X)) / MathF.Abs(direction.X)
                : float.MaxValue,
            MathF.Abs(direction.Y) > 1e-3f
                ? (half.Y - point.Y * MathF.Sign(direction.Y)) / MathF.Abs(direction.Y)
                : float.MaxValue
        );

    /// <summary>The square that the hand's picture fills.</summary>
    public static Rect Footprint(HandPose pose, float size, float tipShare)
    {
        // Pointing up, the picture hangs below the fingertip, its thumb side to the right.
        float behind = size * tipShare;
        float ahead = size - behind;
        (float fromX, float toX) = pose.Mirrored ? (-ahead, behind) : (-behind, ahead);
        (float fromY, float toY) = pose.Flipped ? (0f, size) : (-size, 0f);
        var (sin, cos) = MathF.SinCos(pose.Angle * MathF.PI / 180);
        Vector2 min = new(float.MaxValue);
        Vector2 max = new(float.MinValue);
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [new(fromX, fromY), new(toX, fromY), new(fromX, toY), new(toX, toY)]
        )
        {
            var turned = new Vector2(
                corner.X * cos - corner.Y * sin,
                corner.X * sin + corner.Y * cos
            );
            (min, max) = (Vector2.Min(min, turned), Vector2.Max(max, turned));
        }
        return Rect.FromMinMax(pose.Tip + min, pose.Tip + max);
    }

    static float Cost(Rect hand, Rect screen, IReadOnlyList<Rect> words)
    {
        float cost = (hand.Area - hand.Intersect(screen).Area) * OffScreenWeight;
        foreach (var word in words)
            cost += hand.Intersect(word).Area;
        return cost;
    }
}
