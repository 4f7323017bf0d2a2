namespace Vexlor.Game.World;

/// <summary>What the map screen shows of one world. Positions are the world's x and z.</summary>
/// <param name="Key">The text of its tab. With "_title", that of its heading.</param>
/// <param name="Corner">The drawing's bottom left corner.</param>
/// <param name="Extent">How much of the world the drawing covers.</param>
public sealed record WorldChart(
    int World,
    string Key,
    string Icon,
    Sprite Drawing,
    Vector2 Corner,
    Vector2 Extent
)
{
    /// <summary>The key of every world's chart, in order.</summary>
    public const string ResourcePath = "world charts";

    public Place[] Places { get; init; } = [];
    public Place[] Roads { get; init; } = [];
    public Waypoint[] Waypoints { get; init; } = [];

    /// <summary>Names written across the country, which fade as the player zooms in.</summary>
    public Region[] Regions { get; init; } = [];

    /// <summary>Things to do, which fade as the player zooms out.</summary>
    public Activity[] Activities { get; init; } = [];

    /// <summary>Whether anything is charted there: a world beyond the story's end has its tab alone.</summary>
    public bool IsCharted => Places.Length + Roads.Length + Waypoints.Length + Regions.Length > 0;

    public sealed record Place(Vector2 Position, string NameKey, string Icon);

    public sealed record Waypoint(Vector2 Position, string NameKey, int Id);

    public sealed record Region(Vector2 Position, string NameKey);

    public sealed record Activity(Vector2 Position, string Icon);
}
