namespace Vexlor.Content;

/// <summary>Where the story happens in world 1.</summary>
public static class Coast
{
    const int Tower = 8;
    const int TopFloor = 3;

    public static readonly MapAddress Map = new(1);
    public static readonly MapAddress Gym = new(1, Building: 9, Floor: 0);

    public static readonly Spot Harbour = new(Map, "harbour_square");
    public static readonly Spot Quay = new(Map, "quay");
    public static readonly Spot Lighthouse = new(Map, "tower_yard");
    public static readonly Spot Lamp = new(new(1, Tower, TopFloor), "lamp");
    public static readonly Spot GymSteps = new Spot(Map, "gym_2_steps").Moved(0, 1);

    /// <summary>
    /// Midway between the banners by the door and level with them: whoever meets someone here stands level
    /// with them at either side, and a banner just south of the two would come between them.
    /// </summary>
    public static readonly Spot GymYard = new Spot(Map, "gym_2_yard").Moved(0, -1);
    public static readonly Spot CoveGate = new Spot(Map, "cove_gate").Moved(-0.5f, 1.8f);
    public static readonly Spot Cove = new(Map, "cove");
    public static readonly Spot Island = new(Map, "shell_isle");

    /// <summary>The markers lead to the elevator, so it must stop at every floor.</summary>
    public static void OpenLighthouse()
    {
        for (int floor = 0; floor <= TopFloor; floor++)
            StoryWorld.SetFloorOpen(Map.World, Tower, floor, open: true);
    }
}
