namespace Vexlor.Game.Home;

/// <summary>An egg of one element, with the ways to get and to open it.</summary>
public sealed class UpgradeEggPanel : Component
{
    const float DropFrom = -560;
    const float RestAt = -573;

    /// <summary>Get, get now, open, open now. Whoever shows the panel gives them their actions.</summary>
    public Button[] buttons = [];
    UiElement panel = null!;
    Image pieceIcon = null!;
    Image eggGenIcon = null!;

    public static readonly Template<UpgradeEggPanel> Template = new(view =>
    {
        view.buttons =
        [
            Kit.Button(Tone.Info, "Egg_get", null).Grow(),
            Kit.Button(Tone.Main, "Egg_get_now", null).Grow(),
            Kit.Button(Tone.Confirm, "Egg_open", null).Grow(),
            Kit.Button(Tone.Main, "Egg_open_now", null).Grow(),
        ];
        return Kit.Layer(
            view.panel = Kit.Panel(
                    Kit.Row(
                        view.pieceIcon = Kit.Picture(Theme.LargeIcon),
                        view.eggGenIcon = Kit.Picture()
                    ),
                    // Full-sized, each as wide as the others, so that two side by side read as a choice.
                    Kit.Row(view.buttons).Gap(Theme.Gap)
                )
                .Width(Theme.PopupWidth)
                .Pin(Anchor.Center, y: RestAt)
        );
    });

    public UpgradeEggCard.CardType type { get; private set; }

    /// <summary>The element.</summary>
    public int id { get; private set; }

    public void Init(UpgradeEggCard.CardType _type, int _id)
    {
        (type, id) = (_type, _id);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        pieceIcon.Sprite = UpgradeEggCard.IconOf(type, id);
        eggGenIcon.Sprite = AssetsSO.Instance.GetGenerationAsset(id).icon;
    }

    public void SetButtons(bool[] vls)
    {
        foreach (var (button, isShown) in buttons.Zip(vls))
            button.SetActive(isShown);
    }

    public void Animate()
    {
        panel.KillTweens();
        panel
            .Offset(0, DropFrom)
            .TweenAnchoredPosition(new Vector2(0, RestAt), 1)
            .WithEase(Ease.OutBounce);
    }
}
