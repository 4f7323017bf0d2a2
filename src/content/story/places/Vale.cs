/*
 * Names the spots of world 0 that quests and gates share, each a marker on a map, some of them
 * shifted with Moved, whose first number runs east and second north. Moving a spot moves whatever
 * is placed from it.
 */
namespace Vexlor.Content;

/// <summary>Where the story happens in world 0.</summary>
public static class Vale
{
    public static readonly MapAddress Map = new(0);
    public static readonly MapAddress Home = new(0, Building: 0, Floor: 0);
    public static readonly MapAddress Gym = new(0, Building: 5, Floor: 0);

    public static readonly Spot Start = new(Map, "start");
    public static readonly Spot HomeYard = new(Map, "home_yard");
    public static readonly Spot Square = new Spot(Map, "square_west").Moved(1.3f, 1.2f);
    public static readonly Spot LabYard = new(Map, "lab_yard");
    public static readonly Spot Orchard = new(Map, "orchard_gate");
    public static readonly Spot ShopCounter = new(new(0, Building: 2, Floor: 0), "counter");
    /// <summary>
    /// Gate.Village stands 0.6 north of here.
    /// </summary>
    public static readonly Spot TownBridge = new(Map, "town_bridge");
    public static readonly Spot Meadow = new(Map, "meadow_fork");
    public static readonly Spot OldStones = new(Map, "ruins");
    public static readonly Spot PeaPatch = new(Map, "meadow_bend");

    /// <summary>The near end of the bridge to the farm, which runs from west to east.</summary>
    public static readonly Spot FarmBridge = new Spot(Map, "farm_bridge").Moved(-5.6f, 0);
    /// <summary>
    /// Shifted from the same marker as FarmBridge, so StageRight waits 3.5 + 5.6 = 9.1 east of
    /// StageLeft.
    /// </summary>
    public static readonly Spot FarmRoad = new Spot(Map, "farm_bridge").Moved(3.5f, 0);
    public static readonly Spot FarmYard = new(Map, "farm_yard");
    /// <summary>
    /// Gate.Highland is placed from here, as Gate.CoastRoad is from CoastGate.
    /// </summary>
    public static readonly Spot RouteGate = new(Map, "route_gate");
    public static readonly Spot GymYard = new(Map, "gym_1_yard");
    public static readonly Spot Fairground = new Spot(Map, "fairground").Moved(0, 0.9f);
    public static readonly Spot CoastGate = new(Map, "coast_gate");
}
