/*
 * Checks the encrypted table file and the records that read from it. The file is written once with
 * two ships and, between them, an item of another schema. Loaded tables and overrides are static,
 * so the constructor clears and reloads them before each test; otherwise a value written by one
 * test would show up in the next.
 */
using System.Security.Cryptography;

namespace Kelvarrin.Tests;

public sealed class DataTablesTests
{
    private const string Password = "open sesame";

    private static readonly byte[] File = TableFile.Write(
        [
            Ship.Schema.Item("frigate", 300, 4f, "Spear"),
            new TableSchema("Other").Ints("Hull").Item("rock", 1),
            Ship.Schema.Item("fighter", 40, 7.3f, "Dart"),
        ],
        Password);

    public DataTablesTests()
    {
        DataTables.ClearOverrides();
        DataTables.Load(TableFile.Read(File, Password));
    }

    [Theory]
    [InlineData("fighter", 40, 7.3f, "Dart")]
    [InlineData("frigate", 300, 4f, "Spear")]
    [InlineData("rock", 1, 0f, "")]
    [InlineData("unknown", 0, 0f, "")]
    public void A_record_reads_its_item_and_zeros_for_the_rest(string key, int hull, float speed, string name)
    {
        var ship = new Ship(key);
        Assert.Equal((hull, speed, name), (ship.Hull, ship.Speed, ship.Name));
    }

    [Fact]
    public void A_schema_lists_only_its_own_items_of_the_file_in_order()
    {
        new Ship("unknown").ShallowClone();
        // Rock is left out, and neither the record with an unknown key nor its clone adds an
        // entry.
        Assert.Equal(["frigate", "fighter"], DataTables.KeysOf("Ships"));
    }

    [Fact]
    public void A_written_value_reaches_later_records_and_clones_until_it_is_reset()
    {
        var ship = new Ship("fighter") { Hull = 55 };
        var clone = ship.ShallowClone();
        Assert.Equal(55, new Ship("fighter").Hull);

        ship.ResetAll();
        Assert.Equal((40, 40), (ship.Hull, new Ship("fighter").Hull));
        // The clone has a key of its own, so it keeps 55 and the copied name after the reset of
        // the ship it came from.
        Assert.Equal((55, "Dart"), (new Ship(clone.Key).Hull, new Ship(clone.Key).Name));
    }

    [Fact]
    public void A_wrong_password_a_cut_or_any_changed_byte_is_refused()
    {
        Assert.ThrowsAny<CryptographicException>(() => TableFile.Read(File, "guess"));
        for (var at = 0; at < File.Length; at++)
        {
            byte[] damaged = [.. File];
            // Flips a single bit in a copy, as the shared file must stay intact for the other
            // tests.
            damaged[at] ^= 1;
            Assert.ThrowsAny<CryptographicException>(() => TableFile.Read(damaged, Password));
            Assert.ThrowsAny<CryptographicException>(() => TableFile.Read(File[..at], Password));
        }
    }

    private sealed class Ship(string key) : TableRecord<Ship>(Schema, key)
    {
        /// <summary>
        /// Item takes its values in the order of these columns: Hull, Speed, Name.
        /// </summary>
        public static readonly TableSchema Schema = new TableSchema("Ships").Ints("Hull").Floats("Speed").Texts("Name");

        public int Hull { get => Get<int>("Hull"); set => Set("Hull", value); }
        public float Speed => Get<float>("Speed");
        public string Name => Get<string>("Name");

        protected override Ship Create(string key) => new(key);
    }
}
