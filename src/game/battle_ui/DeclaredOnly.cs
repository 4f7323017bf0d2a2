// TODO: declared only
namespace Vexlor.Game.BattleUI;

public class StatusIcon : Component
{
    /// <summary>
    /// The builder ignores the icon it is given and makes a new empty stack for its body.
    /// </summary>
    public static readonly Template<StatusIcon> Template = new(_ => Kit.Stack());

    public void InitIcon(StatusInfo status) { }

    public void UpdateIcon(StatusInfo status) { }
}

public class EnemyHPBarUI : Component
{
    public void SetHealthValue(float health, float maxHealth) { }
}
