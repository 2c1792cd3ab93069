/*
 * Holds the save format to a stored fixture in both directions. One test writes the record built
 * by EveryKind and compares the text with the fixture; the other puts the fixture into the store's
 * folder and reads each value back. The fixture, EveryKind and the expected values in the reading
 * test describe the same data, so a change to one has to be carried to the others. Each test works
 * in its own temporary folder.
 */
namespace Skorvald.Engine.Tests;

/// <summary>Files written by earlier versions of the game load, and the same values are written byte for byte alike.</summary>
public class StoredLayoutTests : EngineTest
{
    private const string Name = "every-kind.save";

    private readonly string folder = Directory.CreateTempSubdirectory("skorvald-").FullName;

    public StoredLayoutTests() => SaveStore.Open(folder);

    /// <summary>
    /// Read from beside the built tests, so the fixture has to be copied to the output folder with
    /// them.
    /// </summary>
    private static string Fixture =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Storage", "Fixtures", Name));

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_file_of_every_kind_of_value_is_written_as_it_always_was()
    {
        // The crate and its parent are named alike in both tests, because the record holds a
        // reference to this object and the fixture must match it.
        var crate = new SceneObject("Crate", new SceneObject("Yard"));

        Assert.True(SaveStore.Write(Name, EveryKind(crate)));

        // The whole text is compared, so spacing, number format and the order of entries count as
        // much as the values.
        Assert.Equal(Fixture, File.ReadAllText(Path.Combine(folder, Name)));
    }

    [Fact]
    public void A_file_of_every_kind_of_value_reads_back()
    {
        // The fixture was not written from this instance, so the reference has to be resolved
        // against the scene. The crate must therefore stand in it before the held object is read.
        var crate = new SceneObject("Crate", new SceneObject("Yard"));
        File.WriteAllText(Path.Combine(folder, Name), Fixture);

        var record = SaveStore.Read(Name)!;
        var section = record.Section("Player");

        // Each fallback differs from the value expected, so a missing entry can't pass. Infinity
        // is the odd one: it was set as infinite but comes back as 0, not as the fallback 9.
        Assert.Equal(
            (7, 0.1f, 0f, 1.5, true),
            (
                record.Get("whole", 0),
                record.Get("fraction", 0f),
                record.Get("infinite", 9f),
                record.Get("double", 0.0),
                record.Get("flag", false)
            )
        );
        // Quotes, accents and angle brackets are characters a text writer may have to escape, and
        // they must come back unchanged.
        Assert.Equal("Taís \"Monteiro\" <ñ>", record.Get("text", ""));
        Assert.Equal([3, -4], record.Get<int[]>("wholes", []));
        Assert.Equal([true, false], record.Get<bool[]>("flags", []));
        Assert.Equal([0.5f, -2f], record.Get<float[]>("fractions", []));
        Assert.Equal(["Pistol", null], record.Get<string?[]>("names", []));
        Assert.Equal(new Vector3(1.5f, -2, 0.25f), section.Get("position", Vector3.Zero));
        Assert.Equal([Vector3.UnitX, new Vector3(0, 0, -3)], section.Get<Vector3[]>("marks", []));
        Assert.Equal(new Quaternion(0, 0.6f, 0, 0.8f), section.Get("turn", Quaternion.Zero));
        // Sameness is asked for, not equality: the reference must lead to the object in the scene
        // and not to a copy.
        Assert.Same(crate, section.Get<SceneObject?>("held", null));
        Assert.Equal([crate, null], section.Get<SceneObject?[]>("slots", []));
    }

    private static SaveRecord EveryKind(SceneObject? crate)
    {
        var record = new SaveRecord();
        record.Set("whole", 7);
        record.Set("fraction", 0.1f);
        record.Set("infinite", float.PositiveInfinity);
        record.Set("double", 1.5);
        record.Set("flag", true);
        record.Set("text", "Taís \"Monteiro\" <ñ>");
        record.Set("wholes", new[] { 3, -4 });
        record.Set("flags", new[] { true, false });
        record.Set("fractions", new[] { 0.5f, -2f });
        record.Set("names", new[] { "Pistol", null });
        // The section is filled in place and never handed back to the record, so it has to be a
        // live part of it.
        var section = record.Section("Player");
        section.Set("position", new Vector3(1.5f, -2, 0.25f));
        section.Set("marks", new[] { Vector3.UnitX, new Vector3(0, 0, -3) });
        section.Set("turn", new Quaternion(0, 0.6f, 0, 0.8f));
        section.Set("held", crate);
        // The null slot must keep its place, as the reading test expects two elements with the
        // crate first.
        section.Set("slots", new[] { crate, null });
        return record;
    }
}
