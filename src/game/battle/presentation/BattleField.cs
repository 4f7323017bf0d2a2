namespace Vexlor.Game.Battle;

/// <summary>Where things stand in a battle. The field lies along z, with the player's side at the near end.</summary>
public static class BattleField
{
    /// <summary>The size of effects, whose recipes are made for a monster two units tall.</summary>
    public const float EffectScale = 0.45f;

    /// <summary>The size of an arena, whose origin lies at the centre of the field.</summary>
    public const float ArenaScale = 0.5f;

    const float LineWidth = 2.4f;

    /// <summary>The player's monster is seen from the side, and a longer one's tail would leave the screen.</summary>
    const float LongestBody = 1.2f;

    public static readonly Vector3 Centre = new(0, 0, 2.25f);
    public static readonly Vector3 PlayerLine = new(0, 0, 0.9f);
    public static readonly Vector3 EnemyLine = new(0, 0, 3.6f);
    public static readonly Vector3 PlayerStand = new(-1.95f, 0, -0.35f);
    public static readonly Vector3 EnemyStand = new(-1.6f, 0, 4.6f);
    public static readonly Vector3 CatchStand = new(-0.55f, 0, 1.3f);

    /// <summary>Out of every camera's sight.</summary>
    public static readonly Vector3 Offstage = new(0, -100, 0);

    /// <summary>How far inside a wall's line a camera keeps: clear of its thickness and of the frame that stands proud of it.</summary>
    const float WallClearance = 0.7f;

    /// <summary>
    /// Where a camera may stand in an arena that is a room, in x and z; none in the open, where the ground
    /// runs on past every view.
    /// </summary>
    public static Rect? Room { get; private set; }

    /// <param name="walls">The lines that the arena's walls stand on, in the field's x and z; none in the open.</param>
    public static void SetWalls(Rect? walls) => Room = walls?.Inflate(-WallClearance);

    /// <summary>
    /// An eye that would stand in a room's wall or beyond it, brought in along its line of sight to the point
    /// that it looks at, so that it sees the same thing from nearer: drawn back through a wall, a close-up
    /// showed only the wall's glass and frame.
    /// </summary>
    public static Vector3 InsideRoom(Vector3 eye, Vector3 sight)
    {
        if (Room is not { } room)
            return eye;
        var (from, way) = (
            new Vector2(sight.X, sight.Z),
            new Vector2(eye.X - sight.X, eye.Z - sight.Z)
        );
        float reach = Math.Min(
            Reach(from.X, way.X, room.Min.X, room.Max.X),
            Reach(from.Y, way.Y, room.Min.Y, room.Max.Y)
        );
        return reach >= 1 ? eye : Vector3.Lerp(sight, eye, Math.Max(0, reach));

        // How far along the way, as a share of it, one axis stays between its bounds.
        static float Reach(float start, float step, float least, float most) =>
            step > 0 ? (most - start) / step
            : step < 0 ? (least - start) / step
            : float.PositiveInfinity;
    }

    /// <summary>
    /// The scale of a model on the field. Large monsters still tower over small ones, but by less
    /// than on the map, and all shrink to share a line: the screen is narrow.
    /// </summary>
    /// <param name="size">The model's extent.</param>
    public static float MonsterScale(Vector3 size, int slots)
    {
        float span = Math.Max(size.Y, Math.Max(size.X, size.Z));
        float scale = 0.74f * MathF.Pow(span, -0.4f) * (slots == 1 ? 1 : 0.8f);
        return Math.Min(scale, LongestBody / size.Z);
    }

    /// <summary>Two to a side, monsters are drawn smaller, and as many triangles would be lost on them.</summary>
    public static ModelDetail MonsterDetail(int slots) =>
        slots == 1 ? ModelDetail.Finer : ModelDetail.Fine;

    /// <summary>Straight across the field, from a side's line to the other's.</summary>
    public static Vector3 TowardsFoes(bool isEnemy) => isEnemy ? -Vector3.UnitZ : Vector3.UnitZ;

    /// <summary>Turns the player's monsters towards the camera, so that their faces show.</summary>
    public static float PlayerYaw(int slots) => slots == 1 ? 100 : 40;

    /// <summary>Spreads monsters evenly over a side's line, from the smallest x to the largest.</summary>
    public static List<Vector3> Spots(Vector3 centre, int count, float width)
    {
        float gap = (LineWidth - width * count) / (count + 1);
        float left = centre.X - LineWidth / 2;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(index =>
                    centre.WithX(left + gap * (index + 1) + width * index + width / 2)
                ),
        ];
    }
}
