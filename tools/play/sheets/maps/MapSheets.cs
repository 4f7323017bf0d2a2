/*
 * Photographs maps for review, building them one at a time with MapStage. An arena gets one sheet
 * of the battle cameras' views. Any other map gets a picture from above and then pages of its
 * named places. Photograph moves a single camera from view to view and draws through the stage's
 * desktop, while DrawFromAbove takes a separate snapshot. Both set the shared Lighting.Current
 * before they draw, so neither depends on what the other left there.
 */
using SkiaSharp;
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>
/// Every map from above, and then each of its named places through the game's camera, with the
/// triangles and draws that the view costs. "maps/worlds/0@lab" draws only the places that begin so.
/// </summary>
public sealed class MapSheets : ISheets
{
    const int Columns = 5;
    const int ViewsOnSheet = 10;
    const int PixelsPerCell = 20;

    static readonly Vector2Int ViewSize = new(540, 960);

    public void Draw(Driver stage, string folder, string filter)
    {
        // The part before the first @ selects maps, and each later part is a start of a place's
        // name. "maps/worlds/0@lab@inn" gives places that begin with lab or inn, and leaves out
        // the view from above.
        string[] wanted = filter.Split('@');
        foreach (
            string name in MapStage.AllNames.Where(name =>
                $"maps/{name}".StartsWith(wanted[0], StringComparison.Ordinal)
            )
        )
        {
            var map = Maps.Read(name);
            var built = MapStage.Build(stage, name);
            var camera = new SceneObject("Camera").Add(new Camera());
            // The camera joins the map's root, so it is destroyed along with the map, and
            // DrawFromAbove can reach the map as the camera's parent.
            built.With(camera);
            string path = Path.Combine(folder, "maps", name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);

            if (name.StartsWith(Maps.Arenas))
                Save(
                    $"{path}.png",
                    [
                        .. ArenaViews.Select(view =>
                            Photograph(stage, camera, $"{view}", ViewOf(view))
                        ),
                    ]
                );
            else
            {
                if (wanted.Length == 1)
                    DrawFromAbove(stage, camera, map, $"{path}.png");
                var places = map.Places.Where(place =>
                    wanted.Length == 1 || wanted.Skip(1).Any(place.Key.StartsWith)
                );
                // 23 places make pages 0, 1 and 2 with 10, 10 and 3 views. If no place matches
                // there are no chunks, so Save is not called with an empty page.
                foreach (var (page, some) in places.Chunk(ViewsOnSheet).Index())
                    Save(
                        $"{path}-{page}.png",
                        [
                            .. some.Select(place =>
                                Photograph(
                                    stage,
                                    camera,
                                    place.Key,
                                    Snapshots.Orbit(place.Value.Position, 0, 43, 29, 28)
                                )
                            ),
                        ]
                    );
            }
            // Must come before the next map is built, or both would stand in the same scene.
            built.Destroy();
        }
    }

    static BattleView[] ArenaViews =>
        [
            BattleView.Single,
            BattleView.Double,
            BattleView.Skill,
            BattleView.EnemyThrow,
            BattleView.PlayerThrow,
        ];

    static View ViewOf(BattleView view)
    {
        // Reads the camera from the game's own template, so a change to a battle camera shows up
        // in the sheets. The orbit's centre, angles and distance are placeholders: Eye and
        // Rotation are replaced, and only the field of view is kept.
        var camera = CameraManager.Template.Prototype[view];
        return Snapshots.Orbit(Vector3.Zero, 0, 0, 1, camera.FieldOfView) with
        {
            Eye = camera.Object.Position,
            Rotation = camera.Object.Rotation,
        };
    }

    static void DrawFromAbove(Driver stage, Camera camera, AuthoredMap map, string path)
    {
        const float Distance = 150;
        var drawn = map.Grid.Drawn.Grown(1);
        // Chooses the angle at which the grown area's depth just fills the picture's height from
        // 150 away. A depth of 40 gives 2 * atan(20 / 150), about 15.2 degrees. So narrow an angle
        // from so far keeps perspective slight.
        float fieldOfView = 2 * MathF.Atan(drawn.Depth / 2f / Distance) * Maths.Rad2Deg;
        Lighting.Current = new() { CastsShadows = false };
        var view = Snapshots.Orbit(
            new(drawn.Center.X, 0, drawn.Center.Y),
            0,
            88,
            Distance,
            fieldOfView
        );
        // The picture's sides follow the area's, so cells stay square: 30 by 40 cells give 600 by
        // 800 pixels, or 1200 by 1600 for a room.
        int scale = map.IsRoom ? 2 * PixelsPerCell : PixelsPerCell;
        Snapshots
            .Take(
                camera.Object.Parent!,
                view,
                drawn.Width * scale,
                drawn.Depth * scale,
                pixelDensity: 0.4f
            )
            .SavePng(path);
        stage.Frames();
    }

    static (string Caption, Texture Picture) Photograph(
        Driver stage,
        Camera camera,
        string name,
        View view
    )
    {
        // Set again for each picture, since DrawFromAbove replaces the shared lighting with one
        // that has no shadows.
        Lighting.Current = new() { Fog = true, Sky = Sky.Day };
        (camera.Object.Position, camera.Object.Rotation, camera.FieldOfView) = (
            view.Eye,
            view.Rotation,
            view.FieldOfView
        );

        // The first drawing also fills the shadow map, which later frames keep.
        stage.Frames().Desktop.Draw();
        var picture = stage.Desktop.Capture();
        var cost = stage.Desktop.Statistics;
        // Reads as the name, then thousands of triangles, then draws, for instance "lab  45k /
        // 120".
        return ($"{name}  {cost.Triangles / 1000}k / {cost.Draws}", picture);
    }

    static void Save(string path, (string Caption, Texture Picture)[] views)
    {
        // Fewer than five views make a narrower sheet; seven make 5 columns and (7 + 4) / 5 = 2
        // rows. No views at all would divide by zero, but the callers pass the five arena views or
        // a chunk, which is never empty.
        int columns = Math.Min(Columns, views.Length);
        var sheet = new Texture(
            columns * ViewSize.X,
            (views.Length + columns - 1) / columns * ViewSize.Y
        );
        sheet.Paint(
            new PixelArea(0, 0, sheet.Width, sheet.Height),
            canvas =>
            {
                using var font = new SKFont(SKTypeface.Default, 26);
                using var ink = new SKPaint { Color = new(0x3a, 0x2a, 0x4d) };
                using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
                foreach (var (index, (caption, picture)) in views.Index())
                {
                    // Four pixels less than the slot each way leave a gap between neighbours. The
                    // picture is scaled to this frame whatever its own size.
                    var frame = SKRect.Create(
                        index % columns * ViewSize.X,
                        index / columns * ViewSize.Y,
                        ViewSize.X - 4,
                        ViewSize.Y - 4
                    );
                    using var image = SKImage.FromPixelCopy(
                        new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888),
                        picture.Pixels
                    );
                    canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear));
                    // The dark strip covers the top 36 pixels of the picture, so the white caption
                    // can be read over any scene.
                    canvas.DrawRect(frame with { Bottom = frame.Top + 36 }, ink);
                    canvas.DrawText(
                        caption,
                        frame.Left + 8,
                        frame.Top + 27,
                        SKTextAlign.Left,
                        font,
                        white
                    );
                }
            }
        );
        sheet.SavePng(path);
    }
}
