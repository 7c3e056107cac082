using com.quillmoor;
using static Kelvarrin.Tests.Saves;

namespace Kelvarrin.Tests;

/// <summary>
/// What a start makes of each state that a save file, the draft of its last write and its previous copy can be left in. The three
/// are three successive writes of the game: the previous copy the first, the file the second and the draft the third.
/// </summary>
public sealed class SaveFolderTests
{
    public enum Save
    {
        GuestProfile,
        AccountProfile,
        Settings,
    }

    public enum FileIs
    {
        There,
        Missing,
        Damaged,
    }

    public enum DraftIs
    {
        None,
        Whole,
        Half,
    }

    public enum PreviousIs
    {
        None,
        Whole,
        Damaged,
    }

    /// <summary>What a start opens: fresh records, or one of the three writes, each an ancestor of those after it.</summary>
    public enum Opens
    {
        Fresh,
        Previous,
        File,
        Draft,
    }

    private const string SettingsName = "settings_GDF.bytes";
    private const float VolumeStep = 1 / 16f;

    // A draft beside a whole file is a write that never took effect: the file is the save, and the draft is not counted as a copy.
    [Theory]
    [InlineData(Save.GuestProfile, FileIs.There, DraftIs.None, PreviousIs.None, Opens.File)]
    [InlineData(Save.GuestProfile, FileIs.There, DraftIs.None, PreviousIs.Whole, Opens.File)]
    [InlineData(Save.GuestProfile, FileIs.There, DraftIs.None, PreviousIs.Damaged, Opens.File)]
    [InlineData(Save.GuestProfile, FileIs.There, DraftIs.Whole, PreviousIs.None, Opens.File)]
    [InlineData(Save.GuestProfile, FileIs.There, DraftIs.Whole, PreviousIs.Whole, Opens.File)]
    [InlineData(Save.GuestProfile, FileIs.There, DraftIs.Whole, PreviousIs.Damaged, Opens.File)]
    [InlineData(Save.GuestProfile, FileIs.There, DraftIs.Half, PreviousIs.None, Opens.File)]
    [InlineData(Save.GuestProfile, FileIs.There, DraftIs.Half, PreviousIs.Whole, Opens.File)]
    [InlineData(Save.GuestProfile, FileIs.There, DraftIs.Half, PreviousIs.Damaged, Opens.File)]

    // Missing with no draft, the file was removed, and starts afresh; with a draft, a write was cut between its renames.
    [InlineData(Save.GuestProfile, FileIs.Missing, DraftIs.None, PreviousIs.None, Opens.Fresh)]
    [InlineData(Save.GuestProfile, FileIs.Missing, DraftIs.None, PreviousIs.Whole, Opens.Fresh)]
    [InlineData(Save.GuestProfile, FileIs.Missing, DraftIs.None, PreviousIs.Damaged, Opens.Fresh)]
    [InlineData(Save.GuestProfile, FileIs.Missing, DraftIs.Whole, PreviousIs.None, Opens.Draft)]
    [InlineData(Save.GuestProfile, FileIs.Missing, DraftIs.Whole, PreviousIs.Whole, Opens.Previous)]
    [InlineData(Save.GuestProfile, FileIs.Missing, DraftIs.Whole, PreviousIs.Damaged, Opens.Draft)]
    [InlineData(Save.GuestProfile, FileIs.Missing, DraftIs.Half, PreviousIs.None, Opens.Fresh)]
    [InlineData(Save.GuestProfile, FileIs.Missing, DraftIs.Half, PreviousIs.Whole, Opens.Previous)]
    [InlineData(Save.GuestProfile, FileIs.Missing, DraftIs.Half, PreviousIs.Damaged, Opens.Fresh)]

