/*
 * Turns a strike by a shot or a blow into its effects, damage, push and fire. NuevoDisparo and
 * NuevoGolpe both ignore strikes on the striker's own root, then place effects only if the target
 * is unmarked, and apply damage whether it is marked or not. Mark carries the throttle: it appends
 * HitMark to the target's name for a while, and IsMarked reads it back. Impacts of both kinds
 * share one flag that keeps their sounds from piling up.
 */
namespace Skorvald.Game.Objetos;

public sealed partial class ShooterManager
{
    /// <summary>Ends the name of something hit a moment ago, on which further hits pile up no effects.</summary>
    public const string HitMark = "MRC";

    private const float ShotPushRadius = 2.5f;
    private const float BlowPushRadius = 2;
    private const float BlowEffectSeconds = 3;
    private const float BlowSoundGap = 0.2f;
    private const float SmallHoleDamage = 10;
    private const float DamagePerHoleSize = 200;

    public float tiempoDecal;
    public float tiempoImpacto;
    /// <summary>
    /// Seconds for which a struck target keeps its mark and so gets no new impacts or holes.
    /// </summary>
    public float delayDesmarcado;
    /// <summary>
    /// Indexed by DecalSlot, as Impacts is by ImpactSlot and ImpactGolpes by BlowSlot, so the order
    /// of each array must match its slots.
    /// </summary>
    public required Template[] Decals;
    public required Template[] Impacts;
    public required Template[] ImpactGolpes;

    /// <summary>
    /// Targets whose mark is due in the next frame. Their names do not show it yet, so this list is
    /// what stops a second Mark from starting.
    /// </summary>
    private readonly List<SceneObject> AMarcar = [];
    private bool reprodujoSonidoImpacto;

    /// <summary>A bullet or pellet has struck the collider on <paramref name="QuienRecibio"/>.</summary>
    public void NuevoDisparo(
        SceneObject? QuienDisparo,
        SceneObject ArmaQueDisparo,
        float Daño,
        float potenciaExplosion,
        SceneObject QuienRecibio,
        Vector3 PuntoDisparo,
        Vector3 NormalDisparo,
        bool decal,
        bool Quema,
        bool puedeHeadshot
    )
    {
        // A shot without a known shooter passes this test, because null equals no root.
        if (QuienDisparo?.Root == QuienRecibio.Root)
            return;

        if (decal && !IsMarked(QuienRecibio))
        {
            PlaceImpact(QuienRecibio, PuntoDisparo, NormalDisparo, ArmaQueDisparo.Position, Daño);
            PlaceDecal(QuienRecibio, PuntoDisparo, NormalDisparo, Daño);
            Run(Mark(QuienRecibio));
        }
        // Damage stands outside the check for marks, so a pellet that leaves no hole still hurts.
        Dañar(QuienRecibio, QuienDisparo, Daño, puedeHeadshot, PuntoDisparo, efectos: true);
        if (potenciaExplosion != 0)
            Push(QuienRecibio.Get<Body>(), potenciaExplosion, PuntoDisparo, ShotPushRadius);
        // Fire is kept per whole body, so the root is passed and not the limb that was struck.
        if (Quema)
            Quemar(QuienRecibio.Root, QuienDisparo?.Root);
    }

    /// <summary>A blade, a bite or a dive has struck the collider on <paramref name="aQuienGolpeo"/>.</summary>
    public void NuevoGolpe(
        SceneObject QuienGolpeo,
        SceneObject aQuienGolpeo,
        Vector3 PosGolpe,
        float Daño,
        float fuerzaExplosion,
        bool puedeHeadshot
    )
    {
        var victim = aQuienGolpeo.Root;
        if (QuienGolpeo.Root == victim)
            return;

        // A layer and damage without a slot get neither effect nor mark, but the blow still does
        // its damage below.
        if (BlowSlot.For(aQuienGolpeo.Layer, Daño) is { } slot && !IsMarked(victim))
        {
            var impact = CreateImpact(ImpactGolpes[slot], aQuienGolpeo, PosGolpe, Quaternion.Identity, BlowSoundGap);
            impact.Destroy(BlowEffectSeconds);
            Run(Mark(victim));
        }
        Dañar(aQuienGolpeo, QuienGolpeo, Daño, puedeHeadshot, PosGolpe, efectos: true);
        if (fuerzaExplosion > 0)
            Push(aQuienGolpeo.Get<Body>(), fuerzaExplosion, PosGolpe, BlowPushRadius);
    }

