/*
 * Builds four labelled figures and fills them from a MonsterLook, whose rank therefore decides the
 * stats shown.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>A monster's four stats in a row, for a paper panel.</summary>
public sealed class MonsterStats : Component
{
    public Label atkTxt = null!;
    public Label healthTxt = null!;
    public Label speedTxt = null!;
    public Label critTxt = null!;

    public static readonly Template<MonsterStats> Template = new(stats =>
        Kit.Well(
                Kit.Row(
                    Kit.Amount("stat/attack", stats.atkTxt = Kit.Label()).Grow(),
                    Kit.Amount("stat/health", stats.healthTxt = Kit.Label()).Grow(),
                    Kit.Amount("stat/speed", stats.speedTxt = Kit.Label()).Grow(),
                    Kit.Amount("stat/crit", stats.critTxt = Kit.Label()).Grow()
                )
            )
            .Padding(Theme.Gap, 14)
    );

    /// <summary>
    /// Writes the floats unrounded and in the current culture's format, whereas a card cuts attack
    /// and health to whole numbers first: 12.5 keeps its fraction here and loses it there.
    /// </summary>
    public void Show(MonsterLook monster)
    {
        atkTxt.Text = $"{monster.Attack}";
        healthTxt.Text = $"{monster.Health}";
        speedTxt.Text = $"{monster.Speed}";
        critTxt.Text = $"{monster.Crit}";
    }
}
