/*
 * Plays a guest that can send any bytes to a live host, and checks that the host acts only on what
 * that guest may say. LiveHost hosts the match and holds the guest's socket: its Call composes a
 * sound message, its CallWith puts raw bytes behind a call id, and its Say prefixes each message
 * with its length, sends them together and steps three frames, so the effects can be asserted
 * straight after. The tests then compare counts of replicated objects, replicated match values or
 * players' health with a reading taken beforehand. The host's state is static, so each test gets a
 * LiveHost of its own and disposes it.
 */
using Skorvald.Engine.Network;
using Skorvald.Game.Multiplayer;

namespace Skorvald.Game.Tests;

/// <summary>A guest that sends whatever it likes: the host drops what is malformed or not the guest's to say, and plays on.</summary>
public sealed class ForgedCallTests : IDisposable
{
    /// <summary>
    /// The call id of the hand-built messages, written as four bytes after the id of the object
    /// called.
    /// </summary>
    private const uint SpawnLoot = 3780364421;
    private readonly LiveHost host = new();

    /// <summary>
    /// Counts the communicator too, so the tests compare it with an earlier reading rather than
    /// with zero.
    /// </summary>
    private int Spawned => Replicas.All.Count;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_guest_that_breaks_a_crate_gets_its_loot_and_no_more()
    {
        // The crate is spawned before the count is read, so the one object more that is expected
        // below is the loot.
        var crate = Crate();
        var before = Spawned;
        host.Say(Looting(crate));
        Assert.Equal(before + 1, Spawned);
        Assert.Contains(Replicas.All, replica => replica.Self.Template == RelayKit.Crowbar);

        // Asking again, for the same crate or for none, makes nothing: one guest cannot heap the map with loot.
        host.Say(Looting(crate));
        // Loot alone, with no broken crate reported before it.
        host.Say(Loot());
        Assert.Equal(before + 1, Spawned);
    }

    /// <summary>A crate that the host has spawned, for a guest to break.</summary>
    private ulong Crate()
    {
        var crate = Replicas.Spawn(Crates.Crate.Create(new Vector3(4, 0, 4), Quaternion.Identity)).Id;
        host.Step();
        return crate;
    }

    /// <summary>What a guest's game says when it breaks a crate: that it broke it, and what loot came out.</summary>
    private byte[][] Looting(ulong crate) => [host.Call("RomperEstaCajaServerRpc", host.GuestId, crate), Loot()];

    /// <summary>
    /// The sound form of the call that the malformed cases spoil one argument at a time. Its last
    /// argument, -1, is still accepted, while the case with -2 must be dropped.
    /// </summary>
    private byte[] Loot() => host.Call("SpawnearLootServerRpc", true, 0, new Vector3(1, 0, 1), Quaternion.Identity, -1);

