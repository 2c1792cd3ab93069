using Skorvald.Engine.Network;
using Skorvald.Game.Multiplayer;

namespace Skorvald.Game.Tests;

/// <summary>
/// A guest's game, for a test to load into a context of its own beside the host's, and to drive through these few
/// entries, which take and give only plain values.
/// </summary>
public static class GuestPeer
{
    private static TestGame? game;
    private static bool grounded;

    public static void Start(int port, string name)
    {
        game = TestGame.Bare();
        RelayKit.Register();
        BrenkoSteam.UserName = name;
        Connection.Join("127.0.0.1", port, RelayKit.Version);
    }

    public static void Step()
    {
        game!.Step();
        BrenkoSteam.estaOnline = BrenkoSteam.multiplayerCommunicator is { Exists: true };
    }

    public static ulong LocalId => Connection.LocalId;

    public static bool IsSetUp => Communicator is { tieneJugador: true, tieneInventario: true };

    public static string Players() => RelayKit.Players();

    public static string Names() => string.Join(",", Communicator?.PlayersNames ?? []);

    public static bool Has(ulong id) => Replicas.Find(id) is not null;

    public static ulong OwnerOf(ulong id) => Replicas.Find(id)!.Owner;

    public static void PickUp(ulong item) =>
        Online.Server!.DameEsteObjetoServerRpc(
            Connection.LocalId,
            Me.playerInv,
            Replicas.Find<ObjetoScript>(item)!,
            Me.playerInv.SlotVacio(),
            true,
            false
        );

    public static void Select(int slot) => Me.playerInv.ActualizarInventario(slot, reorganizar: false);

    public static void Hurt(float damage) => Me.NuevoDaño(null, damage);

    public static void DropEverything() => Me.playerInv.TirarTodosLosObjetos();

    public static void Reload(ulong weapon) =>
        Online.Server!.RecargueEstaArmaServerRpc(Replicas.Find<ArmaScript>(weapon)!);

    /// <summary>A weapon's magazine and reserve.</summary>
    public static string Magazine(ulong weapon) =>
        Replicas.Find<ArmaScript>(weapon) is { } gun ? $"{gun.Municion}/{gun.MunicionExtra}" : "none";

    public static void Empty(ulong weapon) => Replicas.Find<ArmaScript>(weapon)!.Municion = 0;

    /// <summary>A creature's health, and whether it is dead; "none" once it is gone.</summary>
    public static string Creature(ulong creature) =>
        Replicas.Find<DinosaurioScript>(creature) is { } dino ? $"{dino.Salud} {dino.Muerto}" : "none";

    public static void HurtCreature(ulong creature, float damage) =>
        Replicas.Find<DinosaurioScript>(creature)!.RecibirDaño(null, damage);

    public static float Health => Me.Salud;

    /// <summary>Dead, she asks to lie where she fell, for someone to help her up.</summary>
    public static void Down() => Online.Server!.PonmeRevivibleServerRpc(Me);

    /// <summary>How many of a player's body parts can be helped up, and how many revival markers hang on him.</summary>
    public static string Downed(ulong player) => RelayKit.Downed(Replicas.Find<MasterPlayer>(player)!);

    /// <summary>
    /// A blow of a carried blade, or a shot of a carried gun, at a point: on a networked object or, given 0, on whatever
    /// lies there.
    /// </summary>
    public static void Strike(ulong weapon, ulong struck, float x, float y, float z, float damage)
    {
        var (point, target) = (new Vector3(x, y, z), Replicas.Find(struck)?.Self);
        if (Replicas.Find<ArmaBlancaScript>(weapon) is { } blade)
            Online.Server!.GolpeeAlgoServerRpc(
                Connection.LocalId,
                Me,
                blade,
                new Golpe(target, point, damage, 0, true)
            );
        else
            Online.Server!.OcurrioUnNuevoDisparoServerRpc(
                Connection.LocalId,
                Replicas.Find<ArmaScript>(weapon)!,
                new Impacto(damage, 0, point, Vector3.UnitY, false, false, false, target)
            );
    }

    public static void Flashlight(bool on) => Online.Server!.EncendiMiLinternaServerRpc(Connection.LocalId, Me, on);

    public static bool LightOf(ulong player) => Replicas.Find<MasterPlayer>(player)!.LuzLinterna.Active;

    /// <summary>Her reserve of the weapon, and her healing kits.</summary>
    public static string Stock(ulong weapon) =>
        $"{Replicas.Find<ArmaScript>(weapon)?.MunicionExtra} {Me.Curas} {Me.MaxCuras}";

    /// <summary>Walks off alone onto ground of her own, and takes a thing there as a player does: she looks, and clicks.</summary>
    public static void TakeAt(ulong thing, float x)
    {
        if (!grounded)
        {
            game!.Block(new Vector3(0, -1, 0), new Vector3(400, 2, 400), Layer.Tierra);
            grounded = true;
        }
        Me.Teletransportar(new Vector3(x, 0, 0), Quaternion.Identity);
        game!.Step(10);
        var spot = new Vector3(x, 0.03f, 1);
        var item = Replicas.Find(thing)!.Self;
        item.Get<Body>()?.Kinematic = true;
        item.Position = spot;
        game.TurnViewTo(spot);
        game.Press(MouseButton.Left);
        game.Step();
    }

    /// <summary>She breaks a crate, as any damage of hers would.</summary>
    public static void Break(ulong crate)
    {
        var box = Replicas.Find<LootboxScript>(crate)!;
        box.Quebrar(Me.Self, box.Self.Position, Loot: true);
    }

    public static bool IsBroken(ulong crate) => Replicas.Find<LootboxScript>(crate)?.RompioCaja == true;

    public static int Objects => Replicas.All.Count;

    /// <summary>She hits a barrel, as any damage of hers would.</summary>
    public static void Hit(ulong barrel) => Replicas.Find<BarrilExplosivoScript>(barrel)!.Disparado(Me.Self);

    public static bool IsSetOff(ulong barrel) => Replicas.Find<BarrilExplosivoScript>(barrel)?.disparado == true;

    public static void Leave()
    {
        RelayKit.Forget();
        game!.Dispose();
    }

    private static MultiplayerCommunicator? Communicator => BrenkoSteam.multiplayerCommunicator;

    private static MasterPlayer Me => BrenkoPrefs.CurrentPlayer;
}
