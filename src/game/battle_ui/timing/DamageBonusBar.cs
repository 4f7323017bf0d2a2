/*
 * Wraps one timing panel with its layout number, which is copied to the panel again on start so
 * that both agree.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>Holds the timing bar of one layout.</summary>
public sealed class DamageBonusBar : Component
{
    public int ID;
    public Zel.DamageBonusPanel tick = null!;

    public static DamageBonusBar Create(int layout)
    {
        var bar = new DamageBonusBar { ID = layout, tick = Zel.DamageBonusPanel.Create(layout) };
        return Kit.Stack(bar.tick).Add(bar);
    }

    protected override void OnStart() => tick.tickID = ID;
}