    /// <summary>
    /// Each case is a function of the host because the data is built without a LiveHost, and ids
    /// such as CommunicatorId are known only once one runs. Cases made with Call are well-formed
    /// bytes that carry a bad value or a call that is not the guest's to make; those made with
    /// CallWith or PacketWriter can also break the encoding itself. The empty message still reaches
    /// the host, as a length of 0 with nothing behind it.
    /// </summary>
    public static TheoryData<string, Func<LiveHost, byte[][]>> Malformed =>
        new()
        {
            {
                "an empty message",
                _ =>
                    [
                        [],
                    ]
            },
            {
                "a call to no object",
                h => [new PacketWriter().Fixed(0, 1).Id(999).Fixed(SpawnLoot, 4).Bytes.ToArray()]
            },
            { "a call of no known id", h => [h.CallWith(12345, 0x01)] },
            { "a call cut short", h => [h.CallWith(SpawnLoot, 0x01, 0x01, 0x00, 0x00)] },
            { "a number of length 0", h => [h.CallWith(SpawnLoot, 0x01, 0x00)] },
            { "a number longer than its type", h => [h.CallWith(SpawnLoot, 0x01, 0x07, 1, 2, 3, 4, 5, 6)] },
            {
                "a position that is not a number",
                h => [h.Call("SpawnearLootServerRpc", true, 0, new Vector3(float.NaN, 0, 0), Quaternion.Identity, -1)]
            },
            {
                "a position beyond any map",
                h => [h.Call("SpawnearLootServerRpc", true, 0, new Vector3(1e30f, 0, 0), Quaternion.Identity, -1)]
            },
            {
                "a rotation that is no rotation",
                h => [h.Call("SpawnearLootServerRpc", true, 0, Vector3.Zero, new Quaternion(3, 0, 0, 0), -1)]
            },
            {
                "a loot of no template",
                h => [h.Call("SpawnearLootServerRpc", true, 99, Vector3.Zero, Quaternion.Identity, -1)]
            },
            {
                "a negative loot index",
                h => [h.Call("SpawnearLootServerRpc", true, -1, Vector3.Zero, Quaternion.Identity, -1)]
            },
            {
                "a negative ammunition below none",
                h => [h.Call("SpawnearLootServerRpc", true, 0, Vector3.Zero, Quaternion.Identity, -2)]
            },
            { "a host's call from a guest", h => [h.Call("SpawnearNuevaLootboxServerRpc", Vector3.Zero)] },
            { "a call to the peers from a guest", h => [h.Call("SpawnearLootClientRpc", h.CommunicatorId, -1)] },
            {
                "a spawn from a guest",
                h =>
                    [
                        new PacketWriter()
                            .Fixed((byte)Message.Spawn, 1)
                            .Id(77)
                            .Id(1)
                            .Int(1)
                            .Vector(Vector3.Zero)
                            .Rotation(Quaternion.Identity)
                            .Bytes.ToArray(),
                    ]
            },
            {
                "the match state from a guest",
                h =>
                    [
                        new PacketWriter()
                            .Fixed((byte)Message.Values, 1)
                            .Id(h.CommunicatorId)
                            .Int(0)
                            .Bool(true)
                            .Bytes.ToArray(),
                    ]
            },
            {
                "a text that claims four thousand million characters",
                h => [h.CallWith(4176939476, 0x01, 0xff, 0xff, 0xff, 0xff, 0x61, 0x00)]
            },
            {
                "a note that claims to be endless",
                _ =>
                    [
                        new PacketWriter()
                            .Fixed((byte)Message.MemberData, 1)
                            .Bool(true)
                            .Fixed(0xffffffff, 4)
                            .Bytes.ToArray(),
                    ]
            },
        };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_or_forged_message_is_dropped_and_the_match_goes_on(
        string what,
        Func<LiveHost, byte[][]> messages
    )
    {
        // The flag is read as well as the count, because a forged state message would change a
        // value without making an object.
        var (before, state) = (Spawned, host.Communicator.JugadoresSpawneados.Value);
        host.Say(messages(host));
        Assert.True(Spawned == before, $"After {what} the host made an object.");
        Assert.Equal(state, host.Communicator.JugadoresSpawneados.Value);

        // It still serves the same guest.
        host.Say(Looting(Crate()));
        // The new crate and its loot make two, which also shows that the dropped message left the
        // stream readable for those after it.
        Assert.Equal(before + 2, Spawned);
        Assert.True(Connection.IsRunning);
        // The host and the guest: a bad message does not cost the guest its place.
        Assert.Equal(2, Connection.Lobby.Members.Count);
    }

