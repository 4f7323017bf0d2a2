namespace Vexlor.Game.Quests;

/// <summary>What the music does between being spotted and the battle.</summary>
static class ChallengeMusic
{
    public static void Hush() => AudioManager.Instance.TweeningBGMusicVolumn(0.3f, 0.4f);

    public static void Play() =>
        AudioManager.Instance.PlayMusicBG(AssetsSO.Instance.audioAssetSO.talkingBattleAudio);

    public static void CallOff() => AudioManager.Instance.TweeningBGMusicVolumn(1, 0.1f);
}
