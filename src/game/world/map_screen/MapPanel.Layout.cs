namespace Vexlor.Game.World;

partial class MapPanel
{
    /// <summary>Canvas units to a cell of the world, along x and along z.</summary>
    static readonly Vector2 Scale = new(26);

    public UiElement rectMap = null!;
    public MinimapDialogue miniMapDialogue = null!;

    WorldChart chart = null!;
    Image imageMap = null!;
    MinimapCanvasGroup[] minimapCanvasGroups = [];
    MinimapInteractable[] minimapInteracables = [];
    UiElement[] regionNames = [];
    Image[] activityIcons = [];

    /// <summary>Where each name is written, before it steps aside for a mark.</summary>
    Vector2[] namePlaces = [];

    public int worldID => chart.World;

    public bool IsCharted => chart.IsCharted;

    public MapScreen Screen { get; private set; } = null!;

    public static MapPanel Create(WorldChart chart, MapScreen screen) =>
        new Template<MapPanel>(panel =>
        {
            (panel.chart, panel.Screen) = (chart, screen);
            return panel.Build();
        }).Build();

    UiElement Build()
    {
        minimapInteracables =
        [
            .. chart.Places.Select(place =>
                Locate(MinimapCustomPoint.Create(place), place.Position)
            ),
            .. chart.Roads.Select(road => Locate(MinimapGoToCity.Create(road), road.Position)),
            .. chart.Waypoints.Select(stone =>
                Locate(MinimapTeleport.Create(stone), stone.Position)
            ),
        ];
        activityIcons =
        [
            .. chart.Activities.Select(activity =>
                Locate(Kit.Icon(activity.Icon, Theme.SmallIcon), activity.Position)
            ),
        ];
        var activities = Kit.Layer(activityIcons);
        regionNames =
        [
            .. chart.Regions.Select(region =>
                Locate(Kit.Text(region.NameKey, TextStyle.Value).OneLine(), region.Position)
            ),
        ];
        namePlaces = [.. regionNames.Select(name => name.AnchoredPosition)];
        var regions = Kit.Layer(regionNames);
        minimapCanvasGroups =
        [
            new(activities.Group, aValue: 5, bValue: -0.3f),
            // The names go between two notches of the wheel, so that none rests half gone, grey on the grass.
            new(regions.Group, aValue: -10, bValue: 6.2f),
        ];

        imageMap = new Image(
            chart.Drawing,
            [
                activities,
                regions,
                .. minimapInteracables.Select(marker => marker.Object),
                miniMapDialogue = MinimapDialogue.Template.Build(),
            ]
        );
        var size = chart.Extent * Scale;
        return rectMap = Kit.Stack(imageMap.Fill())
            .Named($"{chart.Key}_panel")
            .Size(size.X, size.Y);
    }

    /// <summary>Puts something's middle on the point of the drawing that stands for a place in the world.</summary>
    T Locate<T>(T marker, Vector2 position)
        where T : ISceneNode
    {
        var point = (position - chart.Corner) * Scale;
        return marker.Pin(Anchor.BottomLeft, point.X, point.Y).Pivot(Anchor.Center);
    }
}
