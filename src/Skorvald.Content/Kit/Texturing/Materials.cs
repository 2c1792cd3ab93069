namespace Skorvald.Content.Kit;

/// <summary>What built things are made of. The pale ones take their colour from the vertices: see <see cref="Coat"/>.</summary>
public static class Materials
{
    public static readonly Material Concrete = Painted(Swatches.Concrete, metres: 4, bump: 0.5f) with { Moss = 0.3f };
    public static readonly Material Paving = Painted(Swatches.Paving, metres: 6, bump: 0.5f);
    public static readonly Material Brick = Painted(Swatches.Brick, metres: 3, bump: 0.7f) with { Moss = 0.4f };
    public static readonly Material Stone = Painted(Swatches.Stone, metres: 3, bump: 1) with { Moss = 0.45f };
    public static readonly Material RoofTile = Painted(Swatches.RoofTile, metres: 3, bump: 1);
    public static readonly Material Thatch = Painted(Swatches.Thatch, metres: 2.5f, bump: 1);
    public static readonly Material Rust = Painted(Swatches.Rust, metres: 2.5f, bump: 0.5f, gloss: 0.2f);

    public static readonly Material Plaster = Painted(Swatches.Plaster, metres: 4.5f, bump: 0.35f);
    public static readonly Material Tile = Painted(Swatches.Tile, metres: 2, bump: 0.3f, gloss: 0.55f);

    /// <summary>Heaps of earth, sand, coal or ore.</summary>
    public static readonly Material Soil = Painted(Swatches.Soil, metres: 3, bump: 1, gloss: 0.05f);

    /// <summary>Bare timber, with the grain upright or along a beam.</summary>
    public static readonly Material Wood = Painted(Swatches.Wood, metres: 1.5f, bump: 0.4f);
    public static readonly Material Planks = Painted(Swatches.Planks, metres: 2.4f, bump: 0.6f);
    public static readonly Material PaintedPlanks = Painted(Swatches.PaintedPlanks, metres: 2.4f, bump: 0.5f);
    public static readonly Material PaintedMetal = Painted(Swatches.PaintedMetal, metres: 3, bump: 0.2f, gloss: 0.38f);
    public static readonly Material Corrugated = Painted(Swatches.Corrugated, metres: 3.6f, bump: 0.9f, gloss: 0.3f);
    public static readonly Material Canvas = Painted(Swatches.Canvas, metres: 2, bump: 0.4f, gloss: 0.05f);

    /// <summary>Bare, cared-for metal: steel, brass or aluminium by its tint.</summary>
    public static readonly Material Steel = Painted(Swatches.Steel, metres: 0.5f, bump: 0.05f, gloss: 0.6f) with
    {
        Metal = 0.8f,
    };
    public static readonly Material GunSteel = Steel with { Tint = new(0.3f, 0.31f, 0.33f), Tiling = 4, Metal = 0.65f };

    /// <summary>The oiled wood of stocks and handles.</summary>
    public static readonly Material Walnut = Wood with
    {
        Tint = new(0.62f, 0.38f, 0.22f),
        Tiling = 3,
        Bump = 0.1f,
        Gloss = 0.45f,
    };

    /// <summary>Anything matt and even: rubber, plastic, paper, bone.</summary>
    public static readonly Material Matt = Painted(Swatches.Moulded, metres: 0.6f, bump: 0.15f, gloss: 0.2f);

    /// <summary>Anything smooth and shiny: enamel, bottles, wet blood, dark windows.</summary>
    public static readonly Material Glossy = Matt with { Bump = 0, Gloss = 0.85f };

    public static readonly Material Glass = Painted(Swatches.Glass, metres: 2, bump: 0, gloss: 0.95f) with
    {
        Blending = Blending.Blended,
    };
    public static readonly Material ChainLink = Painted(Swatches.ChainLink, metres: 1.1f, bump: 0) with
    {
        Blending = Blending.CutOut,
    };
    public static readonly Material Net = Painted(Swatches.Net, metres: 3, bump: 0) with { Blending = Blending.CutOut };

    /// <summary>Shows its vertex colour whatever the light: dials, screens, the dark behind a doorway.</summary>
    public static readonly Material Unlit = new() { Unlit = true };

    public static readonly Material Bulb = Glowing(new(1, 0.82f, 0.55f));
    public static readonly Material WarningLamp = Glowing(new(1, 0.12f, 0.06f));

    public static Material Glowing(Colour colour, float strength = 4) =>
        new()
        {
            Tint = colour,
            Emission = colour,
            EmissionStrength = strength,
        };

    /// <summary>The layer that gives a material its footsteps and bullet marks.</summary>
    public static int LayerOf(Material material) =>
        material == Wood || material == Planks || material == PaintedPlanks ? Layer.Madera
        : material.Metal > 0 || material == Rust || material == PaintedMetal || material == Corrugated ? Layer.Metal
        : material == Soil || material == Canvas ? Layer.Tierra
        : material == Thatch ? Layer.Hojas
        : Layer.Concreto;

    private static Material Painted(Func<Swatch> paint, float metres, float bump, float gloss = 0.12f) =>
        new()
        {
            Texture = Swatch.Texture(paint),
            Tiling = 1 / metres,
            Bump = bump,
            Gloss = gloss,
        };
}
