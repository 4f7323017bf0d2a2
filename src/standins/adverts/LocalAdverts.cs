/*
 * Acts out loading, showing and hiding adverts, and reports load and panel steps through Reported.
 * Load marks a unit in loaded; Show then puts up a strip that stays until Hide, or plays a timed
 * panel that uses up the load. Fault makes loading or showing fail on purpose.
 */
namespace Vexlor.Standins;

/// <summary>Stands in for the advert service with a plainly marked panel.</summary>
public sealed class LocalAdverts : IAdMediation
{
    readonly Dictionary<string, AdFormat> loaded = [];
    readonly Dictionary<string, SceneObject> strips = [];

    public event Action<AdReport>? Reported;

    public AdvertFault Fault { get; set; }

    public Task InitializeAsync(string key) => Task.CompletedTask;

    public bool IsReady(string unitId) => loaded.ContainsKey(unitId);

    public void Load(AdFormat format, string unitId)
    {
        ThrowIfTold();
        // NoFill leaves an earlier load of the same unit in place.
        if (Fault != AdvertFault.NoFill)
            loaded[unitId] = format;
        Report(unitId, Fault == AdvertFault.NoFill ? AdStep.LoadFailed : AdStep.Loaded);
    }

    public void Show(string unitId)
    {
        ThrowIfTold();
        if (loaded.GetValueOrDefault(unitId) is var shape and (AdFormat.Banner or AdFormat.MRec))
        {
            // The unit's previous strip goes first; overwriting its entry would leave it on screen
            // with nothing to remove it by.
            Hide(unitId);
            Scenes.Persistent.Add(
                strips[unitId] = AdvertPanel.Strip(isTall: shape == AdFormat.MRec)
            );
        }
        else if (loaded.Remove(unitId, out var format) && Fault != AdvertFault.CannotDisplay)
        {
            AdvertPanel.Play(
                rewards: format != AdFormat.Interstitial,
                step => Report(unitId, step)
            );
        }
        else
        {
            // Reached when nothing is loaded, or under CannotDisplay, where Remove has already
            // used up the load.
            Report(unitId, AdStep.DisplayFailed);
        }
    }

    public void Hide(string unitId)
    {
        if (strips.Remove(unitId, out var strip))
            strip.Destroy();
    }

    void Report(string unitId, AdStep step) =>
        Reported?.Invoke(new(unitId, step) { Network = "local", Error = $"{Fault}" });

    void ThrowIfTold()
    {
        if (Fault == AdvertFault.Throws)
            throw new InvalidOperationException("The advert stand-in was told to throw.");
    }
}
