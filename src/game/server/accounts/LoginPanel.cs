/*
 * Builds the splash scene's column with a large guest button, a sign-in button and a hint; it
 * keeps no state and leaves each choice to the caller's callbacks.
 */
namespace Vexlor.Game.Server;

/// <summary>The splash scene's ways in.</summary>
public static class LoginPanel
{
    const float Width = 680;

    public static Column Create(Action onSignIn, Action onGuest) =>
        Kit.Column(
                Kit.Button(Tone.Main, "control/play", "Login_Guest", onGuest).Large(),
                Kit.Button(Tone.Info, "menu/account", "Login_SignIn", onSignIn),
                Kit.Text("Login_Hint", TextStyle.Small)
            )
            .Named(nameof(LoginPanel))
            .Width(Width);
}
