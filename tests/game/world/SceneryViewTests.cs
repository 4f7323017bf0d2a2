using Vexlor.Content;

namespace Vexlor.Game.Tests;

/// <summary>The camera looks down from the south, so whatever stands tall there may hide who walks behind it.</summary>
public class SceneryViewTests
{
    const float Pitch = 43;
    const float Step = 0.25f;
    const float PlayerRadius = 0.3f;

    /// <summary>Points of a player, from the feet: up to the shoulders, since hair showing over a roof is still lost.</summary>
    static readonly Vector3[] Figure =
    [
        .. from height in new[] { 0.3f, 0.7f, 1.05f }
        from east in new[] { -0.2f, 0, 0.2f }
        select new Vector3(east, height, 0),
    ];

    static readonly Vector3 ToCamera = new(
        0,
        MathF.Sin(float.DegreesToRadians(Pitch)),
        -MathF.Cos(float.DegreesToRadians(Pitch))
    );

    public static TheoryData<int> Worlds => AuthoredWorldTests.Worlds;

    /// <summary>
    /// Whatever stands in front, the picture thins it round the player while they walk, the whole figure from
    /// feet to head, and round nobody once a battle takes the picture.
    /// </summary>
    [Fact]
    public void Scenery_in_front_thins_round_the_walking_player_and_round_nobody_in_a_battle() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().Wait(0.5f);
            var (camera, player) = (Camera.Main!, GameplaySceneManager.Instance.player);
            var reveal = Assert.IsType<Reveal>(camera.Reveal);
            Assert.Equal(player.Object.Position, reveal.Feet);
            Assert.True(reveal.Height >= player.DrawnHeight, $"{reveal.Height} high");
            Assert.True(reveal.Radius > player.Drawn.HalfBreadth, $"{reveal.Radius} round");

            game.StartWildBattle(species: 1, level: 3).Wait(1);
            Assert.Null(Camera.Main!.Reveal);
        });

    /// <summary>On the roads nothing may; on grass a tree may not, as its crown's block keeps the player from under it.</summary>
    [Theory]
    [MemberData(nameof(Worlds))]
    public void No_scenery_hides_a_player_wherever_they_can_walk(int world)
    {
        var map = Maps.Compile(Maps.NameOfWorld(world)).Map;
        // What stands on the ground, not the ground's own boxes.
        var walls = Maps.World(world)
            .Colliders.Concat(map.Colliders.Where(wall => wall.isFromDecor))
            .ToList();
        var meshes = new Dictionary<string, Mesh>();
        var hidden = new List<string>();
        foreach (var thing in map.Scenery)
        {
            var mesh = meshes.TryGetValue(thing.Kind.Model, out var made)
                ? made
                : meshes[thing.Kind.Model] = ModelLibrary.Geometry(thing.Kind.Model);
            var box = mesh.Bounds.Placed(thing.Pose);
            float ground = thing.Place.Position.Y;
            float reach = (box.Max.Y - ground) / MathF.Tan(float.DegreesToRadians(Pitch));
            // Stairs are the way itself, and their rails are seen past.
            if (box.Max.Y - ground < Figure[^1].Y || thing.Kind.Key == "stairs")
                continue;

            Vector3[]? triangles = null;
            for (float x = box.Min.X - PlayerRadius; x <= box.Max.X + PlayerRadius; x += Step)
            for (float z = box.Min.Z; z <= box.Max.Z + reach; z += Step)
            {
                if (
                    StandsOn(map, walls, new(x, z), anyGround: thing.Kind.Crown > 0) is not { } feet
                )
                    continue;
                triangles ??= Posed(mesh, thing.Pose);
                if (Array.TrueForAll(Figure, point => Hides(triangles, feet + point)))
                {
                    hidden.Add(
                        $"{thing.Kind.Key} at {thing.Place.Position.XZ()} top {box.Max.Y - ground:0.0} from z {box.Min.Z:0.0} to {box.Max.Z:0.0} hides {feet.XZ()}"
                    );
                    goto next;
                }
            }
            next:
            ;
        }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    /// <summary>Where the feet of a player standing there would be, or null where nobody stands.</summary>
    /// <param name="anyGround">On grass too, not only on the roads.</param>
    static Vector3? StandsOn(
        AuthoredMap map,
        List<MapColliderDataConfig> walls,
        Vector2 point,
        bool anyGround
    )
    {
        var cell = map.Grid.At(point);
        if (
            cell.Footing != Footing.Land
            || (cell.Ground != Ground.Path && !anyGround)
            || !map.Grid.Drawn.Contains(MapGrid.CellAt(point))
        )
            return null;
        foreach (var wall in walls)
        {
            var apart = point - wall.center.XZ();
            if (
                wall.mapColliderType == MapColliderType.Box
                    ? Inside(
                        apart,
                        wall.localEulerAngles.Y,
                        wall.size.XZ() / 2 + new Vector2(PlayerRadius)
                    )
                    : apart.Length() < wall.radius + PlayerRadius
            )
                return null;
        }
        return new(point.X, cell.Height, point.Y);
    }

    static bool Inside(Vector2 apart, float yaw, Vector2 half)
    {
        var turned = Vector2.Transform(
            apart,
            Matrix3x2.CreateRotation(float.DegreesToRadians(yaw))
        );
        return MathF.Abs(turned.X) < half.X && MathF.Abs(turned.Y) < half.Y;
    }

    static Vector3[] Posed(Mesh mesh, Matrix4x4 pose)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices();
        var corners = new Vector3[indices.Length];
        for (int index = 0; index < indices.Length; index++)
            corners[index] = Vector3.Transform(vertices[indices[index]].Position, pose);
        return corners;
    }

    /// <summary>Whether the line from a point to the camera passes through one of the triangles.</summary>
    static bool Hides(Vector3[] triangles, Vector3 point)
    {
        for (int corner = 0; corner < triangles.Length; corner += 3)
        {
            var (a, b, c) = (triangles[corner], triangles[corner + 1], triangles[corner + 2]);
            var (ab, ac) = (b - a, c - a);
            var across = Vector3.Cross(ToCamera, ac);
            float det = Vector3.Dot(ab, across);
            if (MathF.Abs(det) < 1e-8f)
                continue;
            var from = point - a;
            float u = Vector3.Dot(from, across) / det;
            if (u < 0 || u > 1)
                continue;
            var up = Vector3.Cross(from, ab);
            float v = Vector3.Dot(ToCamera, up) / det;
            if (v < 0 || u + v > 1)
                continue;
            if (Vector3.Dot(ac, up) / det > 0)
                return true;
        }
        return false;
    }
}
