using static Vexlor.Game.Battle.CurrentBattle;

namespace Zel;

/// <summary>The timing bar: the tick that it is on when the player strikes sets the attack's bonus.</summary>
public sealed class DamageBonusPanel : Component
{
    const float RaisedScale = 1.25f;

    public TickStrip animator = null!;

    /// <summary>Which of the three layouts this is.</summary>
    public int tickID;

    public static DamageBonusPanel Create(int layout)
    {
        var panel = new DamageBonusPanel { tickID = layout };
        panel.animator = TickStrip.Create(DamageBonuses.Layouts[layout], panel.OnTick_Event);
        return panel.animator.Object.Add(panel);
    }

    public void OnTick_Event(int idx)
    {
        animator.Raise(idx, RaisedScale);
        if (DamageBonuses.At(tickID, idx) is { } bonus)
            Teams.bonusDamage = bonus;
    }

    public void OnPlayAndShow() => animator.Speed = TickStrip.RunningSpeed;

    public void OnPauseAndHide() => animator.Speed = 0;

    /// <summary>Stops the marker on the tick that hits hardest.</summary>
    public void HoldOnBest() => animator.HoldAt(DamageBonuses.BestTick(tickID));
}