    [Fact]
    public void A_guest_speaks_for_itself_and_its_own_player_only()
    {
        // Set before the players are spawned, since spawning with PonerNombres is what enters the
        // host's name in the list.
        BrenkoSteam.UserName = "Eve";
        var (ours, theirs) = host.SpawnPlayers();
        var health = ours.Salud;
        // Three false claims: a name in the host's id, the host's health in the host's id, and the
        // host's health in the guest's own id. The last shows that an honest sender id is not
        // enough; the player must be the sender's too.
        host.Say(
            host.Call("PonmeMiNombreServerRpc", Connection.HostId, "Mallory"),
            host.Call("ActualizaMiEstadoDeSaludServerRpc", Connection.HostId, Id(ours), 1f, false),
            host.Call("ActualizaMiEstadoDeSaludServerRpc", host.GuestId, Id(ours), 1f, false)
        );
        Assert.Equal(health, ours.Salud);
        Assert.Equal(["Eve"], host.Communicator.PlayersNames);

        // The accepted name hangs a tag on the player, so the template must be in place before the
        // next messages.
        theirs.NombreJugador_Prefab = RelayKit.NameTag;
        // The name loses its outer spaces, the control character and MRC. Taking "Head" out of
        // "HeHeadad" leaves "Head" again, so removal has to go on until nothing is left between
        // the tags: "Eve<b></b>". The second request comes too late to replace it.
        host.Say(
            host.Call("ActualizaMiEstadoDeSaludServerRpc", host.GuestId, Id(theirs), 40f, false),
            host.Call("PonmeMiNombreServerRpc", host.GuestId, " Eve\u0007<b>HeHeadad</b>MRC "),
            host.Call("PonmeMiNombreServerRpc", host.GuestId, "Eve again")
        );
        Assert.Equal(40, theirs.Salud);
        Assert.Equal(health, ours.Salud);
        // Cleaned, unlike the host's, granted once, and never taken for a head or a mark.
        Assert.Equal(["Eve", "Eve<b></b>"], host.Communicator.PlayersNames);
        // The list holds int while a replica id is ulong, so the expected id is cut to its low 32
        // bits in the same way. Index 1 is the guest's place in PlayersNames too.
        Assert.Equal(unchecked((int)Id(theirs)), host.Communicator.PlayersNamesObjID[1]);
        Assert.Equal("Eve<b></b>", theirs.Self.Name);
        Assert.Equal(host.GuestId, theirs.Self.Find("NombreJugador(Clone)")!.Require<Replica>().Owner);

        // It reports its own death, and nobody else's.
        host.Communicator.PlayersPoints.Add(0);
        // Points go by the same index as names: 0 for Eve, 1 for the guest.
        host.Communicator.PlayersPoints.Add(0);
        host.Say(
            host.Call("IWasKilledServerRpc", "Eve", "Eve<b></b>"),
            host.Call("IWasKilledServerRpc", "Eve<b></b>", "Eve")
        );
        // The two reports mirror each other, so taking both would cancel out to 0 and 0. A point
        // up for Eve and one down for the guest means that only the guest's own death counted.
        Assert.Equal([1, -1], host.Communicator.PlayersPoints);
    }

    private static ulong Id(MasterPlayer player) => player.Self.Require<Replica>().Id;

    [Fact]
    public void A_flood_of_garbage_neither_throws_nor_keeps_what_it_costs()
    {
        // The fixed seed repeats the same garbage on each run, so a failure can be reproduced.
        var random = new Random(7);
        // The counter is static, so only its growth during this test says anything.
        var dropped = Connection.Dropped;
        GC.Collect();
        var kept = GC.GetTotalMemory(forceFullCollection: true);
        for (var round = 0; round < 40; round++)
        {
            var messages = new byte[50][];
            for (var i = 0; i < messages.Length; i++)
            {
                // A sound call with a few of its bytes changed, or cut off anywhere.
                var call = host.Call("SpawnearLootServerRpc", true, 1, Vector3.Zero, Quaternion.Identity, -1);
                // One byte is overwritten, possibly with the value it had, and the cut below may
                // leave anything from no bytes to the whole call. A few messages can therefore
                // still be sound.
                call[random.Next(call.Length)] = (byte)random.Next(256);
                messages[i] = call[..random.Next(call.Length + 1)];
            }
            // Say writes the length of what is left after the cut, so a shortened message does not
            // swallow the next one.
            host.Say(messages);
        }
        Assert.True(Connection.Dropped > dropped);
        GC.Collect();
        Assert.True(
            GC.GetTotalMemory(forceFullCollection: true) - kept < 8_000_000,
            "The host keeps what garbage cost it."
        );
        Assert.True(Connection.IsRunning);
        // At least the communicator remains, and each of the 40 * 50 = 2000 messages could add at
        // most one object.
        Assert.InRange(Spawned, 1, 1 + 40 * 50);
    }
}
