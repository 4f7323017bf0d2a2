/*
 * Pairs a kind of scenery with where it stands and how large it is, and turns that into a matrix
 * or a layout record.
 */
namespace Vexlor.Content;

public readonly record struct PlacedScenery(SceneryKind Kind, MapPlace Place, Vector3 Scale)
{
    public Matrix4x4 Pose => Maths.Pose(Place.Position, Rotations.Euler(Place.Angles), Scale);

    internal MapLayoutDecorGODataConfig ToRecord() =>
        new(
            MapLayoutType.Map1,
            Kind.CombineMode,
            Kind.Key,
            Place.Position,
            Place.Angles,
            Scale,
            CompiledMap.ChunkAt(Place.Position)
        );
}
