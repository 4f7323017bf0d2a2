using System.Collections.Concurrent;

namespace Vexlor.Engine.Models;

/// <summary>
/// The models of assets/models, read and meshed when first asked for. A model's name is its
/// file's path and its section: "species/02/0".
/// </summary>
public static class ModelLibrary
{
    const string Folder = "models";
    const string Extension = ".model";

    static readonly ConcurrentDictionary<string, ModelFile?> files = [];
    static readonly ReleasableCache<(string, Palette), Model> models = new();
    static readonly ReleasableCache<(Model, ModelDetail), ModelMesh> meshes = new();

    /// <summary>Meshes on their way in the background, each asked for once.</summary>
    static readonly HashSet<(Model, ModelDetail)> requested = [];

    public static bool Exists(string name) => FindSection(name) is not null;

    /// <summary>The models whose names begin so. Those named "_like-this" are only parts of others.</summary>
    public static IEnumerable<string> Names(string prefix = "") =>
        from path in AssetFiles.List(Folder, "*" + Extension)
        let file = path[(Folder.Length + 1)..^Extension.Length]
        where file.StartsWith(prefix) || prefix.StartsWith(file + "/")
        from section in FindFile(file)!.SectionNames
        where !section.StartsWith('_') && $"{file}/{section}".StartsWith(prefix)
        select $"{file}/{section}";

    /// <summary>Reads a model, which is quick. A mistake in it throws a <see cref="ContentException"/>.</summary>
    public static Model Get(string name, Palette? palette = null) =>
        models.GetOrAdd(
            (name, palette ?? Palette.None),
            key => ModelReader.Read(key.Item1, key.Item2, FindSection)
        );

    /// <summary>Meshes on the calling thread, so call it from background work.</summary>
    public static ModelMesh MeshOf(Model model, ModelDetail detail) =>
        meshes.GetOrAdd((model, detail), static key => Mesher.Build(key.Item1, key.Item2));

    /// <summary>Starts meshing in the background, on a host that can draw. Main thread only.</summary>
    public static void Prepare(Model model, ModelDetail detail)
    {
        if (Snapshots.Developer is not null && requested.Add((model, detail)))
            Background.Run(() => MeshOf(model, detail)).Forget();
    }

    /// <summary>The mesh if it has been made, and none otherwise. Any thread.</summary>
    public static ModelMesh? MeshIfMade(Model model, ModelDetail detail) =>
        meshes.TryGet((model, detail), out var mesh) ? mesh : null;

    /// <summary>The mesh if it is ready; if not, it is on its way. Main thread only.</summary>
    public static ModelMesh? MeshToDraw(Model model, ModelDetail detail)
    {
        // A scripted run draws only the frames that it photographs, and those must be whole.
        if (Background.HoldsClock)
            return MeshOf(model, detail);
        if (meshes.TryGet((model, detail), out var mesh))
            return mesh;
        Prepare(model, detail);
        return null;
    }

    /// <summary>
    /// Lets go of the models and meshes, which then stay only as long as a renderer shows them. One
    /// asked for again after that is read or meshed again. Main thread only.
    /// </summary>
    internal static void Release()
    {
        models.Release();
        meshes.Release();
        requested.RemoveWhere(key => !meshes.Holds(key));
    }

    /// <summary>A prop's triangles without its decals, for merging into scenery. Meshes on the calling thread.</summary>
    public static Mesh Geometry(
        string name,
        ModelDetail detail = ModelDetail.Coarse,
        Palette? palette = null
    )
    {
        var mesh = MeshOf(Get(name, palette), detail).Mesh;
        return mesh.SubMeshCount == 1 ? mesh : new(mesh.Vertices, mesh.Indices());
    }

