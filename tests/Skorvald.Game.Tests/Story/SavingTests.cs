/*
 * Checks saving and loading by writing a real save, often editing its JSON on disk, and loading it
 * into a restarted game. Saved produces a game with a valid save, StoryPath finds the file, and
 * Load restarts and begins loading. Damaged files must be refused and left untouched, odd single
 * values must still give a playable game, and a failed write must keep the earlier save.
 */
using System.Text.Json.Nodes;

namespace Skorvald.Game.Tests.Story;

public sealed class SavingTests
{
    private static readonly TextTable Texts = new("saving");

    /// <summary>
    /// Evaluated anew on each use, so polling it in RunUntil sees messages that appear later.
    /// </summary>
    private static IEnumerable<string> Toasts => BrenkoDebug.Mensajes.Select(toast => toast.Require<Label>().Text);

    [Fact]
    public void A_load_puts_her_back_indoors_with_what_she_carried()
    {
        using var game = TestGame.Bare();
        game.StageStory(Stage.RadioStation, Interior.Refuge);
        game.Run(3);
        var weapon = game.Arm(Firearms.Pistol).Require<ArmaScript>();
        (weapon.Municion, weapon.MunicionExtra, game.Player.Salud, game.Player.Curas) = (3, 17, 41, 2);
        // Both are read before the restart, because the weapon and player objects do not outlive
        // it.
        var (tag, position) = (weapon.Self.Tag, game.Player.Self.Position);
        BrenkoPrefs.save.Autoguardar();

        Load(game);
        game.RunUntil(() => game.Player.playerCtrl.canMove);

        weapon = game.Player.playerInv.ObjetoTag(tag)!.Require<ArmaScript>();
        Assert.Equal((3, 17, 41f, 2), (weapon.Municion, weapon.MunicionExtra, game.Player.Salud, game.Player.Curas));
        Assert.Equal((Stage.RadioStation, Interior.Refuge), (game.Story.ParteHistoria, game.Player.DondeEsta));
        Assert.InRange(game.Player.Self.DistanceTo(position), 0, 0.1f);
    }

    [Fact]
    public void Every_flag_of_the_story_is_saved_under_its_own_name_and_read_back()
    {
        using var game = Saved();
        var file = JsonNode.Parse(File.ReadAllText(StoryPath(game)))!;
        var story = file["values"]![nameof(StoryScript)]!.AsObject();
        // Takes the public boolean fields that also appear in the file and pairs each with the
        // opposite of its present value. A field that is not read back keeps its old value and
        // fails.
        var flags = typeof(StoryScript)
            .GetFields()
            .Where(field => field.FieldType == typeof(bool) && story.ContainsKey(field.Name))
            .ToDictionary(field => field, field => !(bool)field.GetValue(game.Story)!);
        foreach (var (field, flipped) in flags)
            story[field.Name] = flipped;
        File.WriteAllText(StoryPath(game), file.ToJsonString());

        SaveStore.Load(SaveController.StoryFile, [game.Story]);

        // A boolean stored under a name that no field bears makes the file's count larger than the
        // number of matched fields.
        Assert.Equal(
            story.Count(entry => entry.Value is JsonValue value && value.TryGetValue(out bool _)),
            flags.Count
        );
        Assert.All(flags, flag => Assert.Equal(flag.Value, flag.Key.GetValue(game.Story)));
    }

