using Zel;

namespace Vexlor.Game.Battle;

/// <summary>The way from any part of a battle to the others.</summary>
public static class CurrentBattle
{
    public static GameplaySceneManager Hub => GameplaySceneManager.Instance;
    public static BattleController Shell => Hub.battleState.battleController;
    public static Zel.GamePlayManager GamePlay => Zel.GamePlayManager.Instance;
    public static Zel.BattleController Teams => GamePlay.battleController;
    public static BattleNS.TurnBasedManager Rounds => BattleNS.TurnBasedManager.Instance;
    public static CameraManager Director => CameraManager.Instance;
    public static EffectManager Fx => EffectManager.Instance;
    public static BattleScreen BattleGui => ZelGuiManager.Instance.battleScreen;
    public static InGamePanel InGame => BattleGui.ingamePanel;
    public static DataConfigManager Config => DataConfigManager.Instance;
    public static AudioAssetSO Sounds => AssetsSO.Instance.audioAssetSO;
    public static OtherDataRuntime Flags => DataRuntimeManager.Instance.OtherData;

    /// <summary>
    /// A battle goes no faster than its narration can be read, until it is decided: its end says who won. A last
    /// foe felled by its burn at the start of its turn, or by poison or recoil at the end of one, left the field
    /// standing with ATTACK and the skills while the round's lines were read out.
    /// </summary>
    public static Wait BarksRead { get; } =
        Wait.Until(() => InGame.barkUI.notifyQueue.Count == 0 || Rounds.isEndGame());

    /// <summary>The wild monster has fainted, and all that is left is to catch it.</summary>
    public static bool WildMonsterIsDown =>
        GamePlay.CatchingMode && Teams.allSelectedEnemyMonster.Count == 0;

    public static void Bark(string key, Sprite? icon, params string[] names) =>
        InGame.barkUI.Show(key, icon, names);

    public static void PlaySfx(AudioClip? clip) => AudioManager.Instance.PlaySoundSFX(clip);
}
