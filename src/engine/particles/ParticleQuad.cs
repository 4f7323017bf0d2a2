namespace Vexlor.Engine.Particles;

/// <summary>A particle ready to draw.</summary>
/// <param name="Across">From its centre to its right edge.</param>
/// <param name="Along">From its centre to its top edge.</param>
/// <param name="Cell">The top left of its picture in the <see cref="ParticleAtlas"/>.</param>
/// <param name="Nearer">How far in front of its place it is drawn.</param>
readonly record struct ParticleQuad(
    Vector3 Center,
    Vector3 Across,
    Vector3 Along,
    Color Color,
    Vector2 Cell,
    float Nearer
)
{
    public const int Corners = 4;

    /// <summary>Slides it along the line of sight and shrinks it to match, so that only its depth changes.</summary>
    public ParticleQuad BroughtTowards(Vector3 eye)
    {
        const float NearestShare = 0.4f;
        if (Nearer <= 0)
            return this;
        float share = Math.Max(NearestShare, 1 - Nearer / Vector3.Distance(eye, Center));
        return this with
        {
            Center = Vector3.Lerp(eye, Center, share),
            Across = Across * share,
            Along = Along * share,
        };
    }

    /// <summary>Clockwise from the top left.</summary>
    public (Vector3 Position, Vector2 Uv) Corner(int index)
    {
        var side = new Vector2(index is 1 or 2 ? 1 : 0, index / 2);
        return (
            Center + Across * (2 * side.X - 1) + Along * (1 - 2 * side.Y),
            Cell + side * ParticleAtlas.CellSize
        );
    }
}
