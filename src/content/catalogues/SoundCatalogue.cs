/*
 * Assigns clips to the slots of the audio table. Create takes music from AudioClip.Music and
 * effects from AudioClip.Sound, and the string passed is the clip's name, which often differs from
 * the field's. World music takes another path: WorldMusic registers each track with the asset
 * library under its world's label and returns a reference in place of the clip. Calling Create
 * therefore also adds entries to the library.
 */
namespace Vexlor.Content;

/// <summary>
/// Fields and clip names are matched by hand: catchedSfx holds "caught" and feedProgress holds
/// "feed". The names are plain strings, so the compiler will not notice a misspelt one.
/// </summary>
static class SoundCatalogue
{
    /// <summary>
    /// A track's position in mainMapAudioClipAssets is its world number. With WorldCatalogue.Count
    /// at 5 the list runs from world_0 to world_4, so raising the count calls for one more track.
    /// </summary>
    public static AudioAssetSO Create() =>
        new()
        {
            mainMapAudioClipAssets =
            [
                .. Enumerable.Range(0, WorldCatalogue.Count).Select(WorldMusic),
            ],
            openingAudioClipAsset = AudioClip.Music("title"),
            battleMusicAudioClipAsset = AudioClip.Music("battle"),
            battlePickupAudioClipAsset = AudioClip.Music("battle_pick"),
            battlePrepareAudioClipAsset = AudioClip.Music("battle_prepare"),
            battleLegendClipAsset = AudioClip.Music("battle_legend"),
            gymPrepareAudioClipAsset = AudioClip.Music("gym_prepare"),
            gymPickupAudioClipAsset = AudioClip.Music("gym_pick"),
            gymBattleAudioClipAsset = AudioClip.Music("gym_battle"),
            inHouseAudioClipAsset = AudioClip.Music("house"),
            inShopAudioClipAsset = AudioClip.Music("shop"),
            talkingBattleAudio = AudioClip.Music("challenge"),
            catchAudioClipAsset = AudioClip.Music("catch"),
            minigameMusicAudioClipAsset = AudioClip.Music("minigame"),
            gameIntroAudio = AudioClip.Music("intro"),
            attackClickAudioClipAsset = AudioClip.Sound("attack_click"),
            footStepAudioClipAsset = AudioClip.Sound("footstep"),
            bicycleAudioClipAsset = AudioClip.Sound("bicycle"),
            surfingAudioClipAsset = AudioClip.Sound("surfing"),
            btnClickAudioClipAsset = AudioClip.Sound("click"),
            btnCloseAudioClipAsset = AudioClip.Sound("close"),
            btnSelectAudioClipAsset = AudioClip.Sound("select"),
            btnUpgradeAudioClipAsset = AudioClip.Sound("upgrade"),
            alertAudioClipAsset = AudioClip.Sound("alert"),
            collectAppleClipAsset = AudioClip.Sound("collect_apple"),
            collideClipAsset = AudioClip.Sound("collide"),
            claimAllClipAsset = AudioClip.Sound("claim_all"),
            throwBall = AudioClip.Sound("throw_ball"),
            monsterAppear = AudioClip.Sound("monster_appear"),
            receiveItem = AudioClip.Sound("receive_item"),
            evolveMonsterAudio = AudioClip.Sound("evolve"),
            positiveAudio = AudioClip.Sound("positive"),
            feedProgress = AudioClip.Sound("feed"),
            levelupAudio = AudioClip.Sound("level_up"),
            switchMonsterClipAsset = AudioClip.Sound("switch_monster"),
            confettiClipAsset = AudioClip.Sound("confetti"),
            openDoorAudio = AudioClip.Sound("door_open"),
            closeDoorAudio = AudioClip.Sound("door_close"),
            battleWinAudioClipAsset = AudioClip.Sound("battle_win"),
            battleLoseAudioClipAsset = AudioClip.Sound("battle_lose"),
            minigameWinAudioClipAsset = AudioClip.Sound("minigame_win"),
            minigameLoseAudioClipAsset = AudioClip.Sound("minigame_lose"),
            starAudioClipAsset = AudioClip.Sound("star"),
            countdownAudioClipAsset = AudioClip.Sound("countdown"),
            countdownDoneAudioClipAsset = AudioClip.Sound("countdown_done"),
            openChestClipAsset = AudioClip.Sound("chest_open"),
            rewardPopupSoundEffect = AudioClip.Sound("reward"),
            skillCast = AudioClip.Sound("skill_cast"),
            skillActivate = AudioClip.Sound("skill_activate"),
            atkMissSFx = AudioClip.Sound("miss"),
            critAtkSFx = AudioClip.Sound("crit"),
            superCritAtkSFx = AudioClip.Sound("super_crit"),
            buffEffectSFx = AudioClip.Sound("buff"),
            debuffEffectSFx = AudioClip.Sound("debuff"),
            fainted1Sfx = AudioClip.Sound("faint_1"),
            fainted2Sfx = AudioClip.Sound("faint_2"),
            catchingSfx = AudioClip.Sound("catching"),
            catchedSfx = AudioClip.Sound("caught"),
            catchedFailSfx = AudioClip.Sound("catch_failed"),
            slotSelectedSfx = AudioClip.Sound("slot_select"),
            slotDeselectedSfx = AudioClip.Sound("slot_deselect"),
            showResultSfx = AudioClip.Sound("show_result"),
            fusionSfx = AudioClip.Sound("fusion"),
            fusionImpactSfx = AudioClip.Sound("fusion_impact"),
            fusionCompletedSfx = AudioClip.Sound("fusion_complete"),
        };

    /// <summary>
    /// The clip is made by the function handed to Register and not in this method, which is why the
    /// list holds references while the other fields hold clips.
    /// </summary>
    static AssetReference<AudioClip> WorldMusic(int world)
    {
        var name = $"world_{world}";
        // World 2 gets the key music/world_2 and the clip world_2. Its label reads world_2 as well
        // but is taken from LabelOf, so that it stays equal to the label that
        // WorldCatalogue.Labels lists for that world even if the clip names change.
        return AssetLibrary.Register(
            $"music/{name}",
            () => AudioClip.Music(name),
            WorldCatalogue.LabelOf(world)
        );
    }
}
