namespace Vexlor.Game.Tests;

public class OfferPacingTests
{
    /// <summary>A trainer beaten every three minutes, the pace of the first meadows.</summary>
    const float BattleEverySeconds = 180;

    const float HourSeconds = 3600;
    const float FastForward = 30;

    /// <summary>The least time between two offers that follow talks and battles, as the game serves it.</summary>
    const float CappingSeconds = 1800;

    /// <summary>A trainer's end that is no check-point of an offer.</summary>
    const string TrainerEnd = "5_0_-1";

    [Fact]
    public void A_first_hour_of_battles_brings_the_starter_as_the_world_starts_and_once_more() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(offers: true).Until("Pack_starter").Tap("Close").UntilGone("Buy offer");

            List<float> opened = [];
            for (
                float played = BattleEverySeconds;
                played <= HourSeconds;
                played += BattleEverySeconds
            )
            {
                Time.Scale = FastForward;
                game.Wait(BattleEverySeconds / FastForward);
                Time.Scale = 1;
                FirebaseManager.Instance.ShowPopupOffer(TrainerEnd);
                if (game.Wait(4).Sees("Pack_starter"))
                {
                    opened.Add(played);
                    game.Tap("Close").UntilGone("Buy offer");
                }
            }

            // None in the first twenty minutes of a run, and then one at most every thirty.
            float first = Assert.Single(opened);
            Assert.True(first >= BattleEverySeconds + CappingSeconds, $"it opened after {first} s");
        });

    [Fact]
    public void An_offer_closed_before_a_restart_waits_for_its_time_of_play_to_open_again()
    {
        using var player = new Playthrough();
        player.Launch(game =>
            game.EnterWorld(offers: true).Until("Pack_starter").Tap("Close").UntilGone("Buy offer")
        );
        player.Launch(game =>
        {
            game.EnterWorld(offers: true);
            Assert.False(game.Wait(6).Sees("Pack_starter"), "it opened again at once");

            Time.Scale = FastForward;
            game.Wait(CappingSeconds / FastForward);
            Time.Scale = 1;
        });
        player.Launch(game => game.EnterWorld(offers: true).Until("Pack_starter"));
    }
}
