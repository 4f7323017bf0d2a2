namespace Vexlor.Game.Shop;

/// <summary>The purchase shop's counter for epic or legend boxes.</summary>
public sealed class GiftItemPanel : Component
{
    BoxButton[] buttons = [];

    public static GiftItemPanel Create(ChestType grade, IACPayment x1Cost, IACPayment x10Cost)
    {
        BoxButton[] buttons =
        [
            new(Tone.Confirm, grade, 1, x1Cost),
            new(Tone.Gold, grade, Boxes.Several, x10Cost),
        ];
        return BoxCard
            .Of(grade, onInfo: null, buttons[0].Button, buttons[1].Button)
            .Add(new GiftItemPanel { buttons = buttons });
    }

    // The balance and the bag also change under it, as its neighbours sell things.
    protected override void OnEnable()
    {
        Refresh();
        DataRuntimeManager.Instance.onIAPTimeUpdate += Refresh;
    }

    protected override void OnDisable() =>
        DataRuntimeManager.InstanceOrNone?.onIAPTimeUpdate -= Refresh;

    void Refresh() => Array.ForEach(buttons, button => button.Refresh());
}
