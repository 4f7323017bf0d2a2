/*
 * Shoots the bag's tabs with little in them, then again after Fill has added items, equipment and
 * badges. The order matters: the egg lesson is reset before the bag is opened for the second time,
 * and the hatching, merging and dressing that follow use what Fill put in. The lessons for the
 * rod, the bicycle and the way home are started directly on the open bag screen, and each is ended
 * by tapping the hand. The last of them leads back to the world, where the ride is shot.
 */
namespace Vexlor.Play;

/// <summary>The bag, empty and then full: dressing up, hatching, merging and the badges.</summary>
sealed class BagTour : ITour
{
    const int WizardHat = 23;
    const int SailorOutfit = 4;
    const int WaterFragment = 183;

    /// <summary>
    /// Looked up at each use and not kept, so it means the bag of the data that is loaded at that
    /// moment.
    /// </summary>
    static UserBagDataRuntime Bag => DataRuntimeManager.Instance.UserData.Bag;

    public void Run(Driver game)
    {
        game.EnterWorld(prepare: _ => Bag.RemoveItem(ItemIds.WorldMap));
        game.Tap("Menu_Bag").Wait(1.5f).Shot("bag-empty-equipment");
        game.Tap("Tab_items").Wait(0.5f).Shot("bag-empty-items");
        game.Tap("Tab_badges").Wait(0.5f).Shot("bag-empty-badges").Tap("Back").UntilWalking();

        Fill();
        // This has to be set before the bag is opened, since the next shots are of the lesson's
        // own prompts.
        DataRuntimeManager.Instance.OtherData.TutEgg = (int)EggLesson.NotStarted;
        game.Tap("Menu_Bag")
            .Wait(1)
            .Shot("bag-lesson-tab")
            .TapHand()
            .Wait(1)
            .Shot("bag-lesson-egg");
        game.TapHand().Wait(1).Shot("bag-lesson-hatch").TapHand();
        game.Until("Next").Wait(1.5f).Shot("bag-hatched").Tap("Next");

        game.Tap("Tab_items").Tap($"Item {ItemIds.CrownBall}").Wait(0.6f).Shot("bag-items");
        game.UseItem(ItemIds.LegendBox).Shot("bag-box").Tap("Close");
        game.UseItem(WaterFragment).Shot("bag-fragments").Tap("Bag_merge").Wait(1.5f);
        game.Shot("bag-merged").TakeRewards().Wait(0.3f).Shot("bag-too-few-fragments").Tap("Close");
        game.Tap("Tab_badges").Tap("Badge 1").Wait(1).Shot("bag-badges");

        game.Tap("Tab_equipment").Wait(0.6f).Shot("bag-equipment");
        // The outfit is scrolled to before the next line taps it, and only then is the picture
        // taken, with both hat and outfit chosen.
        game.Tap($"Equipment {WizardHat}").ScrollTo($"Equipment {SailorOutfit}");
        game.Tap($"Equipment {SailorOutfit}").Wait(0.4f).Shot("bag-dressed");
        GuiManager.Current.BagScreen.ShowFishingRodTut(null);
        game.TapHand();
        // On the equipment tab, the lesson points at the bicycle at once.
        GuiManager.Current.BagScreen.ShowBikeTut(null);
        game.Wait(0.6f).Shot("bag-lesson-bicycle").TapHand().Wait(1.2f).Shot("bag-bicycle");
        GuiManager.Current.BagScreen.ShowTutHome(null);
        game.TapHand().UntilWalking().Press(Key.D, 0.5f).Shot("bag-riding");
    }

    static void Fill()
    {
        var assets = AssetsSO.Instance;
        // Gives 25 of a consumable item and one of any other.
        foreach (int id in assets.itemAssetSO.dictionaryItemAsset.Keys)
            Bag.AddItem(id, assets.GetItemAsset(id).consumable ? 25 : 1);
        // These two go in first, with times of their own. The loop below adds only what the bag
        // lacks, so it leaves them as they are.
        Bag.AddEquipment(EquipmentIds.Bicycle, true, TimeSpan.FromHours(72));
        Bag.AddEquipment(EquipmentIds.FishingRod, true, TimeSpan.FromHours(420));
        foreach (int id in assets.equipmentAssetSO.dictionaryEquipmentAsset.Keys)
        {
            if (Bag.GetEquipment(id) is null)
                Bag.AddEquipment(id);
        }
        Bag.AddBadges(0);
        Bag.AddBadges(1);
    }
}
