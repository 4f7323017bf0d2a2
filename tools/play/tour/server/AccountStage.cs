namespace Vexlor.Play;

/// <summary>The account code on an empty stage, with no splash scene to drive it.</summary>
public static class AccountStage
{
    public static AccountManager Build(Driver game, ServerSettings settings)
    {
        ServerSettings.Current = settings;

        Scenes.Active.Add(
            new SceneObject(nameof(DataConfigManager)).Add<DataConfigManager>(),
            DataRuntimeManager.Template.Build(),
            AccountManager.Template.Build(),
            ConnectionController.Template.Build(),
            FirebaseManager.Template.Build()
        );

        DataConfigManager.Instance.InitLocaliation();
        var fonts = FontHandler.InitFont();
        game.Until(() => fonts.IsDone);
        return AccountManager.Instance;
    }

    /// <summary>Fills in the sign-in form and sends it.</summary>
    public static Driver SubmitAccount(
        this Driver game,
        string name,
        string password,
        string button
    ) =>
        game.Tap("SignIn_Name_Field")
            .Type(name)
            .Tap("SignIn_Password_Field")
            .Type(password)
            .Tap(button);
}
