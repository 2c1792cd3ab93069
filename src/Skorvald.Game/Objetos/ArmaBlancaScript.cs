/*
 * Turns the holder's input into swings. OnFrame raises the weapon while the right button is held
 * and, on a fire press, runs Swing here and tells the server. Swing poses the body, waits and
 * calls Cut on each frame of its middle phase; Cut deals the blows and reports them.
 * Owner.disparando is true for the whole swing and keeps a second one from starting, so whatever
 * ends a swing has to clear it.
 */
namespace Skorvald.Game.Objetos;

/// <summary>A melee weapon. A swing winds up for a quarter of its time, cuts for half and recovers for the rest.</summary>
public sealed class ArmaBlancaScript : HeldWeapon
{
    private const float SoundRange = 10;
    private const float NoZoom = -1;

    public float tiempoAtaque;
    public float daño;
    public float fuerzaExplosion;

    /// <summary>How many different swings the body has for it.</summary>
    public int MaximosTiposAtaque = 1;

    /// <summary>The middle of the box that cuts.</summary>
    public required SceneObject Hoja;

    /// <summary>Half the size of that box.</summary>
    public Vector3 HojaDimensiones;
    public Sound? SonidoAtaque;

    private readonly List<Collider> touched = [];
    private readonly List<SceneObject> struck = [];

    /// <summary>Readies a weapon that has been spawned, bought, looted or loaded.</summary>
    public void Inicializar()
    {
        After(0, InicializarNextFrameMetodo);
        SonidoAtaque?.Prepare();
    }

    public IEnumerator<Wait> Swing()
    {
        // Kept in a local so that the flag is cleared on the same player who had it set, even if
        // the weapon changes hands during the waits.
        var owner = Owner;
        // With tiempoAtaque at 1, the wind-up takes 0.25 seconds, the cut 0.5 and the recovery
        // 0.25.
        var quarter = tiempoAtaque / 4;
        owner.disparando = true;
        // Kinds count from 1 because PoseSwing takes 0 as the end of a swing.
        PoseSwing(Chance.Range(1, MaximosTiposAtaque + 1));
        PlaySound(SonidoAtaque, SoundRange, pitch: Chance.Range(0.8f, 1.2f));
        // Forgets the last swing's victims; without this a part once hit could not be hit again.
        struck.Clear();
        yield return Wait.Seconds(quarter);

        PoseSwing(0);
        for (var elapsed = 0f; elapsed < 2 * quarter; elapsed += Clock.Delta)
        {
            // A disabled weapon deals no blows, but the loop still runs its time so that the swing
            // ends when it should.
            if (Enabled)
                Cut();
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(quarter);

        owner.disparando = false;
    }

    public override void InterrumpirDisparo()
    {
        // A stopped Swing does not reach its last lines, so the flag and the pose are reset here
        // by hand.
        StopAllSequences();
        Owner.disparando = false;
        PoseSwing(0);
    }

    public override void InterrumpirMira()
    {
        shooter.QuitarMira();
        Desapuntar();
    }

    public override void TiroArma()
    {
        Animate("Tirar");
        Desapuntar();
    }

    protected override void OnEnabled()
    {
        if (!inicializado)
            Inicializar();
        if (!objScript.enInventario)
            return;

        Owner.usandoFranco = false;
        Owner.NuevoFovApuntado(NoZoom);
        Animate("Start");
        Animate("Equip");
    }

    protected override void OnFrame()
    {
        // During a swing the aim is left as it stands, even if the button is released.
        if (!objScript.enInventario || Owner.disparando)
            return;
        if (!IsUsable || !BrenkoInputs.rightClick)
        {
            Desapuntar();
            return;
        }

        Apuntar();
        if (BrenkoInputs.clickOnce || BrenkoInputs.manualFire)
        {
            Run(Swing());
            Online.Server?.AtaqueConEstaArmaServerRpc(Online.LocalId, this);
        }
    }

    private void Apuntar()
    {
        // SetAiming runs every frame but the aim mark is shown only on the change, here and in
        // Desapuntar, so that other prompts are not wiped each frame.
        if (!Owner.apuntando)
            Owner.playerInt.ConInteraccion(null, Owner.playerInt.Aim);
        SetAiming(true);
    }

    private void Desapuntar()
    {
        if (Owner.apuntando)
            Owner.playerInt.SinInteraccion();
        SetAiming(false);
    }

    private void PoseSwing(int kind)
    {
        PoseBody("Disparando", kind != 0);
        Owner.playerAnim.currentAnim?.Set("TipoAtaque", kind);
    }

    /// <summary>Each collider takes one blow a swing, so a cut across several parts of a body hurts several times.</summary>
    private void Cut()
    {
        PhysicsWorld.OverlapBox(Hoja.Position, HojaDimensiones, Hoja.Rotation, LayerSet.All, touched);
        foreach (var collider in touched)
        {
            var part = collider.Self;
            // Skips everything under the holder's own root. The record is kept by object, so two
            // colliders on one object count as one.
            if (part.Root == Self.Root || struck.Contains(part))
                continue;
            struck.Add(part);
            shooter.NuevoGolpe(Self.Root, part, Hoja.Position, daño, fuerzaExplosion, puedeHeadshot: true);
            // The blow has already been dealt locally; the server gets the same numbers, with the
            // part as a network reference.
            Online.Server?.GolpeeAlgoServerRpc(
                Online.LocalId,
                Owner,
                this,
                new Golpe(Online.Networked(part), Hoja.Position, daño, fuerzaExplosion, puedeHeadshot: true)
            );
        }
    }
}
