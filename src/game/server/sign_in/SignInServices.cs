namespace Vexlor.Game.Server;

/// <summary>The sign-in facilities of the device. The app puts them here before the first scene.</summary>
public static class SignInServices
{
    public static IGoogleSignIn Google { get; set; } = null!;

    public static IAuthService Auth { get; set; } = null!;

    /// <summary>Null where the device does not offer it.</summary>
    public static IAppleSignIn? Apple { get; set; }
}
