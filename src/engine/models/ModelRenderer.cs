namespace Vexlor.Engine.Models;

/// <summary>
/// Shows a model. Its height, bones and anchors exist at once; its mesh is made in the background,
/// and not at all on a host that cannot draw.
/// </summary>
public sealed class ModelRenderer : SkinnedMeshRenderer, IRig
{
    readonly Dictionary<ModelAnchor, SceneObject> followers = [];
    readonly Matrix4x4[] matrices;

    ModelMesh? shown;
    Expression expression;
    Palette palette;

    /// <param name="litLikeActor">By default props take the sun's light, and bodies the camera's.</param>
    public ModelRenderer(
        string name,
        ModelDetail detail = ModelDetail.Medium,
        Palette? palette = null,
        bool? litLikeActor = null
    )
    {
        this.palette = palette ?? Palette.None;
        Model = ModelLibrary.Get(name, palette);
        Detail = detail;
        bool isLitLikeActor = litLikeActor ?? Model.Plan != BodyPlan.Prop;
        matrices = [.. Enumerable.Repeat(Matrix4x4.Identity, Skeleton.Count)];
        Materials = [isLitLikeActor ? Material.Actor : Material.Scenery, Material.Transparent];

        // A body stands on a blob of shade instead: a cast shadow makes it seem to float.
        CastsShadow = !isLitLikeActor;
    }

    public Model Model { get; private set; }
    public Skeleton Skeleton => Model.Skeleton;
    public float Height => Model.Height;

    /// <summary>The mesh that is showing stays until the new one is ready.</summary>
    public ModelDetail Detail
    {
        get;
        set
        {
            field = value;
            RequestMesh();
        }
    }

    /// <inheritdoc cref="Detail"/>
    public Palette Palette
    {
        get => palette;
        set
        {
            palette = value;
            Model = ModelLibrary.Get(Model.Name, value);
            RequestMesh();
        }
    }

    /// <summary>A shadow shows no detail, so a close body casts the one of its map mesh once that is ready.</summary>
    protected override Mesh? ShadowMesh =>
        Detail > ModelDetail.Medium
        && ModelLibrary.MeshToDraw(Model, ModelDetail.Medium) is { } coarse
            ? coarse.Mesh
            : Mesh;

    bool IRig.NeedsPose =>
        followers.Count > 0 || shown is not null || Snapshots.Developer is not null;

    /// <summary>A child object that moves with one of the model's anchors: see <see cref="ModelAnchor"/>.</summary>
    public SceneObject Anchor(string name) =>
        Model.Anchors.TryGetValue(name, out var anchor)
            ? Follower(name, anchor)
            : throw new ContentException(
                $"models/{Model.Name}",
                0,
                $"expected an 'anchor {name}' line"
            );

    /// <summary>A child object that moves with a bone, from its pivot.</summary>
    /// <param name="side">1 for the right one of a pair, -1 for the left.</param>
    public SceneObject Bone(string name, int side = 0) =>
        Skeleton.IndexOf(name, side) is >= 0 and var index
            ? Follower(name, new(Skeleton.Bones[index].Pivot, index))
            : throw new ContentException(
                $"models/{Model.Name}",
                0,
                $"expected a bone named {name}"
            );

    /// <summary>Until it is first drawn, the mesh that it will draw, once that is made.</summary>
    protected override Mesh? MeshToMeasure => Mesh ?? ModelLibrary.MeshToDraw(Model, Detail)?.Mesh;

    /// <summary>Meshes on this thread if need be, for a picture that is wanted this very frame.</summary>
    public void FinishMesh() => Show(ModelLibrary.MeshOf(Model, Detail));

    public void Apply(Pose pose)
    {
        Skeleton.Solve(pose, matrices);
        Bones = matrices;
        expression = pose.Expression;
        foreach (var (anchor, follower) in followers)
            Follow(anchor, follower);
    }

    public override void Submit(RenderQueue queue)
    {
        if (ModelLibrary.MeshToDraw(Model, Detail) is { } ready)
            Show(ready);
        if (shown?.DecalMaterial(expression) is { } face && Materials.Length > 1)
            Materials[1] = face;
        base.Submit(queue);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RequestMesh();
    }

    void RequestMesh()
    {
        if (IsRunning)
            ModelLibrary.Prepare(Model, Detail);
    }

    void Show(ModelMesh mesh) => (shown, Mesh) = (mesh, mesh.Mesh);

    SceneObject Follower(string name, ModelAnchor anchor)
    {
        if (!followers.TryGetValue(anchor, out var follower))
        {
            followers[anchor] = follower = new(name);
            follower.SetParent(Object);
            Follow(anchor, follower);
        }
        return follower;
    }

    void Follow(ModelAnchor anchor, SceneObject follower)
    {
        if (anchor.Bone < 0)
        {
            follower.LocalPosition = anchor.Position;
            return;
        }

        var matrix = matrices[anchor.Bone];
        follower.LocalPosition = Vector3.Transform(anchor.Position, matrix);
        follower.LocalRotation = Rotations.LookAlong(matrix.Z.AsVector3(), matrix.Y.AsVector3());
    }
}
