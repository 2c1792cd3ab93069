/*
 * Runs the grenade throw and the healing kit, two sequences of the same shape: put the held item
 * away, raise a hidden prop, wait for the gesture, apply the effect, lower the arm and take the
 * item out again. Each remembers the slot it emptied and keeps a flag that it is under way until
 * the last step. Murio stops the sequences and then calls InterrumpirGranada and InterrumpirCura,
 * which use those flags to tidy up what was left halfway.
 */
namespace Skorvald.Game.Player;

// Throwing a grenade and using a healing kit: both put the weapon away and a prop in her right hand.
public sealed partial class MasterPlayer
{
    private const float RaiseSpeed = 5;
    private const float LowerSpeed = 2;
    private const float GrenadeStrength = 50;
    private const float GrenadeFuse = 2;
    private const float ThrowForce = 15;

    private static readonly HandPose GrenadePose = new(new(0.0158f, 0.0696f, 0.0403f), Vector3.Zero);
    public static readonly IReadOnlyList<HandPose> HealingPoses =
    [
        new(new(0.0086f, 0.1456f, 0.0357f), new(180, 0, 0)),
        new(new(-0.0253f, 0.0975f, 0.0169f), new(0, -90, 90)),
        new(new(-0.0043f, 0.0997f, 0.0176f), new(-20.282f, -91.706f, -4.178f)),
    ];

    public int Granadas;
    public int MaxGranadas;
    public bool puedeLanzarGranada = true;
    public bool lanzandoGranada;
    public required Template GranadaProp;
    public required Sound GranadaSonido;

    public int Curas;
    public int MaxCuras;
    public bool puedeCurarse = true;
    public bool curandose;
    public required IReadOnlyList<Template> CurasProps;
    public required IReadOnlyList<Sound> CurasSonidos;

    /// <summary>The melee weapons' tags, the best first.</summary>
    public required IReadOnlyList<string> CuerpoCuerpoTags;
    public SoundSource CuracionGranadaSource = null!;

    private SceneObject? currentGranada;
    private SceneObject? currentCura;

    // Unlike lanzandoGranada and curandose, these last until her arm is down again.
    private bool isThrowUnderWay;
    private bool isHealingUnderWay;

    public IEnumerator<Wait> LanzarGranadaCoroutine()
    {
        var slot = PutItemAway();
        (puedeLanzarGranada, lanzandoGranada, isThrowUnderWay) = (false, true, true);
        // The prop is made inactive and shown by RaiseProp only once the arm is up.
        var grenade = currentGranada = GrenadePose.Place(GranadaProp, ManoDerecha, active: false);
        grenade.Name = "GRANADA";
        yield return RaiseProp(grenade, "Granada", GranadaSonido);
        yield return Wait.Seconds(0.8f);

        Release(grenade);
        // From here she may interact again, but changing and dropping items wait for TakeItemOut,
        // when the arm is down.
        puedeInteractuar |= !isLocked;
        lanzandoGranada = false;
        Granadas = Math.Max(Granadas - 1, 0);
        yield return LowerArm();

        TakeItemOut(slot);
        (puedeLanzarGranada, isThrowUnderWay) = (true, false);
    }

    public IEnumerator<Wait> CuracionCoroutine()
    {
        var slot = PutItemAway();
        // One roll picks the pose, the prop, the sound and the animation state, so CurasProps and
        // CurasSonidos need an entry for each pose, in the same order.
        var metodoCuracion = Chance.Range(0, HealingPoses.Count);
        (puedeCurarse, curandose, isHealingUnderWay) = (false, true, true);
        currentCura = HealingPoses[metodoCuracion].Place(CurasProps[metodoCuracion], ManoDerecha, active: false);
        yield return RaiseProp(currentCura, $"Cura{metodoCuracion}", CurasSonidos[metodoCuracion]);
        yield return Wait.Seconds(1.8f);

        ImagenEfectos?.Play("Cura");
        puedeInteractuar |= !isLocked;
        curandose = false;
        // A kit restores a third of the starting health, up to that health: out of 100, 40 becomes
        // about 73 and 80 becomes 100.
        Salud = Math.Min(Salud + SaludInicial / 3, SaludInicial);
        Curas = Math.Max(Curas - 1, 0);
        yield return LowerArm();

        currentCura.Destroy();
        TakeItemOut(slot);
        (puedeCurarse, isHealingUnderWay) = (true, false);
    }

    public void InterrumpirGranada()
    {
        // The guard matters because AbandonProp stops the shared sound source and empties the
        // inventory switches' hold, which must not happen when no throw is running.
        if (!isThrowUnderWay)
            return;
        AbandonProp(currentGranada);
        (puedeLanzarGranada, lanzandoGranada, isThrowUnderWay) = (true, false, false);
    }

