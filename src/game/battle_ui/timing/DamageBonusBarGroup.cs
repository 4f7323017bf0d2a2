/*
 * Builds a bar for each layout, in order, so that a bar's ID is also its index in the array.
 * ShowOnly relies on this.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>The three timing bars, of which a battle uses one.</summary>
public sealed class DamageBonusBarGroup : Component
{
    public readonly DamageBonusBar[] damageBonusBar =
    [
        .. Enumerable.Range(0, DamageBonuses.Layouts.Length).Select(DamageBonusBar.Create),
    ];

    public static readonly Template<DamageBonusBarGroup> Template = new(group =>
        Kit.Stack([.. group.damageBonusBar])
    );

    public Zel.DamageBonusPanel ShowOnly(int layout)
    {
        foreach (var bar in damageBonusBar)
        {
            // The chosen bar is paused too, so the caller has to start the panel it gets back.
            bar.tick.OnPauseAndHide();
            bar.SetActive(bar.ID == layout);
        }
        return damageBonusBar[layout].tick;
    }
}