    // A damaged file gives way to a whole previous copy.
    [InlineData(Save.GuestProfile, FileIs.Damaged, DraftIs.None, PreviousIs.None, Opens.Fresh)]
    [InlineData(Save.GuestProfile, FileIs.Damaged, DraftIs.None, PreviousIs.Whole, Opens.Previous)]
    [InlineData(Save.GuestProfile, FileIs.Damaged, DraftIs.None, PreviousIs.Damaged, Opens.Fresh)]
    [InlineData(Save.GuestProfile, FileIs.Damaged, DraftIs.Whole, PreviousIs.None, Opens.Fresh)]
    [InlineData(Save.GuestProfile, FileIs.Damaged, DraftIs.Whole, PreviousIs.Whole, Opens.Previous)]
    [InlineData(Save.GuestProfile, FileIs.Damaged, DraftIs.Whole, PreviousIs.Damaged, Opens.Fresh)]
    [InlineData(Save.GuestProfile, FileIs.Damaged, DraftIs.Half, PreviousIs.None, Opens.Fresh)]
    [InlineData(Save.GuestProfile, FileIs.Damaged, DraftIs.Half, PreviousIs.Whole, Opens.Previous)]
    [InlineData(Save.GuestProfile, FileIs.Damaged, DraftIs.Half, PreviousIs.Damaged, Opens.Fresh)]

    // The same for the other save files, where the file is missing.
    [InlineData(Save.AccountProfile, FileIs.Missing, DraftIs.None, PreviousIs.None, Opens.Fresh)]
    [InlineData(Save.AccountProfile, FileIs.Missing, DraftIs.None, PreviousIs.Whole, Opens.Fresh)]
    [InlineData(Save.AccountProfile, FileIs.Missing, DraftIs.None, PreviousIs.Damaged, Opens.Fresh)]
    [InlineData(Save.AccountProfile, FileIs.Missing, DraftIs.Whole, PreviousIs.None, Opens.Draft)]
    [InlineData(Save.AccountProfile, FileIs.Missing, DraftIs.Whole, PreviousIs.Whole, Opens.Previous)]
    [InlineData(Save.AccountProfile, FileIs.Missing, DraftIs.Whole, PreviousIs.Damaged, Opens.Draft)]
    [InlineData(Save.AccountProfile, FileIs.Missing, DraftIs.Half, PreviousIs.None, Opens.Fresh)]
    [InlineData(Save.AccountProfile, FileIs.Missing, DraftIs.Half, PreviousIs.Whole, Opens.Previous)]
    [InlineData(Save.AccountProfile, FileIs.Missing, DraftIs.Half, PreviousIs.Damaged, Opens.Fresh)]
    [InlineData(Save.Settings, FileIs.Missing, DraftIs.None, PreviousIs.None, Opens.Fresh)]
    [InlineData(Save.Settings, FileIs.Missing, DraftIs.None, PreviousIs.Whole, Opens.Fresh)]
    [InlineData(Save.Settings, FileIs.Missing, DraftIs.None, PreviousIs.Damaged, Opens.Fresh)]
    [InlineData(Save.Settings, FileIs.Missing, DraftIs.Whole, PreviousIs.None, Opens.Draft)]
    [InlineData(Save.Settings, FileIs.Missing, DraftIs.Whole, PreviousIs.Whole, Opens.Previous)]
    [InlineData(Save.Settings, FileIs.Missing, DraftIs.Whole, PreviousIs.Damaged, Opens.Draft)]
    [InlineData(Save.Settings, FileIs.Missing, DraftIs.Half, PreviousIs.None, Opens.Fresh)]
    [InlineData(Save.Settings, FileIs.Missing, DraftIs.Half, PreviousIs.Whole, Opens.Previous)]
    [InlineData(Save.Settings, FileIs.Missing, DraftIs.Half, PreviousIs.Damaged, Opens.Fresh)]
    public void A_start_opens_what_the_row_says_and_after_two_writes_each_whole_copy_from_before_is_what_opened_an_ancestor_of_it_or_still_there(
        Save save, FileIs file, DraftIs draft, PreviousIs previous, Opens opens)
    {
        var (played, name, writes, figures) = Generations(save);
        var disk = played.Copy();
        Put(disk, name, file switch
        {
            FileIs.There => writes[Opens.File],
            FileIs.Damaged => writes[Opens.File][..^1],
            _ => null,
        });
        Put(disk, name + ".tmp", draft switch
        {
            DraftIs.Whole => writes[Opens.Draft],
            DraftIs.Half => writes[Opens.Draft][..(writes[Opens.Draft].Length / 2)],
            _ => null,
        });
        Put(disk, name + ".previous", previous switch
        {
            PreviousIs.Whole => writes[Opens.Previous],
            PreviousIs.Damaged => writes[Opens.Previous][..^1],
            _ => null,
        });

        // Each whole copy, by the write it holds.
        var whole = new[]
        {
            (Name: name, Write: Opens.File, IsThere: file == FileIs.There),
            (Name: name + ".tmp", Write: Opens.Draft, IsThere: draft == DraftIs.Whole && file != FileIs.There),
            (Name: name + ".previous", Write: Opens.Previous, IsThere: previous == PreviousIs.Whole),
        }.Where(copy => copy.IsThere).ToList();

        var (change, read, next, _) = WritesOf(save);
        object seen;
        using (Open(disk))
        {
            seen = read();
            change();
            change();
        }

        // Asked of the files themselves: a copy that is neither what opened nor an ancestor of it must still be in the folder.
        var opened = figures.FirstOrDefault(write => write.Value.Equals(seen)).Key;
        var lost = whole.Where(copy => (opened == Opens.Fresh || copy.Write > opened)
            && !disk.Content.Names.Any(kept => disk.Content.Read(kept).AsSpan().SequenceEqual(writes[copy.Write])));

        Assert.Equal(
            (figures[opens], next(next(figures[opens])), "lost: "),
            (seen, Reopen(disk, read), "lost: " + string.Join(", ", lost.Select(copy => copy.Name))));
    }

