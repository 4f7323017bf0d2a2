namespace Vexlor.Game.BattleUI;

/// <summary>One reward of a battle. It pays once: as it is filled in, or when it is tapped.</summary>
public sealed class EndgameRewardPanel : Component
{
    public const int Coin = -1;
    public const int Food = -2;
    public const int Diamond = -3;

    const string Placement = "End_battle";
    const float CountSeconds = 0.6f;

    public Image itemIcon = null!;
    public Label countTxt = null!;
    public Label claimedTxt = null!;
    public Label getNowTxt = null!;
    public Button btn = null!;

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
        line.btn = Kit.Tappable(
            onOpened is null ? line.OnClick_Btn : line.OnClick_GetGiftBox + onOpened,
            Kit.Column(
                    tile,
                    line.claimedTxt = Kit.Text("Claimed", TextStyle.Caption).OneLine(),
                    line.getNowTxt = Kit.Text("Get_now", TextStyle.Small)
                        .Tinted(Theme.Highlight)
                        .OneLine()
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
    /// Runs the number up from one, after a wait at one: a paid line under "Claimed" never reads as
    /// nothing, even for the moment before its count.
    /// </summary>
    public void CountUp(float delay)
    {
        countTxt.Text = $"{Math.Min(1, count)}";
        Tween
            .Count(Math.Min(1, count), count, CountSeconds, shown => countTxt.Text = $"{shown}")
            .WithDelay(delay)
            .WithTarget(countTxt)
            .Unscaled();
    }

    public void Refresh()
    {
        claimedTxt.SetActive(claimed);
        getNowTxt.SetActive(!claimed);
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
