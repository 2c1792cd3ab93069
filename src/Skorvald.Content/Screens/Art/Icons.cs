/*
 * Turns emblems into sprites once, as static fields, and offers Of for tinted or one-off drawings,
 * all in the emblems' 48-unit square so that they are interchangeable.
 */
using SkiaSharp;

namespace Skorvald.Content.Screens;

/// <summary>The interface's small white pictures, each over a faint shadow so that it shows against the sky.</summary>
public static class Icons
{
    /// <summary>
    /// The cross spans 5 to 43 in both directions, so moving it by -5 fills a 38-unit square
    /// exactly, without margin. It is filled directly, not stamped as in Of.
    /// </summary>
    public static readonly Sprite CrossFill = Sprite.Drawn(
        38,
        38,
        canvas => canvas.Moved(-5, -5, c => c.Fill(Emblems.CrossOutline))
    );
    public static readonly Sprite CrossOutline = Of(canvas => canvas.Stroke(Emblems.CrossOutline, 2));
    public static readonly Sprite Grenade = Of(Emblems.Grenade);
    public static readonly Sprite Kit = Of(Emblems.Kit);
    public static readonly Sprite Walkie = Of(Emblems.Walkie);
    public static readonly Sprite Disk = Of(Emblems.Disk);
    public static readonly Sprite Cartridge = Of(Emblems.Cartridge);
    public static readonly Sprite ChevronDown = Of(Emblems.Down);
    public static readonly Sprite ChevronLeft = Of(Emblems.Previous);
    public static readonly Sprite ChevronRight = Of(Emblems.Next);

    public static Sprite Of(Action<SKCanvas> emblem, Colour? tint = null) =>
        Sprite.Drawn(Emblems.Side, Emblems.Side, canvas => canvas.Stamp(emblem, tint));
}
