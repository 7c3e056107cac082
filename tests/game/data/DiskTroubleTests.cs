using System.Diagnostics;
using com.quillmoor;
using static Kelvarrin.Tests.Saves;

namespace Kelvarrin.Tests;

public sealed class DiskTroubleTests
{
    private const int Changes = 3;

    [Fact]
    public void A_crash_at_any_file_operation_leaves_the_state_before_or_after_a_whole_change()
    {
        var (disk, _, before) = Played();
        var crashes = new List<(Disk Left, int Finished)>();
        var finished = 0;
        disk.Refuses = _ =>
        {
            crashes.Add((disk.Copy(), finished));
            return false;
        };
        using (Open(disk))
        {
            for (; finished < Changes; finished++)
            {
                Ledger.MakeNextChange();
            }
        }

        Assert.NotEmpty(crashes);
        Assert.All(crashes, crash =>
        {
            Assert.Contains(Reopen(crash.Left, Ledger.Read), new[] { before.After(crash.Finished), before.After(crash.Finished + 1) });
            Assert.Empty(crash.Left.KeptCopies);
        });
    }

    [Fact]
    public void One_refused_file_operation_costs_nothing_wherever_it_falls()
    {
        var (played, _, before) = Played();
        for (var (refused, reached) = (1, true); reached; refused++)
        {
            var disk = played.Copy();
            disk.Refuses = _ => disk.Operations == refused;
            using (Open(disk))
            {
                SignIn(Account);
                for (var change = 0; change < Changes; change++)
                {
                    Ledger.MakeNextChange();
                }
            }

            reached = disk.Operations >= refused;
            disk.Recover();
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
        disk.Refuses = operation => readOnly ? operation != Disk.Operation.Read : operation == Disk.Operation.Write;
        using (Open(disk))
        {
            Assert.Contains(name, StandardErrorOf(Ledger.MakeNextChange));
            Assert.Equal(before.Next, Ledger.Read());
            Assert.Equal(old, disk.Content.Read(name));
            disk.Recover();
        }

        Assert.Equal(before.Next, Reopen(disk, Ledger.Read));
    }

    [Fact]
    public void A_save_that_could_not_be_read_is_not_overwritten_by_the_fresh_game_that_stood_in()
    {
        var (disk, _, before) = Played();
        disk.Refuses = operation => operation == Disk.Operation.Read;
        using (Open(disk))
        {
            SignIn(Account);
            disk.Recover();
            Ledger.MakeNextChange();
        }

        Assert.Equal(before, Reopen(disk, Ledger.Read));
    }

    [Fact]
    public void A_damaged_save_gives_way_to_the_whole_write_before_it_is_kept_aside_and_is_never_a_previous_copy()
    {
        var (played, name, before) = Played();
        Reopen(played, Ledger.MakeNextChange);
        Assert.All(Damaged(played.Content.Read(name)!), damaged =>
        {
            var disk = played.Copy();
            disk.Content.Write(name, damaged);
            Assert.Equal(before, Reopen(disk, Ledger.Read));
            Assert.Equal(damaged, Assert.Single(disk.KeptCopies));

            // Played on and damaged again, it still has a whole copy to fall back on.
            Reopen(disk, Ledger.MakeNextChange);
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
            var kept = true;
            Reopen(disk, () =>
            {
                Ledger.Read();
                disk.Content.Write(name, damaged);
                Ledger.MakeNextChange();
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
        played.Content.Write(name, played.Content.Read(name)![..^1]);
        for (var (refused, reached) = (1, true); reached; refused++)
        {
            var disk = played.Copy();
            disk.Refuses = _ => disk.Operations == refused;
            Reopen(disk, () => { });
            reached = disk.Operations >= refused;
            disk.Recover();
            Assert.Equal((refused, before), (refused, Reopen(disk, Ledger.Read)));
        }
    }

    [Fact]
    public void Damaged_settings_give_way_to_the_write_before_them_and_so_to_the_player_who_signed_in()
    {
        var (disk, name, played) = Played();
        var music = Reopen(disk, () => Music.Volume);
        Reopen(disk, () => Choices.change_GameMusic(0.1f));
        var settings = disk.Content.Read("settings_GDF.bytes")!;
        disk.Content.Write("settings_GDF.bytes", settings[..^1]);

        Assert.Equal((name, played, music), Reopen(disk, () => (SaveName, Ledger.Read(), Music.Volume)));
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
                crashes.AddRange(operation == Disk.Operation.Write ? [disk.Copy()] : []);
                return false;
            };
            game.Win(mission: 1);
            game.Wait(10);
            xp = Hub.game_XP;
            crashes.Add(disk.Copy());
            disk.Recover();
        }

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

        Assert.Contains("\"kills\":2,\"lost\":0", await playtest.StandardOutput.ReadToEndAsync());
    }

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
