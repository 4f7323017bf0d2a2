using System.Text.Json.Serialization;

namespace Vexlor.Game.Data;

/// <summary>The player's profile. All that is saved is declared in this file, in the order of the saved form.</summary>
public sealed partial class UserDataRuntime
{
    /// <summary>Stands in a slot that holds no id.</summary>
    public const int None = -1;

    /// <summary>The id that the next monster to be owned will get.</summary>
    [Saved]
    public int UniqueMonsterCode { get; set; } = 20;

    /// <summary>The character has been created.</summary>
    [Saved]
    public bool HasInit { get; set; }

    [Saved]
    public string UserName { get; set; } = "";

    [Saved]
    public string UserId { get; set; } = "";

    [Saved]
    public int Coin { get; private set; }

    [Saved]
    public int Food { get; private set; }

    [Saved]
    public int Diamond { get; private set; }

    /// <summary>The unique id of the monster that walks behind the player.</summary>
    [Saved]
    public int CurrentMonsterFollow { get; set; } = None;

    [Saved]
    public bool IsMale { get; set; }

    /// <summary>The starter's species.</summary>
    [Saved]
    public int FirstMonsterFollow { get; set; } = None;

    // Totals ever earned, and ever spent as negative sums.
    public int foodIn;
    public int foodOut;
    public int coinIn;
    public int coinOut;
    public int diamondIn;
    public int diamondOut;

    public int luckyPointDay;
    public int vipPoint;
    public int reduceBalancingPoint;
    public int maxRewardLuckyPoint;
    public int maxIntersLuckyPoint;

    [Saved]
    public bool CanSurfing { get; set; }

    [Saved]
    public bool CanSkating { get; set; }

    [Saved]
    public bool CanBreaking { get; set; }

    [Saved]
    public bool CanTeleporting { get; set; }

    public bool canFishing;

    [Saved]
    public int CurrentColorID { get; set; }

    [Saved]
    public int CurrentHatID { get; set; } = None;

    [Saved]
    public int CurrentSkinID { get; set; } = None;

    [Saved]
    public int CurrentRodID { get; set; } = None;

    [Saved]
    public int CurrentVehicleID { get; set; } = None;

    /// <summary>The outfit chosen at the start, worn again when a rented one runs out.</summary>
    [Saved]
    public int DefaultSkinID { get; set; }

    public string lastTimeUserEnterGame = "";

    /// <summary>Seconds of game time.</summary>
    [Saved("playtime")]
    public float PlayTime { get; set; }

    [Saved]
    public int AvatarPvpId { get; private set; }

    public UserQuestDataRuntime userQuest = new();
    public List<UserMonsterDataRuntime> unlockedMonsters = [];

    // The avatar: a species and one of its evolution stages.
    public int idMonsterIcon;
    public int levelMonsterIcon;

    [Saved]
    public UserBagDataRuntime Bag { get; private set; } = new();

    /// <summary>Today's apple-pack offer.</summary>
    [Saved]
    public int CurrentFoodPackID { get; private set; }

    [Saved]
    public int UpgradeMonsterAdsCounter { get; set; }

    [Saved]
    public bool HasBuyAppleSale { get; set; }

    /// <summary>The line-up for the arena.</summary>
    [Saved]
    public List<Zel.MonsterCardData> MonsterLineUpData { get; set; } = [];

    /// <summary>The line-up last used outside the arena.</summary>
    public List<Zel.MonsterCardData> savedLineUpData = [];
    public XmasEventDataRuntime xmasEventData = new();

    /// <summary>The upgrade panel's running count of what it has fed.</summary>
    [JsonIgnore]
    public int cachedCount;

    /// <summary>The device's date at the last reset of the minigames and Christmas tasks.</summary>
    public DateTime LastTimeEnterGame
    {
        get => DateText.Read(lastTimeUserEnterGame);
        set => lastTimeUserEnterGame = DateText.Write(value);
    }
}
