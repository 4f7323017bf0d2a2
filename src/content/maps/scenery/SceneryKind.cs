namespace Vexlor.Content;

/// <summary>Something that maps can place or grow: a model, its colours, and how it blocks and is drawn.</summary>
public sealed class SceneryKind
{
    static readonly Material Plain = new(Shading.Scenery) { Outline = 0 };
    static readonly Material Fine = new(Shading.Scenery) { Outline = 0, IsFineDetail = true };
    static readonly Mesh Unseen = new();

    readonly Palette palette = Palette.None;
    readonly float radius;

    readonly Lazy<Mesh> mesh;

    internal SceneryKind(Statement line)
    {
        Key = line.Keyword;
        Model = line.Name("a model's name");
        foreach (var (slot, ramp) in line.Recolorings.ToList())
            palette = palette.With(slot, ramp);
        var (fine, plain) = (line.Flag("fine"), line.Flag("plain"));
        Material =
            fine ? Fine
            : plain ? Plain
            : Material.Scenery;
        StandsAlone = line.Flag("alone");
        Box = line.Pair("box");
        radius = line.Number("round");
        Crown = line.Number("crown");
        Shade = line.Number("shade");
        Spin = line.Number("spin");
        Stray = line.Number("stray");
        Sizes = line.Pair("sizes") ?? Vector2.One;
        line.RejectLeftovers();
        mesh = new(() => ModelLibrary.Geometry(Model, ModelDetail.Coarse, palette));
    }

    public string Key { get; }
    public string Model { get; }
    public Material Material { get; }

    /// <summary>Drawn as a copy that casts a shadow, rather than merged into its chunk.</summary>
    public bool StandsAlone { get; }

    /// <summary>A tree or a palm, whose crown would hide whoever stood just north of it or beside it.</summary>
    internal bool Spreads => (StandsAlone && radius >= 0.25f) || Crown > 0;

    /// <summary>How far north of its foot its crown or roof would hide whoever stood there, so its block reaches that far.</summary>
    internal float Crown { get; }

    /// <summary>The width and depth that it blocks.</summary>
    public Vector2? Box { get; }

    /// <summary>The radius of the darker grass around its foot.</summary>
    public float Shade { get; }

    /// <summary>When grown: how many degrees it may turn either way, how far it may lie off its cell's centre, and its least and greatest scale.</summary>
    internal float Spin { get; }
    internal float Stray { get; }
    internal Vector2 Sizes { get; }

    internal MapDecorCombineMode CombineMode =>
        StandsAlone ? MapDecorCombineMode.None : MapDecorCombineMode.Default;

    /// <summary>Meshes on the calling thread, the first time; never on a host that draws nothing.</summary>
    public Mesh Mesh() => Snapshots.Developer is null ? Unseen : mesh.Value;

    internal MapColliderDataConfig? ColliderAt(MapPlace place, Vector3 scale)
    {
        if (Box is { } box)
            return Roofed(place, box * scale.XZ(), Crown * scale.Z);
        if (radius <= 0)
            return null;

        // The camera looks down from the south, so a crown hides the ground just north of the trunk: the
        // block grows that way to cover it, and stays at the trunk to the south.
        float reach = Math.Max(radius, Crown) * scale.X;
        float round = (radius * scale.X + reach) / 2;
        var foot = place.Position + Vector3.UnitZ * (reach - radius * scale.X) / 2;

        // Its round ends lie under the ground and overhead, where nobody can ride up them.
        float height = 2 * (round + Boundaries.ObstacleHeight / 2);
        return new(foot, round, height, (int)Axis.Y, default, isFromDecor: true);
    }

    /// <summary>
    /// The camera looks down from the south, so a roof hides the ground just north of the walls: the block
    /// reaches as far north of the place as it would hide someone, and stays at the walls on the other sides.
    /// </summary>
    static MapColliderDataConfig Roofed(MapPlace place, Vector2 size, float roof)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(place.Yaw));
        bool isDeepNorthwards = MathF.Abs(cos) >= MathF.Abs(sin);
        float grow = roof - (isDeepNorthwards ? size.Y : size.X) / 2;
        if (grow <= 0)
            return Boundaries.Obstacle(place, size, isFromDecor: true);
        return Boundaries.Obstacle(
            place with
            {
                Position = place.Position + Vector3.UnitZ * grow / 2,
            },
            size + (isDeepNorthwards ? new Vector2(0, grow) : new Vector2(grow, 0)),
            isFromDecor: true
        );
    }

    internal SceneObject Dress(MapLayoutDecorGameObject decor)
    {
        var renderer = new SceneObject(Key).Add(new MeshRenderer(Mesh(), Material));
        decor.decorCombineMode = CombineMode;
        decor.decorFilterRenderers = [renderer];
        return renderer;
    }
}
