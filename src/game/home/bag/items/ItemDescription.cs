/*
 * Shows the bag item the player tapped, with its picture, count and texts, and up to one button
 * that leads on to its use. Create builds the view for its BagScreen and fills the control fields
 * through Showcase and Details. Init then puts an item into those controls and can be called again
 * for each tap. The buttons do no work themselves but call back into the BagScreen.
 */
using static Vexlor.Game.Data.ItemAsset;

namespace Vexlor.Game.Home;

/// <summary>The tapped item at large, with a way to whatever can be done with it.</summary>
public sealed class ItemDescription : Component
{
    BagScreen bagScreen = null!;
    Image icon = null!;
    Label number = null!;
    Label title = null!;
    Label des = null!;
    Label consumable = null!;
    Button useBtn = null!;
    Button fuseBtn = null!;
    Button storeBtn = null!;

    public int Id { get; private set; }

    /// <summary>The item's picture, large, which what floats over the bag keeps off.</summary>
    public UiElement Picture => icon;

    public static ItemDescription Create(BagScreen owner) =>
        new Template<ItemDescription>(view =>
        {
            // Set before Details runs, because two of its buttons bind to methods of this object
            // while they are being built and would fail on null.
            view.bagScreen = owner;
            return Kit.Column(view.Showcase().Grow(), view.Details()).Gap(0);
        }).Build();

    public void Init(int id)
    {
        Id = id;
        var item = AssetsSO.Instance.GetItemAsset(id);
        var (texts, player) = (DataConfigManager.Instance, DataRuntimeManager.Instance);
        SetActive(true);
        icon.Sprite = item.icon;
        // A quick second tap may find the last item's tween still running, so it is stopped before
        // the icon drops to 0.7 and grows back to 1.
        icon.KillTweens();
        icon.Scaled(0.7f).TweenScale(1, 0.3f).WithEase(Ease.OutBack);
        number.Text = $"x{player.UserData.Bag.GetItemAmt(id)}";
        title.Text = texts.GetLocalize(item.NameKey);
        des.Text = texts.GetLocalize(DescriptionKey(id));
        consumable.Text = texts.GetLocalize(
            item.consumable ? "item_consumable" : "item_nonconsumable"
        );
        // The types of the three buttons don't overlap, so at most one shows. Upgrade materials
        // and balls also need the player's own flag, and without it they show none.
        useBtn.SetActive(item.type is ItemType.Box or ItemType.Egg or ItemType.EggFragment);
        fuseBtn.SetActive(item.type == ItemType.UpgradeMaterial && player.OtherData.ShowUpgradeBtn);
        storeBtn.SetActive(item.type == ItemType.Ball && player.OtherData.ShowShopIAPBtn);
        bagScreen.SelectCardWithItemId(id);
    }

    public void Hide() => SetActive(false);

    Stack Showcase()
    {
        icon = Kit.Picture(270);
        number = Kit.Label(TextStyle.Button).OneLine();
        title = Kit.Label(TextStyle.Title).OneLine();
        return Kit.Stack(
            Kit.Rays(760, Color.White.WithAlpha(0.35f)).Offset(0, 36),
            Kit.Stack(icon).Pin(Anchor.Center, y: 36).Bobbing(12),
            Kit.Row(title, Kit.Pill(number)).Pin(Anchor.Bottom, y: Theme.SmallGap).FillWidth()
        );
    }

    Image Details()
    {
        des = Kit.Label(TextStyle.Body with { Size = 35 }).Left();
        consumable = Kit.Label(TextStyle.Caption).Left().OneLine();
        // Reads Id at the moment of the tap, so the one button built here serves whichever item
        // Init showed last.
        useBtn = Kit.Button(Tone.Main, "Use", () => bagScreen.ShowItemPopup(Id));
        fuseBtn = Kit.Button(Tone.Epic, "Bag_to_monsters", bagScreen.OnClick_Upgrade);
        storeBtn = Kit.Button(Tone.Info, "Bag_get_more", bagScreen.OnClick_ShopIAP);
        var words = Kit.Column(des, consumable).Gap(Theme.SmallGap / 2).Grow();
        return Kit.Panel(Kit.Row(words, useBtn, fuseBtn, storeBtn).Grow()).Height(240);
    }
}
