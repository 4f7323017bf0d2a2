namespace Vexlor.Game.Battle;

static class BarFill
{
    static readonly Tone Untinted = new("Untinted", Color.White);

    /// <summary>An empty white fill for a bar's track, to be tinted.</summary>
    public static Image Create(float trackHeight, float rim) =>
        new Image(Skins.BarFill(Untinted, trackHeight - 2 * rim))
        {
            FillMode = FillMode.FromLeft,
            FillAmount = 0,
        }.Fill(rim);
}
