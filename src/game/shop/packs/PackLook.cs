namespace Vexlor.Game.Shop;

/// <summary>How a pack is dressed, on its card and in its offer.</summary>
/// <param name="Name">Its texts are "Pack_" and this, and that with "_pitch".</param>
/// <param name="Icon">Its picture, unless it holds a monster to show instead.</param>
public sealed record PackLook(string Name, Tone Tone, string Icon)
{
    public string TitleKey => $"Pack_{Name}";

    public string PitchKey => $"Pack_{Name}_pitch";
}
