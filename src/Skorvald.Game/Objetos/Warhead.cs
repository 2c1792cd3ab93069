namespace Skorvald.Game.Objetos;

/// <summary>What a projectile does where it lands. Its blast reaches a tenth of its power, in metres.</summary>
public readonly record struct Warhead(int tipoExplosion, float potenciaExplosion, float Daño, bool DañaQuienDisparo)
{
    public const int Explosive = 0;
    public const int Energy = 1;
}
