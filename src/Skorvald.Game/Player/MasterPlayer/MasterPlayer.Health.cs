namespace Skorvald.Game.Player;

public sealed partial class MasterPlayer
{
    /// <summary>Attackers on lower layers are players or plain objects, which she keeps colliding with.</summary>
    private const int FirstPassableLayer = 4;

    public float Salud = 100;
    public float SaludInicial;

    /// <summary>Seconds of immunity after a hit from anything but a player.</summary>
    public float dañoCooldown;

    /// <summary>Set during that immunity.</summary>
    public bool atacado;
    public bool Muerto;
    public string QuienMeMato = "";

    /// <summary>Her team in a match; 0 is none.</summary>
    public int EquipoMiembro;

    public float volumenDolor = 1;
    public SoundSource ReproductorDolor = null!;
    public IReadOnlyList<Sound> SonidosDolor = [];

    /// <summary>The full-screen effects, which only the local player's hurts and cures play.</summary>
    private AnimationController? ImagenEfectos => IsLocal ? BrenkoPrefs.playerEffects : null;

    public void NuevoDaño(SceneObject? quienDaño, float cantidadDaño, bool animarUI = true, bool sonidos = true)
    {
        if (quienDaño is { Exists: true, Layer: >= FirstPassableLayer })
            DesactivarFisicasConLayer(quienDaño.Layer);
        if (Muerto || !puedeRecibirDaño)
            return;

        if (animarUI)
            ImagenEfectos?.Play("Daño");
        if (!quienDaño.Exists || quienDaño.Root.Get<MasterPlayer>() is null)
            BeginImmunity();
        if (Salud > 0 && sonidos)
            CryOut();
        // A copy of another peer's player learns its health from that peer.
        if (Online.IsCopy(Self))
            return;

        Salud -= cantidadDaño;
        if (Salud < 1)
        {
            Salud = 0;
            Murio();
        }
        Online.Server?.ActualizaMiEstadoDeSaludServerRpc(Online.LocalId, this, Salud, Muerto);
    }

    public void DesactivarFisicasConLayer(int CualLayer) => mainRigidbody.Excluded = LayerSet.Of(CualLayer);

    public void ActivarFisicasConLayer() => mainRigidbody.Excluded = LayerSet.None;

    /// <summary>Death ends nothing else: the mode that owns the player watches <see cref="Muerto"/>.</summary>
    public void Murio()
    {
        StopAllSequences();
        CaminandoObjetivo = GirandoJugador = false;
        InterrumpirRecargaDisparo();
        InterrumpirGranada();
        InterrumpirCura();
        CutOffListening();
        if (playerInv.Exists)
        {
            playerInv.ActualizarInventario(PlayerInventory.EmptyHands, reorganizar: false);
            playerInv.TirarTodosLosObjetos();
        }
        playerAnim.DropTorsoPose();
        FallLimp();
        Self.Layer = Layer.Muerto;
        Muerto = true;
    }

    /// <summary>Brings her back to life, and always hands control back.</summary>
    public void Revivir(float nuevaSalud, bool recuperarAntiguoInventario)
    {
        Self.Layer = layerOriginal;
        Muerto = false;
        StandUp();
        Salud = Math.Min(nuevaSalud, SaludInicial);
        MainCamHolder.Self.LocalRotation = MainCam.Self.LocalRotation = Quaternion.Identity;
        atacado = false;
        if (recuperarAntiguoInventario)
            playerInv.RecuperarAntiguoInventario();
        QuienMeMato = "";
    }

    /// <summary>Tells the held item to stop whatever it is doing.</summary>
    public void InterrumpirRecargaDisparo()
    {
        if (HeldItem is not { } item)
            return;
        if (disparando)
            item.Send<IInterruptible>(static weapon => weapon.InterrumpirDisparo());
        if (recargando)
            item.Send<IInterruptible>(static weapon => weapon.InterrumpirRecarga());
        if (apuntando)
            item.Send<IInterruptible>(static weapon => weapon.InterrumpirMira());
        WarnIfUninterrupted();
    }

    private void WarnIfUninterrupted()
    {
        if (disparando)
            Log.Warning("Hubo un problema; se intento interrumpir el disparo de un objeto sin exito");
        if (recargando)
            Log.Warning("Hubo un problema; se intento interrumpir la recarga de un objeto sin exito");
        if (apuntando)
            Log.Warning("Hubo un problema; se intento interrumpir la mira de un objeto sin exito");
    }

    private void BeginImmunity()
    {
        puedeRecibirDaño = false;
        atacado = true;
        After(dañoCooldown, DañoCooldown);
    }

    private void DañoCooldown()
    {
        ActivarFisicasConLayer();
        puedeRecibirDaño |= !isAttackLocked;
        atacado = false;
    }

    private void CryOut()
    {
        if (SonidosDolor.Count > 0)
            ReproductorDolor.Play(Chance.Pick(SonidosDolor));
        else
            Log.Info("Problema: El Jugador no tiene sonidos de dolor");
    }
}
