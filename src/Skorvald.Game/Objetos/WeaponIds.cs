namespace Skorvald.Game.Objetos;

/// <summary>Places in <see cref="ShooterManager.Armas"/>. Saves store them, so they never change.</summary>
public static class FirearmId
{
    public const int Pistola = 0;
    public const int Subfusil = 1;
    public const int Escopeta = 2;
    public const int Revolver = 3;
    public const int Fusil = 4;
    public const int Rifle = 5;
    public const int Subfusil2 = 6;
    public const int EscopetaCombate = 7;
    public const int FusilCombate = 8;
    public const int Lanzallamas = 9;
    public const int Lanzacohetes = 10;
    public const int PistolaLaser = 11;
}

/// <summary>Places in <see cref="ShooterManager.ArmasBlancas"/>.</summary>
public static class BladeId
{
    public const int Machete = 0;
    public const int Katana = 1;
    public const int SableLuz = 2;
}
