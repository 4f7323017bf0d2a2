/*
 * Paints the decorative sprites: glows, beams, a starburst, a ribbon, joystick parts and
 * backdrops. Each property or method passes a name, a design size and a paint callback to Picture
 * or Sliced, which return the stored sprite if that name has been made before. Callbacks draw with
 * Brush in units of the design size, from back to front. White pictures get their colour later
 * from a tint, while those that take a Tone carry its name in their own.
 */
namespace Vexlor.Game.Foundation;

partial class Skins
{
    /// <summary>
    /// Shared by Rays and Starburst. Keep it even: the starburst alternates long and short tips,
    /// and an odd count would put two long ones side by side where the outline closes.
    /// </summary>
    const int RayCount = 12;

    // A glow is a smooth gradient, and the beams' edges blur as they turn: neither shows the difference
    // when it is stretched, and both are shown up to a screen across, many megabytes each at full size.
    const int SharpestGlow = 256;
    const int SharpestRays = 640;

    /// <summary>One tile of the faint paws and sparkles on a backdrop.</summary>
    public static Sprite Pattern =>
        Picture(
            "pattern",
            new(240),
            (canvas, _) =>
            {
                const string Paw =
                    "M60 58Q74 58 84 78Q89 97 70 94Q60 91 50 94Q31 97 36 78Q46 58 60 58Z"
                    + "M22 58a9 9 0 1 0 18 0a9 9 0 1 0-18 0M37 40a10 10 0 1 0 20 0a10 10 0 1 0-20 0"
                    + "M63 40a10 10 0 1 0 20 0a10 10 0 1 0-20 0M80 58a9 9 0 1 0 18 0a9 9 0 1 0-18 0";
                const string Sparkle =
                    "M180 150Q184 176 210 180Q184 184 180 210Q176 184 150 180Q176 176 180 150Z";
                // Both outlines use absolute moves, so they can be joined into one path. Equal top
                // and bottom colours make the shading flat.
                canvas.Fill(Paw + Sparkle, Color.White, Color.White);
            }
        );

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Glow =>
        Picture(
            "glow",
            new(160),
            (canvas, area) =>
            {
                using var paint = Brush.Halo(area);
                canvas.DrawOval(area, paint);
            },
            SharpestGlow
        );

    /// <summary>The white beams behind a prize, to be tinted.</summary>
    public static Sprite Rays =>
        Picture(
            "rays",
            new(400),
            (canvas, area) =>
            {
                // Twelve beams give a step of 30 degrees, of which a beam fills 15 and leaves 15
                // empty. Joining the arc to the centre makes it a wedge, and the halo fades it out
                // towards the rim.
                const float Step = 360f / RayCount;
                using var paint = Brush.Halo(area);
                for (int ray = 0; ray < RayCount; ray++)
                    canvas.DrawArc(area, ray * Step, Step / 2, useCenter: true, paint);
            },
            SharpestRays
        );

    /// <summary>A spiky flash, to shout a word from.</summary>
    public static Sprite Starburst =>
        Picture(
            "starburst",
            new(400),
            (canvas, area) =>
            {
                string Spikes(float reach) =>
                    "M"
                    + string.Join(
                        'L',
                        Enumerable
                            .Range(0, 2 * RayCount)
                            .Select(corner =>
                            {
                                // There are 24 corners, 15 degrees apart, starting straight down
                                // because sine drives x. Odd corners are the notches; even ones
                                // alternate between full and 0.88 reach. At a reach of 192 that
                                // gives radii of 192, about 131, about 169, about 131, and so on.
                                var (sine, cosine) = MathF.SinCos(corner * MathF.PI / RayCount);
                                float radius =
                                    reach
                                    * (
                                        corner % 2 == 1 ? 0.68f
                                        : corner % 4 == 0 ? 1
                                        : 0.88f
                                    );
                                // Whole numbers keep the path text free of decimal separators,
                                // which vary with the culture and could break the SVG data. Corner
                                // 0 at a reach of 192 becomes "200 392".
                                return $"{(int)(area.MidX + sine * radius)} {(int)(area.MidY + cosine * radius)}";
                            })
                    )
                    + "Z";

                canvas.Fill(Spikes(192), Tone.Main.Color, Tone.Danger.Color);
                canvas.Stroke(Spikes(192), Theme.Ink, 8);
                canvas.Fill(Spikes(156), Theme.Highlight, Tone.Main.Color);
            }
        );

    public static Sprite Dot =>
        Sliced(
            "dot",
            new(46, 44),
            new(22, 21),
            (canvas, area) =>
            {
                canvas.Fill(area, 22, Color.White);
                canvas.Fill(area.Inset(4), 18, Theme.Bad, Theme.Alert);
            }
        );

    public static Sprite StickBase =>
        Picture(
            "stick base",
            new(320),
            (canvas, area) =>
            {
                var arrow = Color.White.WithAlpha(0.8f);
                canvas.Fill(area.Inset(4), 160, Theme.Ink.WithAlpha(0.22f));
                canvas.Stroke(area.Inset(4), 160, Color.White.WithAlpha(0.7f), 6);
                // The arrow is drawn pointing up, then the canvas turns a quarter about its
                // middle. Four turns bring it back to where it began, so no Save and Restore are
                // needed.
                for (int side = 0; side < 4; side++)
                {
                    canvas.Fill("M160 28L177 50H143Z", arrow, arrow);
                    canvas.RotateDegrees(90, area.MidX, area.MidY);
                }
            }
        );

    /// <summary>
    /// The tone's name makes the stored key "round knob", so it must differ from the names of other
    /// tones given to RoundButton.
    /// </summary>
    public static Sprite Knob => RoundButton(new("knob", Color.Hex(0xe0e0fc)));

    /// <summary>A title band whose forked tails fold behind it.</summary>
    public static Sprite Ribbon(Tone tone) =>
        Sliced(
            $"ribbon {tone.Name}",
            new(240, 128),
            new(104, 0),
            (canvas, area) =>
            {
                const string Tails = "M70 34H5L24 76L5 120H70ZM170 34H235L216 76L235 120H170Z";
                canvas.Fill(Tails, tone.Color, tone.Lip);
                canvas.Stroke(Tails, Theme.Ink, 5);
                // The band spans 44 to 196 and covers the tails' inner edges at 70 and 170, so it
                // has to be painted after them. Tails and glint lie within the 104 side borders,
                // which leaves only plain band in the middle 32.
                canvas.Candy(new(44, 0, area.Right - 44, 114), 24, tone, 9);
                canvas.Glint(68, 21, 8);
            }
        );

    public static Sprite Backdrop(Tone tone) =>
        Sliced(
            $"backdrop {tone.Name}",
            new(16, 256),
            new(4),
            (canvas, area) =>
                canvas.Fill(area, 0, tone.Color, Color.Lerp(tone.Lip, Theme.DockBottom, 0.6f))
        );
}
