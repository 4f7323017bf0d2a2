namespace Vexlor.Game.BattleUI;

/// <summary>A screen health bar for each place on the enemy's side.</summary>
public sealed class EnemyHPUIGroup : Component
{
    const int Places = 3;

    public readonly EnemyHPBarUI[] enemyHPBarUIs =
    [
        .. Enumerable.Range(0, Places).Select(_ => EnemyHPBarUI.Template.Build().Hidden()),
    ];

    public static readonly Template<EnemyHPUIGroup> Template = new(group =>
        Kit.Column([.. group.enemyHPBarUIs])
    );

    /// <summary>A bar that is not in use, if there is one.</summary>
    public EnemyHPBarUI? GetHPUI() => Array.Find(enemyHPBarUIs, bar => !bar.Object.ActiveSelf);
}