    /// <summary>
    /// Blanking the version key leaves JSON that cannot be parsed, while stage 40 and place 77
    /// parse well but name nothing that exists.
    /// </summary>
    [Theory]
    [InlineData("\"version\"", "")]
    [InlineData("\"ParteHistoria\": 4", "\"ParteHistoria\": 40")]
    [InlineData("\"DondeEsta\": 0", "\"DondeEsta\": 77")]
    public void A_save_that_makes_no_sense_is_left_alone_and_the_menu_says_so(string sound, string damaged)
    {
        using var game = Saved();
        var text = File.ReadAllText(StoryPath(game));
        // Makes sure the text to be damaged is present; otherwise Replace would change nothing and
        // the load would succeed.
        Assert.Contains(sound, text);
        File.WriteAllText(StoryPath(game), text = text.Replace(sound, damaged));
        // With the backup gone, the load cannot fall back on a sound copy.
        File.Delete($"{StoryPath(game)}.bak");

        Load(game);

        game.RunUntil(() => Toasts.Contains(Texts["couldNotLoad"]));
        Assert.Equal(text, File.ReadAllText(StoryPath(game)));
    }

    [Theory]
    [InlineData("Objetivos", "[null, 3]")]
    [InlineData("ObjetivosPos", "[]")]
    [InlineData("ObjetivosUbicacion", "[99, -4, 7]")]
    [InlineData("ArmasInvTag", "[null, \"Bazooka\", 1]")]
    [InlineData("HorarioActual", "9")]
    [InlineData("SkinActual", "-3")]
    [InlineData("PlayerRot", "{ \"X\": 0, \"Y\": 0, \"Z\": 0, \"W\": 0 }")]
    public void A_save_with_an_odd_value_still_plays(string key, string value)
    {
        using var game = Saved();
        var savedAt = game.Player.Self.Position;
        var file = JsonNode.Parse(File.ReadAllText(StoryPath(game)))!;
        var section = file["values"]!.AsObject().Select(entry => entry.Value!.AsObject());
        // Single demands that the key occur in exactly one section, so a renamed key fails here
        // and not silently.
        section.Single(fields => fields.ContainsKey(key))[key] = JsonNode.Parse(value);
        File.WriteAllText(StoryPath(game), file.ToJsonString());

        Load(game);

        game.RunUntil(() => game.Player.playerCtrl.canMove);
        game.Run(5);
        Assert.Equal(Stage.RadioStation, game.Story.ParteHistoria);
        Assert.InRange(game.Player.Self.DistanceTo(savedAt), 0, 0.5f);
        // Matters for the row with a rotation of all zeros, which has length 0 and has to come
        // back as a unit quaternion.
        Assert.Equal(1, game.Player.Self.Rotation.Length(), 0.001f);

        game.Hold(Key.W, seconds: 1);
        Assert.InRange(game.Player.Self.DistanceTo(savedAt), 2, 10);
    }

    [Fact]
    public void A_save_that_fails_says_so_and_keeps_the_last_one()
    {
        using var game = Saved();
        var before = File.ReadAllText(StoryPath(game));
        // A directory under the temporary file's name keeps that file from being written, which
        // makes the save fail.
        Directory.CreateDirectory($"{StoryPath(game)}.tmp");
        BrenkoPrefs.save.Saved += () => Assert.Fail("Nothing reached the disk.");
        // Changes something that is saved, so a write that did go through would alter the file.
        game.Player.Salud = 7;

        BrenkoPrefs.save.Autoguardar();

        Assert.Contains(Texts["couldNotSave"], Toasts);
        Assert.Equal(before, File.ReadAllText(StoryPath(game)));
    }

    private static string StoryPath(TestGame game) => Path.Combine(game.DataFolder, SaveController.StoryFile);

    private static TestGame Saved()
    {
        var game = TestGame.Bare();
        game.StageStory(Stage.RadioStation, Atlas.Crash.Start);
        // Waits for an objective, so the save has entries in its objective lists. The caller owns
        // the returned game and disposes of it.
        game.RunUntil(() => game.Story.Objetivos.Count > 0, within: 120);
        BrenkoPrefs.save.Autoguardar();
        return game;
    }

    private static void Load(TestGame game)
    {
        game.Restart();
        // Movement is switched off first, so callers that wait for canMove see it return through
        // the load and not left over from the restart.
        game.Player.DesactivarCamMov();
        BrenkoPrefs.save.Autocargar();
        game.Step();
    }
}
