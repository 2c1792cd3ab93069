/*
 * Carries a shot from the trigger to its effect. FireFromCamera starts Shoot on this peer and
 * sends the aim to the server. Shoot spends a round, plays the effects and calls Discharge, which
 * picks a single ray, a spread of pellets or a projectile by tipoDisparo. Strike and Launch hand
 * the result to the shared shooter and report it, but only while the weapon is enabled.
 * Owner.disparando stays true until the wait after the shot is over, and InterrumpirDisparo must
 * clear it if the sequence is cut short.
 */
using Skorvald.Engine.Network;

namespace Skorvald.Game.Objetos;

public sealed partial class ArmaScript
{
    public const int SingleRay = 0;
    public const int Pellets = 1;
    public const int Launcher = 2;

    /// <summary>
    /// Distance ahead of the camera at which the local shot starts.
    /// </summary>
    private const float MuzzleLead = 0.5f;
    /// <summary>
    /// Length of the direction vector, not a distance in itself: Discharge multiplies it by
    /// LarguraDisparo, which is what doubles a single bullet's range.
    /// </summary>
    private const float RayReach = 2;
    /// <summary>
    /// Degrees a pellet may stray to either side, in pitch and in yaw.
    /// </summary>
    private const float PelletSpread = 5;

    /// <summary>Recoil stops lifting the view here, which is 60 degrees up.</summary>
    private const float HighestKick = -0.5f;

    private static readonly LayerSet Shootable = LayerSet.AllBut(Layer.IgnoreRays);

    public int tipoDisparo = SingleRay;
    public int tirosEscopeta;
    public float tiempoDisparo;

    /// <summary>How far pellets fly and the report carries. A single bullet flies twice as far.</summary>
    public float LarguraDisparo;
    public float recoil;
    public float dañoArma;

    /// <summary>The push that a hit gives, or the power of a launcher's blast.</summary>
    public float potenciaExplosion;
    public bool Ruidosa;
    public bool dejaDecal;
    public bool Quema;
    public bool puedeHacerHeadshot;
    public Sound? SonidoDisparo;
    public ParticleEmitter[] Muzzle = [];

    /// <summary>The projectile that a launcher shows; another from the same template is what flies.</summary>
    public SceneObject? Projectil;
    public int tipoExplosionProjectil;
    public float pesoProjectil;
    public bool projectilFuego;
    public bool ExplosionDañaDueño;
    public bool tieneProjectil;

    /// <summary>
    /// Evens out the loudness: ranges of 10, 20 and 30 all give a radius of 20. A weapon that is
    /// not Ruidosa gives 0.
    /// </summary>
    private float NoiseRadius =>
        !Ruidosa ? 0
        : LarguraDisparo < 11 ? LarguraDisparo * 2
        : LarguraDisparo < 25 ? LarguraDisparo
        : LarguraDisparo / 1.5f;

    /// <summary>One shot and the wait until the next can follow. The rotation is in Euler degrees.</summary>
    public IEnumerator<Wait> Shoot(Vector3 PuntoDisparo, Vector3 RotationDisparo, Vector3 DireccionDisparo)
    {
        // Held across the waits so that the flag is cleared on the player who fired.
        var owner = Owner;
        // A copy that replays another peer's shot leaves this peer's sights alone.
        if (Self.Get<Replica>() is null)
        {
            miraState = tipoMira;
            Mira();
        }
        owner.disparando = true;
        PoseBody("Disparando", true);
        foreach (var effect in Muzzle)
            effect.Play();
        Animate("Shot");
        PlaySound(SonidoDisparo, LarguraDisparo);
        // Nothing here checks for an empty magazine; Apuntar does so before it fires.
        Municion--;

        Discharge(PuntoDisparo, RotationDisparo, DireccionDisparo);
        Kick(owner.MainCam.Self);
        // The firing pose lasts half of tiempoDisparo and the block on the next shot all of it: at
        // 0.2 seconds, 0.1 and 0.2.
        yield return Wait.Seconds(tiempoDisparo / 2);

        PoseBody("Disparando", false);
        yield return Wait.Seconds(tiempoDisparo / 2);

        owner.disparando = false;
    }

    public override void InterrumpirDisparo()
    {
        // BreakOff stops Shoot before it can clear the flag and the pose itself, so both are done
        // here.
        Owner.disparando = false;
        PoseBody("Disparando", false);
        BreakOff();
    }

    private void FireFromCamera()
    {
        var camera = Owner.MainCam.Self;
        Run(Shoot(camera.Position + camera.Forward * MuzzleLead, camera.Angles, camera.Forward * RayReach));
        Online.Server?.DispareEstaArmaServerRpc(
            Online.LocalId,
            this,
            new Apunte(camera.Position + camera.Forward, camera.Angles, camera.Forward * RayReach)
        );
    }

