/*
 * Builds the charts that the map screen shows, one for each Legend. All passes every legend with
 * its position, which serves as the world's number, to ChartOf. That loads the world's map, has
 * ChartPainter make the picture, and turns the map's places, areas and waypoints into marks in x
 * and z. The legend supplies the icons and says where the names of regions stand.
 */
namespace Vexlor.Content;

/// <summary>What the map screen names in each world. Positions come from the maps, and names from texts/map.txt.</summary>
static class WorldCharts
{
    /// <summary>
    /// The order is that of the worlds: a legend's index is its world number, and a running area's
    /// value1 is an index into this list too. The names under Places and Regions are looked up in
    /// that world's map, so they must match it.
    /// </summary>
    static readonly Legend[] Legends =
    [
        new("Vale", "element/grass")
        {
            Places =
            [
                ("home_door", "menu/home"),
                ("lab_door", "map/laboratory"),
                ("shop_door", "menu/shop"),
                ("mill_door", "map/windmill"),
                ("gym_1", "badge/0"),
                ("orchard", "currency/food"),
                ("ruins", "map/landmark"),
                ("elder_tree", "map/landmark"),
            ],
            Regions =
            [
                ("town_south", 0, -2),
                // The fork is where the story first sends the player, so its mark stands there.
                ("meadow_fork", 0, -4.5f),
                ("farm_yard", 0, -4),
                ("highland_fork", 2, -2),
                ("wood_entrance", -3, -3),
                ("fairground", 0, -6.5f),
                ("pond_islet", 0, -4),
            ],
        },
        new("Coast", "element/water")
        {
            Places =
            [
                ("shop_door", "menu/shop"),
                ("inn_door", "menu/home"),
                ("fisher_door", "menu/home"),
                ("tower_door", "map/lighthouse"),
                ("gym_2", "badge/1"),
                ("hut_door", "menu/home"),
            ],
            Regions =
            [
                ("strand", 0, 0),
                ("cove", 4, 0),
                ("harbour_square", 0, -6),
                ("terrace", 0, 2),
                ("hollow", 2, 0),
                ("shell_isle", 0, -2),
                ("idol_isle", 5, 7),
                ("cape", 0, 0),
            ],
        },
        new("Canyon", "element/fire"),
        new("Marsh", "element/ghost"),
        new("Peaks", "element/ice"),
    ];

    /// <summary>
    /// An area of a type not listed here gets no activity mark. Running areas appear under Roads
    /// instead.
    /// </summary>
    static readonly Dictionary<SpecialAreaType, string> ActivityIcons = new()
    {
        [SpecialAreaType.Fishing] = "action/fish",
        [SpecialAreaType.Digging] = "action/dig",
        [SpecialAreaType.Surfing] = "action/surf",
        [SpecialAreaType.Skating] = "action/skate",
        [SpecialAreaType.MonsterRace] = "action/race",
        [SpecialAreaType.MonsterSort] = "action/sort",
        [SpecialAreaType.RPS] = "action/rps",
    };

    /// <summary>Made once and kept by the asset library, so that a drawing painted once serves every later map screen.</summary>
    public static WorldChart[] All() => [.. Legends.Select(ChartOf)];

    static WorldChart ChartOf(Legend legend, int world)
    {
        string key = $"Map_{legend.Name}";
        // A world without a map still gets a chart, blank, one unit in size and with none of the
        // lists below filled in, so the result keeps one entry for each legend.
        if (!Maps.Names(Maps.Worlds).Contains(Maps.NameOfWorld(world)))
            return new(world, key, legend.Icon, Skins.Blank, Vector2.Zero, Vector2.One);

        var map = Maps.World(world);
        var painter = new ChartPainter(map);
        string NameOf(string place) => $"{key}_{place}";
        // A waypoint takes the name of the nearest place on the map, whether or not the legend
        // lists that place. MinBy throws if the map has no places at all.
        string PlaceAt(Vector3 position) =>
            map.Places.MinBy(place => Vector3.Distance(place.Value.Position, position)).Key;

        // Names are text keys: shop_door in Vale gives Map_Vale_shop_door. A road takes its title
        // from the world in value1, so 1 gives Map_Coast_title.
        return new(world, key, legend.Icon, painter.ToSprite(), painter.Corner, painter.Extent)
        {
            Places =
            [
                .. from place in legend.Places
                select new WorldChart.Place(
                    map[place.Name].Position.XZ(),
                    NameOf(place.Name),
                    place.Icon
                ),
            ],
            Roads =
            [
                .. from road in map.Areas
                where road.specialArenaType == SpecialAreaType.Running
                select new WorldChart.Place(
                    road.localPosition.XZ(),
                    $"Map_{Legends[road.value1].Name}_title",
                    "action/run"
                ),
            ],
            Waypoints =
            [
                .. from stone in map.Outdoor.tpWaypointDatas
                select new WorldChart.Waypoint(
                    stone.localPosition.XZ(),
                    NameOf(PlaceAt(stone.localPosition)),
                    stone.id
                ),
            ],
            Regions =
            [
                .. from region in legend.Regions
                select new WorldChart.Region(
                    map[region.Near].Moved(region.East, region.North).Position.XZ(),
                    NameOf(region.Near)
                ),
            ],
            Activities =
            [
                .. from area in map.Areas
                where ActivityIcons.ContainsKey(area.specialArenaType)
                select new WorldChart.Activity(
                    area.localPosition.XZ(),
                    ActivityIcons[area.specialArenaType]
                ),
            ],
        };
    }

    sealed record Legend(string Name, string Icon)
    {
        public (string Name, string Icon)[] Places { get; init; } = [];
        /// <summary>
        /// East and North shift the name away from the place called Near: 0 and -4.5 put it 4.5 to
        /// the south.
        /// </summary>
        public (string Near, float East, float North)[] Regions { get; init; } = [];
    }
}
