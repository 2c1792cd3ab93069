/*
 * Picks a creature's target and judges when it is lost. BuscarNuevoObjetivo takes one candidate
 * from FindCandidate and weighs its distance against NearBand; beyond that band it asks
 * SeesMoving. The movement answer comes from VerSiObjSeMovio half a second later through
 * ObjSeMovio, so a distant target is only taken by a later call.
 */
namespace Skorvald.Game.Dinosaurios;

// What is near it senses at once. What is farther must be in plain sight, ahead of it, and moving.
public sealed partial class DinosaurioScript
{
    private readonly Collider?[] PosiblesObjetivosEncontrados = new Collider?[3];

    public bool puedeBuscarObjetivo;
    public float rangoBusqueda;

    /// <summary>Searched in order. None may hold its own layer.</summary>
    public IReadOnlyList<LayerSet> LayersObjetivos = [];
    public bool viendoSiObjSeMovio;
    public bool ObjSeMovio;

    /// <summary>
    /// With a range of 30 this is 20 for a ground creature and 12 for a flyer.
    /// </summary>
    private float NearBand => rangoBusqueda / (esVolador ? 2.5f : 1.5f);

    public void BuscarNuevoObjetivo()
    {
        if (FindCandidate() is not { } candidate)
            return;

        var distance = Self.DistanceTo(candidate);
        // Inside the near band a flyer refuses the candidate outright. Clearing ObjSeMovio makes
        // the next distant candidate wait for a new sample.
        if (distance < NearBand ? !esVolador : distance < rangoBusqueda && SeesMoving(candidate))
            (Objetivo, ObjSeMovio) = (candidate.Root, false);
    }

    public bool PerdioObjetivo() =>
        Objetivo is { } target
        && DistanciaObjetivo > NearBand
        && !IsClear(Chest, target.Position + Vector3.UnitY, target);

    public IEnumerator<Wait> VerSiObjSeMovio(SceneObject objeto)
    {
        const float Noticeable = 0.5f;

        viendoSiObjSeMovio = true;
        var before = objeto.Position;
        yield return Wait.Seconds(0.5f);

        viendoSiObjSeMovio = false;
        // The test is per axis: 0.6 along X counts, 0.4 along both X and Z does not. The object
        // may have been destroyed during the wait.
        ObjSeMovio =
            objeto.Exists && Vector3.GreaterThanAny(Vector3.Abs(objeto.Position - before), new Vector3(Noticeable));
    }

    private SceneObject? FindCandidate()
    {
        for (var i = 0; i < LayersObjetivos.Count; i++)
        {
            var count = PhysicsWorld.OverlapSphere(
                Self.Position,
                rangoBusqueda,
                LayersObjetivos[i],
                PosiblesObjetivosEncontrados
            );
            // Slots past count can still hold colliders from an earlier search.
            foreach (var collider in PosiblesObjetivosEncontrados.AsSpan(0, count))
                if (collider!.Self.Root.Layer != Layer.Muerto)
                    return collider.Self;
        }
        return null;
    }

    private bool SeesMoving(SceneObject candidate)
    {
        if (!IsAhead(candidate.Position) || !IsClear(Self.Position, candidate.Position, candidate))
            return false;
        if (!viendoSiObjSeMovio)
            Run(VerSiObjSeMovio(candidate));
        return ObjSeMovio;
    }

    /// <summary>Within about 60 degrees to either side, and as much up or down.</summary>
    private bool IsAhead(Vector3 point)
    {
        // For a pure turn, Y is the sine of half the angle: 60 degrees gives 0.5.
        var look = Self.Rotation.Inverted * Rotations.Facing(point - Self.Position);
        return MathF.Abs(look.X) < 0.5f && MathF.Abs(look.Y) < 0.5f;
    }

    /// <summary>Neither its own kind nor the target's gets in the way.</summary>
    private bool IsClear(Vector3 from, Vector3 to, SceneObject target) =>
        !PhysicsWorld.Line(from, to, LayerSet.AllBut(target.Layer, thisLayer, Layer.IgnoreRays));
}
