/*
 * Splits the kills into batches of ten, each with a Playthrough whose data folder carries the
 * game's saves from launch to launch. PlayToDeath launches the game with a WitnessDisk in place of
 * LocalDisk.Instance, lets a monkey play until the kill, and turns the disk's journal into a
 * Testimony. CheckResumed then holds the first save of that launch against the last finished one
 * before it. The first mismatch throws, so the closing line is returned only if all the checks
 * passed.
 */
namespace Vexlor.Play;

/// <summary>
/// Kills the game again and again while a monkey plays it, half of the time inside a save. A guest's
/// game is saved as soon as it is loaded, so each start shows what it found: that must be the last
/// finished save, in all of its files and to the byte.
/// </summary>
public static class KillRun
{
    /// <summary>
    /// Compared with each finished save, so it must follow when the game saves one file more or
    /// less.
    /// </summary>
    const int FilesInSave = 13;
    /// <summary>
    /// An upper bound that the draw leaves out: ChangesLeft is set to 1 to 23.
    /// </summary>
    const int ChangesInSave = 24;
    const int KillsPerSave = 10;
    const float LongestPlaySeconds = 90;
    const int LongestFuseMilliseconds = 300;

    /// <returns>A line that says what was covered.</returns>
    public static string Play(int kills, RunOptions options)
    {
        var (saves, torn) = (0, 0);
        foreach (var (number, batch) in Enumerable.Range(0, kills).Chunk(KillsPerSave).Index())
        {
            var start = Enum.GetValues<MonkeyStart>()[
                (options.Seed + number) % Enum.GetValues<MonkeyStart>().Length
            ];
            using var player = new Playthrough(options with { Debug = false });
            string[]? lastSave = null;
            foreach (int kill in batch)
            {
                // With a base seed of 100, kill 7 plays under seed 107, which is also the seed
                // that a failure names.
                player.Options = player.Options with { Seed = options.Seed + kill };
                // The start is passed again until some launch has finished a save; after that the
                // game must go on from its own.
                var seen = PlayToDeath(
                    player,
                    lastSave is null ? start : null,
                    insideSave: kill % 2 == 0
                );
                // Has to come before lastSave moves on, as the launch is judged by what the one
                // before it left. A launch that finished no save leaves lastSave as it was.
                CheckResumed(lastSave, seen, player.Options.Seed);
                lastSave = seen.Saves.LastOrDefault() ?? lastSave;
                saves += seen.Saves.Count;
                torn += seen.IsTorn ? 1 : 0;
            }
            // A kill is only checked by the launch after it, so the last of a batch needs one
            // more: 25 kills make batches of 10, 10 and 5, and 28 launches.
            CheckResumed(lastSave, StartOnceMore(player), player.Options.Seed);
        }
        return $"{kills} kills, {torn} of them with a save half written, over {saves} saves: every start resumed at the last save.";
    }

    static string JournalIn(string dataFolder) => Path.Combine(dataFolder, "witness.txt");

    static WitnessDisk Witness()
    {
        var disk = new WitnessDisk(LocalDisk.Instance, JournalIn(Application.DataFolder));
        LocalDisk.Instance = disk;
        return disk;
    }

    static Testimony PlayToDeath(Playthrough player, MonkeyStart? start, bool insideSave)
    {
        try
        {
            player.Launch(game =>
            {
                // The disk is swapped before the game begins, or the save made on loading would be
                // missing from the journal.
                var (disk, random) = (Witness(), new Random(game.Options.Seed));
                var diary = new MonkeyDiary();
                game.Begin(start ?? MonkeyStart.New);
                var monkey = new Monkey(game, diary);
                try
                {
                    monkey.Play(random.NextSingle() * LongestPlaySeconds);

                    if (insideSave)
                        disk.ChangesLeft = random.Next(1, ChangesInSave);
                    else
                        Task.Delay(random.Next(LongestFuseMilliseconds))
                            .ContinueWith(_ => disk.Kill(), TaskScheduler.Default);
                    monkey.Play(float.MaxValue);
                }
                catch (PlayException failure)
                {
                    // The kill ends the process, so this is a fault of the game's: say what led to it.
                    diary.Failure = failure.Message;
                    throw new PlayException(diary.ToString());
                }
                // Reached only if the monkey made the game quit, which ends Play early; the launch
                // then still ends in a kill.
                disk.Kill();
            });
        }
        catch (PlayException)
            when (File.ReadLines(JournalIn(player.DataFolder)).LastOrDefault() == WitnessDisk.Killed
            )
        {
            player.After(TimeSpan.FromHours(1));
        }
        return Testimony.Take(JournalIn(player.DataFolder));
    }

    static Testimony StartOnceMore(Playthrough player)
    {
        player.Launch(game =>
        {
            Witness();
            new Monkey(game, new()).Play(seconds: 15);
        });
        return Testimony.Take(JournalIn(player.DataFolder));
    }

    static void CheckResumed(string[]? lastSave, Testimony next, int seed)
    {
        if (next.Saves.Find(save => save.Length != FilesInSave) is { } partial)
            throw new PlayException($"Seed {seed}: a save had {partial.Length} files.");
        if (
            lastSave is not null
            && next.Saves is [var found, ..]
            && found.Except(lastSave).ToList() is [_, ..] others
        )
            throw new PlayException(
                $"Seed {seed}: the game did not start from its last save:\n{string.Join('\n', others)}"
            );
    }

    /// <param name="Saves">The finished ones in order, each as its files' names and hashes.</param>
    sealed record Testimony(List<string[]> Saves, bool IsTorn)
    {
        /// <summary>
        /// Lines gather until a Saved line closes them; what is left at the end is a torn save. Two
        /// Wrote lines, Saved and one more Wrote give one save of two files, and IsTorn. The
        /// journal is deleted so that the next launch's holds nothing of this one.
        /// </summary>
        public static Testimony Take(string journal)
        {
            List<string[]> saves = [];
            List<string> files = [];
            foreach (string line in File.ReadLines(journal))
            {
                if (line.StartsWith(WitnessDisk.Wrote))
                    files.Add(line);
                if (line != WitnessDisk.Saved)
                    continue;
                saves.Add([.. files]);
                files.Clear();
            }
            File.Delete(journal);
            return new(saves, IsTorn: files.Count > 0);
        }
    }
}
