/*
 * Plays music through one looping source and effects through another, each on its own mixer
 * channel. Music requests end in PlayMusicBG, which swaps the clip and raises a counter; a world's
 * theme is loaded first and plays only if the counter has not moved meanwhile. Effects end in
 * PlaySoundSFX, whose frame mark tells the button handler whether a default click is still needed.
 * The player's settings go to the mixer, while fades and silencing act on the music source, so
 * neither overwrites the other.
 */
namespace Vexlor.Game.Foundation;

/// <summary>Plays all of the game's sound: one piece of music at a time, and effects over it.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public const string MIXER_MUSIC = "MusicVolume";
    public const string MIXER_VFX = "SFXVolume";

    /// <summary>
    /// The level for a setting of 0, so the bottom of the scale is very quiet rather than cut off.
    /// </summary>
    const float QuietestDecibels = -40;
    const float StingDelaySeconds = 0.25f;

    public readonly AudioSource audioSourceBG = new(AudioMixer.Music) { Loop = true };
    public readonly AudioSource audioSourceSFX = new(AudioMixer.Effects);

    /// <summary>
    /// The frame of the latest effect; -1 before the first one.
    /// </summary>
    long lastEffectFrame = -1;

    /// <summary>Counts changes of music, so that a world's theme that loads late does not cut in.</summary>
    int musicChanges;

    public enum MUSIC_TYPE
    {
        NORMAL,
        GYM,
        /// <summary>
        /// Has no clips in Choose, so the pick-up and battle methods leave the current music
        /// playing for it.
        /// </summary>
        TOURNAMENT,
    }

    /// <summary>
    /// Looked up on each use and not stored, so the assets must be in place before anything is
    /// played.
    /// </summary>
    static AudioAssetSO Clips => AssetsSO.Instance.audioAssetSO;

    /// <summary>
    /// Applies the setting and stores it at once, so a slider may call this on each change.
    /// </summary>
    public void SetMusicVolumn(float value)
    {
        AudioMixer.SetFloat(MIXER_MUSIC, ToDecibels(value));
        PlayerPrefsManager.Music = value;
    }

    public void SetSFXVolumn(float value)
    {
        AudioMixer.SetFloat(MIXER_VFX, ToDecibels(value));
        PlayerPrefsManager.SoundFX = value;
    }

    /// <summary>Fades the music's own volume, which is apart from the player's setting.</summary>
    public void TweeningBGMusicVolumn(float volumn, float time)
    {
        // Stops an earlier fade first, or two fades would write different levels to the same
        // source.
        Tweens.Kill(audioSourceBG);
        Tween
            .To(
                audioSourceBG,
                () => audioSourceBG.Volume,
                level => audioSourceBG.Volume = level,
                volumn,
                time
            )
            .WithEase(Ease.InSine);
    }

    public void SetBGMusicVolumn(float volumn)
    {
        // A fade still running would overwrite this level on its next step.
        Tweens.Kill(audioSourceBG);
        audioSourceBG.Volume = volumn;
    }

    public void PlayMusicBG(AudioClip? audioClip)
    {
        // Counted before anything else, so a theme still loading finds itself out of date when it
        // arrives.
        musicChanges++;
        audioSourceBG.Clip = audioClip;
        audioSourceBG.Play();
        Log.Info($"PlayMusicBG{audioClip}");
    }

    /// <param name="index">The world whose theme to play.</param>
    public void PlayMainMusicBG(int index) =>
        PlayWhenLoaded(Clips.mainMapAudioClipAssets[index]).Forget();

    public void PlayMinigameMusicBG() => PlayMusicBG(Clips.minigameMusicAudioClipAsset);

    public void PlayBattleLegendMusicBG() => PlayMusicBG(Clips.battleLegendClipAsset);

    public void PlayOpeningMusic() => PlayMusicBG(Clips.openingAudioClipAsset);

    public void PlayCatchMusicBG() => PlayMusicBG(Clips.catchAudioClipAsset);

    public void PlayInHouseMusic() => PlayMusicBG(Clips.inHouseAudioClipAsset);

    public void PlayInShopMusic() => PlayMusicBG(Clips.inShopAudioClipAsset);

    public void PlayGameIntroMusic() => PlayMusicBG(Clips.gameIntroAudio);

    public void PlayPickupMusicBG(MUSIC_TYPE type)
    {
        // Without a clip for the type nothing is called, so neither the music nor the counter
        // changes.
        if (
            Choose(type, Clips.battlePickupAudioClipAsset, Clips.gymPickupAudioClipAsset) is
            { } clip
        )
            PlayMusicBG(clip);
    }

    public void PlayBattleMusicBG(MUSIC_TYPE type)
    {
        if (
            Choose(type, Clips.battleMusicAudioClipAsset, Clips.gymBattleAudioClipAsset) is { } clip
        )
            PlayMusicBG(clip);
    }

    /// <summary>The sting that opens a battle. It silences the music until the line-up is picked.</summary>
    public void PlayPrepareBattleMusic(MUSIC_TYPE type) =>
        Timer.Schedule(
            this,
            StingDelaySeconds,
            () =>
            {
                PlaySoundSFX(
                    Choose(type, Clips.battlePrepareAudioClipAsset, Clips.gymPrepareAudioClipAsset)
                );
                // Only the source's volume drops, and PlayMusicBG does not raise it again. Whoever
                // starts the next music must also call SetBGMusicVolumn or TweeningBGMusicVolumn,
                // or it plays unheard.
                SetBGMusicVolumn(0);
            },
            update: true
        );

    public void PlaySoundSFX(AudioClip? audioClip)
    {
        // Marks the frame for ClickUnlessVoiced, which then adds no click of its own.
        lastEffectFrame = Time.Frame;
        audioSourceSFX.PlayOneShot(audioClip);
    }

    protected override void OnEnable() => Kit.ButtonClicked += ClickUnlessVoiced;

    /// <summary>
    /// Mirrors OnEnable; without it, enabling again would subscribe twice and a disabled manager
    /// would still answer clicks.
    /// </summary>
    protected override void OnDisable() => Kit.ButtonClicked -= ClickUnlessVoiced;

    protected override void OnCreatedSingleton()
    {
        // Keeps the music going through a change of scene.
        Object.KeepAcrossScenes();
        Object.Add(audioSourceBG);
        Object.Add(audioSourceSFX);
    }

    protected override void OnStart()
    {
        // Brings the mixer in line with the stored settings; the setters then write the same
        // values back.
        SetMusicVolumn(PlayerPrefsManager.Music);
        SetSFXVolumn(PlayerPrefsManager.SoundFX);
    }

    /// <summary>
    /// Maps 0 to -40 dB and 1 to 0 dB.
    /// </summary>
    static float ToDecibels(float setting) => PocketUtils.Remap(setting, 0, 1, QuietestDecibels, 0);

    static AudioClip? Choose(MUSIC_TYPE type, AudioClip normal, AudioClip gym) =>
        type switch
        {
            MUSIC_TYPE.NORMAL => normal,
            MUSIC_TYPE.GYM => gym,
            _ => null,
        };

    async Task PlayWhenLoaded(AssetReference<AudioClip> music)
    {
        // Takes a number before the wait. If the theme takes 5 and shop music then raises the
        // counter to 6, the loaded clip finds 5 against 6 and is dropped; a second theme asked for
        // meanwhile wins in the same way.
        int change = ++musicChanges;
        var clip = await AddressableAssetManager.LoadAssetAsyncAudioClip(music);
        if (change == musicChanges)
            PlayMusicBG(clip);
    }

    /// <summary>No button is silent, and one whose action has a sound of its own keeps to that.</summary>
    void ClickUnlessVoiced()
    {
        // Relies on the button's own action having played its effect earlier in this same frame;
        // one played a frame later would sound on top of the click.
        if (lastEffectFrame != Time.Frame)
            PlaySoundBtnClick();
    }
}
