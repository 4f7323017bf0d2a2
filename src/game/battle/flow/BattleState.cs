using static Vexlor.Game.Battle.CurrentBattle;
using BattleMode = Vexlor.Game.World.GameplaySceneManager.BattleMode;
using BattleType = Zel.BattleController.BattleType;

namespace Vexlor.Game.Battle;

/// <summary>The world's state during a battle: it takes the player to the arena, and back.</summary>
public sealed partial class BattleState : IState
{
    const int DoubleBattle = 2;
    const int LastDamageBar = 2;
    const float UncoverSeconds = 0.25f;

    public bool isPvPBattle;
    public bool isFishingBattle;

    public BattleController battleController => Hub.newBattle.shell;
    public BattleMode mode { get; private set; }
    public EnemyDataConfig enemyDatas { get; private set; } = new();
    public IndoorMusicType indoorMusicType { get; private set; }

    /// <summary>Who started the battle, and hears how it ended.</summary>
    public NpcController? npc { get; private set; }
    public bool isWin { get; set; }

    /// <summary>The player ran, from the line-up or the fight: nothing was decided, and nobody has a last word.</summary>
    public bool hasRunAway { get; private set; }
    public bool canRun { get; private set; }

    (bool Player, bool Follower) heldBodies;

    static SingletonSceneManager Switcher => SingletonSceneManager.Instance;

    /// <summary>Arms the next battle. Call it just before changing to this state.</summary>
    public void PreLoadData(
        NpcController? npc,
        BattleMode mode,
        EnemyDataConfig data,
        bool canRun,
        bool fishing = false
    )
    {
        (this.npc, this.mode, this.canRun) = (npc, mode, canRun);
        (enemyDatas, isFishingBattle) = (data, fishing);

        var setUp = TmpGameType.Instance;
        if (mode != BattleMode.Unavoidable)
            setUp.isCatchingModeCache = mode == BattleMode.Monster;
        if (mode == BattleMode.Trainer)
            setUp.battleTypeCache =
                data.battleType == DoubleBattle ? BattleType.Double : BattleType.Single;
        setUp.battleDamageBonusBarID = Math.Clamp(data.battleDamageBarID, 0, LastDamageBar);
        battleController.InitEnemyDamageConfig(data.hard_mode);
    }

    public void OnBegin()
    {
        // Read before the arena takes the room's place.
        indoorMusicType = IndoorMapController.CurrentIndoorMusicType;
        (isWin, hasRunAway) = (false, false);
        Array.Clear(ballsThrown);

        Hub.guiManager.ShowNonScreen();
        HoldBodies();

        // The world gives way to the arena as soon as the arena is built, which is some frames before the
        // battle's camera and screen come on, and seconds on a slow machine: covered, it shows no empty sky.
        Switcher.DoFadeIn(time: 0);
        Switcher.DoCustomAsyncOperationLoadBar(
            () => CustomAsyncOperation.Of(ReadyArenaAsync()),
            ChangeToBattleMode
        );
        Switcher.CoverIfLong();
    }

    async Task ReadyArenaAsync()
    {
        var arena = Hub.worldMapController.ShowBattleMap(enemyDatas.arena_id);
        while (!arena.IsDone)
            await MainThread.NextFrame();
        await Zel.BattleScreen.TakeLineUpFacesAsync();
    }

    public void OnEnd()
    {
        Time.Scale = 1;
        Hub.canBattle = true;
        if (GameplaySceneManager.IsInHouse)
            ReturnIndoors();
        else
            ReturnOutdoors();
        ReportFishing(isWin ? "Fishing_Win" : "Fishing_Lose");
    }

    public void ChangeToBattleMode()
    {
        ShowTravellers(false);

        AudioManager.Instance.PlayPrepareBattleMusic(
            indoorMusicType == IndoorMusicType.Gym
                ? AudioManager.MUSIC_TYPE.GYM
                : AudioManager.MUSIC_TYPE.NORMAL
        );
        Hub.guiManager.ShowBattleScreen(() =>
        {
            ZelGuiManager.Instance.InitBattle();
            Hub.cameraController.TurnOffCamera();
            Director.ShowField();
            Switcher.DoFadeOut(time: UncoverSeconds);
        });
    }

