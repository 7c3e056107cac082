/*
 * Runs saves, loads and commits against an in-memory disk that can be told to fail, and checks
 * what is left after damage, interruption or a wrong password. The constructor starts the engine
 * on that disk and Dispose shuts it down, so a test works through the static SaveFile and then
 * looks at the raw files behind it. Gold and Rank address two tags of one file, each under its own
 * password. Spoil brings a file into the state that a test needs. The last test starts the engine
 * again on a real folder.
 */
namespace Kelvarrin.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string Name = "save.bytes";

    /// <summary>
    /// The password holds characters that mean something in a URL, so a load works only if Access
    /// escapes them and the reader undoes that exactly once.
    /// </summary>
    private static readonly string Gold = SaveFile.Access(Name, "a+b/c%20&d=?", "gold");
    private static readonly string Rank = SaveFile.Access(Name, "another", "rank");

    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so every case begins with
    /// an empty disk.
    /// </summary>
    private readonly FailingFiles files = new();

    public SaveFileTests() => Use(files);

    public void Dispose() => Engine.Shutdown();

    [Fact]
    public void Each_tag_opens_with_its_own_password_only_and_survives_the_others()
    {
        Assert.False(SaveFile.Exists(SaveFile.Access(Name, "gold")));
        SaveFile.Save(1, Gold);
        SaveFile.Save("Commander", Rank);
        SaveFile.Save(2, Gold);

        Assert.Equal(["gold", "rank"], SaveFile.Tags(Name));
        Assert.Equal((2, "Commander"), (SaveFile.Load<int>(Gold), SaveFile.Load<string>(Rank)));
        // Minus one means that the saved text is nowhere in the file as plain UTF-8.
        Assert.Equal(-1, files.Disk.Read(Name).AsSpan().IndexOf("Commander"u8));
        // The password is right here and only the type is wrong, which must show as bad data
        // rather than as a converted number.
        Assert.Throws<InvalidDataException>(() => SaveFile.Load<float>(Gold));

        // Enough guesses that some would get past a mere padding check; the first is the password URL-decoded.
        Assert.All(Enumerable.Range(0, 1000).Select(n => $"guess{n}").Prepend("a b/c &d=?"),
            guess => Assert.Throws<InvalidDataException>(() => SaveFile.Load<int>(SaveFile.Access(Name, guess, "gold"))));
    }

    [Fact]
    public void Damage_at_any_byte_and_truncation_at_any_length_always_show_as_bad_data()
    {
        SaveFile.Save(1, Gold);
        SaveFile.Save(2, Rank);
        var good = files.Disk.Read(Name)!;

        // At 0 the last two variants are both an empty file, which must count as bad data and not
        // as a missing save.
        for (var at = 0; at < good.Length; at++)
        {
            var flipped = good.ToArray();
            flipped[at] ^= 0x41;
            foreach (var bad in new[] { flipped, good[..at], new byte[at] })
            {
                files.Disk.Write(Name, bad);
                // Adding the two loads makes the check cover both tags, since a damaged byte may
                // belong to only one of them.
                Assert.Throws<InvalidDataException>(() => SaveFile.Load<int>(Gold) + SaveFile.Load<int>(Rank));
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_commit_that_fails_at_any_step_changes_nothing_and_is_made_good_by_the_next(int step)
    {
        SaveFile.Save(1, Gold);
        SaveFile.Save(1, Rank);
        var batch = new SaveBatch(Name);
        batch.Put(2, Gold);
        batch.Put(2, Rank);

        // The steps 0 to 3 make the commit break off at four different points, and after each the
        // old pair must still load.
        files.FailAfter(step);
        Assert.Throws<IOException>(batch.Commit);
        Assert.Equal((1, 1), (SaveFile.Load<int>(Gold), SaveFile.Load<int>(Rank)));

        // The same batch is committed again without new puts, so a failed commit must keep what
        // was put into it.
        batch.Commit();
        Assert.Equal((2, 2), (SaveFile.Load<int>(Gold), SaveFile.Load<int>(Rank)));
        // Exactly two names means that the failed attempt leaves no draft behind once the next one
        // succeeds.
        Assert.Equal([Name, Files.PreviousOf(Name)], files.Disk.Names.Order());
        Assert.Equal(1, TagArchive.Parse(files.Disk.Read(Files.PreviousOf(Name))!).Get<int>("gold", "a+b/c%20&d=?"));
    }

    /// <summary>
    /// The last column is the value that must load afterwards: 2 is the latest save, 1 the previous
    /// copy, and null means that neither may be used. A missing file gives way only if a draft lies
    /// beside it, the sign of a replacement that broke off.
    /// </summary>
    [Theory]
    [InlineData("whole", "whole", false, 2)]
    [InlineData("damaged", "whole", false, 1)]
    [InlineData("damaged", "damaged", false, null)]
    [InlineData("missing", "whole", true, 1)]
    [InlineData("missing", "whole", false, null)]
    public void A_file_gives_way_to_its_previous_copy_when_that_one_is_whole_and_the_file_is_damaged_or_half_replaced(
        string latest, string previous, bool hasDraft, int? found)
    {
        SaveFile.Save(1, Gold);
        SaveFile.Save(2, Gold);
        Spoil(Name, latest);
        Spoil(Files.PreviousOf(Name), previous);
        if (hasDraft)
        {
            // These bytes are no archive, so it is the presence of the draft that counts and not
            // its content.
            files.Disk.Write(Name + ".tmp", [1, 2, 3]);
        }

        // Read before the call, because taking the previous copy overwrites the file whose damaged
        // bytes must turn up under the other name.
        var damaged = files.Disk.Read(Name);
        var taken = SaveFile.TakePreviousUnlessWhole(Name, archive => archive.Get<int>("gold", "a+b/c%20&d=?") > 0);

        Assert.Equal(found is 1, taken);
        Assert.Equal(found, found is null ? null : SaveFile.Load<int>(Gold));
        Assert.Equal(latest == "damaged" && taken ? damaged : null, files.Disk.Read(Name + ".damaged"));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("damaged")]
    public void A_damaged_file_never_pushes_a_whole_previous_copy_out(string damage)
    {
        SaveFile.Save(1, Gold);
        SaveFile.Save(2, Gold);
        Spoil(Name, damage);
        // The previous copy holds 1 and the file a spoilt 2. If the commit moved the spoilt file
        // into the previous copy's place, nothing whole would remain after the second Spoil; with
        // isWhole given, the 1 must survive.
        var batch = new SaveBatch(Name, isWhole: archive => archive.Get<int>("gold", "a+b/c%20&d=?") > 0);
        batch.Put(3, Gold);
        batch.Commit();
        Spoil(Name, damage);

        Assert.True(SaveFile.TakePreviousUnlessWhole(Name, archive => archive.Get<int>("gold", "a+b/c%20&d=?") > 0));
        Assert.Equal(1, SaveFile.Load<int>(Gold));
    }

    [Theory]
    [InlineData("whole", false)]
    [InlineData("damaged", true)]
    [InlineData("missing", false)]
    public void A_file_given_up_is_kept_aside_with_its_previous_copy_only_if_that_copy_is_damaged_too(string previous, bool kept)
    {
        SaveFile.Save(1, Gold);
        SaveFile.Save(2, Gold);
        Spoil(Name, "damaged");
        Spoil(Files.PreviousOf(Name), previous);
        var heard = new StringWriter();
        // Console.Error belongs to the whole process, so the finally block puts it back even if
        // the call throws.
        var said = Console.Error;
        Console.SetError(heard);
        try
        {
            SaveFile.KeepDamagedCopy(Name, archive => archive.Get<int>("gold", "a+b/c%20&d=?") > 0);
        }
        finally
        {
            Console.SetError(said);
        }

        Assert.Equal(files.Disk.Read(Name), files.Disk.Read(Name + ".damaged"));
        Assert.Equal(kept ? files.Disk.Read(Files.PreviousOf(Name)) : null, files.Disk.Read(Files.PreviousOf(Name) + ".damaged"));
        // Splitting gives one part more than there are matches, so the subtraction counts the
        // messages: one for each file that was set aside.
        Assert.Equal(kept ? 2 : 1, heard.ToString().Split("could not be used").Length - 1);
    }

    [Fact]
    public void Saving_over_a_damaged_file_keeps_it_beside_the_copies_of_earlier_ones()
    {
        // The first 8 gets a numbered name because 7 already holds the plain one. The second 8
        // equals a copy that is there, so it adds none, and three files remain: the save and two
        // copies.
        foreach (var junk in new byte[] { 7, 8, 8 })
        {
            files.Disk.Write(Name, [junk]);
            SaveFile.Save(5, Gold);
        }

        Assert.Equal(5, SaveFile.Load<int>(Gold));
        Assert.Equal([7], files.Disk.Read(Name + ".damaged"));
        Assert.Equal([8], files.Disk.Read(Name + ".damaged-2"));
        Assert.Equal(3, files.Disk.Names.Count);
    }

    [Fact]
    public void A_real_folder_is_made_on_demand_and_tells_unreadable_from_missing()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var folder = Path.Combine(root.FullName, "not", "there", "yet");
            Use(new DiskFiles(folder));
            Assert.False(SaveFile.Exists(Name));
            SaveFile.Save(1, Gold);
            SaveFile.Save(2, Gold);
            Assert.Equal(2, SaveFile.Load<int>(Gold));

            SaveFile.Delete(Name);
            // The second save left a previous copy, so an empty folder shows that Delete removes
            // that as well.
            Assert.Empty(Directory.GetFiles(folder));

            // A directory under the save's name cannot be read as a file. Exists must throw then,
            // because a false would pass for a missing save.
            Directory.CreateDirectory(Path.Combine(folder, Name));
            Assert.Throws<IOException>(() => SaveFile.Exists(Name));
            Assert.Throws<ArgumentException>(() => SaveFile.Exists("../" + Name));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Expects the file to exist for "cut", which drops the last byte, and for "damaged", which
    /// flips the lowest bit of the last one. Another word, such as "whole", leaves the file alone.
    /// </summary>
    private void Spoil(string name, string how)
    {
        if (how == "missing")
        {
            files.Disk.Delete(name);
        }
        else if (how == "cut")
        {
            files.Disk.Write(name, files.Disk.Read(name)![..^1]);
        }
        else if (how == "damaged")
        {
            var content = files.Disk.Read(name)!;
            content[^1] ^= 1;
            files.Disk.Write(name, content);
        }
    }

    private static void Use(IFiles folder) =>
        Engine.Start(new Host { DataFolder = "", Files = folder }, new GameDefinition([new SceneDefinition("Empty", _ => { })]));
}
