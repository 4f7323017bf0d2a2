namespace Vexlor.Game.BattleUI;

/// <summary>One reward of a battle. It pays once: as it is filled in, or when it is tapped.</summary>
public sealed class EndgameRewardPanel : Component
{
    public const int Coin = -1;
    public const int Food = -2;
    public const int Diamond = -3;

    const string Placement = "End_battle";
    const float CheerSeconds = 0.35f;
    const float Swell = 0.35f;

    public Image itemIcon = null!;
    public Label countTxt = null!;
    public Label claimedTxt = null!;
    public Label getNowTxt = null!;
    public Button btn = null!;

    /// <summary>A tag that asks for the tap which pays, so that it never reads as paid already.</summary>
    UiElement getNow = null!;

    /// <summary>A currency's id above, or an item's.</summary>
    public int itemID;
    public int count;
    public bool claimed;

    /// <summary>Where an item is reported to have come from.</summary>
    public string battleType = "";

    /// <param name="onOpened">For a gift box, which a tap shows rather than pays.</param>
    public static EndgameRewardPanel Create(string icon, Action? onOpened = null)
    {
        var line = new EndgameRewardPanel();
        var tile = Kit.Tile(168)
            .Show(Sprite.Icon(icon), tone: onOpened is null ? Tone.Paper : Tone.Gold);
        (line.itemIcon, line.countTxt) = (tile.Icon, tile.Amount);
        // The count swells about the corner that it is written into: about its middle, a short one such as
        // the diamonds' "1" stood half out of its tile as it swelled.
        line.countTxt.Pivot = Anchor.BottomRight;
        line.btn = Kit.Tappable(
            onOpened is null ? line.OnClick_Btn : line.OnClick_GetGiftBox + onOpened,
            Kit.Column(
                    tile,
                    line.claimedTxt = Kit.Text("Claimed", TextStyle.Caption).OneLine(),
                    line.getNow = Kit.Badge(
                            Tone.Confirm,
                            line.getNowTxt = Kit.Text("Get_now", TextStyle.Small).OneLine()
                        )
                        .Pulsing(0.06f)
                )
                .Gap(2)
        );
        return line.btn.Named(Path.GetFileName(icon)).Add(line);
    }

    /// <summary>Adds a reward to what the player has. Nothing is paid for 0 or less.</summary>
    public static void Pay(int id, int amount, string placement)
    {
        if (amount <= 0)
            return;

        var reward = id switch
        {
            Coin => RewardLine.Coins(amount),
            Food => RewardLine.Food(amount),
            Diamond => RewardLine.Diamonds(amount),
            _ => RewardLine.Items(id, amount),
        };
        reward.Grant(placement);
    }

    public void Init(int itemID, int count, bool claimed, string battleType)
    {
        (this.itemID, this.count, this.claimed, this.battleType) = (
            itemID,
            count,
            claimed,
            battleType
        );
        if (itemID is >= ItemIds.SproutBall and <= ItemIds.CrownBall)
            itemIcon.Sprite = AssetsSO.Instance.GetItemAsset(itemID).icon;

        countTxt.KillTweens();
        countTxt.Text = $"{count}";
        Refresh();
        if (claimed)
            ClaimReward();
    }

    /// <summary>Shows an amount and pays it at once, or hides when there is none.</summary>
    public void ShowPaid(int itemID, int count, string battleType = "")
    {
        SetActive(count > 0);
        Init(itemID, count, claimed: true, battleType);
    }

    /// <summary>
    /// Swells the amount once, after the delay. It reads what was paid from the first frame: counted
    /// up from one, it said "1" under "Claimed" for the moment that a player first looked, and was
    /// taken at its word.
    /// </summary>
    public void Cheer(float delay) => ShowAmount(count, delay);

    /// <summary>Writes an amount, and swells it after the delay.</summary>
    public void ShowAmount(int amount, float delay = 0)
    {
        countTxt.KillTweens();
        countTxt.Scaled(1).Text = $"{amount}";
        Tween
            .Value(
                0,
                1,
                CheerSeconds,
                share => countTxt.Scaled(1 + Swell * MathF.Sin(MathF.PI * share))
            )
            .WithDelay(delay)
            .WithTarget(countTxt)
            .Unscaled();
    }

    public void Refresh()
    {
        claimedTxt.SetActive(claimed);
        getNow.SetActive(!claimed);
        btn.Enabled = !claimed;
    }

    public void ClaimReward() => Pay(itemID, count, itemID < 0 ? Placement : battleType);

    public void OnClick_Btn()
    {
        if (claimed)
            return;

        claimed = true;
        ClaimReward();
        Refresh();
    }

    public void OnClick_GetGiftBox()
    {
        claimed = true;
        Refresh();
    }
}
