/*
 * Maps the collider under a point to a surface number: by its layer, or on terrain by the texture
 * layer at that point.
 */
namespace Skorvald.Game.Player;

/// <summary>What the player stands on. Her footstep clips come in this order, from concrete.</summary>
public static class Surface
{
    public const int Airborne = 0;
    public const int Concrete = 1;
    public const int Earth = 2;
    public const int Grass = 3;
    public const int Leaves = 4;
    public const int Metal = 5;
    public const int Wood = 6;

    /// <summary>
    /// Never gives Airborne, as it needs a collider. Terreno without a Terrain among its parents
    /// falls through to Earth.
    /// </summary>
    public static int Of(Collider ground, Vector3 at) =>
        ground.Self.Layer switch
        {
            Layer.Concreto => Concrete,
            Layer.Hierba => Grass,
            Layer.Hojas => Leaves,
            Layer.Metal => Metal,
            Layer.Madera => Wood,
            Layer.Terreno when ground.Self.GetInParents<Terrain>() is { } terreno => OfTerrainLayer(
                terreno.LayerAt(at)
            ),
            _ => Earth,
        };

    /// <summary>
    /// Texture layers not listed, such as 2 or 4, count as Earth.
    /// </summary>
    private static int OfTerrainLayer(int textureLayer) =>
        textureLayer switch
        {
            0 or 1 => Concrete,
            3 => Grass,
            5 => Leaves,
            _ => Earth,
        };
}
