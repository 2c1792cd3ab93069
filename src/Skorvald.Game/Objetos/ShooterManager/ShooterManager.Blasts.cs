/*
 * Carries projectiles, fused explosives and noise from launch to effect. NuevoProjectil builds a
 * missile and runs Fly, which waits for a collision or the range limit and then runs Detonate;
 * NuevoExplosivo runs BurnFuse instead. Both blasts derive their radius from their power, collect
 * what is in reach through ExposedTo, hand each object to Dañar and Push, and end by making a
 * noise. HacerRuido fills the shared buffer ObjetosAfectadosRuido, whose contents mean something
 * only up to the count of the latest call.
 */
namespace Skorvald.Game.Objetos;

public sealed partial class ShooterManager
{
    private const float LaunchImpulse = 10;
    private const float ProjectileSize = 0.1f;
    private const float PowerPerMetre = 10;
    private const float BlastEffectSeconds = 3;

    /// <summary>
    /// Layers listed here do not shield what stands behind them from a blast; others, such as
    /// Concreto or Puerta, do.
    /// </summary>
    private static readonly LayerSet Cover = LayerSet.AllBut(
        Layer.IgnoreRays,
        Layer.Player,
        Layer.Agua,
        Layer.NoRender,
        Layer.Dinosaurio,
        Layer.Muerto,
        Layer.Loot,
        Layer.Barril,
        Layer.Disparable,
        Layer.Revivible,
        Layer.Projectile
    );

    public required Template[] Extras;
    public float maximaDistanciaProjectil;

    /// <summary>Its length is the most colliders that one noise can reach.</summary>
    public required Collider[] ObjetosAfectadosRuido;

    /// <summary>Sends a copy of the projectile that a launcher shows flying towards a point.</summary>
    public void NuevoProjectil(
        SceneObject QuienDisparoProjectil,
        SceneObject ArmaDisparoProjectil,
        SceneObject Projectil,
        Warhead warhead,
        Vector3 DireccionProjectil,
        float pesoProjectil,
        bool Fuego
    )
    {
        var missile = Projectil.Template!.Create(Projectil.Position, Projectil.Rotation);
        missile.Face(DireccionProjectil);
        missile.Layer = Layer.Projectile;
        // Fly polls this recorder for colisiono and posColisionado to learn whether and where the
        // missile struck.
        var recorder = missile.Add(
            new CollisionManager { ObjetosProhibidos = [QuienDisparoProjectil, ArmaDisparoProjectil] }
        );
        missile.Add(new BoxCollider { Size = new(ProjectileSize), IsTrigger = true });
        // The impulse follows Forward, so Face has to come first. Speed is impulse over mass: a
        // pesoProjectil of 2 flies at 10 / 2 = 5 units a second, in a straight line because
        // gravity is off.
        missile.Add(new Body { Mass = pesoProjectil, UseGravity = false }).AddImpulse(missile.Forward * LaunchImpulse);
        if (Fuego)
            Extras[ExtraSlot.Trail].Create(missile);
        Run(Fly(QuienDisparoProjectil, recorder, warhead));
    }

    /// <summary>Sets off a grenade, a barrel or a charge once its fuse has burnt down. It spares nobody.</summary>
    public void NuevoExplosivo(
        SceneObject? QuienCauso,
        SceneObject ExplosivoProp,
        float PotenciaExplosion,
        float tiempoCooldown,
        bool destruirProp
    ) => Run(BurnFuse(QuienCauso, ExplosivoProp, PotenciaExplosion, tiempoCooldown, destruirProp));

    /// <summary>Sends the creatures within a distance to look into a noise.</summary>
    public void HacerRuido(SceneObject? quienHizoRuido, Vector3 PosRuido, float DistRuido)
    {
        if (DistRuido <= 0)
            return;

        var creatures = LayerSet.Of(Layer.Dinosaurio, Layer.Dinosaurio2);
        // The buffer is reused, so entries past the returned count may be left from an earlier
        // noise; the span cuts them off. A null maker excludes no creature.
        var found = PhysicsWorld.OverlapSphere(PosRuido, DistRuido, creatures, ObjetosAfectadosRuido);
        foreach (var collider in ObjetosAfectadosRuido.AsSpan(0, found))
            if (collider.Self.Root != quienHizoRuido?.Root)
                collider.Self.Root.Get<DinosaurioScript>()?.InvestigarRuido(PosRuido);
    }