    private void Discharge(Vector3 origin, Vector3 angles, Vector3 direction)
    {
        // With a direction of length 2 and a LarguraDisparo of 50, the line ends 100 units away.
        var end = origin + direction * LarguraDisparo;
        switch (tipoDisparo)
        {
            case Launcher:
                // A launcher aims at the first thing in the way, or at the end of the line in open
                // air. It returns at once, so it skips the noise below.
                Launch(Trace(origin, end, out var hit) ? hit.Point : end);
                return;
            case Pellets:
                Scatter(origin, angles);
                break;
            case SingleRay:
                Strike(origin, end);
                break;
            default:
                return;
        }
        shooter.HacerRuido(Self.Root, Self.Position, NoiseRadius);
    }

    private void Scatter(Vector3 origin, Vector3 angles)
    {
        for (var pellet = 0; pellet < tirosEscopeta; pellet++)
        {
            // Drawn anew for each pellet. Roll stays 0, since turning about the line of flight
            // would not move the pellet.
            var stray = new Vector3(
                Chance.Range(-PelletSpread, PelletSpread),
                Chance.Range(-PelletSpread, PelletSpread),
                0
            );
            // The turned forward vector has length 1, so pellets reach LarguraDisparo and not
            // twice that.
            Strike(origin, origin + Rotations.Euler(angles + stray).Turn(Vector3.UnitZ) * LarguraDisparo);
        }
    }

    private void Strike(Vector3 from, Vector3 to)
    {
        // A disabled weapon neither hits nor reports, though the rest of the shot still plays out.
        if (!Enabled || !Trace(from, to, out var hit))
            return;
        shooter.NuevoDisparo(
            Self.Root,
            Self,
            dañoArma,
            potenciaExplosion,
            hit.Object,
            hit.Point,
            hit.Normal,
            dejaDecal,
            Quema,
            puedeHacerHeadshot
        );
        // Sent after the hit has been applied here, with the same values and the object as a
        // network reference.
        Online.Server?.OcurrioUnNuevoDisparoServerRpc(
            Online.LocalId,
            this,
            new Impacto(
                dañoArma,
                potenciaExplosion,
                hit.Point,
                hit.Normal,
                dejaDecal,
                Quema,
                puedeHacerHeadshot,
                Online.Networked(hit.Object)
            )
        );
    }

    /// <summary>The first thing on a line that is not the shooter's own arm or leg.</summary>
    private bool Trace(Vector3 from, Vector3 to, out Hit hit)
    {
        // A step of 0.005 along the line. Without it the next search would start on the surface
        // just found and could find it again.
        var justInside = (to - from).Normalised * 0.005f;
        while (PhysicsWorld.Line(from, to, Shootable, out hit))
        {
            // Compares roots, so anything the shooter wears or holds is passed through, not only
            // his limbs.
            if (hit.Object.Root != Self.Root)
                return true;
            from = hit.Point + justInside;
        }
        return false;
    }

    private void Launch(Vector3 target)
    {
        var warhead = new Warhead(tipoExplosionProjectil, potenciaExplosion, dañoArma, ExplosionDañaDueño);
        if (Enabled)
        {
            shooter.NuevoProjectil(Self.Root, Self, Projectil!, warhead, target, pesoProjectil, projectilFuego);
            Online.Server?.DisparoUnNuevoProjectilServerRpc(
                Online.LocalId,
                Owner,
                this,
                new Lanzamiento(
                    potenciaExplosion,
                    dañoArma,
                    tipoExplosionProjectil,
                    target,
                    pesoProjectil,
                    projectilFuego,
                    ExplosionDañaDueño
                )
            );
        }
        // Done even when the weapon is disabled, so that such a copy also shows an empty launcher
        // until a reload sets tieneProjectil again.
        tieneProjectil = false;
        ShowProjectile(false);
    }

    private void Kick(SceneObject camera)
    {
        // X is a quaternion component, the sine of half the pitch, and falls as the view rises:
        // -0.5 is the sine of half of 60 degrees.
        var tilt = camera.LocalRotation;
        // A recoil of 5 takes 0.05 off. The limit is tested before the kick, so a last one from
        // -0.49 still goes to -0.54.
        if (tilt.X > HighestKick)
            camera.LocalRotation = tilt with { X = tilt.X - recoil / 100 };
    }

    /// <summary>
    /// Weapons without a projectile have null here and are left alone.
    /// </summary>
    private void ShowProjectile(bool shown) => Projectil?.Active = shown;
}
