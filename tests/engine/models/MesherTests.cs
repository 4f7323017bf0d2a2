/*
 * Builds meshes from short model texts and checks them by measuring: volume, painted area, bone
 * weights, height and triangle count. Most tests go through the triangles and use Facing, whose
 * cross product gives both the direction of a face and twice its area. Expected numbers come from
 * the geometry of the shape described.
 */
namespace Vexlor.Engine.Tests;

public class MesherTests
{
    /// <summary>
    /// The volumes follow from formulas. The limb is a cylinder of 0.126 with two half balls of
    /// 0.034 together, about 0.159. The box is a unit cube that m mirrors, so it counts 2.
    /// </summary>
    [Theory]
    [InlineData("part #fff\nball 0,0,0 .5", 0.524f)]
    [InlineData("part #fff\nball 0,0,0 .5\nblock 0,-1,0 1 cut k=0", 0.262f)]
    [InlineData("part #fff\nlimb 0,0,0,.2 0,1,0,.2", 0.159f)]
    [InlineData("part #fff\nhoop 0,0,0 .5 r=.2", 0.395f)]
    [InlineData("orb 0,0,0 .5 #fff\npaint stripes 0,0,0 w=.1 #f00", 0.524f)]
    [InlineData("box 1,0,0 .5 r=.01 #fff m", 2)]
    [InlineData("lathe 0,0 .5,0 .5,1 0,1 seg=32 #fff", 0.785f)]
    [InlineData("torus .5 .2 seg=32 #fff", 0.395f)]
    [InlineData("rod 0,0,0 0,2,0 w=.2 #fff", 0.235f)]
    [InlineData("coil 0,0,0 0,2,0 r=.6 turns=2 w=.2 #fff", 0.92f)]
    [InlineData("plate 0,0,0 0,1,0 1,1,0 1,0,0 t=.1 #fff", 0.145f)]
    public void Every_shape_is_closed_faces_outwards_and_has_its_true_volume(
        string lines,
        float volume
    )
    {
        var triangles = ModelText.MeshOf($"[a]\n{lines}").Triangles().ToList();

        // Measured from far off, so that any hole would throw the sum out.
        var apex = new Vector3(3, 4, 5);
        // Sums signed tetrahedra from the apex, positive where a face looks away from it, so faces
        // turned inwards would make the total negative.
        float enclosed = triangles.Sum(each =>
            Vector3.Dot(each.First.Position - apex, Facing(each)) / 6
        );
        Assert.Equal(volume, enclosed, volume * 0.06f);
        // The volume does not look at the stored normals, so this checks that they broadly agree
        // with the faces.
        Assert.True(
            triangles.Average(each =>
                Vector3.Dot(Vector3.Normalize(Facing(each)), each.First.Normal)
            ) > 0.5f
        );
    }

    [Fact]
    public void A_stripe_thinner_than_the_mesh_is_painted_all_the_way_round()
    {
        var mesh = ModelText.MeshOf(
            "[a]\norb 0,0,0 1 #fff\npaint block 0,.3,0 2,.04,2 r=0 #f00",
            detail: ModelDetail.Coarse
        );

        // Green is 0 in the red paint and full in the white, so this picks the painted triangles.
        float red = mesh.Triangles()
            .Where(each => each.First.Color.G == 0)
            .Sum(each => Facing(each).Length() / 2);
        // A band on a ball has the area 2 pi times radius times height, wherever it lies. Here the
        // radius is 1 and the height 0.08, from 0.04 either way.
        Assert.Equal(MathF.Tau * 0.08f, red, 0.05f);
    }

