using System.CommandLine;
using Vexlor.App;

// Pictures and letters are slow to draw the first time, and the first frame waits for them.
UiSystem.WarmUpAsync().Forget();

Option<string> dataDir = new("--data-dir")
{
    Description = "Where saves, settings and logs are kept.",
    DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
};
Option<string?> server = new("--server")
{
    Description = "The base address of a shared server, in place of the game's own.",
};
Option<string> signature = new("--client-signature")
{
    Description = "The signature that the shared server expects.",
    DefaultValueFactory = _ => ServerSettings.DefaultSignature,
};
Option<bool> debug = new("--debug")
{
    Description = "Has the game's own server open the debug console.",
};

RootCommand command = new("Vexlor: catch, raise and battle monsters.")
{
    dataDir,
    server,
    signature,
    debug,
};
command.SetAction(given =>
    DesktopLaunch.Run(
        new()
        {
            DataFolder = given.GetRequiredValue(dataDir),
            Server = given.GetValue(server),
            ClientSignature = given.GetRequiredValue(signature),
            Debug = given.GetValue(debug),
        }
    )
);
return command.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
