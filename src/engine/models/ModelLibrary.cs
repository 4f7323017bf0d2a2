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
    static readonly ConcurrentDictionary<(string, Palette), Model> models = [];
    static readonly ConcurrentDictionary<(Model, ModelDetail), Lazy<ModelMesh>> meshes = [];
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
        meshes
            .GetOrAdd((model, detail), static key => new(() => Mesher.Build(key.Item1, key.Item2)))
            .Value;

    /// <summary>Starts meshing in the background, on a host that can draw. Main thread only.</summary>
    public static void Prepare(Model model, ModelDetail detail)
    {
        if (Snapshots.Developer is not null && requested.Add((model, detail)))
            Background.Run(() => MeshOf(model, detail)).Forget();
    }

    /// <summary>The mesh if it is ready; if not, it is on its way. Main thread only.</summary>
    public static ModelMesh? MeshToDraw(Model model, ModelDetail detail)
    {
        // A scripted run draws only the frames that it photographs, and those must be whole.
        if (Background.HoldsClock)
            return MeshOf(model, detail);
        if (meshes.TryGetValue((model, detail), out var mesh) && mesh.IsValueCreated)
            return mesh.Value;
        Prepare(model, detail);
        return null;
    }

    /// <summary>A prop's triangles without its decals, for merging into scenery. Meshes on the calling thread.</summary>
    public static Mesh Geometry(
        string name,
        ModelDetail detail = ModelDetail.Scenery,
        Palette? palette = null
    )
    {
        var mesh = MeshOf(Get(name, palette), detail).Mesh;
        return mesh.SubMeshCount == 1 ? mesh : new(mesh.Vertices, mesh.Indices());
    }

    public static int TriangleBudget(ModelDetail detail) =>
        detail switch
        {
            ModelDetail.Scenery or ModelDetail.Map => 4000,
            ModelDetail.BattlePair => 7500,
            ModelDetail.Battle => 12_000,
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
