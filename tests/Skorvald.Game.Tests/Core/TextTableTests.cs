/*
 * Compares the text tables of every language with the English ones and with each other, and checks
 * that fonts can draw them and that scenes leave time to read them. Most tests load tables through
 * Entries, gather faults in a query and assert that none is left, so one run reports them all. The
 * timing test also needs SceneTimings: each scene is played once, the time each line stood is
 * noted by its index, and every language's line at that index is measured against it.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Skorvald.Game.Tests.Core;

public sealed partial class TextTableTests
{
    /// <summary>Every face that a label starts from; a character that none has comes from any installed font.</summary>
    private static readonly Font[] Faces = [Font.Default, Theme.Headline, Theme.Prose, Theme.Typewriter];

    /// <summary>The times that the scenes give their lines, taken once by playing every scene through.</summary>
    private static readonly Lazy<Timings> SceneTimings = new(TimeEveryScene);

    /// <summary>
    /// Gives every language index in turn, English included.
    /// </summary>
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Language.Codes.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_table_keeps_the_keys_lists_markup_placeholders_and_codes_of_the_english(int language)
    {
        var faults = new List<string>();
        foreach (var name in TextTable.Names)
        {
            var (english, translated) = (Entries(name, Language.English), Entries(name, language));
            // A missing table counts as one fault; without the early exit each of its keys would
            // be reported as well.
            if (translated.Count == 0)
            {
                faults.Add($"{name}: missing");
                continue;
            }
            // Keys that English lacks are faults, except name forms, which a language adds only
            // where its grammar needs them. The same exception applies to missing keys below.
            faults.AddRange(
                translated
                    .Keys.Except(english.Keys)
                    .Where(key => !IsNameForm(key))
                    .Select(key => $"{name}.{key}: not in English")
            );
            foreach (var (key, lines) in english)
            {
                if (!translated.TryGetValue(key, out var ours))
                {
                    if (!IsNameForm(key))
                        faults.Add($"{name}.{key}: missing");
                }
                else
                    faults.AddRange(FaultsOfLines(lines, ours).Select(fault => $"{name}.{key}{fault}"));
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_character_has_a_glyph_in_an_installed_font(int language)
    {
        // Markup is removed first because it is never drawn. Runes keep a surrogate pair together
        // as one character, and grouping the lines by rune lets the message quote one line for
        // each missing glyph.
        var runes =
            from name in TextTable.Names
            from line in Entries(name, language).Values.SelectMany(lines => lines)
            from rune in Markup().Replace(line, "").EnumerateRunes()
            where !Rune.IsWhiteSpace(rune)
            group $"{name}: {line}" by rune;
        var missing = runes.Where(uses => !CanDraw(uses.Key.Value));

        Assert.Empty(missing.Select(uses => $"U+{uses.Key.Value:X4} '{uses.Key}' in {uses.First()}"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_table_is_a_copy_of_another_language(int language)
    {
        // Lines are paired by key and position, and pairs whose first line has no two letters in a
        // row are ignored. Of 10 pairs, 6 alike make a copy, since 12 is more than 10; 5 alike do
        // not.
        var copies =
            from name in TextTable.Names
            let ours = Entries(name, language)
            from other in Enumerable.Range(0, Language.Codes.Count)
            where other != language
            let theirs = Entries(name, other)
            let shared = (
                from key in ours.Keys.Intersect(theirs.Keys)
                from pair in ours[key].Zip(theirs[key])
                where Words().IsMatch(pair.First)
                select pair.First == pair.Second
            ).ToList()
            // Names, numbers and a few international words read alike; a copy shares most of its lines.
            where shared.Count > 0 && shared.Count(same => same) * 2 > shared.Count
            select $"{name} reads as in {Language.Codes[other]}";

        Assert.Empty(copies);
    }

    [Fact]
    public void French_keeps_a_narrow_no_break_space_before_double_punctuation_and_inside_guillemets()
    {
        const char Narrow = '\u202F';
        // A mark at the very start or end of a line counts as spaced, because the absent neighbour
        // is taken as a narrow space. A mark straight after another, as in "?!", passes, and so
        // does the colon in "10:30". The message quotes up to 16 characters before the mark.
        var unspaced =
            from name in TextTable.Names
            from entry in Entries(name, Language.French)
            from line in entry.Value
            let shown = Markup().Replace(line, "")
            from mark in DoublePunctuation().Matches(shown)
            let at = mark.Index
            let before = at > 0 ? shown[at - 1] : Narrow
            let after = at + 1 < shown.Length ? shown[at + 1] : Narrow
            let timeOfDay = mark.Value == ":" && char.IsDigit(before) && char.IsDigit(after)
            where
                mark.Value switch
                {
                    "«" => after != Narrow,
                    "»" => before != Narrow,
                    _ => before != Narrow && !";:!?".Contains(before) && !timeOfDay,
                }
            select $"{name}.{entry.Key}: …{shown[Math.Max(0, at - 16)..Math.Min(shown.Length, at + 4)]}…";

        Assert.Empty(unspaced);
        // The glyph test skips white space, so this character needs its own check.
        Assert.True(CanDraw(Narrow));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_line_of_a_scene_is_typed_out_before_the_next_replaces_it(int language)
    {
        // Calls and tapes give each line time by its length; only the scenes' fixed timings can cut one short.
        var timings = SceneTimings.Value;
        // A scene with no recorded line would pass the query below unexamined, so each must have
        // at least one.
        Assert.All(Scenes, scene => Assert.Contains(timings.Shown, shown => shown.Scene == scene.Name));
        // Typing time is the line's full length, markup included, times the seconds per letter: 40
        // characters at 0.05 take 2 seconds and would be cut at 1.5. Missing scenes and lines are
        // passed over here, as the key test reports those.
        var cut =
            from shown in timings.Shown
            let lines = Cutscene.Scripts.Entries(language).GetValueOrDefault(shown.Scene)
            where lines is not null && shown.Line < lines.Length
            let typing = lines[shown.Line].Length * timings.SecondsPerLetter
            where typing > shown.Seconds
            select $"{shown.Scene}[{shown.Line}] takes {typing:0.00} s to type but shows for {shown.Seconds:0.00} s: "
                + lines[shown.Line];

        // A line shown twice for the same time would give the same message twice.
        Assert.Empty(cut.Distinct());
    }

    private static IReadOnlyDictionary<string, string[]> Entries(string table, int language) =>
        new TextTable(table).Entries(language);

    /// <summary>A name's form for one place in a sentence, which each language gives only where it needs one.</summary>
    private static bool IsNameForm(string key) => NamePlace.All.Any(place => key.EndsWith($".{place.Key}"));

    /// <summary>
    /// Gives at most one fault for each line, as the checks exclude each other. A differing number
    /// of lines ends the comparison, because the pairs would no longer match.
    /// </summary>
    private static IEnumerable<string> FaultsOfLines(string[] english, string[] ours)
    {
        if (ours.Length != english.Length)
        {
            yield return $": {ours.Length} lines, not {english.Length}";
            yield break;
        }
        foreach (var (index, (source, line)) in english.Zip(ours).Index())
        {
            // The index is shown only for entries of several lines.
            var at = english.Length > 1 ? $"[{index}]" : "";
            if ((source.Length == 0) != (line.Length == 0))
                yield return $"{at}: {(line.Length == 0 ? "empty" : "filled")}, unlike the English";
            else if (!SameParts(Markup(), source, line))
                yield return $"{at}: markup differs in \"{line}\"";
            else if (!SameParts(Placeholder(), source, line))
                yield return $"{at}: placeholders differ in \"{line}\"";
            else if (!Codes(source).SequenceEqual(Codes(line)))
                yield return $"{at}: the code differs in \"{line}\"";
        }
    }

    /// <summary>
    /// Sorting both sides lets a translation reorder its parts: "{1} {0}" matches "{0} {1}".
    /// Repeats still count, so a part used twice must appear twice.
    /// </summary>
    private static bool SameParts(Regex part, string source, string line) =>
        part.Matches(source)
            .Select(match => match.Value)
            .Order()
            .SequenceEqual(part.Matches(line).Select(match => match.Value).Order());

    /// <summary>The digits written in bold, which is how the notes give a puzzle's code.</summary>
    private static IEnumerable<string> Codes(string line) =>
        Bold().Matches(line).Select(match => Digit().Replace(match.Groups[1].Value, "")).Where(code => code.Length > 0);

    /// <summary>
    /// The labels' own faces are tried first, then the font the system proposes. That proposal may
    /// be null, and is itself asked for the glyph before it counts.
    /// </summary>
    private static bool CanDraw(int code) =>
        Faces.Any(font => Has(font.Typeface, code))
        || SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Normal, null, code) is { } fallback
            && Has(fallback, code);

    private static bool Has(SKTypeface face, int code)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(code);
    }

    /// <summary>
    /// Pairs each scene's name, which is also its key in the scripts, with the function that starts
    /// it in a given game. Nothing starts until that function is called.
    /// </summary>
    private static IEnumerable<(string Name, Func<TestGame, Cutscene> Begin)> Scenes =>
        [
            .. StagedScene.All.Select(staged => (staged.Name, staged.Begin)),
            ("flight", BeginFlight),
            ("office", BeginShootOut),
        ];

    private static Timings TimeEveryScene()
    {
        var shown = new List<Shown>();
        var secondsPerLetter = 0f;
        // Each scene adds to the same list, and the typing speed kept is the one read from the
        // last scene.
        foreach (var (name, begin) in Scenes)
            secondsPerLetter = Time(name, begin, shown);
        return new(secondsPerLetter, shown);
    }

    /// <summary>Plays a scene through and notes, for each line, how long it stood before something replaced it.</summary>
    private static float Time(string scene, Func<TestGame, Cutscene> begin, List<Shown> shown)
    {
        // Every scene gets a fresh game, so nothing left by one can affect the timing of the next.
        using var game = TestGame.Bare();
        var playing = begin(game);
        // A line's index in this list is what links its time to the translations. Equal lines
        // within a scene all map to the first index.
        var lines = Cutscene.Scripts.Lines(scene).ToList();
        var box = BrenkoPrefs.Dialogo;
        var (line, since) = ("", Clock.Time);
        // After every step the box's sentence is compared with the last one seen. On a change, the
        // old line is recorded if it belongs to the scene, and timing starts again; a line that
        // nothing replaces is never recorded.
        game.Stepped += () =>
        {
            if (box.sentenciaActual == line)
                return;
            if (lines.IndexOf(line) is >= 0 and var index)
                shown.Add(new(scene, index, (float)(Clock.Time - since)));
            (line, since) = (box.sentenciaActual, Clock.Time);
        };

        // Fails if the scene has not ended after 240 seconds. The further step gives the handler
        // one more look at the box.
        game.RunUntil(() => playing.terminoCutscene, within: 240);
        game.Step();
        return box.velocidadEscritura;
    }

    private static HelicopterCutscene BeginFlight(TestGame game)
    {
        var flight = OpeningFlight.Template.Create().Require<HelicopterCutscene>();
        flight.IniciarCutscene();
        BrenkoPrefs.mapa.InstanciarMapa();
        return flight;
    }

    /// <summary>The office, with her hitting him as soon as he draws.</summary>
    private static DrammelCutsceneFinal BeginShootOut(TestGame game)
    {
        var office = game.StageShootOut();
        // The hit lands in the first step after he starts to shoot and before disparoDrammel is
        // set; that flag stops further hits.
        game.Stepped += () =>
        {
            if (office.drammelComenzoDisparar && !office.disparoDrammel)
                office.Drammel.Figure.GetInChildren<DetectorDisparo>()!.Disparado();
        };
        return office;
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("<b>([^<]*)</b>")]
    private static partial Regex Bold();

    /// <summary>
    /// Matches whatever is not a digit, so replacing the matches with nothing leaves the digits:
    /// "4-7" becomes "47".
    /// </summary>
    [GeneratedRegex(@"\D")]
    private static partial Regex Digit();

    /// <summary>
    /// Takes one mark at a time, so "?!" gives two matches.
    /// </summary>
    [GeneratedRegex("[;:!?«»]")]
    private static partial Regex DoublePunctuation();

    /// <summary>
    /// Two letters in a row in any script, which numbers and lone letters do not have.
    /// </summary>
    [GeneratedRegex(@"\p{L}{2}")]
    private static partial Regex Words();

    /// <summary>
    /// Line is the index in the scene's script, and Seconds how long it stood before it was
    /// replaced.
    /// </summary>
    private sealed record Shown(string Scene, int Line, float Seconds);

    private sealed record Timings(float SecondsPerLetter, IReadOnlyList<Shown> Shown);
}
