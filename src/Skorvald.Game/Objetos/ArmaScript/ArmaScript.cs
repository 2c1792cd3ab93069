/*
 * Decides each frame what the held firearm does. OnFrame stands the weapon down when it is not
 * usable; otherwise it aims or lowers it, unless a shot or reload is running, and then looks at
 * the reload key. Aiming builds up tiempoApuntado, and only when that reaches maximoTiempoApuntado
 * can a shot begin. miraState says which sight should be on screen, and Mira draws it, so the
 * state has to be set before Mira is called.
 */
namespace Skorvald.Game.Objetos;

/// <summary>A firearm: turns its holder's input into aiming, shooting and reloading.</summary>
public sealed partial class ArmaScript : HeldWeapon
{
    public const int NoSight = -1;
    public const int Crosshair = 0;
    public const int Scope = 1;

    private const float ReloadSoundRange = 15;
    private const float EmptySoundRange = 10;

    public int MaximaCapacidad;
    public int Municion;
    public int MunicionExtra;
    public int MaximaMunicionExtra;

    /// <summary>Seconds of aiming before it can fire.</summary>
    public float maximoTiempoApuntado;
    public bool Automatica;

    /// <summary>The field of view while aiming; 0 is the player's usual one.</summary>
    public float FovPersonalizado;
    public int tipoMira = Crosshair;
    public bool esFranco;
    public Sound? SonidoVacio;

    /// <summary>
    /// Seconds of unbroken aiming so far. Lowering, drawing or breaking off sets it to 0, and a
    /// long enough aim also blocks reloading.
    /// </summary>
    public float tiempoApuntado;
    public int miraState = NoSight;

    private SoundSource? SourceRecarga;
    private SoundSource? SourceVacio;
    /// <summary>
    /// False until the holder has been given this weapon's scope flag and field of view.
    /// </summary>
    private bool inicializoInventario;

    /// <summary>
    /// With maximoTiempoApuntado at 0 this is true from the first frame.
    /// </summary>
    public bool IsAimed => tiempoApuntado >= maximoTiempoApuntado;

    private bool IsOwnerBusy => Owner.disparando || Owner.recargando;

    /// <summary>Readies a weapon that has been spawned, bought, looted or loaded.</summary>
    public void Inicializar(bool Prjectil)
    {
        After(0, InicializarNextFrameMetodo);
        // Created only once, so readying the weapon again does not pile up sound sources.
        SourceRecarga ??= Self.Add(new SoundSource { Clip = SonidoRecarga, Range = ReloadSoundRange });
        SourceVacio ??= Self.Add(new SoundSource { Clip = SonidoVacio, Range = EmptySoundRange });
        SonidoDisparo?.Prepare();
        miraState = NoSight;
        tieneProjectil = Prjectil;
        ShowProjectile(Prjectil);
    }

    public override void InterrumpirMira()
    {
        miraState = NoSight;
        SetAiming(false);
        Mira();
    }

    public override void TiroArma()
    {
        Animate("Tirar");
        HideSight();
        SetAiming(false);
    }

    protected override void OnEnabled()
    {
        // The first enabling only readies the weapon; later ones, if it is in the inventory, draw
        // it and clear what the last use left behind.
        if (!inicializado)
            Inicializar(true);
        else if (objScript.enInventario)
            Draw();
    }

    protected override void OnFrame()
    {
        if (!objScript.enInventario)
            return;
        if (!IsUsable)
        {
            StandDown();
            return;
        }

        // A weapon that was only readied has not been through Draw, so its view settings are
        // handed over here, once.
        if (!inicializoInventario)
            HandViewToOwner();
        // While busy, aim and aiming time stay as they are, so the next shot needs no new wait.
        if (!IsOwnerBusy)
        {
            if (BrenkoInputs.rightClick)
                Apuntar();
            else
                Desapuntar();
        }
        RecargaUpdate();
    }

    private void Draw()
    {
        Owner.apuntando = false;
        tiempoApuntado = 0;
        miraState = NoSight;
        PoseBody("Apuntando", false);
        PoseBody("Disparando", false);
        PoseBody("Recargando", false);
        Animate("Idle");
        Animate("Equipar");
        ShowProjectile(tieneProjectil);
        DropHandProjectile();
        HandViewToOwner();
    }

    private void HandViewToOwner()
    {
        Owner.usandoFranco = esFranco;
        Owner.NuevoFovApuntado(FovPersonalizado);
        inicializoInventario = true;
    }

    private void StandDown()
    {
        // A shot or reload under way keeps its sight, unless the holder is being attacked.
        if (Owner.atacado || !IsOwnerBusy)
            HideSight();
        if (!IsOwnerBusy)
            SetAiming(false);
    }

    private void Apuntar()
    {
        // Draws the state left by the previous frame, so the sight normally comes up one frame
        // after the aim is complete. Until then this clears it.
        Mira();
        SetAiming(true);
        if (!IsAimed)
        {
            tiempoApuntado += Clock.Delta;
            miraState = NoSight;
            return;
        }

        miraState = tipoMira;
        if (Municion <= 0)
            ClickEmpty();
        else if (BrenkoInputs.manualFire || (Automatica ? BrenkoInputs.click : BrenkoInputs.clickOnce))
            FireFromCamera();
    }

    private void Desapuntar()
    {
        SetAiming(false);
        tiempoApuntado = 0;
        HideSight();
    }

    private void ClickEmpty()
    {
        // A click still sounding is not started over.
        if ((BrenkoInputs.clickOnce || BrenkoInputs.manualFire) && SourceVacio is { IsPlaying: false })
            SourceVacio.Play();
    }

    private void HideSight()
    {
        // Desapuntar comes through here every frame in which the weapon is lowered; without this
        // return, Mira would keep wiping the player's other prompts.
        if (miraState == NoSight)
            return;
        miraState = NoSight;
        Mira();
    }

    private void Mira()
    {
        var display = Owner.playerInt;
        switch (miraState)
        {
            case Crosshair:
                display.ConInteraccion(null, display.Aim);
                break;
            case Scope:
                shooter.MiraFranco();
                break;
            case NoSight:
                display.SinInteraccion();
                shooter.QuitarMira();
                break;
        }
    }

    private void BreakOff()
    {
        // Stops Shoot and Reload alike. Neither then reaches its closing lines, so the callers
        // reset the flags and poses of the one they interrupt.
        StopAllSequences();
        Animate("Idle");
        tiempoApuntado = 0;
        InterrumpirMira();
    }
}
