/*
 * Collects the game's music and sound effects as named fields, so that a caller picks a clip by
 * field and not by a key. The music of the worlds is the exception: it sits in a list of
 * references, indexed by position, while the other clips are held directly. Nothing here plays or
 * loads a sound; the object only has to be filled before its clips are read.
 */
namespace Vexlor.Game.Data;

public class AudioAssetSO
{
    /// <summary>The music of each world.</summary>
    public List<AssetReference<AudioClip>> mainMapAudioClipAssets = [];

    /// <summary>
    /// The null! on this and the fields below only quiets the compiler. A field that has not been
    /// filled is still null when read, and no warning tells of it, so a new clip needs both a field
    /// here and a value from whatever fills the catalogue.
    /// </summary>
    public AudioClip openingAudioClipAsset = null!;
    public AudioClip battleMusicAudioClipAsset = null!;
    public AudioClip battlePickupAudioClipAsset = null!;
    public AudioClip battlePrepareAudioClipAsset = null!;
    public AudioClip battleLegendClipAsset = null!;
    public AudioClip gymPrepareAudioClipAsset = null!;
    public AudioClip gymPickupAudioClipAsset = null!;
    public AudioClip gymBattleAudioClipAsset = null!;
    public AudioClip inHouseAudioClipAsset = null!;
    public AudioClip inShopAudioClipAsset = null!;
    public AudioClip talkingBattleAudio = null!;
    public AudioClip catchAudioClipAsset = null!;
    public AudioClip minigameMusicAudioClipAsset = null!;
    public AudioClip gameIntroAudio = null!;

    public AudioClip attackClickAudioClipAsset = null!;
    public AudioClip footStepAudioClipAsset = null!;
    public AudioClip bicycleAudioClipAsset = null!;
    public AudioClip surfingAudioClipAsset = null!;
    public AudioClip btnClickAudioClipAsset = null!;
    public AudioClip btnCloseAudioClipAsset = null!;
    public AudioClip btnSelectAudioClipAsset = null!;
    public AudioClip btnUpgradeAudioClipAsset = null!;
    public AudioClip alertAudioClipAsset = null!;
    public AudioClip collectAppleClipAsset = null!;
    public AudioClip collideClipAsset = null!;
    public AudioClip claimAllClipAsset = null!;
    public AudioClip throwBall = null!;
    public AudioClip monsterAppear = null!;
    public AudioClip receiveItem = null!;
    public AudioClip evolveMonsterAudio = null!;
    public AudioClip positiveAudio = null!;
    public AudioClip feedProgress = null!;
    public AudioClip levelupAudio = null!;
    public AudioClip switchMonsterClipAsset = null!;
    public AudioClip confettiClipAsset = null!;
    public AudioClip openDoorAudio = null!;
    public AudioClip closeDoorAudio = null!;
    public AudioClip battleWinAudioClipAsset = null!;
    public AudioClip battleLoseAudioClipAsset = null!;
    public AudioClip minigameWinAudioClipAsset = null!;
    public AudioClip minigameLoseAudioClipAsset = null!;
    public AudioClip starAudioClipAsset = null!;
    public AudioClip countdownAudioClipAsset = null!;
    public AudioClip countdownDoneAudioClipAsset = null!;
    public AudioClip openChestClipAsset = null!;
    public AudioClip rewardPopupSoundEffect = null!;
    public AudioClip skillCast = null!;
    public AudioClip skillActivate = null!;
    /// <summary>
    /// A miss, a critical hit and a stronger critical hit each have their own clip, so the caller
    /// chooses by the outcome of the attack.
    /// </summary>
    public AudioClip atkMissSFx = null!;
    public AudioClip critAtkSFx = null!;
    public AudioClip superCritAtkSFx = null!;
    public AudioClip buffEffectSFx = null!;
    public AudioClip debuffEffectSFx = null!;
    /// <summary>
    /// Two separate fields and not a list, so code that wants either faint sound must choose
    /// between them itself.
    /// </summary>
    public AudioClip fainted1Sfx = null!;
    public AudioClip fainted2Sfx = null!;
    public AudioClip catchingSfx = null!;
    public AudioClip catchedSfx = null!;
    public AudioClip catchedFailSfx = null!;
    public AudioClip slotSelectedSfx = null!;
    public AudioClip slotDeselectedSfx = null!;
    public AudioClip showResultSfx = null!;
    public AudioClip fusionSfx = null!;
    public AudioClip fusionImpactSfx = null!;
    public AudioClip fusionCompletedSfx = null!;
}
