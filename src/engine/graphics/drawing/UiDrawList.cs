using System.Runtime.InteropServices;

namespace Vexlor.Engine.Graphics;

/// <summary>
/// A frame's textured quads, back to front. The UI fills one list in pixels (y down) for the screen
/// and one in world space for world canvases; the host draws them. Colours have straight alpha.
/// </summary>
public sealed class UiDrawList
{
    public const int CornersPerQuad = 4;

    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    /// <summary>Applies to the quads added from now on.</summary>
    public UiStyle Style { get; set; }

    public PixelArea? Clip
    {
        get => Style.Clip;
        set => Style = Style with { Clip = value };
    }

    /// <summary>Whether something on the list covers the whole picture, so that the scene under it goes unseen.</summary>
    public bool HidesScene { get; set; }

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public int QuadCount => vertices.Count / CornersPerQuad;

    /// <summary>Adds a quad whose corners run round it, either way.</summary>
    public void AddQuad(Texture texture, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        if (Clip is { IsEmpty: true })
            return;

        if (Batches is [.., var last] && last.Texture == texture && last.Style == Style)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new(texture, Style, QuadCount, 1));
        vertices.AddRange(a, b, c, d);
    }

    public void AddRectangle(
        Texture texture,
        Vector2 topLeft,
        Vector2 bottomRight,
        Vector2 uvTopLeft,
        Vector2 uvBottomRight,
        Color color
    ) =>
        AddQuad(
            texture,
            new(topLeft, uvTopLeft, color),
            new(new Vector2(bottomRight.X, topLeft.Y), new(uvBottomRight.X, uvTopLeft.Y), color),
            new(bottomRight, uvBottomRight, color),
            new(new Vector2(topLeft.X, bottomRight.Y), new(uvTopLeft.X, uvBottomRight.Y), color)
        );

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Style = default;
        HidesScene = false;
    }
}
