/*
 * Builds the map screen's element tree and fills the fields that the rest of MapScreen works
 * through. The arguments in Build are evaluated in order: ViewPort creates the panels and their
 * scroll view, TravelButton and Tabs add the controls, and PlayerMarker is attached last. The
 * panels share one scroll view, one travel button and one player marker. Panels and travel button
 * start hidden, until OnClick_ChangeMap shows a panel and SetButtonInteract the button.
 */
namespace Vexlor.Game.World;

partial class MapScreen
{
    const float AvatarSize = 104;
    const float HandSize = 150;

    public MapPanel[] panelMaps = [];
    public ScrollView scrollRect = null!;
    public UiElement playerTransform = null!;

    Button[] buttonMaps = [];
    Image[] lockMaps = [];
    BottomBarController bottomBarController = null!;
    Label title = null!;
    Button btnBack = null!;
    PlayerAvatar playerAvatar = null!;
    UiElement goBtnInteract = null!;
    Button btnInteract = null!;
    Image imageInteract = null!;
    Image imageNavigate = null!;
    Stack page = null!;

    /// <param name="charts">One for each world, in order.</param>
    public static Template<MapScreen> TemplateOf(WorldChart[] charts) =>
        new(screen => screen.Build(charts));

    Stack Build(WorldChart[] charts)
    {
        var frame = Kit.Screen(
            title = Kit.Label(TextStyle.Title),
            OnClick_Back,
            Kit.Panel(Kit.Stack(ViewPort(charts).Fill(), TravelButton()).Grow())
                .Padding(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Margin),
            footer: Kit.Dock(Tabs(charts))
        );
        // Kit.Screen makes the back button itself, so it is looked up by name; First throws if no
        // button is named "Back".
        btnBack = frame.Descendants<Button>().First(button => button.Name == "Back");
        // The marker only starts out on the page: SetPlayerIndicator moves it onto the current
        // world's drawing when the screen is enabled.
        return page = frame.With(playerTransform = PlayerMarker());
    }

    Image ViewPort(WorldChart[] charts)
    {
        panelMaps = Array.ConvertAll(charts, chart => MapPanel.Create(chart, this).Hidden());
        scrollRect = new(panelMaps[0].rectMap, ScrollAxes.Both)
        {
            MinZoom = MapPanel.MinZoom,
            MaxZoom = MapPanel.MaxZoom,
        };
        foreach (var panel in panelMaps)
            scrollRect.Content = panel.rectMap;
        // _selectedIndex is -1 until OnClick_ChangeMap sets it, which it does before it touches
        // the zoom limit or centres the view, so the index is valid by then.
        scrollRect.ZoomChanged += _ => panelMaps[_selectedIndex].OnMapScaleChanged();
        return new Image(Sprite.Rounded(Theme.Gap), scrollRect.Fill()).Tinted(Theme.Well).Masked();
    }

    BottomBarController Tabs(WorldChart[] charts)
    {
        // Made before the tabs, which each take lockMaps[chart.World]: a chart's World must equal
        // its position in the array, 1 for the second.
        lockMaps = Array.ConvertAll(
            charts,
            _ => Kit.Icon("control/lock", Theme.SmallIcon).Pin(Anchor.TopRight)
        );
        buttonMaps = Array.ConvertAll(
            charts,
            chart =>
                Kit.Tab(chart.Icon, chart.Key, () => OnClick_Tab(chart.World))
                    .With(lockMaps[chart.World])
        );
        return bottomBarController = Kit.Tabs(buttonMaps);
    }

    UiElement TravelButton()
    {
        btnInteract = Kit.Button(
                Tone.Main,
                OnClick_Interaction,
                imageInteract = Kit.Picture(),
                Kit.Text("Action_Travel", TextStyle.Button).OneLine()
            )
            .Named("Map_travel")
            .Large();
        imageNavigate = btnInteract.Image!;
        return goBtnInteract = Kit.Stack(btnInteract)
            .Pin(Anchor.Bottom, y: Theme.LargeGap)
            .Hidden();
    }

    /// <summary>A portrait on a pointer, whose tip is where the player is.</summary>
    UiElement PlayerMarker() =>
        Kit.Stack(
                Kit.Stack(
                        Kit.Icon("control/pointer", Theme.SmallIcon).Pin(Anchor.Bottom),
                        (playerAvatar = new(AvatarSize)).Pin(Anchor.Top)
                    )
                    .Size(AvatarSize, AvatarSize + Theme.Margin)
                    .Pin(Anchor.Bottom)
            )
            .Named("You")
            .Size(0);
}
