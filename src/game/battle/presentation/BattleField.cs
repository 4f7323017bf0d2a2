namespace Vexlor.Game.Battle;

/// <summary>Where things stand in a battle. The field lies along z, with the player's side at the near end.</summary>
public static class BattleField
{
    /// <summary>The size of a monster's model on the field.</summary>
    public const float MonsterScale = 0.62f;

    /// <summary>The size of effects, whose recipes are made for a monster two units tall.</summary>
    public const float EffectScale = 0.45f;

    /// <summary>The size of an arena, whose origin lies at the centre of the field.</summary>
    public const float ArenaScale = 0.5f;

    const float LineWidth = 2.4f;

    public static readonly Vector3 Centre = new(0, 0, 2.25f);
    public static readonly Vector3 PlayerLine = new(0, 0, 1.1f);
    public static readonly Vector3 EnemyLine = new(0, 0, 3.4f);
    public static readonly Vector3 PlayerStand = new(-0.9f, 0, -0.5f);
    public static readonly Vector3 EnemyStand = new(-1.1f, 0, 4.9f);
    public static readonly Vector3 CatchStand = new(-0.35f, 0, 0.9f);

    /// <summary>Out of every camera's sight.</summary>
    public static readonly Vector3 Offstage = new(0, -100, 0);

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
