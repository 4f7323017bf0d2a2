namespace Vexlor.Content;

/// <summary>Where a map's paths run and its tall grass grows, for the way shown to the player, which keeps to the one and out of the other.</summary>
static class GroundCovers
{
    /// <summary>Tall grass of every colour is this model.</summary>
    const string TallGrass = "scenery/nature/tall_grass";

    public static IEnumerable<MapGroundPatchDataConfig> Of(AuthoredMap map)
    {
        var grass = map
            .Scenery.Where(placed => placed.Kind.Model == TallGrass)
            .Select(placed => MapGrid.CellAt(placed.Place.Position.XZ()))
            .ToHashSet();
        var grid = map.Grid;
        // A bridge carries its path over the water.
        bool IsPath(Vector2Int cell) =>
            grid[cell] is { IsSolid: false } on && (on.Ground == Ground.Path || on.IsDeck);
        return Patches(GroundCover.TallGrass, grass.Contains)
            .Concat(Patches(GroundCover.Path, cell => IsPath(cell) && !grass.Contains(cell)));

        IEnumerable<MapGroundPatchDataConfig> Patches(
            GroundCover cover,
            Func<Vector2Int, bool> isCovered
        ) =>
            grid
                .Drawn.Cover(isCovered)
                .Select(area => new MapGroundPatchDataConfig(cover, area.First, area.Last));
    }
}
