namespace Vexlor.Game.Home;

partial class BagScreen
{
    static TutBase Tutorial => Gui.tutBase;

    /// <summary>Low in the grid, above the tabs: the card pointed at is scrolled to the middle, clear of it.</summary>
    const float HintHeight = -640;

    static readonly Template<TutStepBase> EquipmentTabHint = TutStepBase.Saying(
        "Tut_bag_equipment",
        HintHeight
    );
    static readonly Template<TutStepBase> BikeHint = TutStepBase.Saying("Tut_bag_bike", HintHeight);
    static readonly Template<TutStepBase> RodHint = TutStepBase.Saying("Tut_bag_rod", HintHeight);
    static readonly Template<TutStepBase> ItemsTabHint = TutStepBase.Saying(
        "Tut_bag_items",
        HintHeight
    );
    static readonly Template<TutStepBase> EggHint = TutStepBase.Saying("Tut_bag_egg", HintHeight);

    static EggLesson EggStep
    {
        get => (EggLesson)DataRuntimeManager.Instance.OtherData.TutEgg;
        set => DataRuntimeManager.Instance.OtherData.TutEgg = (int)value;
    }

    /// <summary>The egg that hatching is taught with: the partner egg, or failing that any.</summary>
    static int? TutorialEgg =>
        (
            User.Bag.GetItem(ItemIds.PartnerEgg)
            ?? User.Bag.itemDatas.Find(stack => AssetsSO.Instance.IsEggItem(stack.Id))
        )?.Id;

    /// <summary>The lesson starts when the bag is first opened with an egg in it, unless it was opened for another.</summary>
    public void ShowEggTut()
    {
        if (
            EggStep > EggLesson.ItemsTab
            || TutorialEgg is null
            || Gui.bottomPanel._onOpenScene is not null
        )
            return;

        EggStep = EggLesson.ItemsTab;
        scrollRect.Enabled = false;
        Tutorial.Show(toggleItemsBtn, _tut: ItemsTabHint);
    }

    public void ShowEggTut2()
    {
        if (EggStep != EggLesson.ItemsTab)
            return;
        Tutorial.Hide(toggleItemsBtn);
        EggStep = EggLesson.EggCard;
    }

    public void HideEggTut()
    {
        if (EggStep != EggLesson.EggCard || TutorialEgg is not { } egg)
            return;
        scrollRect.Enabled = true;
        EggStep = EggLesson.OpenButton;
        ShowItemPopup(egg);
        Tutorial.Show(bagItemPopupDetail.openEggBtn);
    }

    public void FinishEggTut()
    {
        if (EggStep != EggLesson.OpenButton)
            return;
        EggStep = EggLesson.Done;
        Tutorial.Hide(bagItemPopupDetail.openEggBtn);
    }

    public void ShowBikeTut(Action? onClickBike)
    {
        // The bag opens on its equipment: only from another tab is the way back to it shown first.
        if (isPlayerPanel)
            PointAtBike();
        else
            Tutorial.Show(toggleEquipmentsBtn, PointAtBike, EquipmentTabHint);

        void PointAtBike() => PointAtCard(EquipmentIds.Bicycle, onClickBike, BikeHint);
    }

    public void ShowFishingRodTut(Action? onClickFighingRod) =>
        PointAtCard(EquipmentIds.FishingRod, onClickFighingRod, RodHint);

    public void ShowTutHome(Action? otherAction)
    {
        Gui.SetActiveBottomMenu(true);
        Gui.bottomPanel.ShowTutHome(otherAction);
    }

    IEnumerator<Wait> FocusTutorialEgg()
    {
        // The overlay hides itself after the tap that it passes on, which is the tap that led here.
        yield return Wait.NextFrame;
        if (TutorialEgg is { } egg)
            PointAtCard(egg, HideEggTut, EggHint);
    }

    /// <summary>
    /// A piece that is worn already has no card, and then there is nothing to teach. The hint keeps off the picture
    /// of the item shown at large: over the grid's words and the hand's room, the egg's hint went up onto the map's.
    /// </summary>
    void PointAtCard(int id, Action? onTapped, ITemplate<TutStepBase>? hint = null)
    {
        if (CardOf(id) is not { } card)
        {
            onTapped?.Invoke();
            return;
        }
        scrollRect.CenterOn(card.btn);
        var shown = itemDescription.Object.ActiveInHierarchy ? itemDescription.Picture : null;
        Tutorial.Show(card.btn, onTapped, hint, inSight: shown);
    }
}
