namespace Vexlor.Game.Quests;

/// <summary>The name over someone's head, with a mark for what they have in store.</summary>
public sealed class NpcNamePanel : Component
{
    const float MarkSize = 72;

    static readonly List<NpcNamePanel> enabled = [];

    public Label nameText = null!;

    Image mark = null!;
    Row line = null!;

    public static readonly Template<NpcNamePanel> Template = new(panel =>
        WorldProps.Sign(
            0,
            panel.line = Kit.Row(
                    panel.mark = Kit.Picture(MarkSize).Hidden(),
                    panel.nameText = Kit.Label(TextStyle.Button).OneLine()
                )
                .Gap(Theme.SmallGap / 2),
            isName: true
        )
    );

    public void SetName(string name) => nameText.Text = name;

    public void SetNameColor(Color color) => nameText.Color = color;

    public void SetNameIcon(Sprite? icon)
    {
        mark.Sprite = icon;
        mark.SetActive(icon is not null);
    }

    public void ShowName() => line.SetActive(true);

    public void HideName() => line.SetActive(false);

    /// <summary>Where the name lies on the screen, in pixels; empty while it is not shown.</summary>
    public Rect ShownArea => line.ActiveInHierarchy ? line.ScreenRect : default;

    /// <summary>Whether it shows in full, neither faded nor fading under the interface, a place's sign or the player.</summary>
    public bool Reads => ShownArea is { IsEmpty: false } && clearance is not { IsClear: false };

    /// <summary>Adds, in pixels, where each name that reads lies, for a passing message to keep off.</summary>
    public static void GatherShown(List<Rect> areas)
    {
        foreach (var panel in enabled)
        {
            if (panel.Reads)
                areas.Add(panel.ShownArea);
        }
    }

    /// <summary>Whether anyone's name, but one if asked, lies under an area of the screen, faded or not.</summary>
    public static bool Covers(Rect area, NpcNamePanel? but = null)
    {
        foreach (var panel in enabled)
        {
            if (panel != but && panel.ShownArea.Overlaps(area))
                return true;
        }
        return false;
    }

    SignClearance? clearance;

    protected override void OnCreate() => clearance = Object.GetInChildren<SignClearance>();

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
