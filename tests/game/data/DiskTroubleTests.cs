/*
 * Checks that the saved game survives refused, interrupted and damaged file operations. The tests
 * open the game on an in-memory Disk, whose Refuses hook is asked after an operation has been
 * counted and before it takes effect, except that a write has by then left half its bytes. They
 * then reopen the same files and compare the Ledger, or the settings, with what should have
 * lasted. The loops that refuse one operation at a time count from 1, and must call Recover before
 * the files are judged by a fresh start. Damaged and DamagedInside spoil saves; CheckOf finds the
 * operations that repair them.
 */
using System.Diagnostics;
using com.quillmoor;
using static Kelvarrin.Tests.Saves;

namespace Kelvarrin.Tests;

public sealed class DiskTroubleTests
{
    private const int Changes = 3;
    /// <summary>
    /// Both tags are in plain form; a save lists them encrypted, so DamagedInside encrypts the
    /// wanted one before looking it up.
    /// </summary>
    private const string GameRecord = "tag_Player_MasterGameSave";
    private const string CheckerRecord = "tag_Player_GameCheckMaster";

    [Fact]
    public void A_crash_at_any_file_operation_leaves_the_state_before_or_after_a_whole_change()
    {
        var (disk, _, before) = Played();
        var crashes = new List<(Disk Left, int Finished)>();
        var finished = 0;
        disk.Refuses = _ =>
        {
            // A rename or delete has not happened yet and a write has put down only half its
            // bytes, so this copy is what a process dying here would leave. Returning false lets
            // the run go on.
            crashes.Add((disk.Copy(), finished));
            return false;
        };
        using (Open(disk))
        {
            // The counter rises only after a change has returned, so a copy taken in the middle of
            // a change carries the number finished before it.
            for (; finished < Changes; finished++)
            {
                Ledger.MakeNextChange();
            }
        }

        Assert.NotEmpty(crashes);
        Assert.All(crashes, crash =>
        {
            // A crash within the second change has Finished 1, so the next start may open After(1)
            // or After(2), but nothing in between.
            Assert.Contains(Reopen(crash.Left, Ledger.Read), new[] { before.After(crash.Finished), before.After(crash.Finished + 1) });
            // A cut write must not pass for a damaged save: the reopening just done may set
            // nothing aside.
            Assert.Empty(crash.Left.KeptCopies);
        });
    }

