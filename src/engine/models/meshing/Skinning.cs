using System.Runtime.InteropServices;

namespace Vexlor.Engine.Models;

/// <summary>Gives vertices their bones, so that nobody paints weights by hand.</summary>
sealed class Skinning(Skeleton skeleton)
{
    const float Undivided = 0.02f;

    /// <param name="pieceSide">The x of the piece's middle: a wing keeps to one bone even where it crosses the spine.</param>
    public void Bind(ref Vertex vertex, in SurfacePoint point, string? pieceBone, float pieceSide)
    {
        float pointSide = vertex.Position.X;
        vertex.Bone = IndexOf(point.Bone);
        vertex.SecondBone = IndexOf(point.OtherBone);
        vertex.SecondWeight = point.OtherWeight;

        int IndexOf(string? solidBone) =>
            skeleton.IndexOf(
                solidBone ?? pieceBone ?? SkeletonBuilder.Body,
                solidBone is null && MathF.Abs(pieceSide) > 1e-3f ? pieceSide : pointSide
            );
    }

    /// <summary>Hands the far end of each floppy bone over to its tip, by degrees.</summary>
    public void BendTips(List<Vertex> vertices)
    {
        for (int index = 0; index < skeleton.Count; index++)
        {
            if (skeleton.Bones[index] is not { IsTip: true } tip)
                continue;
            var root = skeleton.Bones[tip.Parent].Pivot;
            float joint = MathF.Max(Vector3.Distance(root, tip.Pivot), 1e-3f);
            foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
                if (vertex.Bone == tip.Parent && vertex.SecondWeight < Undivided)
                {
                    vertex.SecondBone = index;
                    vertex.SecondWeight = Maths.SmoothStep(
                        joint * 0.5f,
                        joint * 2.2f,
                        Vector3.Distance(root, vertex.Position)
                    );
                }
        }
    }
}
