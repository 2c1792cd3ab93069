namespace Skorvald.Content.Items;

/// <summary>The catalogue of everything that shoots, cuts or is found lying about.</summary>
public static class Armoury
{
    /// <summary>The firearms that turn up in crates: all but the prototype.</summary>
    internal static Template[] Found => [.. Ordinary.Select(firearm => firearm.Template)];

    internal static Template[] FoundAmmunition => [.. Ordinary.Select(firearm => firearm.Ammunition)];

    private static IEnumerable<Firearm> Ordinary => Firearms.All.Where(firearm => !firearm.IsEndless);

    /// <summary>The combat service with its weapons, outfits and effects.</summary>
    public static ShooterManager CombatService()
    {
        // The only effect whose sound takes long enough to build that the first one would be heard late.
        ImpactSounds.Explosion.Prepare();
        return Stocked();
    }

    private static ShooterManager Stocked() =>
        new()
        {
            Armas = [.. Firearms.All.Select(firearm => firearm.Template)],
            ArmasDesbloqueadas = new bool[Firearms.All.Count],
            MunicionArmas = [.. Firearms.All.Select(firearm => firearm.Rounds.Magazine)],
            MunicionExtraArmas = [.. Firearms.All.Select(firearm => firearm.Rounds.Reserve)],
            CostoArmas = [.. Firearms.All.Select(firearm => firearm.Price)],
            CostoBalas = [.. Firearms.All.Select(firearm => firearm.Box.Price)],
            ArmasBlancas = [.. Blades.All.Select(blade => blade.Template)],
            ArmasBlancasDesbloqueadas = new bool[Blades.All.Count],
            CostoArmasBlancas = [.. Blades.All.Select(blade => blade.Price)],
            Skins = Outfits.All,
            Skins_MP = Outfits.Online,
            tieneSkin = [.. Outfits.All.Select((_, id) => id == 0)],
            NombresSkins = Outfits.Names,
            SkinsImages = Outfits.Pictures,
            CostoSkins = Outfits.Price,
            CostoCuras = 150,
            CostoGranadas = 250,
            Impacts = Impacts.OfShots,
            ImpactGolpes = Impacts.OfBlows,
            Decals = Impacts.Holes,
            Extras = Pyrotechnics.Extras,
            tiempoImpacto = 2,
            tiempoDecal = 40,
            delayDesmarcado = 0.03f,
            maximaDistanciaProjectil = 150,
            multiplicadorExplosion = 12,
            ObjetosAfectadosRuido = new Collider[512],
            miraFranco = ScopeOverlay.Build(),
        };
}
