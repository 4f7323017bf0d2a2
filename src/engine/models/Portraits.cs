namespace Vexlor.Engine.Models;

/// <summary>Pictures of models for cards and lists, each taken when it is first drawn.</summary>
public static class Portraits
{
    /// <summary>Turned a little to the viewer's left, which shows both eyes and one flank.</summary>
    public const float Yaw = 180 - 26;
    public const float Pitch = 8;

    const int Pixels = 384;
    const float FieldOfView = 20;
    const float Fill = 0.94f;
    const float FaceMargin = 1.5f;
    const float HatClearance = 0.04f;

    /// <summary>
    /// Room round the framed head, so that a round frame that shows the middle nine tenths of the
    /// square, as a speech box's does, takes in the top of the hair or hat rather than cutting it.
    /// </summary>
    const float RoundFrameRoom = 1.14f;

    static readonly ReleasableCache<(string, Palette?, bool), Sprite> sprites = new();

    /// <summary>
    /// One portrait is taken a frame, so that a list that opens on many new faces shows them over a
    /// few frames rather than in one long one. A scripted run takes them all, as its pictures must be whole.
    /// </summary>
    static long lastTakenOnFrame = -1;

    /// <summary>The whole figure, as large as fits a square.</summary>
    public static Sprite Of(string model, Palette? palette = null) =>
        Get(model, palette, faceOnly: false);

    /// <summary>Head and shoulders, for small round frames and speech boxes.</summary>
    public static Sprite FaceOf(string model, Palette? palette = null) =>
        Get(model, palette, faceOnly: true);

    /// <summary>A view from which a mesh just fills a square picture.</summary>
    public static View Framing(Mesh mesh, float yaw = Yaw, float pitch = Pitch)
    {
        var (target, size) = mesh.Bounds;
        float distance = DistanceToSee(size.Length());

        // Perspective shifts the outline as the view closes in, so it is measured again.
        for (int pass = 0; pass < 3; pass++)
        {
            var view = Snapshots.Orbit(target, yaw, pitch, distance, FieldOfView);
            var seen = Extent.Empty;
            foreach (ref readonly var vertex in mesh.Vertices)
                seen = seen.With(Extent.Around(view.WorldToViewport(vertex.Position), default));
            target = view.ViewportToWorld(seen.Center.WithZ(distance));
            distance *= MathF.Max(seen.Size.X, seen.Size.Y) / Fill;
        }
        return Snapshots.Orbit(target, yaw, pitch, distance, FieldOfView);
    }

    static float DistanceToSee(float height) => height / 2 / float.TanPi(FieldOfView / 360);

    /// <summary>
    /// Lets go of the sprites that nothing holds any more. The pictures of those that a catalogue keeps
    /// go with every other supplied texture that was not drawn in the last frame, and a card that shows
    /// one again has it taken anew. Main thread only.
    /// </summary>
    internal static void Release() => sprites.Release();

    /// <summary>Main thread only.</summary>
    static Sprite Get(string name, Palette? palette, bool faceOnly) =>
        sprites.GetOrAdd(
            (name, palette, faceOnly),
            static key =>
                Sprite.FromTexture(
                    key.Item1,
                    Pixels,
                    Pixels,
                    Sitting(key.Item1, key.Item2, key.Item3)
                )
        );

    /// <summary>
    /// Gives nothing until the model is meshed, and then its picture; asked again once that has
    /// been let go of, it begins anew. The mesh is not kept: a list of many figures would
    /// otherwise hold a close-up of each. One that the library holds already, for a stage, serves.
    /// </summary>
    static Func<Texture?> Sitting(string name, Palette? palette, bool faceOnly)
    {
        ModelMesh? ready = null;
        bool hasBegun = false;
        return () =>
        {
            if (!hasBegun)
            {
                hasBegun = true;
                Begin().Forget();
            }
            if (ready is null || lastTakenOnFrame == Time.Frame && !Background.HoldsClock)
                return null;
            lastTakenOnFrame = Time.Frame;
            var picture = Take(ModelLibrary.Get(name, palette), ready, faceOnly);
            (ready, hasBegun) = (null, false);
            return picture;
        };

        async Task Begin() => ready = Background.HoldsClock ? Build() : await Background.Run(Build);

        ModelMesh Build()
        {
            var model = ModelLibrary.Get(name, palette);
            return ModelLibrary.MeshIfMade(model, ModelDetail.Finest)
                ?? Mesher.Build(model, ModelDetail.Finest);
        }
    }

    /// <summary>
    /// The face with room round it, raised to take in the top of whatever a person wears on the
    /// head, so that a tall hat is not cut to its brim.
    /// </summary>
    static Extent Framed(Model model)
    {
        var face = model.Face;
        var framed = Extent.Around(face.Center, face.Size * FaceMargin / 2);
        if (model.Plan != BodyPlan.Person)
            return framed;
        float top = model
            .Placements.Where(placement => IsOnTheHead(placement.Bone))
            .Select(placement => placement.Extent.Max.Y)
            .DefaultIfEmpty(framed.Max.Y)
            .Max();
        return framed with
        {
            Max = framed.Max with { Y = MathF.Max(framed.Max.Y, top + HatClearance) },
        };
    }

    /// <summary>The head, and what rides on it: a crest, a ponytail or a bow streams from it, as ears hang.</summary>
    static bool IsOnTheHead(string? bone) =>
        bone == SkeletonBuilder.Head
        || bone is not null && BoneRoles.Of(bone) is BoneRole.Ear or BoneRole.Crest or BoneRole.Jaw;

    /// <summary>The view of the head that <see cref="FaceOf"/> takes.</summary>
    internal static View FaceView(Model model)
    {
        var face = Framed(model);
        return Snapshots.Orbit(
            face.Center,
            Yaw,
            Pitch,
            DistanceToSee(MathF.Max(face.Size.X, face.Size.Y) * RoundFrameRoom),
            FieldOfView
        );
    }

    static Texture Take(Model model, ModelMesh ready, bool faceOnly)
    {
        var view = faceOnly ? FaceView(model) : Framing(ready.Mesh);
        List<DrawItem> items = [new(ready.Mesh, Material.Actor, Matrix4x4.Identity)];
        if (ready.DecalMaterial(Expression.Usual) is { } decals)
            items.Add(new(ready.Mesh, decals, Matrix4x4.Identity) { SubMesh = 1 });
        return Snapshots.Take(items, view, Pixels, Pixels);
    }
}
