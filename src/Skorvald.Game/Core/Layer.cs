namespace Skorvald.Game.Core;

/// <summary>The layers that objects lie on. Solid scenery lies on the layer of what it is made of.</summary>
public static class Layer
{
    public const int Default = 0;

    /// <summary>Skipped by shots, the look ray and the ground test: trigger volumes and the player's capsule.</summary>
    public const int IgnoreRays = 2;
    public const int Player = 3;
    public const int Agua = 4;
    public const int Interface = 5;
    public const int NoRender = 6;
    public const int Concreto = 7;
    public const int Tierra = 8;
    public const int Hierba = 9;
    public const int Metal = 10;
    public const int Madera = 11;
    public const int Hojas = 12;

    /// <summary>Solid, but neither ground nor a stair to the player: the walls that close a map.</summary>
    public const int Barrier = 13;
    public const int Dinosaurio = 14;
    public const int Muerto = 15;

    /// <summary>The herbivores.</summary>
    public const int Dinosaurio2 = 16;
    public const int Prop = 17;
    public const int Loot = 18;
    public const int PropMove = 19;
    public const int Barril = 20;
    public const int Disparable = 21;
    public const int Terreno = 22;
    public const int Revivible = 23;
    public const int Projectile = 24;
    public const int Puerta = 25;

    /// <summary>What routes take no notice of, even when it is solid and has no body.</summary>
    public static readonly LayerSet NeitherFloorNorWall = LayerSet.Of(
        IgnoreRays,
        Player,
        Agua,
        Dinosaurio,
        Muerto,
        Dinosaurio2,
        Puerta
    );
}
