/*
 * Keeps bodies burning. Quemar shows the flames and, on the peer that owns the body, starts a
 * Consume sequence that deals small damage at a steady beat until the time in its Burn runs out.
 * ObjetosQuemados links the two: a further hit finds the entry there and lengthens the running
 * fire instead of starting a second one. DejarDeQuemar serves both as the natural end and as the
 * way to put a fire out early.
 */
namespace Skorvald.Game.Objetos;

public sealed partial class ShooterManager
{
    public const string FlamesName = "FUEGO";

    private const float ShortestBurn = 5;
    private const float LongestBurn = 10;
    private const float BurnAddedByAHit = 1;
    private const float BurnTick = 0.1f;
    /// <summary>
    /// With a tick every 0.1 seconds this asks for 2.5 damage a second, so a fresh fire of 5 to 10
    /// seconds deals about 12.5 to 25.
    /// </summary>
    private const float DamagePerTick = 0.25f;
    private const float DyingFlamesSeconds = 1;

    private readonly Dictionary<SceneObject, Burn> ObjetosQuemados = [];

    /// <summary>Sets a living body on fire, or feeds the fire that is on it.</summary>
    public void Quemar(SceneObject ObjetoDañar, SceneObject? quienQuemo)
    {
        if (ObjetoDañar.Layer is not (Layer.Player or Layer.Dinosaurio or Layer.Dinosaurio2))
            return;

        ShowFlames(ObjetoDañar);
        // In a match the fire burns on the peer that owns the body; the others only show it.
        if (Online.IsCopy(ObjetoDañar))
            return;
        if (ObjetosQuemados.TryGetValue(ObjetoDañar, out var burn))
        {
            // The cap is on the time left, not on the total: 3 seconds left become 4, and 9.5
            // become 10.
            burn.TiempoQuemado = MathF.Min(burn.TiempoQuemado + BurnAddedByAHit, LongestBurn);
            return;
        }
        burn = ObjetosQuemados[ObjetoDañar] = new Burn { TiempoQuemado = Chance.Range(ShortestBurn, LongestBurn) };
        burn.Ticking = Run(Consume(ObjetoDañar, burn, quienQuemo));
    }

    public void DejarDeQuemar(SceneObject CualObjeto)
    {
        if (ObjetosQuemados.Remove(CualObjeto, out var burn))
            burn.Ticking?.Stop();
        if (CualObjeto.Find(FlamesName) is not { } flames)
            return;

        // Under its old name, a fire lit in the next second would take these dying flames for its own.
        flames.Name = "Embers";
        flames.Require<ParticleEmitter>().Stop();
        flames.Destroy(DyingFlamesSeconds);
    }

    private void ShowFlames(SceneObject victim)
    {
        if (victim.Find(FlamesName) is not null)
            return;

        var flames = Extras[ExtraSlot.Fire].AddTo(victim, FlamesName);
        if (victim.Get<Agent>() is { } agent)
            flames.LocalScale = new(agent.Height);
    }

    private IEnumerator<Wait> Consume(SceneObject victim, Burn burn, SceneObject? arsonist)
    {
        // The layer is read again at each tick, so a victim moved to Muerto stops burning before
        // its time is up.
        while (victim.Exists && burn.TiempoQuemado > 0 && victim.Layer != Layer.Muerto)
        {
            Dañar(
                victim,
                arsonist,
                DamagePerTick,
                puedeHeadshot: false,
                victim.Position + Vector3.UnitY,
                efectos: false
            );
            burn.TiempoQuemado -= BurnTick;
            yield return Wait.Seconds(BurnTick);
        }
        DejarDeQuemar(victim!);
        // Copies on other peers show flames but run no countdown, so the server has to be told
        // that the fire is out.
        if (victim.Exists && Online.IsNetworked(victim))
            Online.Server?.DejarDeQuemarEsteObjetoServerRpc(victim, Online.LocalId);
    }

    private sealed class Burn
    {
        public float TiempoQuemado;
        public Sequence? Ticking;
    }
}
