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
