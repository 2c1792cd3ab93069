namespace Skorvald.Game.Multiplayer;

/// <summary>
/// A capture flag. A player of the other team lowers it a step at a time: its owner's cloth sinks to the foot of the
/// pole, then the lowering team's rises, and at the top the flag is theirs. Left alone, it creeps back. Every change is
/// sent to the other peers.
/// </summary>
public sealed class BanderaMPScript : Component
{
    /// <summary>A flag is lowered, and recovers, at most once in this many seconds.</summary>
    public const float Tick = 1f / 30;

    private static readonly LayerSet PlayerLayer = LayerSet.Of(Layer.Player);

    public Replica? netObj;
    public required SceneObject BanderaRoja,
        BanderaAzul;
    public int BanderaActual;
    public float PorcentajeBajado;
    public float velocidadBajado = 0.004f;
    public float distanciaMinimaBandera = 3;
    public float PosicionVerticalArriba = 3.4f;
    public float PosicionVerticalAbajo = 0.6f;
    public bool estaSiendoBajada;
    public bool yaBajoEsteFrame;
    public bool laPCBajo;
    public bool hayPlayerCerca;
    public int equipoDelPlayerCerca;

    public readonly Collider?[] ColsCerca = new Collider?[30];

    public void Inicializar(int cualBandera)
    {
        (BanderaActual, PorcentajeBajado) = (cualBandera, 0);
        BanderaAzul.Active = cualBandera == 2;
        BanderaRoja.Active = cualBandera != 2;
        LerpearPosicion();
        estaSiendoBajada = false;
    }

    /// <summary>One step of lowering by a player of the team <paramref name="cualBandera"/>.</summary>
    public void Bajar(int cualBandera)
    {
        if (cualBandera == BanderaActual || yaBajoEsteFrame)
            return;
        estaSiendoBajada = true;
        if (PorcentajeBajado < 1)
            PorcentajeBajado += velocidadBajado;
        LerpearPosicion();
        yaBajoEsteFrame = true;
        After(Tick, PuedeBajarDeNuevo);
        EnviarCambio();
    }

    /// <summary>Places the cloths for the share and the owner, and hands the flag over once it is lowered all the way.</summary>
    public void LerpearPosicion()
    {
        if (BanderaActual is not (1 or 2))
            return;
        var (own, other) = BanderaActual == 1 ? (BanderaRoja, BanderaAzul) : (BanderaAzul, BanderaRoja);
        if (PorcentajeBajado < 0.5f)
        {
            (own.Active, other.Active) = (true, false);
            Place(own, Maths.Lerp(PosicionVerticalArriba, PosicionVerticalAbajo, Maths.Clamp01(2 * PorcentajeBajado)));
        }
        else if (PorcentajeBajado < 1)
        {
            (own.Active, other.Active) = (false, true);
            var share = Maths.Clamp01(2 * (PorcentajeBajado - 0.5f));
            Place(other, Maths.Lerp(PosicionVerticalAbajo, PosicionVerticalArriba, share));
        }
        else
        {
            (BanderaActual, PorcentajeBajado) = (BanderaActual == 1 ? 2 : 1, 0);
            (own.Active, other.Active) = (false, true);
            Place(other, PosicionVerticalArriba);
            EnviarCambio();
        }
    }

    public void SincronizarValores(int Bandera, float porcentajeBaja)
    {
        (PorcentajeBajado, BanderaActual) = (porcentajeBaja, Bandera);
        LerpearPosicion();
        estaSiendoBajada = yaBajoEsteFrame = true;
        After(Tick, PuedeBajarDeNuevo);
    }

    public void PuedeBajarDeNuevo() => yaBajoEsteFrame = false;

    public void PCPuedeBajar() => laPCBajo = false;

    protected override void OnCreated()
    {
        yaBajoEsteFrame = laPCBajo = false;
        netObj = Self.Get<Replica>();
    }

    protected override void OnFrame()
    {
        var found = PhysicsWorld.OverlapSphere(Self.Position, distanciaMinimaBandera, PlayerLayer, ColsCerca);
        (hayPlayerCerca, equipoDelPlayerCerca) = (false, 0);
        if (found == 0)
            return;
        foreach (var collider in ColsCerca)
        {
            if (collider is null || !collider.Exists)
                continue;
            var root = collider.Self.Root;
            if (root.Layer != Layer.Player)
            {
                (hayPlayerCerca, equipoDelPlayerCerca) = (false, 0);
                continue;
            }
            if (root.Get<MasterPlayer>() is { } player)
            {
                (hayPlayerCerca, equipoDelPlayerCerca) = (true, player.EquipoMiembro);
                break;
            }
        }
    }

    protected override void OnAfterFrame()
    {
        var enemigoCerca = equipoDelPlayerCerca != 0 && equipoDelPlayerCerca != BanderaActual;
        if (PorcentajeBajado > 0 && !estaSiendoBajada && !enemigoCerca && !laPCBajo)
        {
            PorcentajeBajado -= velocidadBajado;
            LerpearPosicion();
            laPCBajo = true;
            After(Tick, PCPuedeBajar);
            EnviarCambio();
        }
        estaSiendoBajada = false;
    }

    private static void Place(SceneObject cloth, float height) =>
        cloth.LocalPosition = cloth.LocalPosition with { Y = height };

    private void EnviarCambio()
    {
        if (BrenkoSteam.estaOnline && BrenkoSteam.multiplayerCommunicator is { } communicator)
            communicator.ToHost.EstoyBajandoBanderaServerRpc(Connection.LocalId, Self, PorcentajeBajado, BanderaActual);
    }
}
