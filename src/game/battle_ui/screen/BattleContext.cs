/*
 * Forwards to the managers' singletons and to the current battle's hub, for panels that import it
 * with a static using. Nothing is kept here: each property looks its target up again on every
 * read, so the answer follows the battle in progress, and those that go through CurrentBattle need
 * one set up.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>Short names for what the battle's panels need beyond <see cref="CurrentBattle"/>.</summary>
static class BattleContext
{
    public static UserDataRuntime Profile => DataRuntimeManager.Instance.UserData;
    public static AudioManager Speaker => AudioManager.Instance;
    public static AdsController Adverts => AdsController.Instance;
    public static FirebaseManager Remote => FirebaseManager.Instance;
    public static CharacterView Preview => CurrentBattle.Hub.characterView;
    public static TutBase Tutorial => CurrentBattle.Hub.guiManager.tutBase;

    /// <summary>Who is fought, and on what terms.</summary>
    public static BattleState Encounter => CurrentBattle.Hub.battleState;

    /// <summary>
    /// False as well when there is no GamePlayManager, so ShowDuePrompts then takes the fight for a
    /// trainer's.
    /// </summary>
    public static bool IsCatchBattle => Zel.GamePlayManager.Instance is { CatchingMode: true };
    public static bool IsSingleBattle =>
        CurrentBattle.Teams.battleType == Zel.BattleController.BattleType.Single;

    public static void PlayStrikeClick() =>
        Speaker.PlaySoundSFX(CurrentBattle.Sounds.attackClickAudioClipAsset);
}
