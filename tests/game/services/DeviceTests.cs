/*
 * Sends a low-memory warning during play and checks that it is logged, that assets are collected
 * once, and that a battle can still be fought afterwards.
 */
namespace Vexlor.Game.Tests;

public class DeviceTests
{
    [Fact]
    public void A_low_memory_warning_lets_go_of_what_nothing_uses_and_the_game_goes_on() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((SpeciesIds.WaterStarter, 30));
            List<string> logged = [];
            Log.Written += entry => logged.Add(entry.Message);
            // Earlier play may have collected already, so only the increase counts.
            int collections = AssetLibrary.Collections;

            Application.NotifyLowMemory();
            game.Frames(2);

            Assert.Contains("OnLowMemory", logged);
            Assert.Equal(collections + 1, AssetLibrary.Collections);
            game.StartWildBattle(SpeciesIds.GrassStarter, level: 1).WinBattle().UntilWalking();
        });
}