    [Fact]
    public void One_refused_file_operation_costs_nothing_wherever_it_falls()
    {
        var (played, _, before) = Played();
        // The loop ends after the first pass that makes fewer operations than the number to
        // refuse. If a run makes 20, pass 21 meets no refusal and is the last.
        for (var (refused, reached) = (1, true); reached; refused++)
        {
            var disk = played.Copy();
            disk.Refuses = _ => disk.Operations == refused;
            using (Open(disk))
            {
                // The refusal may have hit the settings, which remember who signed in, so signing
                // in again makes sure that the changes go to the account.
                SignIn(Account);
                for (var change = 0; change < Changes; change++)
                {
                    Ledger.MakeNextChange();
                }
            }

            // Read before reopening, because the next start adds its own operations to the same
            // counter.
            reached = disk.Operations >= refused;
            disk.Recover();
            // The number stands on both sides only so that a failure tells which operation was
            // refused.
            Assert.Equal((refused, before.After(Changes)), (refused, Reopen(disk, Ledger.Read)));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_or_read_only_disk_keeps_the_old_save_says_so_and_gets_the_changes_once_it_recovers(bool readOnly)
    {
        var (disk, name, before) = Played();
        var old = disk.Content.Read(name);
        // A read-only disk refuses writes, renames and deletes; a full one refuses just writes.
        disk.Refuses = operation => readOnly ? operation != Disk.Operation.Read : operation == Disk.Operation.Write;
        using (Open(disk))
        {
            Assert.Contains(name, StandardErrorOf(Ledger.MakeNextChange));
            Assert.Equal(before.Next(), Ledger.Read());
            // A refused write leaves half a file, so the old bytes can only survive if the game
            // writes under another name first.
            Assert.Equal(old, disk.Content.Read(name));
            // The disk recovers before the session closes, because closing writes again and that
            // is when the refused change reaches the file.
            disk.Recover();
        }

        Assert.Equal(before.Next(), Reopen(disk, Ledger.Read));
    }

    [Fact]
    public void A_save_that_could_not_be_read_is_not_overwritten_by_the_fresh_game_that_stood_in()
    {
        var (disk, _, before) = Played();
        disk.Refuses = operation => operation == Disk.Operation.Read;
        using (Open(disk))
        {
            SignIn(Account);
            // From here on the disk would accept a write, so only the game's own restraint keeps
            // the fresh records off the save it could not read.
            disk.Recover();
            Ledger.MakeNextChange();
        }

        Assert.Equal(before, Reopen(disk, Ledger.Read));
    }

    [Fact]
    public void A_damaged_save_gives_way_to_the_whole_write_before_it_is_kept_aside_and_is_never_a_previous_copy()
    {
        var (played, name, before) = Played();
        // This session leaves the changed state in the file and the state in before as its
        // previous copy, which is what the damaged saves must fall back on.
        Reopen(played, Ledger.MakeNextChange);
        Assert.All(Damaged(played.Content.Read(name)!), damaged =>
        {
            var disk = played.Copy();
            disk.Content.Write(name, damaged);
            Assert.Equal(before, Reopen(disk, Ledger.Read));
            Assert.Equal(damaged, Assert.Single(disk.KeptCopies));

            // Played on and damaged again, it still has a whole copy to fall back on.
            Reopen(disk, Ledger.MakeNextChange);
            // Had the session above turned the damaged file into the previous copy, this second
            // damage would leave nothing whole to open.
            disk.Content.Write(name, damaged);
            Assert.Equal(before, Reopen(disk, Ledger.Read));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_damaged_while_the_game_runs_and_written_again_gives_way_to_the_whole_write_before_it(bool keptInBoth)
    {
        var (played, name, before) = Played();
        Reopen(played, Ledger.MakeNextChange);

        // The first damages leave nothing that opens, so the write that follows has to start from an empty file.
        Assert.All(Damaged(played.Content.Read(name)!).Take(6), damaged =>
        {
            var disk = played.Copy();
            // Starts as true so that the second row fails if the session never gets as far as
            // asking KeepInBothCopies.
            var kept = true;
            Reopen(disk, () =>
            {
                Ledger.Read();
                // The damage comes once the session is under way, so the start has already found a
                // whole file and it is the next write that meets the damaged one.
                disk.Content.Write(name, damaged);
                Ledger.MakeNextChange();
                // In the first row the condition stops short and KeepInBothCopies is not called,
                // so that row shows the outcome without it.
                kept = !keptInBoth || Profile.KeepInBothCopies();
            });

            // Whatever the write could not carry over, the whole copy before it still holds; what must wait for both is told to.
            Assert.False(keptInBoth && kept);
            Assert.Equal(before, Reopen(disk, Ledger.Read));
        });
    }

    [Fact]
    public void One_refused_file_operation_wherever_it_falls_does_not_cost_a_damaged_save_the_whole_write_before_it()
    {
        var (played, name, before) = Played();
        Reopen(played, Ledger.MakeNextChange);
        // One missing byte spoils the file while its previous copy stays whole.
        played.Content.Write(name, played.Content.Read(name)![..^1]);
        for (var (refused, reached) = (1, true); reached; refused++)
        {
            var disk = played.Copy();
            disk.Refuses = _ => disk.Operations == refused;
            // Nothing is played, so the refusal falls on what the start, the repair and the
            // closing ask of the disk.
            Reopen(disk, () => { });
            reached = disk.Operations >= refused;
            disk.Recover();
            Assert.Equal((refused, before), (refused, Reopen(disk, Ledger.Read)));
        }
    }

    // Whose file is checked ("guest" or "account" as the game starts, "sign-in" as the player signs in), with which record damaged
    // inside its value, so that the tags can still be listed.
    [Theory]
    [InlineData("guest", GameRecord, false)]
    [InlineData("guest", GameRecord, true)]
    [InlineData("guest", CheckerRecord, false)]
    [InlineData("account", GameRecord, false)]
    [InlineData("account", GameRecord, true)]
    [InlineData("account", CheckerRecord, true)]
    [InlineData("sign-in", GameRecord, false)]
    [InlineData("sign-in", GameRecord, true)]
    [InlineData("sign-in", CheckerRecord, false)]
    public void Whichever_step_of_the_check_is_refused_once_or_for_the_rest_of_the_start_a_damaged_record_costs_no_whole_write(
        string whose, string damagedRecord, bool forTheRest)
    {
        var (damaged, name, before) = DamagedInside(damagedRecord, signedIn: whose != "guest");
        if (whose == "sign-in")
        {
            // Without the settings the game starts as the guest, so the account's file is first
            // checked at the sign-in.
            damaged.Content.Delete("settings_GDF.bytes");
        }

        Assert.Equal(Figures(before), Figures(Healthy(damaged.Copy())));
        var healthy = damaged.Copy();
        Start(healthy);
        // A run with nothing refused shows where the check stands among the operations. The runs
        // below start from equal files, so they should ask for the same ones up to the refusal.
        var (first, check) = CheckOf(healthy, name);

        // Refused once, the check is made again and the game plays on the whole write before; refused for good, the save and its
        // previous copy are left as they were. Either way, the next start opens that write.
        Assert.All(check.Index(), step =>
        {
            var disk = damaged.Copy();
            // The index counts from 0 and Operations from 1, hence the added one: with first at 6,
            // the step of index 2 is operation 9.
            var refused = first + step.Index + 1;
            disk.Refuses = _ => forTheRest ? disk.Operations >= refused : disk.Operations == refused;
            // Only the runs refused once compare what the session saw; for those refused to the
            // end of the start, the unchanged files are checked instead.
            var seen = Figures(before);
            Start(disk, touch: () => seen = Figures(Ledger.Read()));
            Assert.Equal((step.Item, Figures(before)), (step.Item, forTheRest ? Figures(before) : seen));
            Assert.Equal((step.Item, true), (step.Item, !forTheRest || Unchanged(disk, name) && Unchanged(disk, name + ".previous")));
            Assert.Equal((step.Item, Figures(before)), (step.Item, Figures(Healthy(disk))));
        });

        // Compares with the files as they were before any start. A missing file counts as an empty
        // one, because the span of a null array is empty.
        bool Unchanged(Disk disk, string file) => disk.Content.Read(file).AsSpan().SequenceEqual(damaged.Content.Read(file));

        // Refusals cover the opening and, where the row asks for it, the sign-in. They end before
        // touch runs and before the game closes, so closing meets a working disk.
        void Start(Disk disk, Action? touch = null)
        {
            using var game = Open(disk);
            if (whose == "sign-in")
            {
                SignIn(Account);
            }

            disk.Recover();
            touch?.Invoke();
        }

        Ledger Healthy(Disk disk) => Reopen(disk, () =>
        {
            if (whose != "guest")
            {
                SignIn(Account);
            }

            return Ledger.Read();
        });

        // All that the three records hold of the ledger, in a form that a failure can print.
        static (int Mission, int XP, int Energy, int PointsSpent, int Metal, int AchievementSteps) Figures(Ledger ledger) =>
            (ledger.Mission, ledger.XP, ledger.Energy, ledger.PointsSpent, ledger.Metal, ledger.AchievementSteps);
    }

    [Fact]
    public void Damaged_settings_give_way_to_the_write_before_them_and_so_to_the_player_who_signed_in()
    {
        var (disk, name, played) = Played();
        var music = Reopen(disk, () => Music.Volume);
        // A second write of the settings, so that the previous copy holds the old volume together
        // with the signed-in player.
        Reopen(disk, () => Choices.change_GameMusic(0.1f));
        var settings = disk.Content.Read("settings_GDF.bytes")!;
        disk.Content.Write("settings_GDF.bytes", settings[..^1]);

        // The expected volume is the one from before the change, which shows that the previous
        // copy was opened and not the cut file.
        Assert.Equal((name, played, music), Reopen(disk, () => (SaveName, Ledger.Read(), Music.Volume)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_step_of_the_settings_check_is_refused_damaged_settings_cost_neither_the_player_nor_the_write_before(
        bool forTheRest)
    {
        const string File = "settings_GDF.bytes";
        var (damaged, name, _) = Played();
        var music = Reopen(damaged, () => Music.Volume);
        Reopen(damaged, () => Choices.change_GameMusic(0.1f));
        var settings = damaged.Content.Read(File)!;
        // A flipped bit keeps the length as it was, so only the content can give the damage away.
        settings[^1] ^= 1;
        damaged.Content.Write(File, settings);

        var healthy = damaged.Copy();
        Reopen(healthy, () => { });
        var (first, check) = CheckOf(healthy, File);
        // These are operation numbers, one above the places in Asked: with first at 2 and nine
        // steps, operations 3 to 11 are refused in turn.
        Assert.All(Enumerable.Range(first + 1, check.Count), refused =>
        {
            var disk = damaged.Copy();
            disk.Refuses = _ => forTheRest ? disk.Operations >= refused : disk.Operations == refused;
            var seen = Reopen(disk, () =>
            {
                // Recovering inside the session lets the closing write go through, so the last
                // assertion also shows that this write did not replace the settings worth keeping.
                disk.Recover();
                return (SaveName, Music.Volume);
            });

            // Refused for good, the settings stand aside for this run, and with them whoever signed in.
            Assert.Equal((refused, true), (refused, forTheRest || seen == (name, music)));
            Assert.Equal((refused, (name, music)), (refused, Reopen(disk, () => (SaveName, Music.Volume))));
        });
    }

    [Fact]
    public void A_checker_whose_key_pass_cannot_be_used_gives_way_to_the_whole_write_before_it_which_a_purchase_then_keeps()
    {
        var disk = new Disk();
        string name, checkerOnly;
        using (Open(disk))
        {
            Hub.cur_Mission_Level = 7;
            Hub.game_XP = 123;
            Profile.save_PlayerProfile_GOObj();
            Hub.updateInGameRsrcs(10, 0, 0);
            var config = GameConfigManager.GCM_Script;
            var archive = new TagArchive();
            // The record is encrypted with the right key and stored under the right tag, so it
            // opens; only the key pass inside it is of no use.
            archive.Put(
                AesEncryptor.EncryptKeyIV(CheckerRecord, config.game_AESKey, config.game_IVKey),
                config.gameHeaderDataPassKey,
                new PlayerGameChkMaster { playerID = GameConfigManager.GuestId, playerGameMasterKey = "no key pass" });
            (name, checkerOnly) = (SaveName, Convert.ToBase64String(archive.ToBytes()));
        }

        // The save's last write is its previous copy, and the file holds nothing but a checker that no record could be opened with.
        var before = Reopen(disk, Ledger.Read);
        disk.Content.Write(name + ".previous", disk.Content.Read(name)!);
        disk.Content.Write(name, Convert.FromBase64String(checkerOnly));

        // The ledger is read before the purchase, as tuple items are evaluated from left to right.
        // KeepInBothCopies is asked only if the purchase was saved.
        var (seen, kept) = Reopen(disk, () =>
            (Ledger.Read(), Profile.SaveAsOneChange(() => Hub.updateInGameRsrcs(1, 0, 0)) && Profile.KeepInBothCopies()));
        Assert.Equal((before, true), (seen, kept));
        // The one energy bought must be there after a restart, on top of the figures that came
        // from the previous copy.
        Assert.Equal(before with { Energy = before.Energy + 1 }, Reopen(disk, Ledger.Read));
    }

    [Fact]
    public void A_crash_on_the_victory_screen_keeps_the_whole_win()
    {
        var disk = new Disk();
        var crashes = new List<Disk>();
        int xp;
        using (var game = Playthrough.AtPlanetMap(new PreparedSave(1, Upgrades.All), new PlaythroughOptions().On(disk)))
        {
            disk.Refuses = operation =>
            {
                // Copies are taken at writes only, each with the file being written cut in half.
                crashes.AddRange(operation == Disk.Operation.Write ? [disk.Copy()] : []);
                return false;
            };
            game.Win(mission: 1);
            game.Wait(10);
            xp = Hub.game_XP;
            // The last copy is taken after the win has settled and before closing writes again, so
            // it shows what the victory screen alone has saved.
            crashes.Add(disk.Copy());
            disk.Recover();
        }

        // The prepared save has mission 1 still to play, so a copy must hold both the cleared
        // level and the progress to mission 1, or neither of them.
        Assert.All(crashes, left => Assert.True(Reopen(left, () => IsCleared() == (Hub.cur_Mission_Level == 1))));
        Assert.Equal((true, xp), Reopen(crashes[^1], () => (IsCleared(), Hub.game_XP)));

        static bool IsCleared() => Hub.fetch_LevelData("lvlData_N_" + SceneNames.Mission(1)).isLevelCleared;
    }

    [Fact]
    public async Task What_a_killed_process_had_saved_is_read_back_by_another()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Playthrough).Assembly.Location, "crash", "--kills", "2"])
        {
            RedirectStandardOutput = true,
        };
        using var playtest = Process.Start(start)!;

        // Reading to the end waits until the other process closes its output. The text is matched
        // as it stands, so the order of the two fields matters.
        Assert.Contains("\"kills\":2,\"lost\":0", await playtest.StandardOutput.ReadToEndAsync());
    }

    /// <summary>
    /// The player reaches mission 7 with 123 XP, then gains 10 energy, then 1 more; one bit is flipped in the middle of a record's
    /// value in the last write. Returns the figures of the write before the last, which the next start should open.
    /// </summary>
    private static (Disk Disk, string Name, Ledger Before) DamagedInside(string record, bool signedIn)
    {
        var disk = new Disk();
        Ledger before, latest;
        string name, tag;
        using (Open(disk))
        {
            if (signedIn)
            {
                SignIn(Account);
            }

            Hub.cur_Mission_Level = 7;
            Hub.game_XP = 123;
            Profile.save_PlayerProfile_GOObj();
            Hub.updateInGameRsrcs(10, 0, 0);
            // Taken between the two gains: this state ends up in the previous copy, and the last
            // gain only in the file that is about to be damaged.
            before = Ledger.Read();
            Hub.updateInGameRsrcs(1, 0, 0);
            latest = Ledger.Read();
            var config = GameConfigManager.GCM_Script;
            (name, tag) = (SaveName, AesEncryptor.EncryptKeyIV(record, config.game_AESKey, config.game_IVKey));

            // As the files stand now: closing writes again.
            disk = disk.Copy();
        }

        Assert.Equal((7, 123, before.Energy + 1), (latest.Mission, latest.XP, latest.Energy));
        var save = disk.Content.Read(name)!;
        var reader = new RecordReader(save);
        reader.Read<string>();
        reader.Read(out Dictionary<string, int> lengths);
        var valuesStart = save.Length - lengths.Values.Sum();
        // The values lie at the end of the file in the order of the listed lengths. In a file of
        // 200 bytes with lengths 40, 60 and 20 they start at 80, and the middle of the second is
        // at 80 + 40 + 30 = 150.
        save[valuesStart + lengths.TakeWhile(entry => entry.Key != tag).Sum(entry => entry.Value) + (lengths[tag] / 2)] ^= 1;
        disk.Content.Write(name, save);
        return (disk, name, before);
    }

    /// <summary>
    /// Where, in what a start asked of the disk, it made sure that a damaged file gave way to its previous copy, and the steps:
    /// reading both, keeping the damaged file aside, looking for a draft to keep, and putting the copy in its place.
    /// </summary>
    private static (int First, List<(Disk.Operation, string)> Steps) CheckOf(Disk started, string file)
    {
        // Four reads come before the damaged file is written aside, so a write found at place 9
        // puts the start of the check at 5. If no such write was made, the range is negative and
        // the slice throws.
        var first = started.Asked.IndexOf((Disk.Operation.Write, file + ".damaged.tmp")) - 4;
        var steps = started.Asked[first..(first + 9)];
        // Pins the order of the nine steps, since the tests above refuse them by position.
        Assert.Equal(
            [
                (Disk.Operation.Read, file), (Disk.Operation.Read, file + ".previous"),
                (Disk.Operation.Read, file), (Disk.Operation.Read, file + ".damaged"),
                (Disk.Operation.Write, file + ".damaged.tmp"), (Disk.Operation.Rename, file + ".damaged.tmp"),
                (Disk.Operation.Read, file + ".tmp"), (Disk.Operation.Write, file + ".tmp"), (Disk.Operation.Rename, file + ".tmp"),
            ],
            steps);
        return (first, steps);
    }

    /// <summary>
    /// Gives a save of zeros, an empty one, the first half, all but the last byte, and then one
    /// copy with a flipped bit for every 29 bytes. A save of 100 bytes is hit at 0, 29, 58 and 87,
    /// which makes eight in all. The array passed in is left as it was.
    /// </summary>
    private static IEnumerable<byte[]> Damaged(byte[] save)
    {
        // Shorter than any part of the file, so that each is hit.
        const int Stride = 29;
        yield return new byte[save.Length];
        yield return [];
        yield return save[..(save.Length / 2)];
        yield return save[..^1];
        for (var place = 0; place < save.Length; place += Stride)
        {
            yield return [.. save[..place], (byte)(save[place] ^ 1), .. save[(place + 1)..]];
        }
    }

    private static string StandardErrorOf(Action action)
    {
        // Console.Error is shared by the whole process, so the real writer has to be put back even
        // when the action throws.
        var (real, heard) = (Console.Error, new StringWriter());
        Console.SetError(heard);
        try
        {
            action();
            return heard.ToString();
        }
        finally
        {
            Console.SetError(real);
        }
    }
}
