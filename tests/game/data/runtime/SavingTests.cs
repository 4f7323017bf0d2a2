/*
 * Checks that progress survives closing, damaged files and refused requests, and that logging out
 * ends saving. Launches within a test share the player's data folder, so a later one loads what an
 * earlier one left; xUnit builds a new instance, and so a new player, for each test. A guest's
 * records are files in the DT folder, while a signed-in player's are kept on the server. The last
 * test drives an UploadQueue by itself, with uploads that end when the test says so.
 */
using static Vexlor.Game.Tests.DataStage;

namespace Vexlor.Game.Tests;

public sealed class SavingTests : IDisposable
{
    readonly Playthrough player = new(Empty);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_guest_keeps_progress_on_closing_and_is_told_what_damage_cost()
    {
        player.Launch(game =>
        {
            game.OpenGame();
            Profile.AddCoin(10, "");
        });
        player.Launch(game =>
        {
            game.OpenGame();
            Assert.Equal(10, Profile.Coin);
            Profile.AddCoin(5, "");
        });

        // With the newest profile emptied the load falls back to the save before it, so the 5
        // coins of the second launch are lost and 10 remain.
        File.WriteAllText(Path.Combine(player.DataFolder, "DT", "USR_DT.qvx"), "");
        player.Launch(game =>
        {
            game.OpenGame().Until("Game restored").Tap("Save_Okay");
            Assert.Equal(10, Profile.Coin);
        });
    }

    [Fact]
    public void A_save_that_cannot_be_loaded_is_never_replaced_without_the_players_word()
    {
        var profile = Path.Combine(player.DataFolder, "DT", "USR_DT.qvx");
        Directory.CreateDirectory(Path.GetDirectoryName(profile)!);
        File.WriteAllText(profile, "noise");

        player.Launch(game =>
        {
            game.LogIn();
            // Open is not awaited here: its task stays unfinished until the player picks New game,
            // and neither way of saving may touch the file before then.
            var opened = Open();
            game.Until("Game not loaded").Tap("Try again").Until("Game not loaded");
            Manager.SaveProgress();
            game.Await(Manager.SaveDataRuntimeWait());
            Assert.False(opened.IsCompleted);
            Assert.Equal("noise", File.ReadAllText(profile));

            game.Tap("New game").UntilOutside(() => opened.IsCompleted);
        });

        // New game keeps the damaged files in a folder of their own, and a full set of 13 takes
        // their place in DT.
        Assert.Equal(
            "noise",
            File.ReadAllText(Path.Combine(player.DataFolder, "DT.damaged-1", "USR_DT.qvx"))
        );
        Assert.Equal(13, Directory.GetFiles(Path.Combine(player.DataFolder, "DT")).Length);
    }

    [Fact]
    public void A_signed_in_player_loses_no_world_to_a_refused_save_or_load()
    {
        player.Launch(game =>
        {
            game.OpenGame(isGuest: false);
            Profile.AddDiamond(7, "");
            Manager.WorldData.GetMapDataRuntime(1).completeIntroMap = true;
            Manager.ChangeWorldMap(1);
            Manager.WorldData.GetMapDataRuntime(2);
            (Manager.TransformData.currentWorldID, Manager.TransformData.worldPos) = (
                2,
                new(4, 0, 9)
            );

            WhileRefused(() => Assert.False(game.Await(Manager.SaveDataRuntimeWait())));
            game.Until("Game not saved").Tap("Save_Okay");
            // The refused save leaves its maps marked as changed: 2 comes first as the current
            // world, 0 counts until a first upload, and 1 was altered. Once a save succeeds just
            // the current world is left.
            Assert.Equal([2, 0, 1], NextUploadedMaps());

            Assert.True(game.Await(Manager.SaveDataRuntimeWait()));
            Assert.Equal([2], NextUploadedMaps());
        });
        Assert.False(Directory.Exists(Path.Combine(player.DataFolder, "DT")));

        player.Launch(game =>
        {
            game.LogIn(isGuest: false);
            var opened = Task.CompletedTask;
            // The block must last until the refusal shows, as the working id comes back at its end
            // and Try again needs it.
            WhileRefused(() =>
            {
                opened = Open();
                game.Until("Game not loaded");
            });
            game.Tap("Try again").UntilOutside(() => opened.IsCompleted);

            Assert.Equal(
                (7, new Vector3(4, 0, 9)),
                (Profile.Diamond, Manager.TransformData.worldPos)
            );
            Assert.True(Manager.WorldData.GetMapDataRuntime(1).completeIntroMap);
        });

        static IEnumerable<int> NextUploadedMaps() =>
            Manager.GetWorldDataRuntimeChange().world.Select(map => map.id);
    }

    [Fact]
    public void Autosave_counts_game_time_and_ends_with_the_logout() =>
        player.Launch(game =>
        {
            game.LogIn();
            Manager.timeAutoSaveData = 0.1f;
            var opened = Open();
            game.UntilOutside(() => opened.IsCompleted);
            Profile.AddCoin(3, "");

            Time.Scale = 0;
            game.Wait(10);
            Time.Scale = 1;
            // The ten seconds at scale 0 do not count. With 0.1 set, the save falls due between 5
            // and 7 seconds of game time, so 5 are too few and 7 enough.
            game.Wait(5);
            Assert.Equal(0, SavedCoins());
            game.Wait(2);
            Assert.Equal(3, SavedCoins());

            Manager.LogoutFunc();
            // Waits past the autosave interval, so a timer still running would bring a DT folder
            // back.
            game.Wait(10);
            Assert.Empty(Directory.GetFileSystemEntries(Application.DataFolder, "DT*"));
            Assert.Equal(0, Profile.Coin);

            static int SavedCoins() =>
                PlayerRecords
                    .Load(new(DataRuntimeManager.DataPersistentDirectoryPath))
                    .Value!.UserData.Coin;
        });

    [Fact]
    public void Uploads_go_one_at_a_time_and_those_that_wait_share_the_next() =>
        player.Launch(game =>
        {
            var started = new List<TaskCompletionSource<bool>>();
            var queue = new UploadQueue(() =>
            {
                started.Add(new());
                return started[^1].Task;
            });

            // The first request gets an upload to itself; the other two wait and share the second.
            // A failed first upload does not stop the queue, and its false reaches the first
            // caller alone.
            var (first, second, third) = (queue.Request(), queue.Request(), queue.Request());
            game.Frames(5);
            Assert.Single(started).SetResult(false);
            game.Frames(5);
            Assert.Equal(2, started.Count);
            started[1].SetResult(true);

            Assert.Equal(
                (false, true, true),
                (game.Await(first), game.Await(second), game.Await(third))
            );
        });
}
