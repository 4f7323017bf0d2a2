/*
 * Registers itself with its Image while enabled; Image.Draw then calls Draw after the sprite for
 * each fill piece, so the band's cuts add to those of the fill and are cleared with them.
 */
namespace Vexlor.Engine.UI;

/// <summary>Sweeps a slanted glint over the image that it is added to, while it is enabled.</summary>
public sealed class Shine : Component
{
    const float BandWidth = 0.22f;
    static readonly Vector2 Heading = Vector2.Normalize(new(1, -0.45f));

    public float SweepSeconds { get; set; } = 0.8f;

    public float PauseSeconds { get; set; } = 1.4f;

    public float Brightness { get; set; } = 0.55f;

    protected override void OnEnable() => ((Image)Object).Shine = this;

    protected override void OnDisable() => ((Image)Object).Shine = null;

    internal void Draw(UiPainter painter, Sprite? sprite, Rect area, float alpha, float borderScale)
    {
        // With the defaults a cycle lasts 2.2 seconds: 0.4 seconds in gives 0.5, and from 0.8 on
        // nothing shows.
        float progress = Time.RealSeconds % (SweepSeconds + PauseSeconds) / SweepSeconds;
        if (progress >= 1)
            return;

        float length = Vector2.Dot(area.Size, Vector2.Abs(Heading));
        var halfBand = Heading * (length * BandWidth / 2);
        // Travels the rectangle's extent along the heading plus one band width, so the glint
        // begins and ends just outside.
        var middle = area.Center + Heading * (length * (1 + BandWidth) * (progress - 0.5f));
        painter.Cut(middle - halfBand, Heading);
        painter.Cut(middle + halfBand, -Heading);
        painter.DrawSprite(
            sprite?.Silhouette,
            area,
            Color.White.WithAlpha(alpha * Brightness),
            borderScale
        );
    }
}
