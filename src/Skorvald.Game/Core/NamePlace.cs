namespace Skorvald.Game.Core;

/// <summary>
/// A place in a sentence where an item's name stands. Where a name as it stands would not agree with the words
/// around it, a language writes the name's form for that place under the key "name.place", with whatever article or
/// case the place needs; where it writes none, the place it falls back on is asked.
/// </summary>
public sealed record NamePlace(string Key, NamePlace? Otherwise = null)
{
    /// <summary>What she looks at: "pick up this…", "…for this…".</summary>
    public static readonly NamePlace This = new("this");

    /// <summary>What she holds: "exchange your…".</summary>
    public static readonly NamePlace Your = new("your", This);

    /// <summary>What she carries already: "You already have…".</summary>
    public static readonly NamePlace Have = new("have");

    /// <summary>The gun that ammunition needs: "You don't have…".</summary>
    public static readonly NamePlace Lack = new("lack", Have);

    /// <summary>Ammunition with no room left for it: "no space for this…".</summary>
    public static readonly NamePlace SpaceFor = new("spaceFor", This);

    public static readonly IReadOnlyList<NamePlace> All = [This, Your, Have, Lack, SpaceFor];
}
