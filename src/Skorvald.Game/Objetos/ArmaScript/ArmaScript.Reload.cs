namespace Skorvald.Game.Objetos;

public sealed partial class ArmaScript
{
    /// <summary>Once it has been aimed for this long, a weapon cannot be reloaded.</summary>
    private const float AimThatBlocksReloading = 0.1f;

    public float tiempoRecarga;

    /// <summary>A reserve that holds more than the magazine needs is not drawn down.</summary>
    public bool MunicionInfinita;
    public Sound? SonidoRecarga;

    /// <summary>Whether the left hand is seen to bring the projectile.</summary>
    public bool projectilEnMano;
    public Vector3 PosProjectilMano;
    public Vector3 RotProjectilMano;

    private SceneObject? ProjectilPropMano;

    public IEnumerator<Wait> Reload()
    {
        var owner = Owner;
        var need = MaximaCapacidad - Municion;
        SetReloading(owner, true);
        PoseBody("Recargando", true);
        Animate("Reload");
        SourceRecarga?.Play();
        if (projectilEnMano)
            After(tiempoRecarga / 5, PonerProjectilMano);
        yield return Wait.Seconds(tiempoRecarga / 2);

        PoseBody("Recargando", false);
        ShowProjectile(true);
        DropHandProjectile();
        yield return Wait.Seconds(tiempoRecarga / 2);

        var taken = Math.Min(need, MunicionExtra);
        Municion += taken;
        if (!MunicionInfinita || taken == MunicionExtra)
            MunicionExtra -= taken;
        tieneProjectil = true;
        SetReloading(owner, false);
    }

    public override void InterrumpirRecarga()
    {
        SetReloading(Owner, false);
        PoseBody("Recargando", false);
        SourceRecarga?.Stop();
        ShowProjectile(tieneProjectil);
        DropHandProjectile();
        BreakOff();
    }

    private static void SetReloading(MasterPlayer owner, bool reloading)
    {
        owner.recargando = reloading;
        owner.puedeSortear = owner.puedeDropear = !reloading;
    }

    private void RecargaUpdate()
    {
        var isFree = Owner is { puedeRecargar: true, recargando: false } && tiempoApuntado < AimThatBlocksReloading;
        if (!BrenkoInputs.reload || !isFree || Municion >= MaximaCapacidad || MunicionExtra <= 0)
            return;
        // In a match the reload begins when the host's word of it comes back, on every peer at once.
        if (Online.Server is { } server)
            server.RecargueEstaArmaServerRpc(this);
        else
            Run(Reload());
    }

    /// <summary>In a match: a reload of a weapon that this peer does not show is over at once.</summary>
    public void RecargarAlInstante()
    {
        var shortfall = MaximaCapacidad - Municion;
        if (MunicionExtra > shortfall)
        {
            Municion = MaximaCapacidad;
            if (!MunicionInfinita)
                MunicionExtra -= shortfall;
        }
        else
        {
            Municion += MunicionExtra;
            MunicionExtra = 0;
        }
        if (tipoDisparo == Launcher)
        {
            tieneProjectil = true;
            ShowProjectile(true);
        }
        Municion = Math.Clamp(Municion, 0, MaximaCapacidad);
        DropHandProjectile();
    }

    private void PonerProjectilMano() =>
        ProjectilPropMano ??= Projectil!.Template!.AddTo(
            Owner.ManoIzquierda,
            Projectil.Name,
            PosProjectilMano,
            Rotations.Euler(RotProjectilMano)
        );

    private void DropHandProjectile()
    {
        Cancel(PonerProjectilMano);
        ProjectilPropMano?.Destroy();
        ProjectilPropMano = null;
    }
}
