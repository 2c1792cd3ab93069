/*
 * Names the coats that the builders paint with, each a material with a colour, or a material
 * alone. Static fields are set in the order they are written, so FadedPaints has to stay below the
 * paints it gathers, or it would hold coats not yet set. The methods at the end make further coats
 * of a given colour and read no field here, which lets the fields above call them. Builders often
 * multiply a coat by a random factor, so what is seen can differ from the colour given here.
 */
namespace Skorvald.Content.World;

/// <summary>The palette of the built world: faded paint, wet timber, rust and stained concrete.</summary>
public static class Coats
{
    public static readonly Coat Concrete = new(Materials.Concrete, 0xD8D6CC);
    public static readonly Coat DarkConcrete = new(Materials.Concrete, 0x9C9C92);
    /// <summary>
    /// Converted straight from the material, with no colour of its own.
    /// </summary>
    public static readonly Coat Paving = Materials.Paving;
    public static readonly Coat Brick = new(Materials.Brick, 0xD6D2C8);
    public static readonly Coat Stone = new(Materials.Stone, 0xC4C2B4);
    public static readonly Coat RoofTile = new(Materials.RoofTile, 0xD0CCC0);
    public static readonly Coat Thatch = new(Materials.Thatch, 0xB8B8AC);
    public static readonly Coat Whitewash = Plaster(0xD2CFC0);
    /// <summary>
    /// Earth, Gravel, Coal and Flesh share one material, so whatever goes by material, such as the
    /// collision layer that Ironwork looks up, cannot tell them apart.
    /// </summary>
    public static readonly Coat Earth = new(Materials.Soil, 0x7A624A);
    public static readonly Coat Gravel = new(Materials.Soil, 0x78746C);
    public static readonly Coat Coal = new(Materials.Soil, 0x34322F);

    public static readonly Coat Timber = new(Materials.Wood, 0xA48C70);
    /// <summary>
    /// The default trim of a WallStyle, so a change here also reaches the frames, doors and
    /// shutters of walls that name no trim.
    /// </summary>
    public static readonly Coat DarkTimber = new(Materials.Wood, 0x665646);
    public static readonly Coat Planks = new(Materials.Planks, 0xA8967C);
    public static readonly Coat GreyPlanks = new(Materials.Planks, 0x8E8C80);

    public static readonly Coat Rust = new(Materials.Rust, 0xC0C8C8);
    public static readonly Coat Iron = Paint(0x52504B);
    public static readonly Coat Aluminium = Paint(0xA4A8A6);
    public static readonly Coat Olive = Paint(0x59603F);
    /// <summary>
    /// Stands twice among the seven FadedPaints, so an even pick from them gives it two times in
    /// seven.
    /// </summary>
    public static readonly Coat Oxide = Paint(0x874634);
    public static readonly Coat Ochre = Paint(0x9A8040);
    public static readonly Coat Teal = Paint(0x4C7270);
    public static readonly Coat Navy = Paint(0x46586C);
    public static readonly Coat Grey = Paint(0x7C8482);
    public static readonly Coat Cream = Paint(0xB0AC9A);
    public static readonly Coat Zinc = Sheeting(0x92948E);
    public static readonly Coat RustySheet = Sheeting(0x94705A);

    public static readonly Coat ArmyCanvas = new(Materials.Canvas, 0x666A48);
    public static readonly Coat Burlap = new(Materials.Canvas, 0x9A8A68);
    public static readonly Coat Linen = new(Materials.Canvas, 0xC2BCA8);
    public static readonly Coat Tarpaulin = new(Materials.Canvas, 0x44627A);
    public static readonly Coat RedCloth = new(Materials.Canvas, 0x8E3028);
    public static readonly Coat Camouflage = new(Materials.Net, 0x66704A);

    public static readonly Coat Rubber = new(Materials.Matt, 0x242322);
    public static readonly Coat Paper = new(Materials.Matt, 0xC6BFA6);
    public static readonly Coat Bone = new(Materials.Matt, 0xC0B496);
    public static readonly Coat Flesh = new(Materials.Soil, 0x5A2018);
    /// <summary>
    /// Joinery multiplies this by up to 2.6 for dirty panes and by 3 for shards, so a lighter value
    /// here lightens those as well.
    /// </summary>
    public static readonly Coat DarkGlass = new(Materials.Glossy, 0x1C2524);

    /// <summary>The black of a shaft or a doorway that no light enters.</summary>
    public static readonly Coat Darkness = new(Materials.Unlit, 0x060605);

    /// <summary>The paints that drums, containers and vehicles come in.</summary>
    public static readonly Coat[] FadedPaints = [Olive, Oxide, Teal, Navy, Ochre, Grey, Oxide];

    public static Coat Paint(int rgb) => new(Materials.PaintedMetal, rgb);

    public static Coat Sheeting(int rgb) => new(Materials.Corrugated, rgb);

    public static Coat Plaster(int rgb) => new(Materials.Plaster, rgb);

    /// <summary>
    /// Uses the painted planks, a different material from that of Planks and GreyPlanks above.
    /// </summary>
    public static Coat Boards(int rgb) => new(Materials.PaintedPlanks, rgb);

    public static Coat Cloth(int rgb) => new(Materials.Canvas, rgb);
}
