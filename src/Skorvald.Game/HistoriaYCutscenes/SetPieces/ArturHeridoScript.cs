/*
 * Stages the rescue of a wounded man guarded by a pack. The pack holds its stalking poses until
 * the player nears puntoRescate, when OnFrame lets it loose on her. Interaction is refused until
 * the whole pack is dead, and then starts AuxiliarArtur, a coroutine that attaches him to her
 * behind a fade and waits until she reaches the refuge. The public flags ComposSeFueron,
 * ArturAuxiliado and ArturRefugiado turn true in turn and record how far the scene has got.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>Artur, lying wounded among a stalking pack. Once the pack is dead she can help him to the refuge.</summary>
public sealed class ArturHeridoScript : Component, IInteractable
{
    private const float PackReleaseDistance = 6;

    private static readonly Vector3 ArturPosInsideTais = new(0.3909912109375f, 0.0099945068359375f, -0.0009765625f);

    /// <summary>The pack, of four at most.</summary>
    public required IReadOnlyList<SceneObject> Compos;
    public required SceneObject Linterna;
    public required SceneObject Palo;
    public required SceneObject puntoRescate;

    /// <summary>What keeps her on the way to the refuge while she carries him.</summary>
    public required IReadOnlyList<SceneObject> Bloqueadores;
    public bool ComposSeFueron;
    public bool ArturAuxiliado;
    public bool ArturRefugiado;

    private AnimationController anim = null!;
    private SceneObject originalParent = null!;

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    /// <summary>
    /// A creature that no longer exists counts as dead, just like one moved to the Muerto layer.
    /// Nothing is cached, so each use sees the pack as it is at that moment.
    /// </summary>
    private IEnumerable<SceneObject> LivingPack =>
        Compos.Where(creature => creature.Exists && creature.Layer != Layer.Muerto);

    public bool ComposEliminados() => !LivingPack.Any();

    public void Interaction()
    {
        if (!ComposEliminados())
            Player.playerInt.SinInteraccion();
        else if (Player.playerInt.Offer("", Player.playerInt.puntoRojo))
            Run(AuxiliarArtur());
    }

    protected override void OnFirstFrame()
    {
        // Fetched before anything else, because OnFrame and the coroutine both use anim without
        // checking it.
        anim = Self.Require<AnimationController>();
        originalParent = Self.Parent!;
        anim.Play("ArturHerido1");
        foreach (var (index, creature) in Compos.Index())
        {
            var animation = creature.Require<AnimationController>();
            animation.Set("Cutscene", true);
            // Clips are numbered from one, so the creature at index 0 plays "acecha1" and the
            // fourth plays "acecha4".
            animation.Play($"acecha{index + 1}");
            // Once detached, a creature is no longer affected when its former parent is moved or
            // switched off.
            creature.SetParent(null);
        }
    }

    protected override void OnFrame()
    {
        // The distance is measured to puntoRescate, not to Artur, and the flag makes the release
        // happen only once.
        if (!ComposSeFueron && Player.Self.DistanceTo(puntoRescate) < PackReleaseDistance)
            ReleasePack();
        if (ArturAuxiliado)
            anim.Set("Caminando", Player.playerCtrl.isMoving);
    }

    private void ReleasePack()
    {
        // With the pack already dead this loop does nothing, yet the steps after it still run and
        // mark the release as done.
        foreach (var creature in LivingPack)
        {
            creature.Require<AnimationController>().Set("Cutscene", false);
            var hunter = creature.Require<DinosaurioScript>();
            (hunter.Objetivo, hunter.estadoIA) = (Player.Self, CreatureState.Chase);
        }
        anim.Set("Salvado", true);
        Self.Require<SoundSource>().Stop();
        ComposSeFueron = true;
    }

    private IEnumerator<Wait> AuxiliarArtur()
    {
        Player.playerInv.ActualizarInventario(PlayerInventory.EmptyHands, reorganizar: false);
        Player.DesactivarCamMov();
        BrenkoPrefs.black.FadeToBlack();
        // The wait gives the fade time to darken the screen, so that the jump into the leaning
        // pose is not seen.
        yield return Wait.Seconds(1.1f);

        LeanOnHer();
        yield return Wait.Seconds(0.1f);
        BrenkoPrefs.black.FadeFromBlack();
        yield return Wait.Seconds(1);

        Player.ActivarCamMov(activarAtaque: false, activarInventario: false);
        Burden(true);
        yield return Wait.Until(() => Player.DondeEsta == Interior.Refuge);

        Burden(false);
        ShowBlockers(false);
        Player.DesactivarCutsceneLayer();
        // He goes back under his first parent before it is switched off, so he disappears along
        // with it.
        Self.SetParent(originalParent);
        ArturRefugiado = true;
        originalParent.Active = false;
    }

    private void LeanOnHer()
    {
        // Without tag and collider he stops being a target of his own while he is carried.
        Self.Tag = SceneObject.Untagged;
        Self.Require<Collider>().Enabled = false;
        Player.ActivarCutsceneLayer();
        Player.NuevaAnimacionCutsceneLayer("TaisAuxiliando");
        // The parent has to change first, since the pose set next is relative to it.
        Self.SetParent(Player.Self);
        Self.SetLocalPose(ArturPosInsideTais, Quaternion.Identity);
        anim.Play("ArturAuxiliadoIdle");
        Linterna.Active = Palo.Active = false;
        ArturAuxiliado = true;
        ShowBlockers(true);
    }

    private static void Burden(bool carrying) => Player.playerCtrl.canRun = Player.playerCtrl.canJump = !carrying;

    private void ShowBlockers(bool shown)
    {
        foreach (var blocker in Bloqueadores)
            blocker.Active = shown;
    }
}
