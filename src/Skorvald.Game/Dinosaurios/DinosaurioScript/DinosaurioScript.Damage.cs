/*
 * Takes damage, turns the creature on its attacker, and carries it from death to removal.
 * RecibirDaño lowers Salud and calls TurnOn or Murio; Murio stops the running sequences, hands the
 * bones to physics through ActivarRagdoll and starts Decay, which fades the corpse and removes it.
 * SetUpBody has to collect the bones and views first. BeginFade sets a goal that Fade then
 * approaches step by step.
 */
using Skorvald.Engine.Network;

namespace Skorvald.Game.Dinosaurios;

// Being hurt, dying, and fading in and out of sight.
public sealed partial class DinosaurioScript
{
    private const float AlarmRadius = 40;
    private const float CorpseSeconds = 10;
    public const float FadeSeconds = 1;

    /// <summary>Radians a second.</summary>
    private const float KeelRate = 0.9f;

    public float Salud;
    public float SaludInicial;
    public int PuntosMuerto;
    public bool Inmortal;
    public bool Muerto;
    public SceneObject? UltimoQueAtaco;

    /// <summary>The mass of each bone of its ragdoll.</summary>
    public float masaRigids = 1;

    private List<Body> ragdollRigids = [];
    private List<View> views = [];
    private float opacity = 1;
    private float wantedOpacity = 1;

    public void RecibirDaño(SceneObject? quienAtaco, float daño)
    {
        // In a match the host's creature takes the hurt, and tells the other peers how it stands.
        if (Online.IsCopy(Self))
        {
            UltimoQueAtaco = quienAtaco;
            return;
        }
        if (!Muerto && !Inmortal)
        {
            Salud -= daño;
            // Turning on the attacker comes before the death check, so that Murio has the last
            // word and leaves it Off with no target.
            if (quienAtaco.Exists && estadoIA != CreatureState.Off)
                TurnOn(quienAtaco);
            // Anything under 1 is death, so 0.4 left over does not keep it alive.
            if (Salud < 1)
                Murio();
            if (Online.IsNetworked(Self))
                Online.Server?.SincronizaSaludDinoServerRpc(this, Salud, Muerto);
        }
        UltimoQueAtaco = quienAtaco;
    }

    public void Murio()
    {
        if (Muerto)
            return;

        // Comes first because it would stop Decay as well, and because it enables the navigation
        // again, which is switched off further down.
        Interrupt();
        estadoIA = CreatureState.Off;
        ActivarRagdoll();
        CryLast();
        AleteoSource?.Stop();
        ReproductorPasos.Stop();
        dinoNav?.Enabled = false;
        Objetivo = null;
        Self.Layer = Layer.Muerto;
        Muerto = true;
        Run(Decay());
    }

    /// <summary>Lets the bones fall, at the speed at which it was going and keeling over to one side.</summary>
    public void ActivarRagdoll()
    {
        dinoAnim.Enabled = false;
        lookIK?.Enabled = false;
        var velocity = Self.Rotation.Turn(dinoAnim.Travel.Velocity);
        // The spin axis points forward, so the body rolls over sideways; the sign picks the side.
        var keel = Self.Forward * (Chance.OneIn(2) ? KeelRate : -KeelRate);
        foreach (var bone in ragdollRigids)
        {
            bone.Kinematic = false;
            // Spin crossed with the offset gives each bone the speed of a rigid body turning about
            // the creature's position: one 2 above it gets 1.8 sideways, one at that position
            // none.
            bone.Velocity = velocity + Vector3.Cross(keel, bone.Self.Position - Self.Position);
            bone.Spin = keel;
        }
    }

    /// <summary>Ends whatever it is in the middle of, and leaves it free to act again.</summary>
    public void Interrupt()
    {
        StopAllSequences();
        // A stopped sequence never reaches the lines that clear its own flag, and a stopped leap
        // leaves the navigation off, so both are put right here.
        Atacando = Rugiendo = Saltando = girandoCuerpo = viendoSiObjSeMovio = false;
        dinoNav?.Enabled = !Muerto;
    }

    public void Atenuar() => BeginFade(from: 1, to: 0);

    public void Desatenuar() => BeginFade(from: 0, to: 1);

    private void SetUpBody()
    {
        views = Self.AllInChildren<View>();
        ragdollRigids = Self.AllInChildren<Body>();
        // Kinematic bones are not moved by physics until ActivarRagdoll lets them go.
        foreach (var bone in ragdollRigids)
            (bone.Kinematic, bone.Mass) = (true, masaRigids);
    }

    private void TurnOn(SceneObject attacker)
    {
        ReproductorSonido.Stop();
        // Only a change of attacker makes a noise, so repeated hits from the same one do not raise
        // the alarm each time.
        if (attacker != Objetivo)
        {
            Objetivo = attacker;
            BrenkoPrefs.shooter.HacerRuido(Self, attacker.Position, AlarmRadius);
        }

        if (esVolador)
            estadoIA = CreatureState.Pursuit;
        else if (estadoIA != CreatureState.Chase)
        {
            estadoIA = CreatureState.Chase;
            if (Chance.OneIn(5) && puedeRugir)
                RoarAt(attacker);
        }
        else if (Atacando && puedeRugir && Chance.OneIn(2))
        {
            Interrupt();
            Run(RugidoCoroutine());
        }
    }

    private void CryLast()
    {
        Cry(SonidosMuerte);
        if (SonidosMuerte.Count > 0)
            return;
        Log.Warning("Problema, no tiene un sonido de muerte");
        ReproductorSonido.Stop();
    }

    private IEnumerator<Wait> Decay()
    {
        yield return Wait.Seconds(CorpseSeconds);
        Atenuar();
        // Waits out the fade, so the corpse goes about 11 seconds after death.
        yield return Wait.Seconds(FadeSeconds);
        // In a match the host takes it off every peer; a copy waits for that.
        if (!Online.IsNetworked(Self))
            Self.Destroy();
        else if (Online.IsHost)
            Self.Require<Replica>().Despawn();
    }

    private void BeginFade(float from, float to)
    {
        wantedOpacity = to;
        SetOpacity(from);
    }

    private void Fade()
    {
        if (opacity != wantedOpacity)
            SetOpacity(Maths.MoveTowards(opacity, wantedOpacity, Clock.Delta / FadeSeconds));
    }

    private void SetOpacity(float value)
    {
        opacity = value;
        foreach (var view in views)
            view.Opacity = value;
    }
}
