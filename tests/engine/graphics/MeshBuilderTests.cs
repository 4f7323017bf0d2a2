/*
 * Checks that built solids are watertight with faces outwards, by comparing their signed volume
 * with the formula for the shape, and that refilling a mesh or draw list reuses its memory.
 */
namespace Vexlor.Engine.Tests;

public class MeshBuilderTests
{
    [Theory]
    [InlineData("box", 8)]
    [InlineData("sphere", 4 * Math.PI / 3)]
    [InlineData("cylinder", 2 * Math.PI)]
    [InlineData("cone", Math.PI)]
    public void Solids_are_closed_and_face_outwards_even_when_mirrored(string shape, double volume)
    {
        // Enough segments to bring the flat-sided shapes within 0.02 of the round volumes.
        const int segments = 96;
        // Away from the origin, so that a missing face would change the sum.
        var (builder, foot) = (new MeshBuilder(), new Vector3(1, 2, 3));
        var solid = (
            shape switch
            {
                "box" => builder.Box(foot, new(2), Color.White),
                "sphere" => builder.Sphere(foot, 1, Color.White, segments),
                "cylinder" => builder.Cylinder(foot, 1, 2, Color.White, segments),
                _ => builder.Cone(foot, 1, 3, Color.White, segments),
            }
        ).Build();
        // Mirroring turns the winding round. Unless Append turns it back, the volume comes out
        // negative.
        var mirrored = new MeshBuilder().Append(solid, Matrix4x4.CreateScale(-1, 1, 1)).Build();

        Assert.All(
            [solid, mirrored],
            mesh => Assert.Equal(volume, SignedVolume(mesh), tolerance: 0.02)
        );
    }

    [Fact]
    public void Refilling_a_mesh_or_a_draw_list_allocates_nothing()
    {
        var (builder, mesh, list) = (new MeshBuilder(), new Mesh(), new UiDrawList());
        // The first fill may grow the buffers, so it is left out of the count.
        Refill();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Refill();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Refill()
        {
            builder.Clear();
            builder.Box(default, Vector3.One, Color.White).WriteTo(mesh);
            list.Clear();
            list.AddRectangle(
                Texture.White,
                default,
                Vector2.One,
                default,
                Vector2.One,
                Color.White
            );
        }
    }

    /// <summary>
    /// Adds up the tetrahedra between the origin and each triangle. Those facing away from the
    /// origin add and those facing it subtract, which leaves the enclosed volume.
    /// </summary>
    static float SignedVolume(Mesh mesh) =>
        mesh.Indices()
            .ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
