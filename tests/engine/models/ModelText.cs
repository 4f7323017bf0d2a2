/*
 * Turns model text held in a test into a Model, a Mesh or a list of triangles, without a file on
 * disk. Read parses the text and resolves the names of its sections, MeshOf passes the result on
 * to Mesher, and Triangles unpacks a finished mesh for checks on its surface.
 */
namespace Vexlor.Engine.Tests;

/// <summary>Reads models written in a test, as if from the file "toy.model".</summary>
static class ModelText
{
    public static Model Read(string text, Palette? palette = null)
    {
        var file = new ModelFile("toy.model", text);
        // The first section is the model that is read; later ones are reached only when a use line
        // asks for them. The lookup cuts four characters off the name without comparing them.
        return ModelReader.Read(
            $"toy/{file.SectionNames.First()}",
            palette ?? Palette.None,
            name => file.Section(name["toy/".Length..])
        );
    }

    public static Mesh MeshOf(
        string text,
        Palette? palette = null,
        ModelDetail detail = ModelDetail.Finer
    ) => Mesher.Build(Read(text, palette), detail).Mesh;

    public static IEnumerable<(Vertex First, Vertex Second, Vertex Third)> Triangles(
        this Mesh mesh,
        int subMesh = 0
    ) =>
        mesh.Indices(subMesh)
            .ToArray()
            .Chunk(3)
            .Select(corners =>
                (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]])
            );
}
