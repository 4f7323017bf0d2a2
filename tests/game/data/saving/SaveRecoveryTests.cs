/*
 * Breaks saves in two ways, by failing single disk operations and by damaging files, and checks
 * what the next load makes of them. Progress stamps a save's number into its records, and
 * ProgressOf reads the number back and insists that the records agree on it, so a mix of two saves
 * cannot pass. ForEveryFailure repeats a scenario with the fault one operation later each time,
 * until the scenario finishes before the fault is reached. SafePaths made without the failing disk
 * play the part of the next start of the game.
 */
namespace Vexlor.Game.Tests;

public sealed class SaveRecoveryTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("vexlor-saves-").FullName;

    /// <summary>
    /// Loading and saving put sibling folders next to this one, such as DT.previous and
    /// DT.damaged-1. Keeping it below the root lets Dispose remove them too.
    /// </summary>
    string Folder => Path.Combine(root, "DT");

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// With 0 earlier saves there is nothing to fall back on, with 1 there is a current save only,
    /// and with 2 there is also a previous one.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void Whichever_operation_of_a_save_fails_the_files_are_all_old_or_all_new(
        int earlierSaves,
        bool isCrash
    ) =>
        ForEveryFailure(
            earlierSaves,
            isCrash,
            disk =>
            {
                // Only this save runs on the failing disk. The loads and the save after it use a
                // path without it, as after a restart.
                var isSaved = Progress(earlierSaves + 1).Save(new SafePath(Folder, disk));

                // HasFailed is true once the chosen operation was reached, so a fault in any
                // operation, even the last, has to make Save answer false.
                Assert.Equal(!disk.HasFailed, isSaved);
                // False must also mean that the old number is still the one loaded, so a save may
                // not take effect and then report a failure.
                Assert.Equal(isSaved ? earlierSaves + 1 : earlierSaves, LoadedProgress());

                // Whatever the failure left lying about must not hinder the next save.
                Assert.True(Progress(9).Save(new SafePath(Folder)));
                Assert.Equal(9, LoadedProgress());
            }
        );

    [Fact]
    public void Whichever_operation_of_a_load_fails_it_says_so_and_loses_nothing() =>
        ForEveryFailure(
            earlierSaves: 2,
            isCrash: false,
            disk =>
            {
                // Written directly, so it does not count as an operation. The noise makes save 2
                // unusable, which sends the load through its recovery steps and lets the fault
                // strike there as well.
                File.WriteAllText(Path.Combine(Folder, "OTHER_DATA.qvx"), "noise");

                var loaded = PlayerRecords.Load(new SafePath(Folder, disk));

                // A passing fault must be told apart from damage: it gives Unreadable, and the
                // next load still finds save 1.
                Assert.Equal(
                    disk.HasFailed ? LoadOutcome.Unreadable : LoadOutcome.Recovered,
                    loaded.Outcome
                );
                Assert.Equal(1, LoadedProgress());
            }
        );

    [Fact]
    public void An_interrupted_logout_never_brings_an_older_save_back() =>
        ForEveryFailure(
            earlierSaves: 2,
            isCrash: true,
            disk =>
            {
                // The answer is ignored, but Try must not let the IOException out, or the test
                // would end here.
                SimpleDataSave.Try(new SafePath(Folder, disk).Delete);
                // 2 means the logout had not taken hold, 0 that the save is gone. 1 would be the
                // previous save coming back, so that copy must not outlive the current one.
                Assert.Contains(LoadedProgress(), (int[])[0, 2]);
            }
        );

    [Theory]
    [InlineData("emptied")]
    [InlineData("halved")]
    [InlineData("one byte short")]
    [InlineData("one bit flipped")]
    [InlineData("noise")]
    [InlineData("bare JSON")]
    [InlineData("no record")]
    public void Damage_to_any_file_brings_back_the_save_before_and_keeps_the_damaged_one(
        string damage
    )
    {
        StartWith(saves: 1);
        // The paths are listed once, after save 1. They stay valid because each later save writes
        // the same names into the same folder.
        foreach (var (index, file) in Directory.GetFiles(Folder).Index())
        {
            // Save 1 becomes the copy to fall back on. The recovery below makes it current again,
            // so each round starts from the same state.
            Progress(2).Save(new SafePath(Folder));
            var damaged = Damaged(File.ReadAllBytes(file), damage);
            File.WriteAllBytes(file, damaged);

            var loaded = PlayerRecords.Load(new SafePath(Folder));

            Assert.Equal((LoadOutcome.Recovered, 1), (loaded.Outcome, ProgressOf(loaded.Value)));
            // The damaged folders are numbered from 1 and each round adds one, so an earlier one
            // is never overwritten.
            Assert.Equal(
                damaged,
                File.ReadAllBytes(
                    Path.Combine($"{Folder}.damaged-{index + 1}", Path.GetFileName(file))
                )
            );
        }
    }

    [Fact]
    public void With_no_good_copy_every_start_says_so_until_the_player_sets_the_files_aside()
    {
        StartWith(saves: 2);
        // The current save lacks its main file and the previous one has an empty file, so neither
        // copy can be loaded whole.
        File.Delete(Path.Combine(Folder, "USR_DT.qvx"));
        File.WriteAllText(Path.Combine(Folder + ".previous", "TF_DT.qvx"), "");
        var save = new SafePath(Folder);

        Assert.Equal(LoadOutcome.Damaged, PlayerRecords.Load(save).Outcome);
        // Asked twice, because a load that finds no good copy must change nothing that the next
        // start relies on.
        Assert.Equal(LoadOutcome.Damaged, PlayerRecords.Load(save).Outcome);

        save.SetAside();
        Assert.Equal(LoadOutcome.Missing, PlayerRecords.Load(save).Outcome);
        // Two saves of 13 files less the one deleted above make 25: setting aside moves files and
        // deletes none.
        Assert.Equal(25, Directory.GetFiles(root, "*.qvx", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void A_missing_side_file_starts_only_its_own_record_afresh()
    {
        StartWith(saves: 1);
        // Unlike USR_DT.qvx above, this file may be absent without the save counting as damaged.
        File.Delete(Path.Combine(Folder, "WEEKLYQUEST_DATA.qvx"));

        var records = PlayerRecords.Load(new SafePath(Folder)).Value!;

        Assert.Empty(records.UserWeeklyQuestDataRuntime.listWeeklyQuestCompletionData);
        Assert.Equal(1, records.UserData.vipPoint);
    }

    /// <summary>Records that each bear the number of their save.</summary>
    static PlayerRecords Progress(int save)
    {
        var records = new PlayerRecords();
        records.UserData.vipPoint = save;
        records.WorldData.world[0].id = save;
        records.TransformData.currentWorldID = save;
        records.MinigameData.rpsDataRuntime.winCount = save;
        records.DailyData.dailyQuestDataRuntime.id = save;
        // Here the number is the length of the list: save 2 has two entries, both false.
        records.DailyAchievementData.dailyAchievementDataRuntime = [.. new bool[save]];
        records.UserAchievementDataRuntime.GetAchievementCompleteDataRuntime(save);
        records.UserDailyQuestDataRuntime.GetDailyQuestCompleteDataRuntime(save);
        records.UserWeeklyQuestDataRuntime.GetWeeklyQuestCompleteDataRuntime(save);
        records.UserDailyAchievementDataRuntime.GetDailyAchievementCompleteDataRuntime(save);
        records.UserOfferData.totalRewardCount = save;
        records.IAPData.GetChestTimerPackDataRuntime("chest").openInDayCount = save;
        records.OtherData.curWeekTime = save;
        return records;
    }

    /// <summary>The number of the save that all thirteen records belong to; 0 for none.</summary>
    static int ProgressOf(PlayerRecords? records)
    {
        if (records == null)
            return 0;
        // The number is taken from one record only. Building Progress for it afresh and comparing
        // the JSON shows whether the others belong to the same save.
        var save = records.UserData.vipPoint;
        Assert.Equal(Text(Progress(save)), Text(records));
        return save;

        static string Text(PlayerRecords all) =>
            RecordJson.Write(all.ToUserInfo(""))
            + RecordJson.Write(all.WorldData)
            + RecordJson.Write(all.TransformData);
    }

    /// <summary>
    /// The flipped bit lies behind the two header bytes, where the checksum that ends a zlib stream
    /// gives it away; the file needs at least 13 bytes for it. The noise is drawn from the file's
    /// own bytes with its length as seed, so it is the same on each run. Bare JSON is right in
    /// content but not compressed, and the last case is a sound stream that holds null.
    /// </summary>
    static byte[] Damaged(byte[] bytes, string damage) =>
        damage switch
        {
            "emptied" => [],
            "halved" => bytes[..(bytes.Length / 2)],
            "one byte short" => bytes[..^1],
            "one bit flipped" => [.. bytes[..12], (byte)(bytes[12] ^ 1), .. bytes[13..]],
            "noise" => new Random(bytes.Length).GetItems(bytes, bytes.Length),
            "bare JSON" => Compression.Unzlib(bytes),
            _ => Compression.Zlib("null"),
        };

    int LoadedProgress()
    {
        var loaded = PlayerRecords.Load(new SafePath(Folder));
        // Missing counts as progress 0. Damaged or Unreadable without records fails here, with the
        // outcome in the message.
        Assert.True(loaded.Value != null || loaded.Outcome == LoadOutcome.Missing, $"{loaded}");
        return ProgressOf(loaded.Value);
    }

    void StartWith(int saves)
    {
        // Clears the whole root and not just the save folder, as previous and damaged copies of an
        // earlier round lie beside it.
        Directory.Delete(root, recursive: true);
        Directory.CreateDirectory(root);
        for (var save = 1; save <= saves; save++)
            Assert.True(Progress(save).Save(new SafePath(Folder)));
    }

    /// <summary>
    /// If a scenario takes 5 operations, faults 0 to 4 strike in turn. Disk 5 then counts 5
    /// operations, which is not more than 5, so HasFailed is false and the loop ends after one run
    /// without a fault.
    /// </summary>
    void ForEveryFailure(int earlierSaves, bool isCrash, Action<FailingDisk> check)
    {
        FailingDisk disk;
        var operation = 0;
        do
        {
            StartWith(earlierSaves);
            check(disk = new FailingDisk(operation++, isCrash));
        } while (disk.HasFailed);
        // A check that never touched its disk would end after one round, with operation at 1, and
        // would have proved nothing.
        Assert.True(operation > 1, "The failing disk was never used.");
    }
}
