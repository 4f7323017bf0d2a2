namespace Vexlor.Game.Battle;

/// <summary>
/// Slides a view sideways, as little as it may, so that none of the monsters that it is not about stands cut by
/// the picture's edge: each is whole in the picture or out of it. From beside the player's line, the foe's throw
/// took in the head and a fin of a long monster of the player's at the window's edge, the rest of it out.
/// </summary>
static class EdgeClearance
{
    /// <summary>How finely, and how far, in units, the view may slide.</summary>
    const float Step = 0.05f;
    const float Furthest = 2.5f;

    /// <summary>
    /// Seen in perspective, a monster's depth takes more of the width than its breadth alone: so much more is kept
    /// whole or out.
    /// </summary>
    const float SeenBreadth = 1.5f;

    /// <summary>How far right the view's eye goes; nought where nothing is cut, or no slide within reach helps.</summary>
    /// <param name="lens">The vertical field of view, in degrees.</param>
    /// <param name="aspect">The picture's width over its height.</param>
    public static float Slide(
        Vector3 eye,
        Quaternion rotation,
        float lens,
        float aspect,
        IReadOnlyList<MonsterController> others
    )
    {
        var (right, forward) = ViewGeometry.Axes(rotation);
        float halfSeen = ViewGeometry.HalfWidth(lens, aspect);
        int steps = (int)(Furthest / Step);
        for (int spot = 0; spot <= 2 * steps; spot++)
        {
            float shift = (spot + 1) / 2 * Step * (spot % 2 == 1 ? 1 : -1);
            if (IsClear(eye + right * shift))
                return shift;
        }
        return 0;

        bool IsClear(Vector3 from)
        {
            foreach (var other in others)
            {
                var at = other.Object.Position + Vector3.UnitY * other.Height / 2;
                float depth = Vector3.Dot(at - from, forward);
                float half = other.FieldHalfBreadth * SeenBreadth;
                // Behind the eye, or all but, it is out of the picture.
                if (depth <= half)
                    continue;
                float across = Vector3.Dot(at - from, right);
                float reach = depth * halfSeen;
                if (MathF.Abs(across) - half < reach && MathF.Abs(across) + half > reach)
                    return false;
            }
            return true;
        }
    }
}
