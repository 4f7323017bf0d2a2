/*
 * Films particle recipes and tiles the pictures into one sheet per element, plus one called
 * "common". Draw finds the recipes by reflection, groups them by sheet and keeps the groups that
 * match the filter. For each recipe Film sets up a small scene, has Aim place the effect by its
 * name, and photographs it at each of Moments. Save lays the resulting cells out in a grid.
 */
using SkiaSharp;

namespace Vexlor.Play;

/// <summary>Every particle recipe caught early and late, around a dummy the size of a monster.</summary>
public sealed class EffectSheets : ISheets
{
    const int CellPixels = 256;
    const int Columns = 8;

    /// <summary>
    /// Seconds since the effect was made, in rising order, because Film waits for the difference
    /// between one and the next. Two moments into eight columns keeps a recipe's pair side by side,
    /// four recipes to a row.
    /// </summary>
    static readonly float[] Moments = [0.17f, 0.5f];
    static readonly Vector3 Chest = new(0, 1, 0);
    static readonly Vector3 Attacker = new(-3.2f, 0, 0);
    static readonly View Eye = Snapshots.Orbit(
        new(-0.7f, 1.9f, 0),
        yaw: 0,
        pitch: 19,
        distance: 15.5f,
        fieldOfView: 24
    );

    static readonly string[] AtTheChest =
    [
        nameof(ElementEffects.Impact),
        nameof(Effects.Hit),
        nameof(Effects.Pow),
        nameof(Effects.BallBurst),
    ];

    public void Draw(Driver stage, string folder, string filter)
    {
        // GetMethods also returns the instance methods inherited from object, which IsStatic
        // drops. What remains is invoked with a single Element, so a public static method on
        // ElementEffects must take just that and return an Emitter[].
        var elemental =
            from method in typeof(ElementEffects).GetMethods()
            where method.IsStatic
            from element in Enum.GetValues<Element>()
            select (
                Sheet: $"{element}".ToLowerInvariant(),
                method.Name,
                Recipe: method.Invoke(null, [element])
            );
        // GetValue(null) can read only static properties, so the public properties of Effects must
        // be static.
        var common =
            from property in typeof(Effects).GetProperties()
            select (Sheet: "common", property.Name, Recipe: property.GetValue(null));

        // Grouping reads the whole sequence first, so the recipes of sheets that the filter leaves
        // out are made too; only the filming is skipped.
        foreach (var sheet in elemental.Concat(common).GroupBy(entry => $"effects/{entry.Sheet}"))
        {
            if (sheet.Key.StartsWith(filter, StringComparison.Ordinal))
                Save(
                    Path.Combine(folder, $"{sheet.Key}.png"),
                    [
                        .. sheet.SelectMany(entry =>
                            Film(stage, entry.Name, (Emitter[])entry.Recipe!)
                        ),
                    ]
                );
        }
    }

    static IEnumerable<(string Name, Texture Picture)> Film(
        Driver stage,
        string name,
        Emitter[] recipe
    )
    {
        // This is an iterator: nothing is built until the caller asks for a picture, and Destroy
        // runs only once the caller asks for more after the last one. Draw spreads it into a list,
        // which drains it, so one effect is gone before the next is built.
        var effect = ParticleEffect.Create(recipe).Object;
        var set = new SceneObject("Set", effect);
        set.Add(new MeshRenderer(Backdrop(), Material.Scenery));
        Scenes.Active.Add(set);
        Aim(effect, name);

        float played = 0;
        foreach (float moment in Moments)
        {
            // Waits only for the time still missing: 0.17 s, then 0.33 s more to reach 0.5 s.
            stage.Wait(moment - played);
            played = moment;
            yield return (name, Snapshots.Take(set, Eye, CellPixels, CellPixels, pixelDensity: 1));
        }
        set.Destroy();
    }

    static void Aim(SceneObject effect, string name)
    {
        // Placement goes by the recipe's name alone. A name that no branch lists stays where it
        // was created, so a new recipe that belongs elsewhere needs an entry here.
        if (AtTheChest.Contains(name))
            effect.At(Chest);
        else if (name is nameof(ElementEffects.Slash))
            effect.At(Attacker).Turned(yaw: 90);
        else if (name is nameof(ElementEffects.Spray) or nameof(ElementEffects.Missile))
            effect.At(Attacker + Chest).Turned(yaw: 90);
        else if (
            name
            is nameof(ElementEffects.Charge)
                or nameof(Effects.Shine)
                or nameof(Effects.Sparkle)
                or nameof(Effects.Collect)
                or nameof(Effects.Smoke)
        )
            effect.At(Attacker / 2 + Chest);
        else if (
            name is nameof(Effects.DustStep) or nameof(Effects.Ripple) or nameof(Effects.Splash)
        )
            effect.At(Attacker / 2);

        // Flies from (-3.2, 1, 0) to (1.6, 1, -2) in 0.5 s, the last of Moments. At a steady pace
        // the first picture, at 0.17 s, finds it about a third of the way.
        if (name is nameof(ElementEffects.Missile))
            effect
                .TweenPosition(Chest + new Vector3(1.6f, 0, -2), Moments[^1])
                .WithEase(Ease.Linear);
    }

    /// <summary>The pale floor of a battle with grass behind it: an effect must show on both.</summary>
    static Mesh Backdrop() =>
        new MeshBuilder()
            .Plane(new(0, -0.02f, 0), new(200), Color.Hex(0x88cc58))
            .Plane(new(0, 0, -6), new(40, 18), Color.Hex(0xfae8b4))
            .Sphere(Chest * 0.75f, 0.75f, Color.Hex(0x9c94a4))
            .Build();

    static void Save(string path, List<(string Name, Texture Picture)> cells)
    {
        // Rounds up, so 10 cells take (10 + 7) / 8 = 2 rows.
        int rows = (cells.Count + Columns - 1) / Columns;
        using var font = new SKFont { Size = 16 };
        using var ink = new SKPaint { IsAntialias = true };
        var sheet = new Texture(Columns * CellPixels, rows * CellPixels).Paint(canvas =>
        {
            foreach (var (index, (name, picture)) in cells.Index())
            {
                // Cell 9 falls in column 1 of row 1, with its corner at (256, 256).
                var corner = new SKPoint(
                    index % Columns * CellPixels,
                    index / Columns * CellPixels
                );
                using var image = picture.ToImage();
                canvas.DrawImage(image, corner, SKSamplingOptions.Default);
                // Text is placed by its baseline, so it is moved down by the font's size to fall
                // inside the cell.
                canvas.DrawText(
                    name,
                    corner + new SKPoint(6, font.Size),
                    SKTextAlign.Left,
                    font,
                    ink
                );
            }
        });
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        sheet.SavePng(path);
    }
}
