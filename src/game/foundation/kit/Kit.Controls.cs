/*
 * Builds the controls a player sets or steers with, putting together skins, icons and labels and
 * giving them their sizes. Slider, Toggle, CheckBox and TextField subscribe onChanged to the
 * control's Changed event, where null adds no handler. Toggle and CheckBox get the click sound
 * from WithClickSound, and a tab gets it through Tappable. Tabs takes finished buttons, such as
 * those Tab makes, lays them side by side and gives them to a BottomBarController.
 */
namespace Vexlor.Game.Foundation;

partial class Kit
{
    const float BarHeight = 40;
    const float SwitchHeight = 68;

    public static ValueBar Bar(Tone tone, float height = BarHeight) => new(tone, height);

    public static Slider Slider(Action<float>? onChanged = null)
    {
        // The insets follow from the heights: 68 less twice 14 leaves the track its 40, and 68
        // less twice 18 leaves the fill 32. Change a height and these must change too.
        var slider = new Slider(
            new Image(Skins.BarTrack(BarHeight)).Fill(0, 14, 0, 14),
            new Image(Skins.BarFill(Tone.Confirm, BarHeight - 8)).Fill(4, 18, 4, 18),
            new Image(Skins.Knob).Size(SwitchHeight)
        );
        slider.Changed += onChanged;
        return slider.Height(SwitchHeight).MinSize(width: 300);
    }

    /// <summary>An on and off switch.</summary>
    public static Toggle Toggle(Action<bool>? onChanged = null)
    {
        // The fill is inset by 4 on each side, which matches its skin height of 60 in a switch of
        // 68. The knob is 8 larger than the switch, so it stands out over the track.
        var whenOn = Layer(
            new Image(Skins.BarFill(Tone.Confirm, SwitchHeight - 8)).Fill(4),
            new Image(Skins.Knob).Size(SwitchHeight + 8).Pin(Anchor.Right, x: 2)
        );
        var whenOff = new Image(Skins.Knob).Size(SwitchHeight + 8).Pin(Anchor.Left, x: -2);
        var toggle = new Toggle(whenOn, whenOff, new Image(Skins.BarTrack(SwitchHeight)).Fill());
        toggle.Changed += onChanged;
        return WithClickSound(toggle).Size(136, SwitchHeight);
    }

    public static Toggle CheckBox(Action<bool>? onChanged = null)
    {
        // The multiplier draws the card skin smaller, so that its corners suit so small a box.
        var box = new Image(Skins.Card(Tone.Paper)) { PixelsPerUnitMultiplier = 1.3f };
        var toggle = new Toggle(
            Icon("control/check", 64).Pin(Anchor.Center, 4, 8),
            null,
            box.Fill()
        );
        toggle.Changed += onChanged;
        return WithClickSound(toggle).Size(SwitchHeight, SwitchHeight + 4);
    }

    public static TextInput TextField(string placeholderKey, Action<string>? onChanged = null)
    {
        var placeholder = Text(placeholderKey).Tinted(Theme.SoftInk).OneLine();
        var field = new TextInput(
            Label(TextStyle.Heading),
            placeholder,
            new Image(Skins.Well).Fill()
        );
        field.Changed += onChanged;
        return field.Padding(Theme.Margin, 6, Theme.Margin, 0).Height(108).MinSize(width: 400);
    }

    /// <summary>The width and height of a thumb stick's ring.</summary>
    public const float StickSize = 320;

    /// <summary>A thumb stick. Size its area and set <c>IsFloating</c> to let it come to the thumb.</summary>
    public static Joystick Joystick() =>
        new(new Image(Skins.StickBase).Size(StickSize), new Image(Skins.Knob).Size(132));

    /// <summary>A row of equal tabs. Put it in a <see cref="Dock"/> at the foot of a screen.</summary>
    public const string TabsName = "Tabs";

    public static BottomBarController Tabs(params Button[] tabs)
    {
        // Anchors hold the tabs in place, since the chosen one moves to the front of its siblings.
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].FillWidth(Theme.SmallGap / 2);
            // The cast keeps this from being a whole-number division, which would put every left
            // edge at 0. Of four tabs, the second runs from 0.25 to 0.5.
            tabs[i].AnchorMin = new((float)i / tabs.Length, 0.5f);
            tabs[i].AnchorMax = new((i + 1f) / tabs.Length, 0.5f);
        }

        var controller = new BottomBarController
        {
            btns = [.. tabs],
            unSelectText = [.. tabs.Select(tab => tab.Label!)],
        };
        // Starts with the first tab chosen.
        controller.SelectPanelNumber(0);
        // Add returns the controller, which is what the caller gets. Max passes over tabs without
        // a fixed height and gives null only if none has one, hence the 0.
        return Stack(tabs)
            .Named(TabsName)
            .Height(tabs.Max(tab => tab.FixedHeight) ?? 0)
            .Add(controller);
    }

    /// <summary>A tab: child 0 is its resting look and child 1 its chosen one. Without an icon it is low.</summary>
    public static Button Tab(string? icon, string key, Action? onClick)
    {
        var resting = TabFace(
            icon is null ? Skins.Button(Tone.Neutral) : Skins.Tray,
            icon,
            key,
            iconSize: 88
        );
        // Built with a larger icon and hidden, so a new tab shows its resting look.
        var chosen = TabFace(Skins.Button(Tone.Gold), icon, key, iconSize: 104).Hidden();
        // With an icon, the negative inset makes the chosen face 34 taller than the tab's 154, so
        // it stands out of the row. Without one, both faces fill the tab exactly.
        return Tappable(
                onClick,
                resting.Fill(0, 4, 0, icon is null ? 0 : 6),
                chosen.Fill(0, icon is null ? 0 : -34, 0, 0)
            )
            .Named(key)
            .Height(icon is null ? Theme.SmallButtonHeight : 154);
    }

    static Image TabFace(Sprite skin, string? icon, string key, float iconSize)
    {
        // The with expression makes a changed copy, so the shared Value style keeps its own size.
        var caption = Text(key, TextStyle.Value with { Size = 34 })
            .OneLine()
            .AlignSelf(Alignment.Center);
        SceneObject content = icon is null
            ? caption
            : Column(Icon(icon, iconSize), caption).Gap(-6);
        // The tray skin takes 2 of padding where the button skins take 16. The comparison needs
        // Skins.Tray to give an equal sprite each time it is read.
        return new Image(skin, content).Padding(12, 0, 12, skin == Skins.Tray ? 2 : 16);
    }
}
