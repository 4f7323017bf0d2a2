/*
 * Draws a world's map picture with Skia, measuring in map cells and not in pixels. Paint sets up
 * the canvas and then works from the bottom layer up: ground, water, decks, plants, buildings.
 * Patch is the main tool for areas: it picks cells by a test, has CellOutline run a smooth line
 * round them, then fills and edges the shape. The drawing methods share the canvas field, which
 * Paint sets, so they work only from inside it. Corner and Extent tell the caller which part of
 * the world the picture covers.
 */
using SkiaSharp;

namespace Vexlor.Content;

/// <summary>Paints a world from its grid, in its own colours, as a picture-book map.</summary>
sealed class ChartPainter(AuthoredMap map)
{
    const int PixelsPerCell = 24;
    const int Margin = 3;

    /// <summary>How much of its face a cliff shows, in cells.</summary>
    const float CliffFace = 0.55f;
    const float Line = 0.16f;

    static readonly Color Timber = Color.Hex(0xd89c5c);
    static readonly Color Plaster = Color.Hex(0xfff6dc);
    static readonly Color[] Roofs = [Color.Hex(0xf06050), Color.Hex(0x5888e8), Color.Hex(0xffa038)];

    readonly CellArea area = map.Grid.Drawn.Grown(Margin);
    readonly TerrainPalette colors = map.Theme.Palette;
    SKCanvas canvas = null!;

    public Vector2 Extent => new(area.Width, area.Depth);

    /// <summary>
    /// The lowest x and z in the picture. An area 40 wide and 30 deep, centred on (5, 0), has its
    /// corner at (-15, -15).
    /// </summary>
    public Vector2 Corner => area.Center - Extent / 2;

    /// <summary>
    /// Painted on a worker when it is first shown, so a world that is never looked at costs nothing and
    /// the map opens without a pause.
    /// </summary>
    public Sprite ToSprite() => Sprite.MadeAside($"{map.Name} chart", Extent.X, Extent.Y, Paint);

    /// <summary>
    /// A width of zero gives a filling brush and a larger one a stroke. Widths are in cells because
    /// the canvas is scaled. The caller disposes of the paint.
    /// </summary>
    static SKPaint Brush(Color color, float width = 0) =>
        new()
        {
            IsAntialias = true,
            ColorF = new(color.R, color.G, color.B, color.A),
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };

    static Color Darker(Color color, float amount = 0.3f) => Color.Lerp(color, Theme.Ink, amount);

    Texture Paint() =>
        new Texture(area.Width * PixelsPerCell, area.Depth * PixelsPerCell)
        {
            Mipmaps = true,
        }.Paint(target =>
        {
            canvas = target;
            // The negative scale turns z upwards, so north is at the top. With a depth of 40
            // cells, a point 10 north of the corner lands (40 - 10) * 24 = 720 pixels down. It
            // also makes a rectangle's Top its southern edge in the methods below.
            canvas.Scale(PixelsPerCell, -PixelsPerCell);
            canvas.Translate(-Corner.X, -Corner.Y - Extent.Y);
            PaintGround();
            PaintWater();
            Patch(cell => cell.IsDeck, Timber, Darker(Timber));
            PaintPlants();
            PaintBuildings();
        });

    void PaintGround()
    {
        Patch(_ => true, colors.Grass);
        // Levels run from low to high and each takes in the cells above it, so a terrace is laid
        // over unbroken ground and leaves no gap at its rounded edge.
        for (int level = 0; level <= map.Grid.TopLevel; level++)
        {
            bool IsAsHigh(Cell cell) => cell.Level >= level;
            var turf = Color.Lerp(colors.Grass, colors.GrassPatch, 0.35f + 0.25f * level);
            if (level > 0)
            {
                // The shape is drawn in rock 0.55 cells to the south, then covered by turf in its
                // true place, which leaves a strip of cliff along southern edges. The second
                // Translate must undo the first, or all that follows would be shifted.
                canvas.Translate(0, -CliffFace);
                Patch(IsAsHigh, map.Theme.Rock[1], Darker(map.Theme.Rock[0]));
                canvas.Translate(0, CliffFace);
            }
            Patch(IsAsHigh, turf, map.Theme.Lip[2]);

            bool Is(Cell cell, Ground ground) => cell.Level == level && cell.Ground == ground;
            Patch(cell => Is(cell, Ground.Grass) && cell.IsSolid, colors.GrassUnderPlants);
            Patch(cell => Is(cell, Ground.Path), colors.Path, colors.PathEdge);
            // Snow and ice are filled as one shape first, so no turf shows through where their
            // rounded edges meet.
            Patch(cell => Is(cell, Ground.Snow) || Is(cell, Ground.Ice), map.Theme.Ice[2]);
            Patch(cell => Is(cell, Ground.Ice), map.Theme.Ice[0], Color.White);
        }
        foreach (var (top, _) in map.Stairs)
        {
            // Raising Top shrinks the box from the south, so boxes 1.2, 0.8 and 0.4 deep lie on
            // each other and show as three steps. Stopping at Line and not at zero keeps a
            // rounding remainder from adding a fourth.
            var flight = SKRect.Create(top.X - 1, top.Z - 1, 2, 1.2f);
            for (; flight.Height > Line; flight.Top += 0.4f)
                Box(flight, Plaster);
        }
    }

