namespace Vexlor.Play;

/// <summary>A first visit to the arena: its lesson, a defence, a win, a loss and a season's prize.</summary>
sealed class PvPTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(prepare: player =>
        {
            player.UserData.GiveSquad(level: 34);
            player.OtherData.ShowTutPvP = false;
        });
        game.Tap("Menu_Arena").Until(ArenaCheckpoints.Single).Wait(1).Shot("arena-menu");
        PvPScreen.Instance.ShowTutPvP();
        game.Wait(0.5f).Shot("arena-menu-lesson").TapHand().UntilOpponents().TapHand();
        game.Wait(0.5f).Shot("arena-lesson").TapHand();
        game.Wait(0.8f).Shot("arena-lesson-defence").Tap("Zuku").Wait(0.8f);
        game.Shot("arena-lesson-defence-chosen").Tap("Arena_save").TapHand().TapHand();
        game.Wait(0.5f).Shot("arena-lesson-leaderboard-tab").TapHand();
        game.Wait(0.8f).Shot("arena-lesson-leaderboard").TapHand().TapHand().TapHand();

        // The player's own row, not their name in the top bar.
        game.TapAt(
                ArenaCheckpoints.Lobby.matchedOpponent.playerInfo.opponentNameTxt.ScreenRect.Center
            )
            .Wait(0.5f)
            .Shot("arena-opponent-empty")
            .Tap("Back");
        // The grid keeps the places of the cards just taken until the player rests, so that a tap lands
        // where it was aimed; the picture is of the page once it has closed up, its notice still up.
        game.Tap("Arena_defence").Tap("Vesperlume").Tap("Nimbalena").Tap("Lize");
        game.Wait(2.4f).Shot("arena-defence").Tap("Arena_save").Wait(3).Shot("arena-opponents");
        game.Tap("Arena_season_rewards").Wait(0.5f).Shot("arena-season-rewards");

        // Our server gives no monsters as prizes, but another may.
        ArenaCheckpoints
            .Lobby.seasonReward.seasonRewards[0]
            .rewardMonsterItem.Init(SpeciesIds.FireStarter, level: 59, rank: 7);
        game.Wait(0.5f).Shot("arena-season-monster");
        game.Tap("Arena_leaderboard").Wait(0.5f).Shot("arena-leaderboard");
        game.Tap("Saskia").Wait(1).Shot("arena-opponent").Tap("Back").Tap("Arena_opponents");

        game.Challenge().Until("Versus").Wait(1.8f).Shot("arena-versus");
        game.FightUntilPlayersTurn().Wait(0.5f).Shot("arena-battle").PlayBattle();
        game.Until("Arena victory").Wait(2).Shot("arena-victory");
        game.Until("Arena_tap_to_close").Shot("arena-ranking").Tap("Continue").UntilOpponents();

        game.Tap("Back").Tap(ArenaCheckpoints.Double).UntilOpponents().Challenge();
        game.Tap("Lize").Wait(0.5f).Tap("Battle_ready").UntilGone("Line-up").PlayBattle();
        game.Until("Arena defeat").Wait(1.5f).Shot("arena-defeat").Tap("Continue").UntilOpponents();
        game.Tap("Arena_history").Wait(0.5f).Shot("arena-history");
        game.Tap("Arena_defences").Wait(0.5f).Shot("arena-history-empty").Tap("Back").Tap("Back");

        game.SkipTime(TimeSpan.FromDays(14)).Tap(ArenaCheckpoints.Single);
        game.Until("Continue").Wait(1.5f).Shot("arena-season-prize");
    }
}
