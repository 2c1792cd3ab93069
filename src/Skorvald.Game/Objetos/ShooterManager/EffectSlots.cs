/*
 * Translates the layer of a struck object, and for bodies also the damage, into a place in one of
 * the effect arrays of ShooterManager. Each For method returns null where a layer has no effect of
 * that kind, so callers must test the result before indexing. The constants are array places:
 * renumbering one means reordering the matching array too.
 */
namespace Skorvald.Game.Objetos;

/// <summary>Places in <see cref="ShooterManager.Impacts"/>.</summary>
public static class ImpactSlot
{
    public const int Concrete = 0;
    public const int Earth = 1;
    public const int Foliage = 2;
    public const int Metal = 3;
    public const int Wood = 4;
    public const int Splash = 5;
    public const int LargeWound = 6;
    public const int Wound = 7;
    public const int SmallWound = 8;

    /// <summary>
    /// Both limits are exclusive: on a body, damage of 20 gives Wound and damage of 10 gives
    /// SmallWound.
    /// </summary>
    internal static int? For(int layer, float damage) =>
        layer switch
        {
            Layer.Concreto => Concrete,
            Layer.Tierra or Layer.Hierba or Layer.Terreno => Earth,
            Layer.Hojas => Foliage,
            Layer.Metal or Layer.Barril => Metal,
            Layer.Madera or Layer.Loot or Layer.Puerta => Wood,
            Layer.Agua => Splash,
            Layer.Player or Layer.Dinosaurio or Layer.Dinosaurio2 or Layer.Muerto => damage switch
            {
                > 20 => LargeWound,
                > 10 => Wound,
                _ => SmallWound,
            },
            _ => null,
        };
}

/// <summary>Places in <see cref="ShooterManager.Decals"/>.</summary>
public static class DecalSlot
{
    public const int Concrete = 0;
    public const int Earth = 1;
    public const int Metal = 2;
    public const int Wood = 3;

    /// <summary>
    /// Covers fewer layers than ImpactSlot.For: Terreno, Hojas and Agua have an impact there but
    /// give null here.
    /// </summary>
    internal static int? For(int layer) =>
        layer switch
        {
            Layer.Concreto => Concrete,
            Layer.Tierra or Layer.Hierba => Earth,
            Layer.Metal => Metal,
            Layer.Madera => Wood,
            _ => null,
        };
}

/// <summary>Places in <see cref="ShooterManager.ImpactGolpes"/>.</summary>
public static class BlowSlot
{
    public const int Solid = 0;
    public const int Earth = 1;
    public const int Metal = 2;
    public const int LargeWound = 3;
    public const int Wound = 4;
    public const int SmallWound = 5;

    /// <summary>
    /// The wound limits are higher than in ImpactSlot, and a player never gets SmallWound: a blow
    /// of 10 gives Wound on Layer.Player but SmallWound on Layer.Dinosaurio.
    /// </summary>
    internal static int? For(int layer, float damage) =>
        layer switch
        {
            Layer.Concreto or Layer.Madera or Layer.Agua or Layer.Loot or Layer.Puerta => Solid,
            Layer.Tierra or Layer.Hierba or Layer.Hojas or Layer.Terreno => Earth,
            Layer.Metal => Metal,
            Layer.Player or Layer.Dinosaurio or Layer.Dinosaurio2 or Layer.Muerto => damage switch
            {
                > 25 => LargeWound,
                > 15 => Wound,
                _ => layer == Layer.Player ? Wound : SmallWound,
            },
            _ => null,
        };
}

/// <summary>Places in <see cref="ShooterManager.Extras"/>.</summary>
public static class ExtraSlot
{
    public const int Trail = 0;
    public const int Explosion = 1;
    public const int Fire = 2;
    public const int EnergyBurst = 3;
}
