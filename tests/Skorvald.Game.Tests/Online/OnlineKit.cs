/*
 * Sets up and tears down the static state that a peer needs for a test match, and describes the
 * players as text. Register comes before anything is spawned, and Forget ends the match. Players
 * sorts by replica id so that peers list the same players in the same order; a slot that is empty,
 * or whose item is not replicated, reads 0, as in "inventory 12: 0,7,0".
 */
using Skorvald.Engine.Network;
using Skorvald.Game.Multiplayer;

namespace Skorvald.Game.Tests;

/// <summary>What every peer of a test match can spawn, in the same order on each.</summary>
public static class OnlineKit
{
    public const string Version = "test";

    public static readonly Template CommunicatorTemplate = new(
        "MultiplayerCommunicator",
        root => root.Add(new MultiplayerCommunicator())
    );

    /// <summary>A plain thing that lies about, for the loot calls.</summary>
    public static readonly Template Crowbar = new("Crowbar", root => root.Add(new Body { Kinematic = true }));

    public static readonly Template NameTag = new("NombreJugador", _ => { });

    public static readonly Template Inventory = new(
        "InventarioMultiplayer",
        root => root.Add(new PlayerInventory { RecolectaClips = ItemSounds.PickUp, ObjetosClips = ItemSounds.Equip })
    );

    public static Template Pistol => Firearms.Pistol.Template;

    public static Template Machete => Blades.Machete.Template;

    public static void Register()
    {
        // The order is part of what peers must agree on, so an entry moved here has to move on
        // every peer.
        Replicas.Register([
            (CommunicatorTemplate, null),
            (Crowbar, null),
            (PlayerCharacter.Template, null),
            (NameTag, null),
            (Inventory, null),
            (Pistol, null),
            (Bestiary.Velociraptor.Template, null),
            (Machete, null),
            (Firearms.Pistol.Ammunition, null),
            (Supplies.HealingKit, null),
        ]);
        // The list is static and AddRange appends, so without clearing it a second Register would
        // double the entries. Loot index 0 is then the crowbar and 1 the pistol.
        BrenkoSteam.ArmasPrefabsOnline.Clear();
        BrenkoSteam.ArmasPrefabsOnline.AddRange([Crowbar, Pistol]);
        // The inventory belongs at index 1; index 0 is held open by null.
        BrenkoSteam.PrefabsOnline = [null, Inventory];
        BrenkoSteam.MaxPlayers = 8;
    }

    /// <summary>
    /// Empties the spawn lists and closes the connection, but leaves MaxPlayers as Register set it.
    /// </summary>
    public static void Forget()
    {
        BrenkoSteam.estaOnline = false;
        BrenkoSteam.multiplayerCommunicator = null;
        BrenkoSteam.ArmasPrefabsOnline.Clear();
        BrenkoSteam.PrefabsOnline = [];
        Connection.Close();
    }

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
