/*
 * Sells one monster for arena coins on a store card. Init binds the item and draws the monster,
 * but leaves the price and the lock alone: ResetCard and HasBuy set both, and ShowPrice redraws
 * the button when the coins change. A purchase runs through OnClick_Buy, which takes the coins,
 * grants the monster, marks the card, informs storeUI, saves and shows the reward.
 */
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

public sealed class ArenaStoreCard : Component
{
    const float TileWidth = 220;
    const int RanksPerBand = 5;

    /// <summary>One for each band of ranks.</summary>
    static readonly Tone[] RankTones = [Tone.Paper, Tone.Epic, Tone.Premium];

    public ArenaStoreItem data;
    public StoreUI storeUI = null!;
    public PriceButton uiBtn = null!;
    public Image cardBG = null!;
    public Image shadowLock = null!;
    public Label monsterLevel = null!;
    MonsterTile tile = null!;
    bool isBought;

    public static readonly Template<ArenaStoreCard> Template = new(card =>
        card.cardBG = Kit.Card(
                Tone.Paper,
                Kit.Column(
                        card.tile = Kit.MonsterTile(TileWidth)
                            .With(
                                CardParts
                                    .LevelTag(card.monsterLevel = Kit.Label(TextStyle.Small))
                                    .Pin(Anchor.Top, y: 6)
                            )
                            .AlignSelf(Alignment.Center),
                        card.uiBtn = Kit.PriceButton(Tone.Confirm, null, card.OnClick_Buy).Small()
                    )
                    .Gap(4)
            )
            .Padding(Theme.Gap, 20, Theme.Gap, 18)
            .With(card.shadowLock = Kit.Veil("control/check"))
    );

    public void Init(ArenaStoreItem data, StoreUI storeUI)
    {
        (this.data, this.storeUI) = (data, storeUI);
        var monster = new MonsterLook(data.id, data.level);
        tile.Show(monster.Portrait, monster.Type, monster.Tier, data.rank, monster.Name);
        monsterLevel.Text = $"{data.level + 1}";
        // Whole division picks the band: ranks 0 to 4 give the first tone, 5 to 9 the second, 10
        // to 14 the third. The rank must stay within 0 to 14, as RankTones has three entries.
        cardBG.Sprite = Skins.Card(RankTones[data.rank / RanksPerBand]);
        uiBtn.Name = $"Buy {monster.Name}";
    }

    /// <summary>A monster bought today says so on its button, where a price would read as locked.</summary>
    public void ShowPrice(int coinsOwned)
    {
        if (isBought)
            uiBtn.Show(null, DataConfigManager.Instance.GetLocalize("Store_bought"));
        else
            uiBtn.Show(
                Sprite.Icon("currency/arena_coin"),
                $"{data.price}",
                coinsOwned >= data.price
            );
    }

    public void HasBuy() => SetBought(true);

    public void ResetCard() => SetBought(false);

    public void OnClick_Buy()
    {
        // The coins are counted again at the tap, so the check does not lean on the price as last
        // drawn. Too few only brings a notice, and nothing is spent.
        if (Profile.Bag.GetItemAmt(ItemIds.ArenaCoin) < data.price)
        {
            GuiManager.Current.Notify("noArenacoin");
            return;
        }

        // One reward line serves both the grant and the popup at the end, so what is shown is what
        // was given.
        var monster = RewardLine.Monster(data.id, data.level);
        Profile.Bag.AddItem(ItemIds.ArenaCoin, -data.price);
        monster.Grant("", data.rank);
        HasBuy();
        storeUI.NoteBought(this);
        storeUI.UpdateTopPanel(ItemIds.ArenaCoin);
        // Comes after the coins are taken and the monster is granted, since a save between the two
        // could keep one without the other.
        DataRuntimeManager.Instance.SaveProgress();
        GuiManager.Current.collectionPopup.Show(CollectRewardPopUptype.exchange, monster);
    }

    void SetBought(bool bought)
    {
        // Set before ShowPrice runs, which reads it to choose between the bought text and the
        // price.
        isBought = bought;
        shadowLock.SetActive(bought);
        // A bought card takes no more taps, so the same offer cannot be paid for twice until
        // ResetCard opens it again.
        uiBtn.Interactable = !bought;
        ShowPrice(Profile.Bag.GetItemAmt(ItemIds.ArenaCoin));
    }
}
