/*
 * Checks that records survive the way to bytes and back, that damaged bytes are refused in one
 * known way, and that the archive format stays the same. All tests use one sample, which goes
 * through an adapter that writes and reads its fields one after another. The adapter is registered
 * in the constructor and so again for every test.
 */
namespace Kelvarrin.Tests;

public sealed class RecordTests
{
    /// <summary>
    /// The values sit at the edges: text beyond ASCII, a number next to the lowest long, NaN, an
    /// empty cell, and a nested record whose own fields are mostly left at their defaults.
    /// </summary>
    private static readonly Logbook Sample = new()
    {
        Captain = "Ærin ☄",
        Miles = long.MinValue + 1,
        Day = DayOfWeek.Friday,
        Kills = [3, -1],
        Prizes = new() { ["z"] = 0.1f, ["a"] = float.NaN },
        Chart = new[,] { { "a", "b", "" }, { "d", "e", "f" } },
        Earlier = new Logbook { Docked = true },
    };

    public RecordTests() => RecordAdapters.Register(new LogbookAdapter());

    [Fact]
    public void Every_kind_of_value_comes_back_and_maps_keep_their_order()
    {
        var copy = RecordReader.FromBytes<Logbook>(RecordWriter.ToBytes(Sample));

        Assert.Equal((Sample.Captain, Sample.Miles, Sample.Day), (copy.Captain, copy.Miles, copy.Day));
        Assert.Equal(Sample.Kills, copy.Kills);
        // Comparing as lists makes the order count: z was put in before a and must come back
        // first.
        Assert.Equal(Sample.Prizes.ToList(), copy.Prizes.ToList());
        Assert.Equal(Sample.Chart, copy.Chart);
        Assert.True(copy.Earlier is { Docked: true, Captain: null, Earlier: null });
    }

    [Fact]
    public void Hostile_bytes_raise_nothing_but_bad_data()
    {
        var good = RecordWriter.ToBytes(Sample);
        for (var at = 0; at < good.Length; at++)
        {
            // Every shorter length must fail with exactly this exception type; Assert.Throws does
            // not accept a derived one.
            Assert.Throws<InvalidDataException>(() => RecordReader.FromBytes<Logbook>(good[..at]));
            foreach (var junk in new byte[] { 0, 1, 0x7F, 0xFF })
            {
                byte[] bad = [.. good[..at], junk, .. good[(at + 1)..]];
                // A replaced byte may still form a valid record, or equal the one it replaces, so
                // reading without an exception is allowed. Other types, such as an index or memory
                // error, fail the test.
                Assert.True(Record.Exception(() => RecordReader.FromBytes<Logbook>(bad)) is null or InvalidDataException);
            }
        }
    }

    [Fact]
    public void An_archive_of_the_same_values_has_the_same_bytes_in_every_build()
    {
        var archive = new TagArchive();
        archive.Put("log", "password", Sample.Earlier);
        // The hash below can hold only if ToBytes gives equal output for equal input, with nothing
        // random or taken from the clock in it.
        archive.Put("chart", "other", Sample.Chart);

        // If this changes, so has the file format, and the players' saves no longer open.
        Assert.Equal("A468C6058B246F425BD30071A90B770051650C44", Convert.ToHexString(System.Security.Cryptography.SHA1.HashData(archive.ToBytes())));
    }

    private sealed class Logbook
    {
        /// <summary>
        /// These are fields because Read passes them as out arguments, which C# does not allow for
        /// properties.
        /// </summary>
        public string? Captain;
        public long Miles;
        public bool Docked;
        public DayOfWeek Day;
        public List<int> Kills = [];
        public Dictionary<string, float> Prizes = [];
        public string[,] Chart = { };
        public Logbook? Earlier;
    }

    private sealed class LogbookAdapter : RecordAdapter<Logbook>
    {
        /// <summary>
        /// The order must match Read line by line, since no field name is passed along; swapping
        /// two lines in one method only would mix up the values.
        /// </summary>
        public override void Write(Logbook record, RecordWriter writer)
        {
            writer.Write(record.Captain);
            writer.Write(record.Miles);
            writer.Write(record.Docked);
            writer.Write(record.Day);
            writer.Write(record.Kills);
            writer.Write(record.Prizes);
            writer.Write(record.Chart);
            // A nested logbook is of the same type, so the record ends with a chain that stops at
            // the first null.
            writer.Write(record.Earlier);
        }

        public override void Read(RecordReader reader, Logbook record)
        {
            reader.Read(out record.Captain);
            reader.Read(out record.Miles);
            reader.Read(out record.Docked);
            reader.Read(out record.Day);
            reader.Read(out record.Kills);
            reader.Read(out record.Prizes);
            reader.Read(out record.Chart);
            reader.Read(out record.Earlier);
        }
    }
}