    [Fact]
    public void A_foot_follows_its_own_leg_and_the_back_stays_on_the_body()
    {
        var model = ModelText.Read(
            "[a]\npart #fff\nball 0,.8,0 .4\nlimb .2,.6,0,.1 .2,.1,0,.1 m bone=leg"
        );
        var vertices = Mesher.Build(model, ModelDetail.Medium).Mesh.Vertices.ToArray();

        // The foot's own x picks the leg bone of its side, so a foot tied to the opposite leg
        // fails.
        Assert.All(
            vertices.Where(vertex => vertex.Position.Y < 0.25f),
            foot => AssertOn(model.Skeleton.IndexOf("leg", foot.Position.X), foot)
        );
        Assert.All(
            vertices.Where(vertex => vertex.Position.Y > 0.9f),
            back => AssertOn(model.Skeleton.IndexOf("body"), back)
        );

        // No second weight means that the vertex follows this one bone alone.
        static void AssertOn(int bone, Vertex vertex) =>
            Assert.Equal((bone, 0f), (vertex.Bone, vertex.SecondWeight));
    }

    [Fact]
    public void Slim_legs_still_reach_the_ground_at_the_coarsest_detail()
    {
        var mesh = ModelText.MeshOf(
            "[a]\npart #fff\nball 0,1,0 .6\nlimb .3,.6,0,.05 .3,.05,0,.05 m",
            detail: ModelDetail.Coarse
        );

        var shins = mesh.Triangles().Where(each => each.First.Position.Y < 0.3f).ToList();
        // Two legs of radius 0.05 have roughly 0.16 of skin below 0.3, so a sum over 0.1 shows
        // that neither has vanished.
        Assert.True(shins.Sum(each => Facing(each).Length() / 2) > 0.1f);
        // The limb ends at 0.05 with a radius of 0.05, so it should touch 0.
        Assert.InRange(shins.Min(each => each.First.Position.Y), -0.01f, 0.05f);
        Assert.InRange(mesh.TriangleCount, 300, 1200);
    }

    [Fact]
    public void Eyes_lie_just_above_the_skin_and_close_to_blink()
    {
        var meshed = Mesher.Build(
            ModelText.Read("[a]\npart #fff\nball 0,0,0 .4\ndecal eye .15,0 .2,.2 m"),
            ModelDetail.Finer
        );

        // The second triangle group holds the eyes. The ball has radius 0.4, so they float 0.002
        // to 0.01 above it, clear of the skin.
        Assert.All(
            meshed.Mesh.Triangles(1),
            each => Assert.InRange(each.First.Position.Length(), 0.402f, 0.41f)
        );
        Assert.All(meshed.Mesh.Triangles(1), each => Assert.True(Facing(each).Z > 0));
        Assert.True(Ink(Expression.Blink) < Ink(Expression.Usual) / 3);

        // Counts the colour channels above zero in the eye texture, so a closed eye has much less
        // ink than an open one.
        int Ink(Expression expression) =>
            meshed.DecalMaterial(expression)!.Texture!.Pixels.Count(channel => channel > 0);
    }

    /// <summary>
    /// The lower bound of half the budget catches a body coarsened far more than it had to be.
    /// </summary>
    [Theory]
    [InlineData(ModelDetail.Medium, 4000)]
    [InlineData(ModelDetail.Fine, 7500)]
    [InlineData(ModelDetail.Finer, 12_000)]
    public void A_large_busy_body_is_coarsened_to_fit_its_budget(ModelDetail detail, int budget) =>
        Assert.InRange(
            Mesher.Build(ModelLibrary.Get("species/02/2"), detail).Mesh.TriangleCount,
            budget / 2,
            budget
        );

    /// <summary>
    /// Points outwards when the corners run in the mesh's winding order. It is not normalised, as
    /// callers need the length.
    /// </summary>
    static Vector3 Facing((Vertex First, Vertex Second, Vertex Third) each) =>
        Vector3.Cross(
            each.Second.Position - each.First.Position,
            each.Third.Position - each.First.Position
        );

    /// <summary>
    /// The time limit turns a warm-up that hangs into a failed test.
    /// </summary>
    [Fact]
    public async Task The_warm_up_figure_is_a_sound_model() =>
        await ModelLibrary.WarmUpAsync().WaitAsync(TimeSpan.FromMinutes(1));
}