    /// <summary>The blast of a projectile. Its far half hurts twice as much as its near half.</summary>
    public IEnumerator<Wait> Detonate(SceneObject? shooter, Vector3 point, Warhead warhead)
    {
        yield return Wait.Frame;

        ShowBlast(warhead.tipoExplosion == Warhead.Energy ? ExtraSlot.EnergyBurst : ExtraSlot.Explosion, point);
        // A power of 60 reaches 60 / 10 = 6 metres, and its noise below carries 60 / 3 = 20.
        var radius = warhead.potenciaExplosion / PowerPerMetre;
        foreach (var struck in ExposedTo(point, radius, LayerSet.AllBut(Layer.IgnoreRays, Layer.Projectile)))
        {
            // The root is compared with the shooter itself, so sparing her depends on the caller
            // passing a root object.
            if (!warhead.DañaQuienDisparo && struck.Root == shooter)
                continue;
            var damage = struck.DistanceTo(point) > radius / 2 ? warhead.Daño : warhead.Daño / 2;
            Dañar(struck, shooter, damage, puedeHeadshot: false, point, efectos: true);
            Push(struck.GetInParents<Body>(), warhead.potenciaExplosion, point, radius);
        }
        // No maker is named, so creatures belonging to the shooter hear it too; BurnFuse names its
        // cause and leaves that one out.
        HacerRuido(null, point, warhead.potenciaExplosion / 3);
    }

    private IEnumerator<Wait> Fly(SceneObject shooter, CollisionManager recorder, Warhead warhead)
    {
        var missile = recorder.Self;
        var start = missile.Position;
        // Reaching the range limit ends the flight just as a hit does, so a missile that strikes
        // nothing still detonates, at the place it got to.
        while (!recorder.colisiono && missile.DistanceTo(start) <= maximaDistanciaProjectil)
            yield return Wait.Frame;

        var point = recorder.colisiono ? recorder.posColisionado : missile.Position;
        yield return Wait.Frame;

        missile.Destroy();
        // Runs on this manager, so the blast does not depend on the missile destroyed just above.
        Run(Detonate(shooter, point, warhead));
    }

    private IEnumerator<Wait> BurnFuse(
        SceneObject? cause,
        SceneObject explosive,
        float power,
        float fuse,
        bool consumed
    )
    {
        // Noted before the wait, because the explosive may be gone when the fuse ends; the blast
        // then happens here. If it still exists, its present position replaces this one, as it may
        // have moved.
        var point = explosive.Position;
        yield return Wait.Seconds(fuse);

        if (explosive.Exists)
        {
            point = explosive.Position;
            if (consumed)
                explosive.Destroy();
        }
        var radius = power / PowerPerMetre;
        foreach (var struck in ExposedTo(point, radius, LayerSet.All))
        {
            Push(struck.Get<Body>(), power, point, radius);
            // The near half is hurt twice as much: a power of 40 has a radius of 4, and does 80
            // closer than 2 metres and 40 from there outwards.
            var damage = struck.DistanceTo(point) < radius / 2 ? 2 * power : power;
            Dañar(struck, cause, damage, puedeHeadshot: false, point, efectos: true);
        }
        ShowBlast(ExtraSlot.Explosion, point);
        HacerRuido(cause, point, power / 2);
    }

    /// <summary>The object of every collider in reach and out of cover. A body of many colliders is hurt many times.</summary>
    private static IEnumerable<SceneObject> ExposedTo(Vector3 point, float radius, LayerSet layers)
    {
        var inReach = new List<Collider>();
        PhysicsWorld.OverlapSphere(point, radius, layers, inReach);
        // The colliders are gathered at once, but the cover test runs lazily, as the caller's loop
        // reaches each object, so it sees what earlier damage has changed. Both ends are raised by
        // one unit, so between level points a lower obstacle gives no cover.
        return inReach
            .Select(collider => collider.Self)
            .Where(struck => !PhysicsWorld.Line(point + Vector3.UnitY, struck.Position + Vector3.UnitY, Cover));
    }

    private void ShowBlast(int slot, Vector3 point) =>
        Extras[slot].Create(point, Quaternion.Identity).Destroy(BlastEffectSeconds);
}
