using Skorvald.Engine.Network;
using Skorvald.Game.Multiplayer;

namespace Skorvald.Game.Tests;

/// <summary>The bytes of the calls are what every peer, of whatever build, agrees on.</summary>
public sealed class CallEncodingTests
{
    private static IReadOnlyList<RemoteCall> Calls => MultiplayerCommunicator.Calls;

    [Fact]
    public void There_are_87_calls_each_under_an_id_of_its_own_and_44_go_to_the_host()
    {
        Assert.Equal(87, Calls.Count);
        Assert.Equal(87, Calls.Select(call => call.Terms.Id).Distinct().Count());
        Assert.Equal(44, Calls.Count(call => call.GoesToHost));
        Assert.All(Calls, call => Assert.Equal(call.GoesToHost, call.Name.EndsWith("ServerRpc")));
        Assert.All(Calls.Where(call => !call.GoesToHost), call => Assert.EndsWith("ClientRpc", call.Name));
    }

    public static TheoryData<string, object[], string> Known =>
        new()
        {
            // Ids: four bits of length, then the value shifted past them; above 2^60 the whole value follows a 9.
            { "SpawneoUnDinoServerRpc", [0ul], "dd 2c 95 05 01" },
            { "SpawneoUnDinoServerRpc", [5ul], "dd 2c 95 05 51" },
            { "SpawneoUnDinoServerRpc", [15ul], "dd 2c 95 05 f1" },
            { "SpawneoUnDinoServerRpc", [16ul], "dd 2c 95 05 02 01" },
            { "SpawneoUnDinoServerRpc", [300ul], "dd 2c 95 05 c2 12" },
            { "SpawneoUnDinoServerRpc", [123_456_789ul], "dd 2c 95 05 54 d1 bc 75" },
            { "SpawneoUnDinoServerRpc", [(1ul << 60) - 1], "dd 2c 95 05 f8 ff ff ff ff ff ff ff" },
            { "SpawneoUnDinoServerRpc", [1ul << 60], "dd 2c 95 05 09 00 00 00 00 00 00 00 10" },
            // Whole numbers: the sign into the lowest bit, then three bits of length.
            { "EsteDinoHizoSonidoServerRpc", [1ul, 0, true], "fd db eb a7 11 01 01" },
            { "EsteDinoHizoSonidoServerRpc", [1ul, 1, false], "fd db eb a7 11 11 00" },
            { "EsteDinoHizoSonidoServerRpc", [1ul, -1, false], "fd db eb a7 11 09 00" },
            { "EsteDinoHizoSonidoServerRpc", [1ul, 2, false], "fd db eb a7 11 21 00" },
            { "EsteDinoHizoSonidoServerRpc", [1ul, -5, false], "fd db eb a7 11 49 00" },
            { "EsteDinoHizoSonidoServerRpc", [1ul, 13, false], "fd db eb a7 11 d1 00" },
            { "EsteDinoHizoSonidoServerRpc", [1ul, 100, false], "fd db eb a7 11 42 06 00" },
            { "EsteDinoHizoSonidoServerRpc", [1ul, -100, false], "fd db eb a7 11 3a 06 00" },
            { "EsteDinoHizoSonidoServerRpc", [1ul, (1 << 28) - 1, false], "fd db eb a7 11 f4 ff ff ff 00" },
            { "EsteDinoHizoSonidoServerRpc", [1ul, 1 << 28, false], "fd db eb a7 11 05 00 00 00 20 00" },
            { "RevivemeServerRpc", [2ul, 1f, true], "de b6 a6 a1 21 00 00 80 3f 01" },
            {
                "EsteDinoGolpeoServerRpc",
                [2ul, 123_456_789ul, new Vector3(1, 2, 3), 25f, 0f, true],
                "46 01 e8 68 21 54 d1 bc 75 00 00 80 3f 00 00 00 40 00 00 40 40 00 00 c8 41 00 00 00 00 01"
            },
            // What several calls share travels as its members, as if each were an argument of its own.
            {
                "UnProjectilExplotoServerRpc",
                [new Estallido(null, 1, new Vector3(1, 2, 3), 2, 25, true)],
                "db 3a 2e dc 54 d1 bc 75 11 00 00 80 3f 00 00 00 40 00 00 40 40 00 00 00 40 00 00 c8 41 01"
            },
            // A target list is no part of the payload.
            { "ConfiguraTuJugadorClientRpc", [true, 5ul], "20 79 4d 57 01 51" },
            {
                "SpawnearLootServerRpc",
                [true, 12, new Vector3(1, 2, 3), Quaternion.Identity, -1],
                "85 c8 53 e1 01 c1 00 00 80 3f 00 00 00 40 00 00 40 40 00 00 00 00 00 00 00 00 00 00 00 00 00 00 80 3f 09"
            },
            // Texts: present, a count of UTF-16 units, then the units; a character beyond the basic plane is two.
            {
                "IWasKilledServerRpc",
                ["abc", "xy"],
                "d4 09 f7 f8 01 03 00 00 00 61 00 62 00 63 00 01 02 00 00 00 78 00 79 00"
            },
            { "IWasKilledServerRpc", ["\U0001F996", ""], "d4 09 f7 f8 01 02 00 00 00 3e d8 96 dd 01 00 00 00 00" },
        };

    [Theory]
    [MemberData(nameof(Known))]
    public void A_call_travels_as_its_id_and_then_its_arguments_in_order(string name, object[] arguments, string bytes)
    {
        var call = Calls.Single(call => call.Name == name);
        var written = call.Write(new PacketWriter(), arguments).Bytes.ToArray();
        Assert.Equal(
            bytes,
            Convert
                .ToHexString(written)
                .ToLowerInvariant()
                .Chunk(2)
                .Select(pair => new string(pair))
                .Aggregate((a, b) => $"{a} {b}")
        );
    }

    [Fact]
    public void Every_argument_travels_as_one_of_the_agreed_types()
    {
        Type[] agreed =
        [
            typeof(bool),
            typeof(int),
            typeof(ulong),
            typeof(float),
            typeof(Vector3),
            typeof(Quaternion),
            typeof(string),
        ];
        Assert.All(Calls.SelectMany(call => call.WireTypes), type => Assert.Contains(type, agreed));
        // The calls that carry a rotation or a text are few, and known.
        Assert.Equal(
            ["SpawnearLootServerRpc"],
            Calls.Where(call => call.WireTypes.Contains(typeof(Quaternion))).Select(call => call.Name)
        );
        Assert.Equal(7, Calls.Count(call => call.WireTypes.Contains(typeof(string))));
    }
}