    /// <summary>
    /// Reads and meshes a small figure of every kind of shape, paint and decal, on a worker
    /// thread, so that the first real body does not wait for the mesher's code to be compiled.
    /// None of the game's models is meshed. A host calls it once its first frame is shown.
    /// </summary>
    /// <remarks>
    /// The runtime first compiles code quickly and unoptimised, and optimises a method only once
    /// it has been called often; meshing the figure this many times gets the mesher there, so
    /// that the early bodies take no longer than the later ones. Compiling everything optimised
    /// from the start would do the same, but made the first frame a third later.
    /// </remarks>
    public static Task WarmUpAsync() =>
        Task.Run(() =>
        {
            const string Name = "warm-up";
            var file = new ModelFile($"{Name}.model", WarmUpFigure);
            var model = ModelReader.Read(
                $"{Name}/0",
                Palette.None,
                name => file.Section(name[(Name.Length + 1)..])
            );
            Mesher.Build(model, ModelDetail.Finer);
            for (int time = 0; time < WarmUpMeshings; time++)
                Mesher.Build(model, ModelDetail.Medium);
        });

    const int WarmUpMeshings = 30;

    const string WarmUpFigure = """
        plan four-legs
        color skin #6cc858 #b6ec72
        [0]
        part $skin
         ball 0,.31,-.14 .3,.26,.33
         block 0,.56,-.08 .3,.25,.34 r=.23
         limb .16,.24,.05,.095 .17,.08,.08,.085 m bone=foreleg
         paint stripes 0,.31,0 rot=90,0,0 n=8 w=.36 zig=.6 above=.2 #1f8048
         paint bands 0,.4,0 rot=20,0,55 gap=.11 w=.2 #ffc84a
         paint above .58 zig=.035 n=7 #fff4d2
         paint below .06 #7a4c42
        part $skin bone=head
         ball 0,.57,.18 .36,.3,.3
         paint ball .13,.49,.4 .24,.25,.3 m #fff4d2
         decal eye .16,.58 .2,.235 #c8452f m
        orb 0,.315,.365 .04,.03,.03 #e8587c
        petal .22,.74,.13 .4,.92,.12 .52,.8,.2 w=.115 t=.04 n=0,.3,1 #2f9a55 inner=#f0526a m bone=ear
        rod 0,.84,.18 0,1.04,.18 -.16,1.13,.18 w=.024 #2f9a55 bone=crest
        leaf 0,.9,.18 .08,1.08,.18 .27,1.07,.18 w=.085 n=0,.5,1 #3fae58 #c0f070 bone=crest
        horn .11,.95,.58 .24,.9,.62 .29,1.02,.62 w=.035 #ffe2a8 #ffffff m bone=head
        torus .2 .085 at=0,.73,.19 turn=15,0,0 #f4f0e8
        flame 0,0,0 0,.2,.01 0,.22,.12 0,.1,.17 w=.04 n=1,0,0 ring=3 at=0,.8,0 turn=0,60,0 #48a0f0 bone=crest
        plate 0,.75,.2 .13,.81,.17 .13,.69,.19 t=.03 m #3878c8 #68b0f0
        coil .1,1.42,.08 .14,1.56,.08 .26,1.7,.08 r=.04 turns=3 w=.014 #ff9a28 #fff08a glow m bone=ear
        use _bit ring=5 arc=150 axis=0,0,1 at=0,.34,0 turn=-8,0,0 s=.92
        [_bit]
        lathe 0,-.035 .15,-.035 .185,0 .15,.035 0,.035 seg=12 turn=90,0,0 #c89a48
        box 0,.58,0 .055,.06,.03 r=.015 ring=10 axis=0,0,1 #c89a48
        """;

    public static int TriangleBudget(ModelDetail detail) =>
        detail switch
        {
            ModelDetail.Coarse or ModelDetail.Medium => 4000,
            ModelDetail.Fine => 7500,
            ModelDetail.Finer => 12_000,
            _ => 30_000,
        };

    static IReadOnlyList<SourceLine>? FindSection(string name) =>
        name.LastIndexOf('/') is > 0 and var slash
            ? FindFile(name[..slash])?.Section(name[(slash + 1)..])
            : null;

    static ModelFile? FindFile(string name) =>
        files.GetOrAdd(
            $"{Folder}/{name}{Extension}",
            path => AssetFiles.Exists(path) ? new(path, AssetFiles.ReadText(path)) : null
        );
}
