/*
 * Shows one bag item in a popup and spends it: an egg becomes a monster, fragments become an egg,
 * and boxes go to the opening screen. Init must run first, since it sets the id that the click
 * handlers work on. Counts aren't kept here but read from the player's bag each time they are
 * needed. Merging and box opening come back through Refresh, while opening an egg hides the popup
 * and hands over to the egg animation.
 */
using static Vexlor.Game.Data.ItemAsset;

namespace Vexlor.Game.Home;

/// <summary>Does what a stack is for: hatches an egg, merges fragments, or opens boxes.</summary>
public sealed partial class BagItemPopupDetail : Component
{
    const int ManyBoxes = 10;

    public int id;

    BagScreen bagScreen = null!;

    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;
    static GuiManager Gui => GuiManager.Current;

    int Owned => User.Bag.GetItemAmt(id);

    /// <summary>
    /// The item's prefab must be set and hold an EggController, so Init and Describe read this only
    /// once they know the item is a fragment.
    /// </summary>
    EggController Contents => (EggController)AssetsSO.Instance.GetItemAsset(id).prefab!.Prototype;

    public void Init(int _id)
    {
        id = _id;
        var item = AssetsSO.Instance.GetItemAsset(id);
        itemIcon.Sprite = item.icon;
        nameTxt.Text = DataConfigManager.Instance.GetLocalize(item.NameKey);
        quantityTxt.Text = $"x{Owned}";
        descriptionTxt.Text = Describe(item.type);

        openEggBtn.SetActive(item.type == ItemType.Egg);
        equipBtn_x1.SetActive(item.type == ItemType.Box);
        equipBtn_x10.SetActive(item.type == ItemType.Box);
        // The button for ten stays in sight but dead below ten: with 9 boxes only the single one
        // can be pressed.
        equipBtn_x10.Interactable = Owned >= ManyBoxes;

        bool isFragment = item.type == ItemType.EggFragment;
        mergeBtn_x1.SetActive(isFragment);
        fragmentBar.SetActive(isFragment);
        if (!isFragment)
            return;
        mergeBtn_x1.Interactable = Owned >= Contents.fragmentRequired;
        fragmentBar.Show(Owned, Contents.fragmentRequired);
    }

    public void OnClick_OpenEgg()
    {
        if (Owned < 1)
            return;

        var (species, level) = Contents.Draw();
        User.Bag.AddItem(id, -1);
        User.AddMonster(species, level, rank: 0);
        bagScreen.FinishEggTut();
        // Saved before the animation starts, so the new monster and the spent egg are already
        // stored while the player is still watching.
        DataRuntimeManager.Instance.SaveProgress();

        var preview = GameplaySceneManager.Instance.characterView;
        preview.EndViewCharacter();
        preview.StartViewEgg(isEgg: true, id);
        int form = DataConfigManager.Instance.GetEvolutionLevel(species, level);
        Gui.upgradeDisplayPanel.SetActive(true);
        Gui.upgradeDisplayPanel.OpenEggAction(species, level, form, bagScreen.ReturnBagScreen);
        SetActive(false);
        bagScreen.SelectItemsPanel();
    }

    public void OnClick_MergeEgg()
    {
        if (AssetsSO.Instance.IsEggSharpItem(id) && Owned >= Contents.fragmentRequired)
        {
            // A fragment's id lies FragmentOffset above its egg's id. One press merges one batch:
            // with 10 required and 25 owned, 15 fragments stay for the next press.
            var egg = RewardLine.Items(id - ItemIds.FragmentOffset);
            User.Bag.AddItem(id, -Contents.fragmentRequired);
            egg.Grant(placement: "");
            DataRuntimeManager.Instance.SaveProgress();
            Gui.collectionPopup.Show(CollectRewardPopUptype.other, egg);
        }
        Refresh();
    }

    public void OnClick_Equipx1() => OpenBoxes(1);

    public void OnClick_Equipx10() => OpenBoxes(ManyBoxes);

    public void OnClick_Close()
    {
        AudioManager.Instance.PlaySoundBtnClose();
        bagScreen.ReturnBagScreen();
        SetActive(false);
    }

    void OpenBoxes(int count)
    {
        // The panel ignores a second opening, which must then cost nothing.
        if (Owned < count || Gui.giftBoxPanel.IsRunning)
            return;
        User.Bag.AddItem(id, -count);
        Gui.ShowOpenBoxScreen(id - ItemIds.NormalBox, showAd: false, count);
        // The boxes are already spent here, but the popup catches up only when the opening panel
        // closes.
        Gui.giftBoxPanel.onClosed = Refresh;
    }

    void Refresh()
    {
        // Init reads the count anew and sets the buttons to match. Spending the last one closes
        // the popup instead.
        if (Owned > 0)
            Init(id);
        else
            SetActive(false);
        bagScreen.SelectItemsPanel();
    }

    string Describe(ItemType type)
    {
        var texts = DataConfigManager.Instance;
        return type switch
        {
            ItemType.Ball => texts.GetLocalize("Bag_about_ball"),
            ItemType.Box => texts.GetLocalize("Bag_about_box"),
            ItemType.Egg => texts.GetLocalize("Bag_about_egg"),
            ItemType.EggFragment => string.Format(
                texts.GetLocalize("Bag_about_fragment"),
                Contents.fragmentRequired
            ),
            _ => "@#!#%&...",
        };
    }
}
