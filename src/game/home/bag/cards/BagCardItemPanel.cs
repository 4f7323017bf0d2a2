/*
 * Shows an equipment piece or an item stack on a card that can be filled again and again.
 * InitEquipment and InitItems store the callbacks, let Hold accept the id or blank the card, and
 * have Show reset the face before they add what is particular to the kind. OnClick hands taps to
 * the stored callbacks, choosing by action. Pooled cards keep their old state, so a fill has to
 * overwrite it.
 */
using PickUpAction = Zel.MonsterCardPickup.PickUpAction;

namespace Vexlor.Game.Home;

/// <summary>A piece of equipment or a stack of items, in the grid or in one of the player's slots.</summary>
public sealed class BagCardItemPanel : Component
{
    const float PopScale = 1.2f;
    const float PopSeconds = 0.35f;

    public PickUpAction action;
    public Button btn = null!;
    public Image hightLight = null!;
    BagCardFace card = null!;
    Label countText = null!;
    Label expiredTxt = null!;
    UiElement timeLeft = null!;

    Func<bool>? _canClick;
    Action<BagCardItemPanel>? _onSelectCard;
    Action<BagCardItemPanel>? _onUnSelectCard;

    public static readonly Template<BagCardItemPanel> Template = new(panel => panel.Assemble(null));

    /// <summary>Below 0 for an empty card.</summary>
    public int Id { get; private set; } = UserDataRuntime.None;

    public bool IsEquipmentAsset { get; private set; }

    static UserBagDataRuntime Bag => DataRuntimeManager.Instance.UserData.Bag;

    /// <summary>A card for what is worn, which a tap takes off.</summary>
    public static BagCardItemPanel Slot(string hint) =>
        new Template<BagCardItemPanel>(slot =>
        {
            // InitEquipment reads this for order and tone, and OnClick for the callback, so it is
            // set before the slot is first filled.
            slot.action = PickUpAction.Unselect;
            return slot.Assemble(hint);
        }).Build();

    public bool IsEmpty() => Id < 0;

    public void InitEquipment(
        int id,
        Func<bool> canClick,
        Action<BagCardItemPanel> onSelectedCard,
        Action<BagCardItemPanel> onUnselectedCard
    )
    {
        (_canClick, _onSelectCard, _onUnSelectCard) = (canClick, onSelectedCard, onUnselectedCard);
        IsEquipmentAsset = true;
        // Blanks leave here, before the move to the front, and so never push ahead of a piece.
        // Pieces 4, 7 and 9 filled in turn show as 9, 7, 4.
        if (!Hold(id, AssetsSO.Instance.IsEquipmentAsset(id)))
            return;

        // The newest piece comes first.
        if (action == PickUpAction.Select)
            Object.SetAsFirstSibling();
        Show(RewardLine.Equipment(id), action == PickUpAction.Select ? Tone.Paper : Tone.Gold);
        card.Scaled(PopScale).TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
        // A piece that does not expire keeps its name on the card; a rental shows the time left in
        // its place.
        if (Bag.GetEquipment(id) is not { haveExpired: true } rental)
            return;

        expiredTxt.Text = PocketUtils.GetTimeLeft(rental.GetExpiredDate() - RealTimeCounter.Now);
        timeLeft.SetActive(true);
        card.Caption.SetActive(false);
    }

    public void InitItems(int id, Action<BagCardItemPanel> onSelectedCard)
    {
        (_canClick, _onSelectCard, _onUnSelectCard) = (null, onSelectedCard, null);
        IsEquipmentAsset = false;
        if (!Hold(id, AssetsSO.Instance.IsItemsAsset(id)))
            return;

        Show(RewardLine.Items(id), Tone.Paper);
        // The count takes the caption's place at the foot of the card.
        card.Caption.SetActive(false);
        countText.Text = $"x{Bag.GetItemAmt(id)}";
        countText.SetActive(true);
    }

    public void OnClick()
    {
        // Without a _canClick the comparison is null against false, so the tap counts; only an
        // answer of false stops it.
        if (!IsEmpty() && _canClick?.Invoke() != false)
            (action == PickUpAction.Unselect ? _onUnSelectCard : _onSelectCard)?.Invoke(this);
    }

    /// <returns>Whether there is anything to show.</returns>
    bool Hold(int id, bool isKnown)
    {
        // An id that the assets do not know is held as None, so IsEmpty reports the card as blank.
        Id = isKnown ? id : UserDataRuntime.None;
        btn.Enabled = isKnown;
        btn.Name = !isKnown ? "Empty card" : $"{(IsEquipmentAsset ? "Equipment" : "Item")} {id}";
        // A pop still running from the last fill would go on scaling the card, so it is ended
        // before the size is reset.
        card.KillTweens();
        card.Scaled(1).SetActive(isKnown);
        hightLight.SetActive(false);
        return isKnown;
    }

    void Show(RewardLine thing, Tone tone)
    {
        (card.Sprite, card.Icon.Sprite, card.Caption.Text) = (
            Skins.Card(tone),
            thing.Icon,
            thing.Name
        );
        // Undoes an earlier fill: a rental hides the caption and shows the time, an item shows the
        // count.
        card.Caption.SetActive(true);
        countText.SetActive(false);
        timeLeft.SetActive(false);
    }

    Button Assemble(string? hint)
    {
        countText = Kit.Label(TextStyle.Button).OneLine();
        expiredTxt = Kit.Label(TextStyle.Small with { Size = 28 }).OneLine();
        timeLeft = Kit.Row(Kit.Icon("control/clock", 34), expiredTxt).Gap(4).Height(44);
        card = new BagCardFace().With(
            countText.Pin(Anchor.Bottom, y: 20).FillWidth(14),
            timeLeft.Pin(Anchor.Bottom, y: 24).FillWidth(12)
        );
        hightLight = card.Selection;
        return btn = card.InSocket(OnClick, hint);
    }
}
