/*
 * Gives each sound effect a method of its own, so that callers need not know the clip. Each one
 * looks its clip up in the audio assets at the moment of the call and passes it to PlaySoundSFX,
 * which plays it over the music and notes the frame. That note matters for buttons: an effect
 * played from here earlier in the same frame holds back the default click.
 */
namespace Vexlor.Game.Foundation;

public sealed partial class AudioManager
{
    /// <summary>
    /// Also the default for buttons: ClickUnlessVoiced calls it when no effect has played in the
    /// frame.
    /// </summary>
    public void PlaySoundBtnClick() => PlaySoundSFX(Clips.btnClickAudioClipAsset);

    /// <summary>
    /// Called from a button's action, this replaces the default click, provided that it runs before
    /// the click event is raised.
    /// </summary>
    public void PlaySoundBtnClose() => PlaySoundSFX(Clips.btnCloseAudioClipAsset);

    public void PlaySoundBtnSelect() => PlaySoundSFX(Clips.btnSelectAudioClipAsset);

    public void PlaySoundBtnUpgrade() => PlaySoundSFX(Clips.btnUpgradeAudioClipAsset);

    public void PlaySoundAlert() => PlaySoundSFX(Clips.alertAudioClipAsset);

    /// <summary>
    /// Each call starts one sound and nothing here spaces them out, so the caller sets the rhythm
    /// of the steps.
    /// </summary>
    public void PlaySoundFootstep() => PlaySoundSFX(Clips.footStepAudioClipAsset);

    public void PlaySoundBicycle() => PlaySoundSFX(Clips.bicycleAudioClipAsset);

    public void PlaySoundSurfing() => PlaySoundSFX(Clips.surfingAudioClipAsset);

    public void PlaySoundWinBattle() => PlaySoundSFX(Clips.battleWinAudioClipAsset);

    public void PlaySoundLoseBattle() => PlaySoundSFX(Clips.battleLoseAudioClipAsset);

    public void PlaySoundWinMinigame() => PlaySoundSFX(Clips.minigameWinAudioClipAsset);

    public void PlaySoundLoseMinigame() => PlaySoundSFX(Clips.minigameLoseAudioClipAsset);

    public void PlaySoundOpenDoor() => PlaySoundSFX(Clips.openDoorAudio);

    public void PlaySoundCloseDoor() => PlaySoundSFX(Clips.closeDoorAudio);

    public void PlaySoundCollide() => PlaySoundSFX(Clips.collideClipAsset);

    public void PlaySoundSwitchMonster() => PlaySoundSFX(Clips.switchMonsterClipAsset);

    public void PlaySoundConfetti() => PlaySoundSFX(Clips.confettiClipAsset);

    public void PlaySoundStar() => PlaySoundSFX(Clips.starAudioClipAsset);

    public void PlaySoundCountdown() => PlaySoundSFX(Clips.countdownAudioClipAsset);

    public void PlaySoundCountdownDone() => PlaySoundSFX(Clips.countdownDoneAudioClipAsset);

    /// <summary>
    /// An effect like the others despite its shorter name, so it too holds back the default click.
    /// </summary>
    public void PlayProgressUpgrade() => PlaySoundSFX(Clips.feedProgress);

    public void PlayLevelUP() => PlaySoundSFX(Clips.levelupAudio);

    public void PlaySoundCollectApple() => PlaySoundSFX(Clips.collectAppleClipAsset);

    public void PlaySoundOpenChest() => PlaySoundSFX(Clips.openChestClipAsset);

    public void PlayRewardPopUp() => PlaySoundSFX(Clips.rewardPopupSoundEffect);

    public void PlayClaimAll() => PlaySoundSFX(Clips.claimAllClipAsset);

    public void PlayEvolveAudio() => PlaySoundSFX(Clips.evolveMonsterAudio);

    public void PlayPositiveAudio() => PlaySoundSFX(Clips.positiveAudio);
}
