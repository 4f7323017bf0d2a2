namespace Vexlor.Engine.Models;

/// <summary>One copy of a piece in a model, and the bone that it hangs on.</summary>
sealed record Placement(Piece Piece, Matrix4x4 Matrix, string? Bone, float Brightness = 1)
{
    public Extent Extent => Extent.Of(Piece.Hull.Select(box => box.Transformed(Matrix)));
    public float Scale => MathF.Cbrt(MathF.Abs(Matrix.GetDeterminant()));
    public bool IsMirrored => Matrix.GetDeterminant() < 0;
}
