namespace Vexlor.Standins;

/// <summary>There is nothing to consent to, and the form says so.</summary>
public sealed class LocalConsent : IConsent
{
    public bool IsPrivacyOptionsRequired { get; set; } = true;

    public void ShowPrivacyOptionsForm(Action? dismissed) => Tell(dismissed).Forget();

    static async Task Tell(Action? dismissed)
    {
        await Notice.Show("Standin_privacy", "control/lock", "Standin_privacy_text");
        dismissed?.Invoke();
    }
}