    void PaintWater()
    {
        const float ShallowsWidth = 1.8f;
        using var water = Outline(cell => cell.IsWet);
        canvas.Save();
        canvas.ClipPath(water, antialias: true);
        Draw(water, Color.Lerp(colors.Depths, colors.Shallows, 0.25f));
        // The outer half of each stroke is clipped away, so the two bands reach 1.8 and 0.9 cells
        // in from the shore and overlap beside it.
        Draw(water, colors.Shallows.WithAlpha(0.3f), 2 * ShallowsWidth);
        Draw(water, colors.Shallows.WithAlpha(0.6f), ShallowsWidth);
        canvas.Restore();
        Draw(water, colors.Foam, 1.5f * Line);

        using var pen = Brush(colors.Foam.WithAlpha(0.7f), 0.7f * Line);
        foreach (var cell in area.Cells())
        {
            if (
                Noise.At(cell.X, cell.Y, 0) > 0.04f
                || map.Grid.AnyNear(cell, 2, near => !near.IsWet)
            )
                continue;
            // On the flipped canvas both arcs sag, and side by side they make one ripple 1.4 cells
            // wide.
            canvas.DrawArc(SKRect.Create(cell.X - 0.7f, cell.Y, 0.7f, 0.5f), 180, 180, false, pen);
            canvas.DrawArc(SKRect.Create(cell.X, cell.Y, 0.7f, 0.5f), 180, 180, false, pen);
        }
    }

    /// <summary>From the north down, so that nearer crowns overlap further ones.</summary>
    void PaintPlants()
    {
        using var blade = Brush(Darker(colors.GrassUnderPlants, 0.12f), 0.8f * Line);
        // A lookup gives an empty group for a symbol on which nothing grows, so Grows is false
        // there. Only the key of a growth's first kind counts.
        var grown = map
            .Growths.SelectMany(growth => growth.Symbols, (growth, symbol) => (symbol, growth))
            .ToLookup(rule => rule.symbol, rule => rule.growth.Kinds[0].Key);
        foreach (var at in area.Cells().Reverse())
        {
            var cell = map.Grid[at];
            bool Grows(string kind) => grown[cell.Symbol].Any(key => key.Contains(kind));
            // Crowns are wider than a cell, so a checkerboard of them closes up. A negative odd
            // sum leaves -1, which fails the test just as 1 does.
            if (
                cell is { IsSolid: true, Ground: Ground.Grass or Ground.Snow }
                && (at.X + at.Y) % 2 == 0
            )
                Tree(
                    at,
                    Grows("blossom") ? Color.Hex(0xffa8c4)
                        : cell.Ground == Ground.Snow ? Color.Hex(0xb8e0ec)
                        : Color.Lerp(
                            Color.Hex(0x2f9a5a),
                            Color.Hex(0x5cc054),
                            Noise.At(at.X, at.Y, 1)
                        )
                );
            else if (Grows("tall_grass") || Grows("sea_grass") || Grows("wheat"))
                foreach (float lean in new[] { -0.28f, 0, 0.28f })
                    canvas.DrawLine(at.X + lean / 2, at.Y - 0.2f, at.X + lean, at.Y + 0.22f, blade);
        }
    }

    void Tree(Vector2Int cell, Color leaves)
    {
        float radius = 0.72f + 0.16f * Noise.At(cell.X, cell.Y, 2);
        var centre = new SKPoint(cell.X + 0.4f * Noise.At(cell.X, cell.Y, 3) - 0.2f, cell.Y + 0.2f);
        Disc(centre + new SKPoint(0, -0.1f), radius + 0.08f, Darker(leaves));
        Disc(centre, radius, leaves);
        Disc(centre + new SKPoint(-0.18f, 0.22f), radius / 2, Color.Lerp(leaves, Plaster, 0.25f));
    }

    void PaintBuildings()
    {
        const float SmallestHouse = 2;
        var houses = map.Scenery.Where(placed =>
            placed.Kind.Box is { X: > SmallestHouse, Y: > SmallestHouse }
        );
        foreach (var (index, house) in houses.Index())
        {
            var (middle, size) = (house.Place.Position, house.Kind.Box!.Value);
            var walls = SKRect.Create(middle.X - size.X / 2, middle.Z - size.Y / 2, size.X, size.Y);
            Box(walls, Plaster);
            // The roof starts 0.9 cells north of the front, leaving wall and door in view, and
            // passes the back by 0.5. Its colour repeats after three houses.
            Box(
                new(walls.Left - Line, walls.Top + 0.9f, walls.Right + Line, walls.Bottom + 0.5f),
                Roofs[index % Roofs.Length]
            );
            Box(SKRect.Create(middle.X - 0.25f, walls.Top, 0.5f, 0.6f), Timber);
        }
    }

    /// <summary>
    /// Cells are tested beyond the picture's edge, so a shape that runs on past it has its outer
    /// line out of sight. The caller disposes of the path.
    /// </summary>
    SKPath Outline(Func<Cell, bool> isInside) =>
        CellOutline.Of(area.Grown(Margin), cell => isInside(map.Grid[cell]));

    void Patch(Func<Cell, bool> isInside, Color fill, Color? edge = null)
    {
        using var outline = Outline(isInside);
        Draw(outline, fill);
        if (edge is { } line)
            Draw(outline, line, Line);
    }

    void Draw(SKPath path, Color color, float width = 0)
    {
        using var brush = Brush(color, width);
        canvas.DrawPath(path, brush);
    }

    void Disc(SKPoint centre, float radius, Color color)
    {
        using var brush = Brush(color);
        canvas.DrawCircle(centre, radius, brush);
    }

    void Box(SKRect box, Color color)
    {
        using SKPaint fill = Brush(color),
            edge = Brush(Darker(color, 0.5f), 0.7f * Line);
        canvas.DrawRoundRect(box, Line, Line, fill);
        canvas.DrawRoundRect(box, Line, Line, edge);
    }
}
