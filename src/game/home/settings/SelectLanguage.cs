/*
 * Builds a language button with a check mark in its corner, and stays on it as the component that
 * switches the mark.
 */
namespace Vexlor.Game.Home;

/// <summary>One entry of the language list.</summary>
public sealed class SelectLanguage(int systemLanguage, SceneObject check) : Component
{
    public static SelectLanguage Create(int systemLanguage, Action<int> onChosen)
    {
        var check = Kit.Icon("control/check", 72).Pin(Anchor.TopRight, 10, 14);
        var button = Kit.Button(
            Tone.Info,
            $"Language_{systemLanguage}",
            () => onChosen(systemLanguage)
        );
        return button.With(check).Add(new SelectLanguage(systemLanguage, check));
    }

    /// <summary>
    /// Called on each entry with the same number, so ticking one unticks the rest.
    /// </summary>
    public void TickIf(int chosenLanguage) => check.SetActive(chosenLanguage == systemLanguage);
}
