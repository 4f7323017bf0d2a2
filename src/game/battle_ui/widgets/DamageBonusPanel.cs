/*
 * Runs a tick strip on the first bonus layout: the strip reports each tick to OnTick_Event, which
 * raises it, while OnPlayAndShow and OnPauseAndHide change only the strip's speed, not its
 * visibility.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>A timing bar that only shows: it sets no bonus.</summary>
public sealed class DamageBonusPanel : Component
{
    const float RaisedScale = 1.5f;

    public TickStrip animator = null!;

    public static readonly Template<DamageBonusPanel> Template = new(panel =>
        panel.animator = TickStrip.Create(DamageBonuses.Layouts[0], panel.OnTick_Event)
    );

    public void OnTick_Event(int idx) => animator.Raise(idx, RaisedScale);

    public void OnPlayAndShow() => animator.Speed = TickStrip.RunningSpeed;

    public void OnPauseAndHide() => animator.Speed = 0;
}
