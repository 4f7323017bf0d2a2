/*
 * Ties the running strip to the staged fight: each place the strip reports is raised, and its
 * bonus is written to the owner's bonusDamage.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>The timing bar of the staged battle. It runs whenever it is shown.</summary>
public sealed class TickLegendTut(BattleLegendTut battleLegendTut) : Component
{
    const int Layout = 0;
    const float RaisedScale = 1.25f;

    TickStrip strip = null!;

    public static TickLegendTut Create(BattleLegendTut battleLegendTut)
    {
        var bar = new TickLegendTut(battleLegendTut);
        bar.strip = TickStrip.Create(DamageBonuses.Layouts[Layout], bar.GetBonusDamageLegendBattle);
        return bar.strip.Object.Add(bar);
    }

    public void GetBonusDamageLegendBattle(int idx)
    {
        strip.Raise(idx, RaisedScale);
        // The strip was built from this same Layout, so idx means the same place in both.
        battleLegendTut.bonusDamage = DamageBonuses.At(Layout, idx)!.Value;
    }

    protected override void OnEnable() => strip.Speed = TickStrip.RunningSpeed;
}
