namespace Skorvald.Game.Objetos;

/// <summary>What firearms and melee weapons have in common: an owner, and the moments in which she can use them.</summary>
public abstract class HeldWeapon : Component, IInterruptible
{
    public int manosNecesarias = 1;
    public bool inicializado;

    public ObjetoScript objScript => field ??= Self.Require<ObjetoScript>();

    protected static ShooterManager shooter => BrenkoPrefs.shooter;

    protected MasterPlayer Owner => objScript.MiMasterPlayer();

    private AnimationController? anim => field ??= Self.Get<AnimationController>();

    protected bool IsUsable =>
        Clock.Scale != 0
        && Owner is { puedeAtacar: true, usandoCursor: false, atacado: false } owner
        && owner.ManosDisponibles >= manosNecesarias;

    public bool tieneAnimacion(string nombre) => anim?.HasState(nombre) == true;

    public abstract void InterrumpirDisparo();

    public virtual void InterrumpirRecarga() { }

    public abstract void InterrumpirMira();

    /// <summary>Called when the weapon has been dropped.</summary>
    public abstract void TiroArma();

    /// <summary>Hiding a weapon ends its sequences where they stand, which would leave its owner busy for ever.</summary>
    protected override void OnDisabled()
    {
        if (!objScript.enInventario || Self.Root.Get<MasterPlayer>() is not { Self.IsLive: true } owner)
            return;
        if (owner.disparando)
            InterrumpirDisparo();
        if (owner.recargando)
            InterrumpirRecarga();
        if (owner.apuntando)
            InterrumpirMira();
    }

    /// <summary>A weapon counts as ready from the frame after the one that made it.</summary>
    protected void InicializarNextFrameMetodo() => inicializado = true;

    protected void SetAiming(bool aiming)
    {
        if (Owner.apuntando == aiming)
            return;
        if (aiming)
            Owner.Apuntando();
        else
            Owner.Desapuntando();
        PoseBody("Apuntando", aiming);
    }

    protected void PoseBody(string parameter, bool value) => Owner.playerAnim.currentAnim?.Set(parameter, value);

    /// <summary>Plays a state of the weapon's own model, which need not have it.</summary>
    protected void Animate(string state)
    {
        if (tieneAnimacion(state))
            anim!.Play(state);
    }

    protected void PlaySound(Sound? clip, float range, float pitch = 1) =>
        SoundSource.PlayAt(clip, Self.Position, range, pitch, $"{Self.Name} Sonido");
}
