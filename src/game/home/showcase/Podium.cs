namespace Vexlor.Game.Home;

/// <summary>The preview stage's picture, stood on a plinth in a drift of light.</summary>
public sealed class Podium : Stack
{
    /// <summary>How far up the stage's picture its floor lies.</summary>
    const float FloorShare = 0.14f;

    /// <summary>About how many units of the stage the picture is tall.</summary>
    const float StageUnits = 3.6f;

    static readonly Sprite Plinth = Sprite.FromSvg(
        "plinth",
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="640" height="190" viewBox="0 0 640 190">
          <ellipse cx="320" cy="122" rx="318" ry="66" fill="#3a2a4d" opacity=".28"/>
          <path d="M22 68v40a298 62 0 0 0 596 0V68z" fill="#d8a070" stroke="#3a2a4d" stroke-width="6"/>
          <path d="M25 88a295 60 0 0 0 590 0" fill="none" stroke="#ffc838" stroke-width="11"/>
          <ellipse cx="320" cy="68" rx="298" ry="62" fill="#fff8e6" stroke="#3a2a4d" stroke-width="6"/>
          <ellipse cx="320" cy="66" rx="250" ry="47" fill="#fae6b8"/>
          <ellipse cx="320" cy="66" rx="200" ry="35" fill="none" stroke="#fff8e6" stroke-width="7"/>
        </svg>
        """
    );

    readonly float height;

    public Podium(float height)
    {
        this.height = height;
        float width = height * 3 / 4;
        this.With(
                Kit.Rays(height * 1.5f, Color.White.WithAlpha(0.3f)).Offset(0, -height * 0.08f),
                new UiParticles(CareEffects.Motes) { Zoom = height / 6 }.Pin(Anchor.Center),
                new Image(Plinth)
                    .Size(width * 0.9f, width * 0.27f)
                    .Pin(Anchor.Bottom, y: height * FloorShare - width * 0.18f),
                new StageImage().Fill()
            )
            .Named("Podium")
            .Size(width, height);
    }

    /// <summary>Adds an effect that starts at the feet of whoever stands here, and waits to be played.</summary>
    public UiParticles AddEffect(Emitter[] recipe)
    {
        var effect = new UiParticles(recipe) { Zoom = height / StageUnits, PlayOnEnable = false };
        this.With(effect.Size(0).Pin(Anchor.Bottom, y: height * FloorShare));
        return effect;
    }
}
