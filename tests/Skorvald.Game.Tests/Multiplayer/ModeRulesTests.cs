/*
 * Calls the static rules of MultiplayerCommunicator and OnlineRules directly, with no game or
 * connection running. They cover shuffled ids, amounts that depend on the number of players, the
 * cleaning and telling apart of names, and the reading of an outfit note. Names pass through two
 * steps, the lobby's and the match's, and the tests hold both to the same result.
 */
namespace Skorvald.Game.Tests;

/// <summary>The small rules of the online modes that every peer must apply alike.</summary>
public sealed class ModeRulesTests
{
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 7 })]
    [InlineData(new[] { 3, 9 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void A_shuffle_is_a_new_arrangement_of_the_same_ids(int[] ids)
    {
        // Copied first, because a shuffle in place would change ids itself and go unseen when
        // compared with it.
        var before = (int[])ids.Clone();
        var shuffled = MultiplayerCommunicator.ShuffleArray(ids);

        Assert.NotSame(ids, shuffled);
        Assert.Equal(before, ids);
        Assert.Equal(ids.Order(), shuffled.Order());
    }

    [Fact]
    public void Two_players_are_swapped_about_half_the_time()
    {
        var swaps = Enumerable.Range(0, 400).Count(_ => MultiplayerCommunicator.ShuffleArray([1, 2])[0] == 2);
        // 200 swaps are expected with a standard deviation of 10, so the range allows five
        // deviations either way and chance will hardly ever fail it.
        Assert.InRange(swaps, 150, 250);
    }

    /// <summary>
    /// Half the players, rounded down, but no fewer than 2 and no more than 5: 7 gives 3, 1 is
    /// raised to 2 and 15 is held at 5.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    [InlineData(9, 4)]
    [InlineData(10, 5)]
    [InlineData(15, 5)]
    public void The_murder_mystery_scatters_more_cartridges_for_more_players(int players, int cartridges) =>
        Assert.Equal(cartridges, MultiplayerCommunicator.CartuchosPara(players));

    /// <summary>
    /// A third is rounded down and 2 is the least: 8 / 3 gives 2, and 9 is the first count to give
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 2)]
    [InlineData(8, 2)]
    [InlineData(9, 3)]
    [InlineData(12, 4)]
    [InlineData(15, 5)]
    public void The_detective_has_two_rounds_or_a_third_of_the_players(int players, int rounds) =>
        Assert.Equal(rounds, MultiplayerCommunicator.BalasDetective(players));

    /// <summary>
    /// Outer spaces, control characters, angle brackets and leading # signs are removed; when
    /// nothing remains, the fallback name is used. Without its brackets a colour tag is plain text.
    /// </summary>
    [Theory]
    [InlineData("  Ana  ", "Ana")]
    [InlineData("A\u0007n\na", "Ana")]
    [InlineData("<color=red>Bo</color>", "color=redBo/color")]
    [InlineData("   ", "Survivor")]
    [InlineData(null, "Survivor")]
    [InlineData("## #draw", "draw")]
    [InlineData("#", "Survivor")]
    public void A_name_is_cleaned_before_anyone_sees_it(string? typed, string shown) =>
        Assert.Equal(shown, OnlineRules.CleanName(typed, "Survivor"));

    /// <summary>
    /// Names are cleaned before they are compared, so "Headhunter" and "hunter" clash. In the third
    /// case the fallback is free for the second player, but the third finds both it and "Survivor
    /// 2" taken and becomes "Survivor 3".
    /// </summary>
    [Theory]
    [InlineData("|", "Survivor|Survivor 2")]
    [InlineData("Ana|Ana|Bo|Ana", "Ana|Ana 2|Bo|Ana 3")]
    [InlineData("Survivor 2|| ", "Survivor 2|Survivor|Survivor 3")]
    [InlineData("Headhunter|hunter|MRCBo", "hunter|hunter 2|Bo")]
    [InlineData("#red|red", "red|red 2")]
    public void The_lobby_tells_apart_those_who_chose_the_same_name_as_the_match_will(string typed, string shown)
    {
        var names = OnlineRules.LobbyNames(typed.Split('|'), "Survivor");

        Assert.Equal(shown, string.Join('|', names));
        // Whatever the order in which the names reach the host, each one stays as the lobby showed it.
        foreach (var order in (List<string>[])[names, [.. Enumerable.Reverse(names)]])
        {
            // Starts empty for each order and grows by one name a call, so a name is compared with
            // those registered before it.
            var registered = new List<string>();
            foreach (var name in order)
                registered.Add(MultiplayerCommunicator.CleanName(name, registered));
            Assert.Equal(order, registered);
        }
    }

    [Fact]
    public void A_long_name_is_cut_between_whole_characters()
    {
        // Each repeat takes 6 bytes in UTF-8, two for ñ and four for the emoji, so 180 bytes must
        // be cut.
        var name = OnlineRules.CleanName(string.Concat(Enumerable.Repeat("ñ😀", 30)), "x");

        Assert.InRange(System.Text.Encoding.UTF8.GetByteCount(name), 55, OnlineRules.LongestName);
        // In UTF-16 the emoji is a surrogate pair; a name ending in the high half would have been
        // cut through the middle.
        Assert.False(char.IsHighSurrogate(name[^1]));
        Assert.StartsWith("ñ😀ñ😀", name, StringComparison.Ordinal);
    }

    /// <summary>
    /// With 6 outfits the valid notes are 0 to 5. A sign, a space, trailing letters, an empty note
    /// or null all give 0, so the result can be used as an index.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("0", 0)]
    [InlineData("6", 0)]
    [InlineData("-1", 0)]
    [InlineData(" 2", 0)]
    [InlineData("2x", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void An_outfit_note_that_names_no_outfit_is_the_first(string? note, int outfit) =>
        Assert.Equal(outfit, OnlineRules.NoteIndex(note, 6));
}
