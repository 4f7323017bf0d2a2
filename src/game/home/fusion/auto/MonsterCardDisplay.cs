namespace Vexlor.Game.Home;

/// <summary>A fused monster in the results of automatic fusion.</summary>
public sealed class MonsterCardDisplay : Component
{
    public const float Width = 250;

    MonsterTile card = null!;

    public static readonly Template<MonsterCardDisplay> Template = new(cell =>
        Kit.Stack(cell.card = Kit.MonsterTile(Width).PoppingIn())
    );

    public void Init(UserMonsterDataRuntime monster) => card.Show(monster);
}
