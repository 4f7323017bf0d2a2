namespace Vexlor.Game.World;

/// <summary>Stretches one tile over a whole rectangle, repeating its texture.</summary>
public static class GreedyTile
{
    /// <summary>A copy of the tile's mesh, with all of its triangles in one list.</summary>
    public static Mesh Stretch(
        MapLayoutTileGameObject tile,
        Vector3 center,
        Vector3 angles,
        Vector3 size
    )
    {
        var (sin, cos) = MathF.SinCos(angles.Y * Maths.Deg2Rad);
        float pitch = angles.X * cos + angles.Z * sin;
        float roll = angles.Z * cos - angles.X * sin;

        // A slope must be longer than its footprint to span it.
        var span =
            size
            / new Vector3(MathF.Cos(roll * Maths.Deg2Rad), 1, MathF.Cos(pitch * Maths.Deg2Rad));
        var placement =
            Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, angles.Y, 0))
            * Maths.Pose(Vector3.Zero, Rotations.Euler(pitch, 0, roll), span)
            * tile.GetLocalToWorldMatrix()
            * Matrix4x4.CreateTranslation(center);
        var repeats = Vector2.Abs(new(size.X * cos + size.Z * sin, size.X * sin + size.Z * cos));

        var source = tile.GetMeshFilter();
        List<int> triangles = [];
        for (int subMesh = 0; subMesh < source.SubMeshCount; subMesh++)
            triangles.AddRange(source.Indices(subMesh));

        var stretched = new Mesh(source.Vertices, [.. triangles]);
        foreach (ref var vertex in stretched.EditVertices())
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Uv *= repeats;
        }
        stretched.RecalculateNormals();
        return stretched;
    }
}