    public void InterrumpirCura()
    {
        if (!isHealingUnderWay)
            return;
        AbandonProp(currentCura);
        (puedeCurarse, curandose, isHealingUnderWay) = (true, false, false);
    }

    public void EquiparCuerpoCuerpo()
    {
        // The tags are tried in order and the first one she carries wins. With none of them, what
        // she holds stays as it is.
        foreach (var tag in CuerpoCuerpoTags)
        {
            if (playerInv.PuestoObjetoTag(tag) is var slot and not PlayerInventory.NoSlot)
            {
                playerInv.ActualizarInventario(slot, reorganizar: false);
                return;
            }
        }
    }

    /// <summary>The gesture and the sound of picking something up.</summary>
    public void RecolectoObjeto(string ObjetoTag)
    {
        playerAnim.RecolectoObjeto(ObjetoTag);
        playerInv.RecoleccionSonido(ObjetoTag);
    }

    public void ActualizoInventario(string ObjetoTag) => playerAnim.NuevaPoseObjeto(ObjetoTag);

    private int PutItemAway()
    {
        // The slot must be read before the hands are emptied, or there would be nothing to go back
        // to.
        var slot = playerInv.currentSlot;
        playerInv.ActualizarInventario(PlayerInventory.EmptyHands, reorganizar: false);
        puedeDropear = puedeInteractuar = puedeSortear = false;
        return slot;
    }

    private void TakeItemOut(int slot)
    {
        if (slot != PlayerInventory.EmptyHands)
            playerInv.ActualizarInventario(slot, reorganizar: false);
        // The switches follow the inventory lock, so one imposed during the gesture outlasts it.
        puedeSortear = puedeDropear = !isInventoryLocked;
    }

    private Wait RaiseProp(SceneObject prop, string state, Sound sound)
    {
        CuracionGranadaSource.Play(sound);
        playerAnim.Play(state, PlayerCharacterAnimation.layerGranadaCura);
        // Only the fade is a sequence. The sound and the animation above have already started when
        // the caller gets this to wait for.
        return Wait.For(Raise());

        IEnumerator<Wait> Raise()
        {
            yield return Wait.For(playerAnim.FadeLayer(PlayerCharacterAnimation.layerGranadaCura, 0, 1, RaiseSpeed));
            prop.Active = true;
        }
    }

    private Wait LowerArm() =>
        Wait.For(playerAnim.FadeLayer(PlayerCharacterAnimation.layerGranadaCura, 1, 0, LowerSpeed));

    private void AbandonProp(SceneObject? prop)
    {
        CuracionGranadaSource.Stop();
        prop?.Destroy();
        // The arm drops at once, with no fade, because the sequence that would lower it has been
        // stopped.
        playerAnim.SetLayerWeight(PlayerCharacterAnimation.layerGranadaCura, 0);
        puedeInteractuar |= !isLocked;
        // Empty hands are passed on purpose: the item put away is not taken out again, and only
        // the inventory switches are restored.
        TakeItemOut(PlayerInventory.EmptyHands);
    }

    private void Release(SceneObject grenade)
    {
        // Once thrown, the grenade is no longer hers to clean up. An interruption while the arm
        // goes down finds null here and leaves it flying.
        currentGranada = null;
        grenade.SetParent(null);
        grenade.Face(ThrowTarget());

        // The body must stop being kinematic before the force is added, since a kinematic body
        // does not answer to forces.
        var body = grenade.Require<Body>();
        (body.Kinematic, body.Mass, body.Drag, body.Velocity) = (false, 0.01f, 1, Vector3.Zero);
        body.AddForce(grenade.Forward * ThrowForce);
        grenade.Require<Collider>().Enabled = true;
        BrenkoPrefs.shooter.NuevoExplosivo(Self, grenade, GrenadeStrength, GrenadeFuse, true);
    }

    /// <summary>
    /// Finds the point she looks at, so that a grenade leaving her hand, to one side of the eye,
    /// still heads there. The line runs from 1 to 10 metres ahead of the eye; if it meets nothing,
    /// its far end is the target.
    /// </summary>
    private Vector3 ThrowTarget()
    {
        var eye = MainCam.Self;
        var far = eye.Position + 10 * eye.Forward;
        return PhysicsWorld.Line(eye.Position + eye.Forward, far, LayerSet.AllBut(Layer.IgnoreRays), out var hit)
            ? hit.Point
            : far;
    }
}
