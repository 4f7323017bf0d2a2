namespace Vexlor.Engine.Graphics;

/// <summary>
/// The backdrop: a gradient down to the horizon, and a painting over it. It is fixed to the picture,
/// since the game's cameras look down and the land ends well below the true horizon.
/// </summary>
/// <param name="Painting">Clouds and far hills, stretched from the top of the picture to the horizon.</param>
/// <param name="HorizonHeight">How far down the picture the horizon lies, from 0 to 1.</param>
public sealed record Sky(
    Color Zenith,
    Color Horizon,
    Texture? Painting = null,
    float HorizonHeight = 0.31f
)
{
    public static readonly Sky Day = new(Color.Hex(0x4cb0f4), Color.Hex(0xdcf6f8));
    public static readonly Sky Night = new(Color.Hex(0x1c1848), Color.Hex(0x5a549c));

    /// <summary>Adds the sky's quads, over a picture that is one unit wide and high.</summary>
    public void Paint(UiDrawList list)
    {
        var horizonRight = new Vector2(1, HorizonHeight);
        var horizonLeft = new Vector2(0, HorizonHeight);
        list.AddQuad(
            Texture.White,
            new(Vector2.Zero, default, Zenith),
            new(Vector2.UnitX, default, Zenith),
            new(horizonRight, default, Horizon),
            new(horizonLeft, default, Horizon)
        );
        if (Painting is not null)
            list.AddRectangle(
                Painting,
                Vector2.Zero,
                horizonRight,
                Vector2.Zero,
                Vector2.One,
                Color.White
            );
    }
}
