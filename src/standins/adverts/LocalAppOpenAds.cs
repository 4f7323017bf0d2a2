namespace Vexlor.Standins;

/// <summary>Greets a returning player with the advert stand-in's panel.</summary>
public sealed class LocalAppOpenAds : IAppOpenAds
{
    Action<AdStep>? report;

    /// <summary>The units that have no advert to give.</summary>
    public HashSet<string> EmptyUnits { get; } = [];

    public void Load(string unitId, Action<AdReport> listener)
    {
        report = step => listener(new(unitId, step) { Error = $"{AdvertFault.NoFill}" });
        report(EmptyUnits.Contains(unitId) ? AdStep.LoadFailed : AdStep.Loaded);
    }

    public void Show() =>
        AdvertPanel.Play(
            rewards: false,
            report ?? throw new InvalidOperationException("Nothing is loaded.")
        );
}
