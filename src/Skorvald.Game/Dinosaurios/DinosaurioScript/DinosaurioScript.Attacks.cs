/*
 * Runs both attacks as sequences that start with BeginAttack, land at most one blow through
 * Strike, and finish with EndAttack. Confront starts GroundAttack, while Pursue calls
 * ConsiderDive, which starts Dive when its timer is up, the target is near enough and the way is
 * clear. Atacando stays set in between and keeps Chase and Pursue from moving the creature
 * themselves.
 */
namespace Skorvald.Game.Dinosaurios;

// The bite on the ground and the dive from the air. Each has one moment at which it can hit.
public sealed partial class DinosaurioScript
{
    private const float BiteAngle = 70;
    private const float DiveReach = 2;
    private const float SecondsBetweenDives = 10;

    private static readonly string[] AttackStates = ["Attack1", "Attack2", "Attack3"];

    public bool puedeAtacar;
    public bool Atacando;
    public float DañoAtaque;

    /// <summary>How far beyond its stopping distance a bite still lands.</summary>
    public float distanciaExtraAtaque;

    /// <summary>Seconds of rest after each bite.</summary>
    public float extraCooldownAttack;
    public float tiempoVueloAtaque;

    private IEnumerator<Wait> GroundAttack()
    {
        BeginAttack();
        PararNav(frenar: true);
        yield return Wait.Frame;

        // With a state of 1.5 seconds this is 3: the bite lands after 0.75 and the rest takes 2.25
        // plus extraCooldownAttack. The length is read a frame after the animation was started.
        var duration = 2 * dinoAnim.StateLength();
        yield return Wait.Seconds(duration / 4);

        if (Objetivo.Exists && IsWithinBite(Objetivo))
            Strike(Objetivo, (Self.Position + Objetivo.Position) / 2 + Vector3.UnitY);
        yield return Wait.Seconds(duration * 3 / 4 + extraCooldownAttack);

        SoltarNav();
        EndAttack();
    }

    private bool IsWithinBite(SceneObject target) =>
        DistanciaObjetivo < distanciaDetenido + distanciaExtraAtaque
        && MathF.Abs(Self.ToLocal(target.Position).Yaw) < BiteAngle;

    private void ConsiderDive(SceneObject target)
    {
        if (!puedeAtacar || !IsUp(ref tiempoVueloAtaque, SecondsBetweenDives) || DistanciaObjetivo >= rangoBusqueda / 2)
            return;

        var offset = target.Position - Self.Position;
        // From (0, 20, 0) with a target at (10, 0, 0), the bottom is (10, 1, 0) and the climb ends
        // at (20, 20, 0), as far beyond the target as it began and at its old height.
        var (bottom, climbOut) = (target.Position + Vector3.UnitY, Self.Position + 2 * offset.Flat);
        if (puedeAtaqueAereo(target, bottom, climbOut))
        {
            Run(Dive(bottom, climbOut));
            // A dive leaves 7 to 10 seconds until the next try; a blocked path takes 3 to 6 off
            // the timer, so it tries again after about that long.
            tiempoVueloAtaque = Chance.Range(0f, 3f);
            puntoVueloActual = null;
        }
        else
            tiempoVueloAtaque -= Chance.Range(3f, 6f);
    }

    private bool puedeAtaqueAereo(SceneObject target, Vector3 bottom, Vector3 climbOut) =>
        IsClear(Self.Position, bottom, target) && IsClear(bottom, climbOut, target);

    private IEnumerator<Wait> Dive(Vector3 bottom, Vector3 climbOut)
    {
        BeginAttack();
        Run(GirarCuerpo(bottom, WingTurn));
        yield return Wait.For(Glide(bottom, rate: 1));

        if (Objetivo.Exists && Self.DistanceTo(Objetivo) <= DiveReach)
            Strike(Objetivo, Objetivo.Position + Vector3.UnitY);
        Run(GirarCuerpo(climbOut, WingTurn));
        yield return Wait.For(Glide(climbOut, rate: 1));

        EndAttack();
    }

    private void BeginAttack()
    {
        Cry(SonidosAtacando);
        Atacando = true;
        AnimacionEspecifica(Chance.Pick(AttackStates));
    }

    private void Strike(SceneObject target, Vector3 point)
    {
        BrenkoPrefs.shooter.NuevoGolpe(Self, target, point, DañoAtaque, fuerzaExplosion: 0, puedeHeadshot: false);
        if (Online.IsNetworked(Self))
            Online.Server?.EsteDinoGolpeoServerRpc(this, Online.Networked(target), point, DañoAtaque, 0, false);
    }

    private void EndAttack()
    {
        Atacando = false;
        // A target that died meanwhile is dropped once the attack is over, which also returns the
        // creature to its default state.
        if (!TargetIsDead)
            return;
        ReproductorSonido.Stop();
        DropTarget();
    }
}
