/*
 * Shows a value as a fill inset by a rim within a track, with a centred label drawn over it. The
 * slider's own input is turned off, so the fill moves only when code sets it.
 */
namespace Vexlor.Game.Foundation;

/// <summary>A slider that only shows its value, with room for a count on top.</summary>
public sealed class ValueBar : Slider
{
    const float Rim = 4;

    readonly float fillHeight;

    public ValueBar(Tone tone, float height)
        : this(new Image(Skins.BarFill(tone, height - 2 * Rim)).Fill(Rim), height) { }

    ValueBar(Image bar, float height)
        : base(new Image(Skins.BarTrack(height)).Fill(), bar)
    {
        (Bar, fillHeight) = (bar, height - 2 * Rim);
        (Enabled, BlocksInput) = (false, false);
        Label = Kit.Label(TextStyle.Small with { Size = height * 0.72f })
            .OneLine()
            .Pin(Anchor.Center);
        this.With(Label).Height(height).MinSize(width: height * 3);
    }

    public Image Bar { get; }

    public Label Label { get; }

    public void SetTone(Tone tone) => Bar.Sprite = Skins.BarFill(tone, fillHeight);

    /// <summary>Fills it and writes "3/10".</summary>
    public void Show(long current, long total)
    {
        // A total of zero or less shows as full, which also avoids dividing by zero; the cast
        // keeps 3 of 10 at 0.3, not 0.
        NormalizedValue = total > 0 ? (float)current / total : 1;
        Label.Text = $"{current}/{total}";
    }
}
