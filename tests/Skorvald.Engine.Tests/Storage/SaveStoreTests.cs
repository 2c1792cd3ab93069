/*
 * Checks that saved records and preferences survive cut, altered and blocked files. Each test gets
 * its own temporary folder, opened as the store's folder before the test and deleted after it.
 * Tests write through Store, damage the files on disk directly, and read back through Stored, so
 * they see what the game would see after a crash.
 */
namespace Skorvald.Engine.Tests;

public class SaveStoreTests : EngineTest
{
    private const string Name = "test.save";

    private readonly string folder = Directory.CreateTempSubdirectory("skorvald-").FullName;

    public SaveStoreTests() => SaveStore.Open(folder);

    private string FilePath => Path.Combine(folder, Name);

    /// <summary>
    /// Null means nothing could be read, and -1 that a record was read without its points, so
    /// neither can pass for a stored value.
    /// </summary>
    private static int? Stored => SaveStore.Read(Name)?.Get("points", -1);

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_file_cut_off_at_any_byte_falls_back_to_the_last_good_copy()
    {
        Store(1);
        // The second write is what turns the first into the fallback copy, so a return to 1 below
        // shows that the copy was used.
        Store(2);
        var whole = File.ReadAllBytes(FilePath);
        // Lengths run from an empty file to one byte short. Reading must leave the fallback alone,
        // since the same copy has to serve for each length.
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(FilePath, whole[..length]);
            Assert.Equal(1, Stored);
        }
        Assert.Contains(Warnings, line => line.Contains("damaged"));
    }

    [Fact]
    public void No_mutation_of_a_file_throws()
    {
        Store(1234);
        var (whole, dice) = (File.ReadAllBytes(FilePath), new Dice(1));
        for (var round = 0; round < 2000; round++)
        {
            // Starting from the whole file again keeps the damage to one byte a round instead of
            // letting it pile up.
            byte[] mutated = [.. whole];
            mutated[dice.Range(0, whole.Length)] = (byte)dice.Range(0, 256);
            File.WriteAllBytes(FilePath, mutated);
            // Null or a changed number is acceptable here; only an exception fails the test.
            Assert.Null(Record.Exception(() => Stored));
        }
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_never_becomes_the_good_copy()
    {
        Store(1);
        Store(2);
        File.WriteAllText(FilePath, "rubbish");
        // This write finds rubbish in the main file. Copying that over the fallback would destroy
        // the 1, so it is moved to a name of its own instead.
        Store(3);

        Assert.Equal("rubbish", File.ReadAllText($"{FilePath}.damaged1"));
        File.Delete(FilePath);
        Assert.Equal(1, Stored);
    }

    [Theory]
    [InlineData(".tmp")]
    [InlineData(".bak.tmp")]
    [InlineData(".bak")]
    public void A_write_that_fails_at_any_step_says_so_and_leaves_the_old_state(string blockedStep)
    {
        Store(1);
        // A directory in the way makes the write fail at the step that needs this name. Creating
        // it would itself fail if the first store had left a file there.
        Directory.CreateDirectory(FilePath + blockedStep);

        Assert.False(Store(2));
        Assert.Equal(1, Stored);
    }

    [Theory]
    [InlineData("[5]", new[] { 5, 9, 9 })]
    [InlineData("[5, 6, 7, 8]", new[] { 5, 6, 7 })]
    [InlineData("[5, \"six\", 7]", new[] { 5, 9, 7 })]
    [InlineData("true", new[] { 9, 9, 9 })]
    public void A_stored_array_is_copied_as_far_as_it_is_valid(string stored, int[] expected)
    {
        // With two dollar signs single braces are plain text and only the doubled ones insert the
        // value. The unknown entry shows that contents nobody asks for do no harm.
        File.WriteAllText(FilePath, $$"""{ "version": 1, "values": { "unknown": {}, "rounds": {{stored}} } }""");
        int[] rounds = [9, 9, 9];
        SaveStore.Read(Name)!.CopyInto("rounds", rounds);
        // Slots without a valid element keep their 9: a short array fills only the front, a string
        // among numbers skips its own slot, and surplus elements are dropped.
        Assert.Equal(expected, rounds);
    }

    [Fact]
    public void Preferences_last_once_flushed_and_a_wrong_type_reads_as_missing()
    {
        Preferences.Set("volume", 0.25f);
        Preferences.Set("name", "Tais");
        Assert.True(Preferences.Flush());
        Preferences.Set("volume", 1f);
        // Opening again drops what was set since the flush, so the volume returns to 0.25 and not
        // 1.
        SaveStore.Open(folder);

        Assert.Equal(0.25f, Preferences.Get("volume", 0f));
        Assert.Equal(7, Preferences.Get("name", 7));
    }

    private static bool Store(int points)
    {
        var record = new SaveRecord();
        record.Set("points", points);
        return SaveStore.Write(Name, record);
    }
}
