/*
 * Checks what a camera makes of a scene: the mapping between points and pixels, and the lists that
 * Gather fills in a RenderQueue for solid, see-through and shadow-casting things. The helpers put
 * components on objects in the active scene, and the tests gather and read back positions, meshes
 * or the shadow hash. The shared camera stands at z = -10 looking along Z with a 90 degree view,
 * so at z = 0 it sees 10 units up and down and about 5.6 to each side.
 */
namespace Vexlor.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One, Color.White).Build();

    readonly HeadlessHost host = new();
    readonly RenderQueue queue = new();
    /// <summary>
    /// Initialisers run in the order written, so the host above exists by the time Put adds to the
    /// active scene.
    /// </summary>
    readonly Camera camera = Put(new Camera { FieldOfView = 90 }, new(0, 0, -10));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The picture is 540 by 960 with y going up. In perspective 10 units fill 480 pixels at z = 0,
    /// so (5, 10) lands on 270 + 240 and 480 + 480. The orthographic row has 96 pixels to a unit,
    /// so x = -1 gives 270 - 96 = 174.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 270, 480)]
    [InlineData(false, 5, 10, 510, 960)]
    [InlineData(true, -1, -5, 174, 0)]
    public void A_point_and_its_pixel_lead_to_each_other(
        bool orthographic,
        float x,
        float y,
        float pixelX,
        float pixelY
    )
    {
        camera.Orthographic = orthographic;
        var point = new Vector3(x, y, 0);

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(new(pixelX, pixelY));
        var clip = Vector4.Transform(point, camera.View.WorldToClip);

        // The third number is the depth, 10 from the camera to the plane z = 0.
        AssertNear(new(pixelX, pixelY, 10), pixel);
        // Dividing by Direction.Z gives the length at which a slanted ray has gone 10 forward and
        // so meets that plane.
        AssertNear(point, ray.At(10 / ray.Direction.Z));
        // The same pixel rescaled to run from -1 to 1, which is what the clip position gives after
        // dividing by W.
        AssertNear(
            new(pixelX / 270 - 1, pixelY / 480 - 1, 0),
            new(clip.X / clip.W, clip.Y / clip.W, 0)
        );
    }

    [Fact]
    public void Only_what_is_running_in_sight_and_on_its_layers_is_drawn()
    {
        var hidden = PutCube(default);
        var seen = PutCube(new(1, 0, 0));
        var reachingIn = PutCube(new(20, 0, 0));
        // Now it spans x from 5 to 35, so its edge is in sight though its centre is not. The cube
        // put at the same place next stays unscaled and out of sight.
        reachingIn.Object.LocalScale = new(30, 1, 1);
        PutCube(new(20, 0, 0));
        PutCube(new(0, 0, -20));
        PutCube(default).Object.Layer = 5;
        PutCube(default).Object.Destroy();
        hidden.SetActive(false);
        // Bit 0 alone, which leaves out the cube on layer 5.
        camera.LayerMask = 1;

        host.RunFrame();
        camera.Gather(queue);

        Assert.Equal([seen.Object.Position, reachingIn.Object.Position], Positions(queue.Solid));
    }

    [Fact]
    public void See_through_things_are_drawn_from_the_back_unless_given_an_order()
    {
        var faded = Color.White.WithAlpha(0.5f);
        PutCube(new(0, 0, 1)).Tint = faded;
        PutCube(new(0, 0, 2)).Material = Material.Additive;
        // The farthest of the three, so by depth it would come first. Its order of 1 moves it
        // behind the others in the list, giving 2, 1, 3.
        var onTop = PutCube(new(0, 0, 3));
        (onTop.Tint, onTop.Order) = (faded, 1);

        camera.Gather(queue);

        Assert.Equal([2, 1, 3], Positions(queue.SeeThrough).Select(position => position.Z));
    }

    [Fact]
    public void Shadows_of_scenery_are_kept_until_some_of_it_changes()
    {
        camera.Object.Position = new(0, 10, -10);
        camera.Object.EulerAngles = new(45, 0, 0);
        PutCube(new(2, 0, 0));
        var crate = PutCube(default);
        int atRest = GatherShadows();

        // A tiny camera move must not change the hash, or kept shadows would be drawn again while
        // the view drifts.
        camera.Object.Position += new Vector3(0.001f, 0, 0);
        Assert.Equal(atRest, GatherShadows());

        // A moved crate leaves the still casters, which changes the hash once. Moving it again
        // leaves the hash alone, as the crate is no longer part of it.
        crate.Object.Position = Vector3.UnitZ;
        int whileMoving = GatherShadows();
        crate.Object.Position = 2 * Vector3.UnitZ;
        Assert.NotEqual(atRest, whileMoving);
        Assert.Equal(whileMoving, GatherShadows());
        Assert.Equal(1, queue.MovingCasters.Count);

        // After resting, the crate counts as scenery again, so the hash changes and no moving
        // caster is left.
        host.RunSeconds(3);
        Assert.NotEqual(whileMoving, GatherShadows());
        Assert.Equal(0, queue.MovingCasters.Count);

        // Gathers anew on each call, since the hash belongs to the last Gather.
        int GatherShadows()
        {
            camera.Gather(queue);
            return queue.StillShadowsHash;
        }
    }

    [Fact]
    public void Only_what_may_stand_before_the_revealed_figure_is_drawn_to_thin()
    {
        // The figure takes up y from -1 to 1 at the origin. Of the cubes below, one is behind it,
        // one to its side, one is ground and one is an actor without the flag, and none of these
        // may thin.
        camera.Reveal = new(new(0, -1, 0), Height: 2, Radius: 0.5f, Depth: 0.3f);
        var before = PutCube(new(0, 0, -5));
        PutCube(new(0, 0, 5));
        PutCube(new(2, 0, -5));
        PutCube(new(0, -1, -5)).Material = new(Shading.Ground);
        PutCube(new(0, 0.5f, -3)).Material = Material.Actor;
        var thinningBody = PutCube(new(0, -0.5f, -3));
        (thinningBody.Material, thinningBody.ThinsOverReveal) = (Material.Actor, true);

        camera.Gather(queue);
        Assert.Equal([thinningBody.Object.Position, before.Object.Position], Thinned());

        camera.Reveal = null;
        camera.Gather(queue);
        Assert.Empty(Thinned());

        Vector3[] Thinned() =>
            [
                .. Enumerable
                    .Range(0, queue.Solid.Count)
                    .Where(index => queue.Solid[index].Thins)
                    .Select(index => queue.Solid[index].Placement.Translation),
            ];
    }

    [Fact]
    public void A_close_body_casts_the_shadow_of_its_coarser_map_mesh()
    {
        Quality.Level = Quality.Highest;
        camera.Object.Position = new(0, 10, -10);
        camera.Object.EulerAngles = new(45, 0, 0);
        var body = Put(
            new ModelRenderer("species/02/2", ModelDetail.Finer) { CastsShadow = true },
            default
        );

        camera.Gather(queue);

        // The test does not care whether a body just placed counts as still or moving, so it takes
        // the list that was filled.
        var casters = queue.StillCasters.Count > 0 ? queue.StillCasters : queue.MovingCasters;
        Assert.Equal(1, casters.Count);
        // Compares by reference, so the shadow must use the library's own medium mesh while the
        // picture uses the finer one.
        Assert.Same(ModelLibrary.MeshOf(body.Model, ModelDetail.Medium).Mesh, casters[0].Mesh);
        Assert.Same(ModelLibrary.MeshOf(body.Model, ModelDetail.Finer).Mesh, queue.Solid[0].Mesh);
    }

    [Fact]
    public void A_posed_body_is_culled_by_where_its_limbs_are_now()
    {
        // A mesh of its own, because changing bones in the shared Cube would reach the other
        // tests.
        var limb = new MeshBuilder().Box(default, Vector3.One, Color.White).Build();
        foreach (ref var vertex in limb.EditVertices())
            vertex.Bone = 1;
        var reachingIn = Put(new SkinnedMeshRenderer(limb), new(12, 0, 0));
        // The object stands at x = 12, out of sight, but bone 1 carries its limb back to 0.
        reachingIn.Bones = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-12, 0, 0)];
        var justOut = Put(new SkinnedMeshRenderer(limb), new(-11.2f, 0, 0));
        // With resting bones the limb stays at -11.2, well past the edge of the view.
        justOut.Bones = [Matrix4x4.Identity, Matrix4x4.Identity];

        camera.Gather(queue);

        Assert.Equal([reachingIn.Object.Position], Positions(queue.Solid));
    }

    /// <summary>
    /// A wide window is cut to 9 by 16 and centred: 960 high gives 540 wide, with (1920 - 540) / 2
    /// = 690 at the left. A very tall one is cut to 3 by 7, so 300 wide gives 700 high with 150
    /// below and above.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 960, 690, 0, 540, 960)]
    [InlineData(1080, 2400, 0, 0, 1080, 2400)]
    [InlineData(300, 1000, 0, 150, 300, 700)]
    public void The_picture_stays_portrait_in_any_window(
        int windowWidth,
        int windowHeight,
        int x,
        int y,
        int width,
        int height
    ) => Assert.Equal(new(x, y, width, height), PortraitFrame.Within(windowWidth, windowHeight));

    static T Put<T>(T component, Vector3 position)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name) { Position = position };
        holder.Add(component);
        Scenes.Active.Add(holder);
        return component;
    }

    static MeshRenderer PutCube(Vector3 position) => Put(new MeshRenderer(Cube), position);

    static Vector3[] Positions(DrawItemList items) =>
        [.. Enumerable.Range(0, items.Count).Select(index => items[index].Placement.Translation)];

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(
            Vector3.Distance(expected, actual) < 0.01f,
            $"Expected {expected}, got {actual}."
        );
}
