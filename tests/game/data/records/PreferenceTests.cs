/*
 * Checks what the settings return on a device with nothing stored, then how they read and write
 * the raw values beneath. The defaults are compared first because the later steps store values in
 * the same launch.
 */
namespace Vexlor.Game.Tests;

public class PreferenceTests
{
    [Fact]
    public void A_new_device_has_the_defaults_and_odd_stored_values_read_safely() =>
        Playthrough.Once(
            _ =>
            {
                Assert.Equal(
                    (Languages.English, 1f, 1f, true, 1, Application.Version),
                    (
                        PlayerPrefsManager.Language,
                        PlayerPrefsManager.Music,
                        PlayerPrefsManager.SoundFX,
                        PlayerPrefsManager.Vibration,
                        PlayerPrefsManager.Graphics,
                        PlayerPrefsManager.Version
                    )
                );
                // Only the starting world counts as changed before anything has been uploaded.
                Assert.Equal(
                    [true, false, false, false, false],
                    Enumerable.Range(0, 5).Select(PlayerPrefsManager.IsMapChanged)
                );

                // A stored 2 reads as off; being non-zero is not enough to count as on.
                Preferences.SetInt("VIBRATION", 2);
                Assert.False(PlayerPrefsManager.Vibration);

                PlayerPrefsManager.SetMapChanged(3, true);
                PlayerPrefsManager.SetMapChanged(3, true);
                Assert.True(
                    PlayerPrefsManager.IsMapChanged(3) && PlayerPrefsManager.IsMapChanged(3)
                );
                // Map indexes count from 0 but their keys count from 1, so map 3 is kept under
                // CHANGEMAP4.
                Assert.Equal(1, Preferences.GetInt("CHANGEMAP4"));
                PlayerPrefsManager.SetMapChanged(0, false);
                // The fallback of 1 shows that the 0 was really stored.
                Assert.Equal(0, Preferences.GetInt("CHANGEMAP1", 1));
            },
            new() { StartsGame = false }
        );
}