    private static void Put(Disk disk, string name, byte[]? content)
    {
        if (content is null)
        {
            disk.Content.Delete(name);
        }
        else
        {
            disk.Content.Write(name, content);
        }
    }

    /// <summary>
    /// Three sessions of the game, each of which writes the save again, and the folder that they leave; and for each of the three
    /// writes, and for fresh records, the figures that tell them apart.
    /// </summary>
    private static (Disk Played, string Name, Dictionary<Opens, byte[]> Writes, Dictionary<Opens, object> Figures) Generations(
        Save save)
    {
        var (change, read, _, apart) = WritesOf(save);
        var disk = new Disk();
        var name = SettingsName;
        var writes = new Dictionary<Opens, byte[]>();
        var figures = new Dictionary<Opens, object> { [Opens.Fresh] = Reopen(new Disk(), read) };
        foreach (var write in new[] { Opens.Previous, Opens.File, Opens.Draft })
        {
            using (Open(disk))
            {
                if (write == Opens.Previous)
                {
                    // Far from fresh, and with all three records of a profile written.
                    if (save == Save.AccountProfile)
                    {
                        SignIn(Account);
                    }

                    Hub.cur_Mission_Level = 7;
                    Choices.change_GameMusic(0.5f);
                    change();
                    change();
                    change();
                }

                apart();
                figures[write] = read();
                name = save == Save.Settings ? SettingsName : SaveName;
            }

            writes[write] = disk.Content.Read(name)!;
        }

        Assert.Equal(figures.Count, figures.Values.Distinct().Count());
        return (disk, name, writes, figures);
    }

    /// <summary>
    /// The change that each of a row's writes makes, the figures in which it shows, and what a change makes of them; and a change
    /// of another figure, that sets the three writes of the folder apart: two writes from one of them never remake another.
    /// </summary>
    private static (Action Change, Func<object> Read, Func<object, object> Next, Action Apart) WritesOf(Save save)
    {
        if (save != Save.Settings)
        {
            return (Ledger.MakeNextChange, Ledger.Read, ledger => ((Ledger)ledger).Next(), NextMission);
        }

        return (
            () => Written(() => Choices.change_GameMusic(Choices.vol_GameMusic - VolumeStep)),
            () => (Choices.vol_GameMusic, Choices.vol_GameSounds),
            volumes => volumes is (float music, float sound) ? (music - VolumeStep, sound) : volumes,
            () => Written(() => Choices.change_GameSound(Choices.vol_GameSounds - VolumeStep)));
    }

    private static void NextMission()
    {
        Hub.cur_Mission_Level++;
        Profile.save_PlayerProfile_GOObj();
    }

    private static void Written(Action change)
    {
        change();
        Choices.check2SaveSettingsData();
    }
}
