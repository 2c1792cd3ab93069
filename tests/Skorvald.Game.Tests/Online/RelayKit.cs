using System.Net;
using System.Net.Sockets;
using Skorvald.Engine.Network;
using Skorvald.Game.Multiplayer;

namespace Skorvald.Game.Tests;

/// <summary>What every peer of a test match can spawn, in the same order on each.</summary>
public static class RelayKit
{
    public const string Version = "test";

    /// <summary>A port that nothing else on this machine holds at the moment: tests run beside other games.</summary>
    public static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    public static readonly Template CommunicatorTemplate = new(
        "MultiplayerCommunicator",
        root => root.Add(new MultiplayerCommunicator())
    );

    /// <summary>A plain thing that lies about, for the loot calls.</summary>
    public static readonly Template Crowbar = new("Crowbar", root => root.Add(new Body { Kinematic = true }));

    public static readonly Template NameTag = new("NombreJugador", _ => { });

    /// <summary>The host names its marker; the others' copies carry the template's name.</summary>
    public static readonly Template RevivalMarker = new(MultiplayerCommunicator.RevivalMarkerName, _ => { });

    public static readonly Template Inventory = new(
        "InventarioMultiplayer",
        root => root.Add(new PlayerInventory { RecolectaClips = ItemSounds.PickUp, ObjetosClips = ItemSounds.Equip })
    );

    public static Template Pistol => Firearms.Pistol.Template;

    public static Template Machete => Blades.Machete.Template;

    /// <summary>What a crate can give, as the crates' own lists hold it.</summary>
    private static IEnumerable<Firearm> Found => Firearms.All.Where(firearm => !firearm.IsEndless);

    public static void Register()
    {
        List<Template> weapons =
        [
            Crowbar,
            .. Found.Select(firearm => firearm.Template),
            Machete,
            Blades.Katana.Template,
        ];
        List<Template> supplies = [.. Found.Select(firearm => firearm.Ammunition)];
        while (supplies.Count < LootboxScript.HealingKitIndex)
            supplies.Add(Crowbar);
        supplies.AddRange([Supplies.HealingKit, Supplies.GrenadeBox]);
        Template[] others =
        [
            CommunicatorTemplate,
            PlayerCharacter.Template,
            NameTag,
            Inventory,
            RevivalMarker,
            Crates.Crate,
            Barrels.Explosive,
        ];
        Replicas.Register([
            .. others
                .Concat(weapons)
                .Concat(supplies)
                .Append(Bestiary.Velociraptor.Template)
                .Distinct()
                .Select(template => (template, (Action<SceneObject>?)null)),
        ]);
        BrenkoSteam.ArmasPrefabsOnline.Clear();
        BrenkoSteam.ArmasPrefabsOnline.AddRange(weapons);
        BrenkoSteam.SuministrosOnline.Clear();
        BrenkoSteam.SuministrosOnline.AddRange(supplies);
        BrenkoSteam.PrefabsOnline = [null, Inventory, RevivalMarker];
        BrenkoSteam.MaxPlayers = 8;
    }

    public static void Forget()
    {
        BrenkoSteam.estaOnline = false;
        BrenkoSteam.multiplayerCommunicator = null;
        BrenkoSteam.ArmasPrefabsOnline.Clear();
        BrenkoSteam.SuministrosOnline.Clear();
        BrenkoSteam.PrefabsOnline = [];
        Connection.Close();
    }

    /// <summary>How many of a player's body parts can be helped up, and how many revival markers hang on him.</summary>
    public static string Downed(MasterPlayer player) =>
        $"{player.Ragdoll.Count(part => part.Self.Layer == Layer.Revivible && part.Self.Get<RevivibleScript>() is not null)} parts, "
        + $"{player.Self.Children.Count(child => child.Name.StartsWith(MultiplayerCommunicator.RevivalMarkerName, StringComparison.Ordinal))} markers";

    /// <summary>What a peer knows of the match's players, in a form that peers can compare.</summary>
    public static string Players() =>
        string.Join(
            "\n",
            Replicas
                .All.Select(replica => replica.Self.Get<MasterPlayer>())
                .OfType<MasterPlayer>()
                .OrderBy(player => player.Self.Require<Replica>().Id)
                .Select(player =>
                    $"{player.Self.Require<Replica>().Id} {player.Self.Name} {player.Salud} {player.Muerto} "
                    + (
                        player.playerInv.Exists && player.playerInv.Self.Get<Replica>() is { } inventory
                            ? $"inventory {inventory.Id}: "
                                + string.Join(",", player.playerInv.Slot.Select(item => item?.Get<Replica>()?.Id ?? 0))
                            : "no inventory"
                    )
                )
        );
}
