namespace Skorvald.Game.Objetos;

/// <summary>A fuel drum that blows up shortly after it is hit and leaves a torn shell.</summary>
public sealed class BarrilExplosivoScript : Component
{
    private const float RemovalDelay = 0.1f;

    public required Template BarrilExplotado_Prefab;
    public float potenciaExplosion;
    public float delay;
    public bool disparado;

    /// <summary>Whoever hit it first, and is credited with what it kills.</summary>
    public SceneObject? quienMeDisparo;

    public void Disparado(SceneObject? quienDisparo)
    {
        if (disparado)
            return;
        disparado = true;
        quienMeDisparo = quienDisparo;
        After(delay, disparadoParte2);
        Online.Server?.ExploteEsteBarrilServerRpc(this, Online.LocalId);
    }

    /// <summary>In a match: another peer's hit set it off, and this copy goes up in its own time as well.</summary>
    public void DisparadoEnOtroJugador()
    {
        if (disparado)
            return;
        disparado = true;
        After(delay, disparadoParte2);
    }

    public void disparadoParte2()
    {
        Self.Require<Collider>().Enabled = false;
        BrenkoPrefs.shooter.NuevoExplosivo(
            quienMeDisparo,
            Self,
            potenciaExplosion,
            tiempoCooldown: 0,
            destruirProp: false
        );

        var shell = BarrilExplotado_Prefab.Create(Self.Position, Self.Rotation);
        // Any large, arbitrary twist will do: the physics caps how fast a body can spin.
        shell.Require<Body>().AddSpinImpulse(Self.ToWorld(Self.Right / 20));
        shell.Destroy(Chance.Range(20f, 40f));
        if (Online.Server is { } server && Online.IsNetworked(Self))
            server.DespawnearBarrilServerRpc(this);
        else
            Self.Destroy(RemovalDelay);
    }
}
