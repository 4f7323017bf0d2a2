/*
 * Shows the chosen badge's model above its name, or a hint while none is chosen. Enabling the
 * panel brings up the hint and Init replaces it, so the panel must be enabled before Init; the
 * other way round, OnEnable would hide the badge again.
 */
namespace Vexlor.Game.Home;

/// <summary>The selected badge on the preview stage, or a word on how badges are won.</summary>
public sealed class BagBadgesPanel : Component
{
    UiElement showcase = null!;
    UiElement hint = null!;
    Label nameTxt = null!;

    public static readonly Template<BagBadgesPanel> Template = new(panel =>
        Kit.Stack(
            panel.showcase = Kit.Layer(
                new Podium(720).Pin(Anchor.Bottom, y: 24),
                RotatePanel.Area(),
                Kit.Pill(panel.nameTxt = Kit.Label(TextStyle.Button).OneLine())
                    .Padding(40, 8)
                    .Pin(Anchor.Bottom)
            ),
            panel.hint = Kit.Column(
                Kit.Icon("menu/badges", 300).Bobbing(),
                Kit.Text("Bag_no_badge", TextStyle.Button)
            )
        )
    );

    /// <summary>
    /// The asset's name without its spaces is the localization key: "Fire Badge" would be looked up
    /// as "FireBadge".
    /// </summary>
    public static string NameOf(int id) =>
        DataConfigManager.Instance.GetLocalize(
            AssetsSO.Instance.GetBadgesAsset(id).name.Replace(" ", "")
        );

    public void Init(int id)
    {
        ShowBadge(true);
        GameplaySceneManager.Instance.characterView.StartViewBadges(id);
        nameTxt.Text = NameOf(id);
    }

    protected override void OnEnable() => ShowBadge(false);

    protected override void OnDisable()
    {
        // A panel that is no longer alive leaves the preview stage alone.
        if (IsAlive)
            GameplaySceneManager.Instance.characterView.EndViewBadges();
    }

    void ShowBadge(bool shown)
    {
        showcase.SetActive(shown);
        hint.SetActive(!shown);
    }
}
