/*
 * Checks how player settings come about and survive restarts: defaults picked from the machine,
 * choices written after a failed write, recovery from a damaged file and the spacing of the rating
 * prompt. The tests share one in-memory style of working: change something through Choices in one
 * start, then let Saves.Reopen read the result in a fresh start on the same disk.
 */
using com.quillmoor;
using static Kelvarrin.Tests.Saves;

namespace Kelvarrin.Tests;

public sealed class SettingsTests
{
    private readonly Disk disk = new();

    [Theory]
    [InlineData(8, 2800, 6000, 1024, 4, 60, 2f)]
    [InlineData(8, 2800, 6000, 500, 3, 60, 2f)]
    [InlineData(8, 2000, 3500, 1024, 2, 60, 2f)]
    [InlineData(4, 1800, 2600, 1024, 2, 30, 2f)]
    [InlineData(4, 1800, 2400, 1024, 1, 30, 1.5f)]
    public void The_first_start_suits_the_machine_and_later_ones_the_player(
        int cores, int megahertz, int memory, int graphicsMemory, int level, int frameRate, float battleSpeed)
    {
        var device = new Device { Cores = cores, Megahertz = megahertz, MemoryMegabytes = memory, GraphicsMegabytes = graphicsMemory };
        var options = new PlaythroughOptions { AdjustHost = host => host with { Device = device } };
        using (Open(disk, options))
        {
            // Both replacement choices differ from what the machine was given, so a second
            // detection would show. With level 4 and 60 frames, the player picks level 1 and a
            // cap, and the next start must give 1 and 30.
            Assert.Equal((level, frameRate, battleSpeed),
                (Choices.graphicsDetailLvl, App.TargetFrameRate, Game_Controller.GC_Script.gameTimeScale));
            (Choices.graphicsDetailLvl, Choices.game_CapFPS) = (5 - level, frameRate == 60);
        }

        Assert.Equal((5 - level, 90 - frameRate), Reopen(disk, () => (Choices.graphicsDetailLvl, App.TargetFrameRate), options));
    }

    [Fact]
    public void A_choice_whose_write_failed_is_written_at_the_next_occasion()
    {
        Disk atCrash;
        using (Open(disk))
        {
            Choices.change_GameSound(1.7f);
            disk.Refuses = operation => operation == Disk.Operation.Write;
            Choices.check2SaveSettingsData();
            disk.Recover();
            // Losing focus is the next occasion to save. The disk is copied while the game still
            // runs, so a write made on closing cannot pass the test.
            Engine.SetFocus(false);
            atCrash = disk.Copy();
        }

        Assert.Equal(1f, Reopen(atCrash, () => Sound.Volume));
    }

    [Fact]
    public void Damaged_settings_give_way_to_defaults_that_can_be_changed_again()
    {
        disk.Content.Write("settings_GDF.bytes", [1, 2, 3]);
        using (Open(disk))
        {
            Assert.Equal(0.4f, Music.Volume);
            Choices.change_GameMusic(0.1f);
        }

        Assert.Equal(0.1f, Reopen(disk, () => Music.Volume));
    }

    [Fact]
    public void The_rating_prompt_comes_later_each_time_then_never_until_a_new_version()
    {
        var asked = Enumerable.Range(0, 14).Select(_ => Reopen(disk, AskAndPostpone)).ToList();
        var newVersion = BuildWith("gameVersion", 99f);

        // A zero is a start on which none of the 64 missions prompts.
        Assert.Equal([0, 3, 0, 6, 0, 12, 0, 18, 0, 24, 0, 30, 0, 0], asked);
        Assert.Equal((0, 3), (Reopen(disk, AskAndPostpone, newVersion), Reopen(disk, AskAndPostpone, newVersion)));

        static int AskAndPostpone()
        {
            Choices.onLevelDoneDisplayAppUI = true;
            // FirstOrDefault gives 0 when no mission qualifies, and then nothing is postponed.
            var mission = Enumerable.Range(1, 64).FirstOrDefault(Choices.showReviewGameUI2Player);
            if (mission > 0)
            {
                Choices.SaveGameReviewInfo(RateGameInfo.MayAsk, incrNxtIndx: true);
            }

            return mission;
        }
    }
}