    public void RunAwayFromLineUp() => hasRunAway = true;

    public void RunAwayInBattle()
    {
        hasRunAway = true;
        Hub.StopAllRoutines();
        battleController.RunAwayInBattle();
    }

    public void ShakeCamera(float v, float t) => Director.Shake(v, t);

    public void UpdateDodgeStat() => Teams.UpdateDodgeStat();

    public bool isOpponent(MonsterController monster) =>
        monster == battleController.currentMonsterEnemy;

    public bool OpponentCanDodgeAndCrit(MonsterController monster) =>
        monster.IsEnemy && battleController.CanDodgeAndCrit();

    void ReturnOutdoors()
    {
        battleController.EndBattle();
        Hub.worldMapController.ShowMainMap();
        Hub.cameraController.SetBasicCamera(0);
        Arrive();
    }

    void ReturnIndoors()
    {
        var place = DataRuntimeManager.Instance.TransformData;
        Switcher.DoCustomAsyncOperationFade(
            () =>
                Hub.worldMapController.ShowIndoorMap(
                    place.currentIndoorID,
                    place.currentIndoorLayer
                ),
            onComplete: () =>
            {
                Hub.cameraController.SetInHouseCamera(0);
                Arrive();
                DataRuntimeManager.Instance.SaveDataRuntime().Forget();
            },
            onStart: battleController.EndBattle
        );
    }

    void Arrive()
    {
        ReleaseBodies();
        ShowTravellers(true);
        DataRuntimeManager.Instance.SaveProgress();
        Switcher.DoFadeIn(time: 0);
        if (!DeviceChecking.isRamBig)
            AdsController.Instance.ReloadAds();
        Hub.guiManager.ShowHomeScreen(HandBack);
    }

    void HandBack()
    {
        if (isPvPBattle)
        {
            isPvPBattle = false;
            Hub.guiManager.ShowPvPScreen(ReopenArena);
            return;
        }
        Switcher.DoFadeOut(time: UncoverSeconds);
        if (!npc.Exists())
            return;
        if (hasRunAway)
            npc.AfterRunAway();
        else
            npc.AfterBattle(isWin);
    }

    static void ReopenArena()
    {
        var arena = Hub.guiManager.PvpScreen;
        if (arena.battleType == PvPScreen.BattleType._2Vs2)
            arena.OnClick_2vs2();
        else
            arena.OnClick_1vs1();
        arena.DestroyNPCCloneData();
        Switcher.DoFadeOut(time: UncoverSeconds);
    }

    /// <summary>
    /// The player and the follower stand still from the meeting until the battle: once the arena took the world's
    /// place, ground and all, a few frames before they left it, and on a slow machine they fell through where the
    /// ground was, and were found below the map.
    /// A jump on or off the ice or the water lands first: it holds the bodies itself and lets them go as it lands,
    /// which would come during the battle and be undone after it, leaving the player unable to walk.
    /// </summary>
    void HoldBodies()
    {
        Hub.player.Object.KillTweens(complete: true);
        Hub.monster.Object.KillTweens(complete: true);
        var (player, follower) = (Hub.player.characterController, Hub.monster.characterController);
        heldBodies = (player.Enabled, follower.Enabled);
        player.Enabled = follower.Enabled = false;
    }

    void ReleaseBodies()
    {
        Hub.player.characterController.Enabled = heldBodies.Player;
        Hub.monster.characterController.Enabled = heldBodies.Follower;
    }

    // The follower stays away while the player is on water or ice.
    static void ShowTravellers(bool show)
    {
        var place = DataRuntimeManager.Instance.TransformData;
        Hub.player.SetActive(show);
        Hub.monster.SetActive(show && !place.IsSurfing && !place.isSkating);
    }

    void ReportFishing(string outcome)
    {
        if (isFishingBattle)
            FirebaseManager.Instance.Event_MinigameFishing(
                Preferences.GetInt("fishingCount"),
                outcome
            );
    }
}
