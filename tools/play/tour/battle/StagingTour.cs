/*
 * Tries the fixed cameras, the shake, the fade and the badge panel within one trainer battle.
 * ShowViews runs while the battle waits for the player's turn, so nothing moves on between its
 * pictures. The fade and the shake get no picture: they are proved by conditions that the driver
 * waits for. The battle is then played out, because the badge is shown on the win panel.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

/// <summary>What is kept for staging a battle by hand: the nine fixed views, the fade, and the badge on the win panel.</summary>
sealed class StagingTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(level: 20)
            .StartTrainerBattle([(SpeciesIds.WaterStarter, 3)])
            .FightUntilPlayersTurn();
        ShowViews(game, Shell.cameraController);

        var gui = Zel.ZelGuiManager.Instance;
        // The fade out starts from the callback of the fade in, so the screen clears again by
        // itself for the battle that follows.
        gui.DoFadeIn(() => gui.DoFadeOut());
        // Both must hold at once: the fade is nearly opaque and the attack button beneath it
        // cannot be tapped.
        game.Until(() => gui.fadeImage.Color.A > 0.9f && !game.CanTap("Attack"));

        game.PlayBattle().Until("Win panel");
        BattleGui.trainerWinPanel.Init(isGetBadge: true, id: 0);
        game.Wait(2).Shot("staging-badge").LeaveBattle();
    }

    static void ShowViews(Driver game, BattleCameraController views)
    {
        (string Name, Action Select)[] shots =
        [
            ("gameplay", () => views.SetGameplayCamera(0)),
            ("skill", views.SetSkillPlayerCamera),
            ("throw", views.SetThrowBallCamera),
            ("special", views.SetSkillSpecialCamera),
            ("endgame", views.SetEndgameCamera),
            ("trainer", views.SetBadgeCamera),
            ("mega", views.SetMegaCamera),
            ("catch", views.SetCatchCamera),
            ("ball", () => views.SetBallZoomCamera(isWin: true)),
        ];
        // The director's own camera is turned off before the fixed views are made active, and the
        // two steps are undone in the opposite order after the last picture.
        Director.TurnOffCamera();
        views.SetActive(true);
        foreach (var (name, select) in shots)
        {
            select();
            game.Wait(2.1f).Shot($"staging-view-{name}");
        }
        views.SetActive(false);
        Director.BattleCam(0);

        var noise = Director[BattleView.Single].Noise;
        views.SetUpCameraShake();
        views.Shake(frequency: 8, time: 0.3f);
        // The first wait is needed because the amplitude is also zero at rest: the second alone
        // could pass before the shake had begun.
        game.Until(() => noise.AmplitudeGain > 0).Until(() => noise.AmplitudeGain == 0);
    }
}
