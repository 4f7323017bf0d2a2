/*
 * Declares the command-line options, checks the window's sides and hands the parsed values to
 * DesktopLaunch.Run as one LaunchOptions. The number that Run returns becomes the exit code of the
 * process.
 */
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
// SettingsFile.Complete compares the value with this same default to tell whether a signature was
// given, so the two must go on using one constant.
Option<string> signature = new("--client-signature")
{
    Description = "The signature that the shared server expects.",
    DefaultValueFactory = _ => ServerSettings.DefaultSignature,
};
const int SmallestSide = 200;
const int LargestSide = 16384;

Option<int?> width = new("--width")
{
    Description =
        "The window's width for this start; the height follows, upright, unless given too.",
};
Option<int?> height = new("--height")
{
    Description =
        "The window's height for this start; the width follows, upright, unless given too.",
};
Option<bool> debug = new("--debug")
{
    Description = "Has the game's own server open the debug console.",
};

foreach (var side in new[] { width, height })
    side.Validators.Add(result =>
    {
        // A null side matches neither pattern and passes. The bounds themselves are allowed: 200
        // and 16384 pass, 199 and 16385 are refused.
        if (result.GetValue(side) is < SmallestSide or > LargestSide)
            result.AddError(
                $"{side.Name} takes a number of pixels from {SmallestSide} to {LargestSide}."
            );
    });

RootCommand command = new("Vexlor: catch, raise and battle monsters.")
{
    dataDir,
    server,
    signature,
    width,
    height,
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
            WindowSize = Screen.Upright(given.GetValue(width), given.GetValue(height)),
        }
    )
);
// With the library's own handler off, an exception that escapes the action reaches the runtime as
// unhandled, which is the event that DesktopLaunch.Run reports crashes from.
return command.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
