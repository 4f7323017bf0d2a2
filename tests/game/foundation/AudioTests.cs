/*
 * Drives the audio manager in a running game and checks mixer levels, saved preferences and the
 * volume of the background source. The steps share one AudioManager instance and run in order: the
 * 0.8 set after the tween is the level that the final sting starts from.
 */
using static Vexlor.Game.Foundation.AudioManager;

namespace Vexlor.Game.Tests;

public class AudioTests
{
    static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void Settings_are_kept_in_decibels_and_a_battle_sting_silences_the_music() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            // Linear in decibels: the lowest setting is quiet, not silent.
            foreach (var (setting, decibels) in new[] { (1f, 0f), (0.5f, -20f), (0f, -40f) })
            {
                // The scale is 40 * (setting - 1) decibels, so 0.5 gives -20. The preference keeps
                // the raw setting.
                Audio.SetMusicVolumn(setting);
                Audio.SetSFXVolumn(setting);
                Assert.Equal(
                    (decibels, decibels, setting, setting),
                    (
                        AudioMixer.Music.Decibels,
                        AudioMixer.Effects.Decibels,
                        PlayerPrefsManager.Music,
                        PlayerPrefsManager.SoundFX
                    )
                );
            }

            var theme = Audio.audioSourceBG.Clip;
            Audio.PlayBattleMusicBG(MUSIC_TYPE.TOURNAMENT);
            Audio.PlayPickupMusicBG(MUSIC_TYPE.TOURNAMENT);
            Assert.Same(theme, Audio.audioSourceBG.Clip);

            Audio.SetBGMusicVolumn(1);
            Audio.TweeningBGMusicVolumn(0.2f, 1);
            game.Wait(0.3f);
            // Setting the volume partway through the tween ends it. Otherwise the volume would
            // have moved off 0.8 a second later.
            Audio.SetBGMusicVolumn(0.8f);
            game.Wait(1);
            Assert.Equal(0.8f, Audio.audioSourceBG.Volume);

            // A change of music just after the sting does not save it from the silence.
            Audio.PlayPrepareBattleMusic(MUSIC_TYPE.NORMAL);
            Audio.PlayBattleMusicBG(MUSIC_TYPE.NORMAL);
            // The silence is delayed: at 0.1 seconds the volume is untouched, and by 0.4 it is 0.
            game.Wait(0.1f);
            Assert.Equal(0.8f, Audio.audioSourceBG.Volume);
            game.Wait(0.3f);
            Assert.Equal(0, Audio.audioSourceBG.Volume);
        });
}
