namespace Vexlor.Game.BattleUI;

/// <summary>The plain card as a slot that may be filled.</summary>
public sealed class MonsterCardPickup : MonsterCardBase
{
    public PickUpAction action;

    public static readonly Template<MonsterCardPickup> Template = new(card => card.Compose());

    public enum PickUpAction
    {
        Select,
        Unselect,
    }

    public bool CanFill() => !card.ActiveSelf;
}
