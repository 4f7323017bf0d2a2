namespace Vexlor.Game.Home;

/// <summary>A gift box: its model, what it may hold, and the counters that keep bad luck from lasting.</summary>
public sealed partial class GiftBoxController : Component
{
    const float RewardSeconds = 1.5f;
    const int HighestRoll = 100;

    /// <summary>Names the saved pity record.</summary>
    public string nameid = "pack_0";
    public Animator animator = null!;

    /// <summary>At least three rows. The first three have pity.</summary>
    public Item[] items = [];

    List<Item>? contents;

    public Data data { get; private set; } = new();

    string PreferenceKey => $"data_{nameid}";

    public static Template<GiftBoxController> TemplateOf(
        string model,
        string nameid,
        Item[] items
    ) =>
        new(box =>
        {
            (box.nameid, box.items) = (nameid, items);
            return box.animator = BodyControllers
                .Figure(model, controller: GiftBoxMotion.Controller)
                .Animator;
        });

    /// <summary>The row whose share of the rates holds a roll, or -1.</summary>
    public static int RowOf(Item[] rows, int roll)
    {
        int end = 0;
        return Array.FindIndex(rows, row => roll < (end += row.StartRate));
    }

    /// <summary>Plays the opening, and then hands over one reward for each box.</summary>
    public void OpenBox(int count, Action<List<Item>> callback)
    {
        AudioManager.Instance.PlaySoundCloseDoor();
        animator.Play(BodyStates.Open);
        Timer.Schedule(this, GiftBoxMotion.LidSeconds, AudioManager.Instance.PlaySoundOpenChest);
        Timer.Schedule(this, RewardSeconds, () => callback(Contents(count)));
    }

    /// <summary>Drawn when first asked for, and the same for as long as this box is shown.</summary>
    public List<Item> Contents(int count) => contents ??= Draw(count);

    public List<Item> Draw(int count)
    {
        LoadData();
        List<Item> drawn = [];
        while (drawn.Count < count)
        {
            int row = GetItemIndex();
            data.Count(row);
            drawn.Add(items[row]);
        }
        SaveData();
        return drawn;
    }

    public int GetItemIndex()
    {
        int row = RowOf(items, Chance.Range(0, HighestRoll + 1));
        if (row < 0)
        {
            Log.Info("Item index = -1, có gì sai sai");
            row = Chance.Range(0, items.Length);
        }
        return data.RowOwed(items) ?? row;
    }

    public void LoadData()
    {
        string stored = Preferences.GetString(PreferenceKey);
        Log.Info(stored);
        data = RecordJson.Read<Data>(stored) ?? new();
    }

    public void SaveData() => Preferences.SetString(PreferenceKey, RecordJson.Write(data));

    protected override void OnEnable()
    {
        contents = null;
        animator.Rebind();
    }
}
