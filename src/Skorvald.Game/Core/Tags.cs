namespace Skorvald.Game.Core;

/// <summary>The tags that the rules look for. A carried item's tag names its kind.</summary>
public static class Tags
{
    public const string Interactable = nameof(Interactable);
    public const string LongInteractable = nameof(LongInteractable);
    public const string InteractableVacio = nameof(InteractableVacio);
    public const string NoMarcar = nameof(NoMarcar);
    public const string Municion = nameof(Municion);

    public const string ObjetoNormal = nameof(ObjetoNormal);
    public const string Pistola = nameof(Pistola);
    public const string Fusil = nameof(Fusil);
    public const string Escopeta = nameof(Escopeta);
    public const string Rifle = nameof(Rifle);
    public const string Lanzacohetes = nameof(Lanzacohetes);
    public const string Machete = nameof(Machete);
    public const string Lanzallamas = nameof(Lanzallamas);
    public const string Subfusil = nameof(Subfusil);
    public const string Revolver = nameof(Revolver);
    public const string Subfusil2 = nameof(Subfusil2);
    public const string Katana = nameof(Katana);
    public const string EscopetaCombate = nameof(EscopetaCombate);
    public const string FusilCombate = nameof(FusilCombate);
    public const string SableLuz = nameof(SableLuz);
    public const string PistolaLaser = nameof(PistolaLaser);

    /// <summary>The item kinds in the order of their arm poses, which count from 1; pose 0 is the empty hands.</summary>
    public static readonly string[] ItemKinds =
    [
        ObjetoNormal,
        Pistola,
        Fusil,
        Escopeta,
        Rifle,
        Lanzacohetes,
        Machete,
        Lanzallamas,
        Subfusil,
        Revolver,
        Subfusil2,
        Katana,
        EscopetaCombate,
        FusilCombate,
        SableLuz,
        PistolaLaser,
    ];

    /// <summary>A tag's index in <see cref="ItemKinds"/>, or -1.</summary>
    public static int KindOf(string tag) => Array.IndexOf(ItemKinds, tag);
}