    private static bool IsMarked(SceneObject struck) =>
        struck.Name.Contains(HitMark) || struck.Root.Name.Contains(HitMark);

    private void PlaceImpact(SceneObject struck, Vector3 point, Vector3 normal, Vector3 weapon, float damage)
    {
        if (ImpactSlot.For(struck.Layer, damage) is not { } slot)
            return;

        var isSplash = slot == ImpactSlot.Splash;
        // A splash stands on the surface along its normal, while other impacts face back towards
        // the weapon.
        var facing = Rotations.Facing(isSplash ? normal : weapon - point);
        var impact = CreateImpact(Impacts[slot], struck, point, facing, soundGap: 0);
        if (isSplash)
            impact.LocalScale = new(Math.Clamp(Vector3.Sum(struck.LocalScale) / 3, 0.1f, 1));
        // The splash is sized by the mean of the target's three scales, held between 0.1 and 1:
        // scales of 0.3, 0.6 and 0.9 give 0.6.
        impact.Name = "Impacto";
        impact.Destroy(tiempoImpacto);
    }

    private SceneObject CreateImpact(
        Template effect,
        SceneObject struck,
        Vector3 point,
        Quaternion facing,
        float soundGap
    )
    {
        var impact = effect.Create(point, facing);
        // Hung on the root, the effect travels with a body that moves on.
        if (struck.Layer is Layer.Player or Layer.Dinosaurio)
            impact.SetParent(struck.Root);

        // The first impact keeps its sound and closes the gate for soundGap seconds; those that
        // come meanwhile are muted but still seen.
        if (!reprodujoSonidoImpacto)
        {
            reprodujoSonidoImpacto = true;
            After(soundGap, PuedeReproducirImpactoDeNuevo);
        }
        else if (impact.Get<SoundSource>() is { } sound)
            sound.Enabled = false;
        return impact;
    }

    private void PuedeReproducirImpactoDeNuevo() => reprodujoSonidoImpacto = false;

    private void PlaceDecal(SceneObject struck, Vector3 point, Vector3 normal, float damage)
    {
        if (DecalSlot.For(struck.Layer) is not { } slot)
            return;

        var hole = Decals[slot].Create(point, Rotations.Euler(normal.Pitch, normal.Yaw, Chance.Range(-180f, 180f)));
        // Damage up to 10 keeps the template's size. Above that the hole grows evenly from its X
        // scale, so 50 damage adds 0.25.
        if (damage > SmallHoleDamage)
            hole.LocalScale = new(hole.LocalScale.X + damage / DamagePerHoleSize);
        hole.SetParent(struck);
        hole.Name = "Decal";
        hole.Destroy(tiempoDecal);
    }

    /// <summary>The mark comes a frame late, so that each pellet of one shot still leaves its own hole.</summary>
    private IEnumerator<Wait> Mark(SceneObject Quien)
    {
        // Under a root tagged NoMarcar only the struck part is marked, so its other parts go on
        // showing hits.
        var target = Quien.Root.Tag == Tags.NoMarcar ? Quien : Quien.Root;
        if (AMarcar.Contains(target))
            yield break;

        // The name must be read before the mark is added, since it is put back whole at the end.
        var name = target.Name;
        AMarcar.Add(target);
        yield return Wait.Frame;

        AMarcar.Remove(target);
        target.Name += HitMark;
        yield return Wait.Seconds(delayDesmarcado);

        target.Name = name;
    }

    private void Push(Body? body, float power, Vector3 point, float radius) =>
        body?.AddBlast(power * multiplicadorExplosion, point, radius);
}
