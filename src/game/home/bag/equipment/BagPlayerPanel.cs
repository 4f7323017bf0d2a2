/*
 * Moves equipment between the four slots and the bag's grid and shows the outcome on the preview
 * character. Taps on grid cards reach Select and taps on slots reach Unselect, both through the
 * callbacks that Fill installs. Either one changes the cards and the player's current ids first
 * and refreshes the preview afterwards, because RefreshCharacter reads those ids. BagScreen holds
 * the grid's cards, so the panel asks it for a blank one and for changes of order.
 */
using static Vexlor.Game.Data.EquipmentAsset;

namespace Vexlor.Game.Home;

/// <summary>The dressed character between the four slots of what they wear.</summary>
public sealed class BagPlayerPanel : Component
{
    const float SlotWidth = 228;

    /// <summary>From straight ahead a vehicle is little more than a wheel.</summary>
    const float RiderYaw = -35;

    public readonly BagCardItemPanel hatSlot = BagCardItemPanel.Slot("equipment/20");
    public readonly BagCardItemPanel skinSlot = BagCardItemPanel.Slot("equipment/3");
    public readonly BagCardItemPanel rodSlot = BagCardItemPanel.Slot("equipment/0");
    public readonly BagCardItemPanel vehicleSlot = BagCardItemPanel.Slot("equipment/1");

    BagScreen bagScreen = null!;
    UiParticles sparkle = null!;

    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;
    static CharacterView Preview => GameplaySceneManager.Instance.characterView;

    public static BagPlayerPanel Create(BagScreen owner) =>
        new Template<BagPlayerPanel>(panel =>
        {
            var podium = new Podium(700);
            (panel.bagScreen, panel.sparkle) = (owner, podium.AddEffect(CareEffects.Dressed));
            return Kit.Stack(
                podium.Pin(Anchor.Bottom),
                RotatePanel.Area(),
                Slots(("Slot_hat", panel.hatSlot), ("Slot_outfit", panel.skinSlot))
                    .Pin(Anchor.Left, Theme.SmallGap),
                Slots(("Slot_rod", panel.rodSlot), ("Slot_vehicle", panel.vehicleSlot))
                    .Pin(Anchor.Right, -Theme.SmallGap)
            );
        }).Build();

    public void Init()
    {
        RefreshCharacter();
        Fill(hatSlot, User.CurrentHatID);
        Fill(skinSlot, User.CurrentSkinID);
        Fill(rodSlot, User.CurrentRodID);
        Fill(vehicleSlot, User.CurrentVehicleID);
    }

    public void RefreshCharacter()
    {
        Preview.StartViewCharacter(User.CurrentSkinID);
        Preview.StartViewHat(User.CurrentHatID);
        Preview.StartViewVehicle(User.CurrentVehicleID);
        Preview.StartViewRod(User.CurrentRodID);
        if (User.CurrentVehicleID != UserDataRuntime.None)
            Preview.TurnTo(RiderYaw);
    }

    /// <summary>
    /// Handed to the cards as a delegate, so it is asked at the moment of a tap and not when the
    /// card is filled.
    /// </summary>
    public bool CanClickItem() => bagScreen.isPlayerPanel;

    /// <summary>Puts a piece on a card or a slot, whose taps then come here.</summary>
    public void Fill(BagCardItemPanel card, int id) =>
        card.InitEquipment(id, CanClickItem, Select, Unselect);

    /// <summary>Wears the piece on a card of the grid.</summary>
    public void Select(BagCardItemPanel card)
    {
        // With hat 5 worn and hat 6 tapped, GetEmptySlot moves 5 to a blank card and frees the
        // slot, 6 goes in, and the tapped card becomes a new blank at the end. The swap thus uses
        // one blank and makes one. The tapped card must keep its id until the slot and the
        // player's data have taken it.
        Fill(GetEmptySlot(card.Id), card.Id);
        User.UpdateEquipmentSlot(card.Id);
        Fill(card, UserDataRuntime.None);
        bagScreen.SetLastEquipmentCard(card);
        bagScreen.ShowSparesNote();
        RefreshCharacter();
        sparkle.Play();
        AudioManager.Instance.PlaySoundBtnSelect();
    }

    /// <summary>Takes off the piece in a slot. An outfit can only be replaced.</summary>
    public void Unselect(BagCardItemPanel card)
    {
        // This refuses the tap alone: GetEmptySlot still puts the worn outfit away when another is
        // selected.
        if (card == skinSlot)
            return;
        PutAway(card);
        bagScreen.ShowSparesNote();
        RefreshCharacter();
    }

    /// <summary>The slot for a piece of this kind, with what it held sent back to the grid.</summary>
    public BagCardItemPanel GetEmptySlot(int id)
    {
        // A type not named here goes to the vehicle slot.
        var slot = AssetsSO.Instance.GetEquipmentAsset(id).type switch
        {
            EquipmentType.Hat => hatSlot,
            EquipmentType.Skin => skinSlot,
            EquipmentType.Rod => rodSlot,
            _ => vehicleSlot,
        };
        if (!slot.IsEmpty())
            PutAway(slot);
        return slot;
    }

    protected override void OnDisable()
    {
        if (IsAlive)
            Preview.EndViewCharacter();
    }

    static Column Slots(params (string Key, BagCardItemPanel Card)[] slots) =>
        Kit.Column([
                .. slots.Select(slot =>
                    Kit.Column(Kit.Text(slot.Key, TextStyle.Value).OneLine(), slot.Card).Gap(4)
                ),
            ])
            .Width(SlotWidth);

    void PutAway(BagCardItemPanel slot)
    {
        // The grid must hold a blank here. LoadEquipmentCards counts worn pieces when it sizes the
        // grid but does not list them, which leaves room for their return.
        var spare = bagScreen.GetEmptyEquipmentCard()!;
        bagScreen.SetFirstEquipmentCard(spare);
        User.RemoveEquipmentSlot(slot.Id);
        Fill(spare, slot.Id);
        // Emptied last, since the steps before still read the slot's id.
        Fill(slot, UserDataRuntime.None);
    }
}
