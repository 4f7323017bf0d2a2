/*
 * Tells whether privacy options are required and shows their form.
 */
namespace Vexlor.Game.Services;

public interface IConsent
{
    bool IsPrivacyOptionsRequired { get; }

    void ShowPrivacyOptionsForm(Action? dismissed);
}
