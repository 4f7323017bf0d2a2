/*
 * Checks that preferences, the window's place and secrets pass from one HeadlessHost to the next
 * through files in Application.DataFolder. A test writes inside a first host, disposes it as a
 * quit would, and reads back through a second host over the same folder. The folder is set in a
 * field initialiser, so it is in place before a host starts, and it is deleted only after the test
 * has disposed its hosts.
 */
using System.Text;

namespace Vexlor.Engine.Tests;

public sealed class DeviceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so one test does not find another's
    /// files.
    /// </summary>
    readonly string folder = Application.DataFolder = Directory
        .CreateTempSubdirectory("vexlor-store-")
        .FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Preferences_reach_the_disk_by_themselves_and_at_quit()
    {
        using (var host = new HeadlessHost())
        {
            Preferences.SetFloat("MUSIC", 0.25f);
            Preferences.SetString("GONE", "soon");
            // The host is still running here, so the value has to reach the file without a quit.
            host.RunSeconds(1.1f);
            Assert.Contains("0.25", File.ReadAllText(Path.Combine(folder, "preferences.json")));

            // No frame runs after these two changes, so disposing the host has to carry them to
            // the disk.
            Preferences.SetInt("GRAPHICS", 3);
            Preferences.DeleteKey("GONE");
        }

        using var restarted = new HeadlessHost();
        Assert.Equal(
            (0.25f, 3, 10),
            (
                Preferences.GetFloat("MUSIC"),
                Preferences.GetInt("GRAPHICS"),
                Preferences.GetInt("LANGUAGE", 10)
            )
        );
        Assert.False(Preferences.HasKey("GONE"));
    }

    [Fact]
    public void The_window_opens_as_the_player_left_it_and_where_it_can_be_seen()
    {
        using (new HeadlessHost())
        {
            Assert.Null(WindowPlacement.Remembered);
            WindowPlacement.Remember(new(1900, 40, 1080, 1920));
            // An area this small is passed over: the restart below still finds the first one.
            WindowPlacement.Remember(new(0, 0, 30, 40));
        }

        using var restarted = new HeadlessHost();
        var left = WindowPlacement.Remembered!.Value;
        Assert.Equal(new PixelArea(1900, 40, 1080, 1920), left.Area);
        PixelArea[] twoDisplays = [new(0, 0, 1920, 1080), new(1920, 0, 2560, 2100)];
        // The area starts at 1900, 20 pixels left of the second display, and keeps its place while
        // both displays are there. With the first alone, height 1920 comes down to 1080 and width
        // to 1080 * 1080 / 1920 = 607.5, cut to 607.
        Assert.Equal(
            (new Vector2Int(1080, 1920), new Vector2Int(1900, 40)),
            left.Fitted(twoDisplays[1], twoDisplays)
        );
        // On the first display alone it is made to fit, and put where the system chooses.
        Assert.Equal(
            (new Vector2Int(607, 1080), (Vector2Int?)null),
            left.Fitted(twoDisplays[0], twoDisplays[..1])
        );
    }

    [Fact]
    public void Preferences_that_will_not_load_are_set_aside()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{torn");

        // The torn text counts as no preferences, so GetInt gives its default of 1 and 2 is saved.
        using (new HeadlessHost())
            Preferences.SetInt("GRAPHICS", Preferences.GetInt("GRAPHICS", 1) + 1);

        using var restarted = new HeadlessHost();
        Assert.Equal(2, Preferences.GetInt("GRAPHICS"));
        Assert.Equal("{torn", File.ReadAllText(Path.Combine(folder, "preferences.json.damaged-1")));
    }

    [Fact]
    public void Secrets_outlast_a_restart_unreadable_to_others()
    {
        using (new HeadlessHost())
            SecureStore.Set("GuestKey", "open sesame");

        foreach (var file in Directory.GetFiles(folder))
        {
            // Latin1 turns each byte into one character, so a binary file can be searched for
            // plain text without decoding errors.
            Assert.DoesNotContain("sesame", File.ReadAllText(file, Encoding.Latin1));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(
                    UnixFileMode.UserRead | UnixFileMode.UserWrite,
                    File.GetUnixFileMode(file)
                );
        }
        using var restarted = new HeadlessHost();
        Assert.Equal("open sesame", SecureStore.Get("GuestKey"));
    }

    [Fact]
    public void Recovering_the_secure_store_does_not_bring_a_deleted_secret_back()
    {
        using (new HeadlessHost())
        {
            SecureStore.Set("kept", "1");
            SecureStore.Set("deleted", "2");
            SecureStore.Delete("deleted");
        }
        var path = Path.Combine(folder, "secrets.bin");
        var tampered = File.ReadAllBytes(path);
        // One flipped bit in the last byte spoils the file. Deleting was the last change, so a
        // recovery from any earlier state would show the deleted key again.
        tampered[^1] ^= 1;
        File.WriteAllBytes(path, tampered);

        using var restarted = new HeadlessHost();
        Assert.Equal((true, false), (SecureStore.Has("kept"), SecureStore.Has("deleted")));
    }
}
