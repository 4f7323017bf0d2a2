namespace Vexlor.Game.Data;

/// <summary>The settings that belong to the device rather than to a player.</summary>
public static class PlayerPrefsManager
{
    const int WorldMapCount = 5;

    const string VERSION_KEY_PREF = "VERSION";
    const string LANGUAGE_KEY_PREF = "LANGUAGE";
    const string MUSIC_KEY_PREF = "MUSIC";
    const string SOUND_FX_KEY_PREF = "SOUND_FX";
    const string VIBRATION_KEY_PREF = "VIBRATION";
    const string GRAPHICS_KEY_PREF = "GRAPHICS";
    const string CHANGE_MAP_KEY_PREFIX = "CHANGEMAP";
    const string UNFOLLOWED_QUEST_KEY_PREF = "UNFOLLOWED_QUEST";

    public const int NoQuest = -1;

    /// <summary>The version of the app that last opened the game.</summary>
    public static string Version
    {
        get => Preferences.GetString(VERSION_KEY_PREF, Application.Version);
        set => Preferences.SetString(VERSION_KEY_PREF, value);
    }

    public static int Language
    {
        get => Preferences.GetInt(LANGUAGE_KEY_PREF, Languages.English);
        set => Preferences.SetInt(LANGUAGE_KEY_PREF, value);
    }

    public static float Music
    {
        get => Preferences.GetFloat(MUSIC_KEY_PREF, 1);
        set => Preferences.SetFloat(MUSIC_KEY_PREF, value);
    }

    public static float SoundFX
    {
        get => Preferences.GetFloat(SOUND_FX_KEY_PREF, 1);
        set => Preferences.SetFloat(SOUND_FX_KEY_PREF, value);
    }

    public static bool Vibration
    {
        get => Preferences.GetInt(VIBRATION_KEY_PREF, 1) == 1;
        set => Preferences.SetInt(VIBRATION_KEY_PREF, value ? 1 : 0);
    }

    /// <summary>The option chosen in the settings; the quality level is one higher.</summary>
    public static int Graphics
    {
        get => Preferences.GetInt(GRAPHICS_KEY_PREF, 1);
        set => Preferences.SetInt(GRAPHICS_KEY_PREF, value);
    }

    /// <summary>The main quest that the player chose not to follow, or <see cref="NoQuest"/>.</summary>
    public static int UnfollowedQuest
    {
        get => Preferences.GetInt(UNFOLLOWED_QUEST_KEY_PREF, NoQuest);
        set => Preferences.SetInt(UNFOLLOWED_QUEST_KEY_PREF, value);
    }

    public static bool HasChosenGraphics => Preferences.HasKey(GRAPHICS_KEY_PREF);

    /// <summary>Whether a world has changes that the server has not seen. At first only the starting world has.</summary>
    public static bool IsMapChanged(int mapId) =>
        IsWorldMap(mapId) && Preferences.GetInt(ChangeMapKey(mapId), mapId == 0 ? 1 : 0) == 1;

    public static void SetMapChanged(int mapId, bool isChanged)
    {
        if (IsWorldMap(mapId))
            Preferences.SetInt(ChangeMapKey(mapId), isChanged ? 1 : 0);
    }

    static bool IsWorldMap(int mapId) => mapId is >= 0 and < WorldMapCount;

    static string ChangeMapKey(int mapId) => CHANGE_MAP_KEY_PREFIX + (mapId + 1);
}
