namespace Vexlor.Game.World;

/// <summary>Geometry shares a mesh only when its materials, in order, and its chunk are the same.</summary>
readonly record struct MergeKey(Material[] Materials, int Chunk)
{
    public bool Equals(MergeKey other) =>
        Chunk == other.Chunk && Materials.SequenceEqual(other.Materials);

    public override int GetHashCode() => HashCode.Combine(Chunk, Materials.FirstOrDefault());
}
