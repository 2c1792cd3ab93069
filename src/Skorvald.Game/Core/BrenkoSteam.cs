using Skorvald.Engine.Network;
using Skorvald.Game.Multiplayer;

namespace Skorvald.Game.Core;

/// <summary>Holds what the rules need to know of an online match. The match layer fills it when a match starts.</summary>
public sealed class BrenkoSteam : Component
{
    /// <summary>True only during an online match; every networked side effect tests it.</summary>
    public static bool estaOnline;

    /// <summary>The match's communicator, through which every call goes; it names itself here when it is enabled.</summary>
    public static MultiplayerCommunicator? multiplayerCommunicator;

    /// <summary>The local player's name in the lobby.</summary>
    public static string UserName = "";

    /// <summary>The local player's id in the lobby.</summary>
    public static ulong UserID;

    /// <summary>The lobby of the match: its members and the notes each publishes ("ski", the outfit).</summary>
    public static Lobby? CurrentLobby;

    /// <summary>The player limit of a match; 0 until a match is set up.</summary>
    public static int MaxPlayers;

    /// <summary>Networked templates by index: 1 the inventory, 2 the revival marker, 3 the barrel, 4 the flag, 5 the crate.</summary>
    public static Template?[] PrefabsOnline = [];

    /// <summary>Networked weapon templates by index: 5 the machete, 7 the revolver, 10 the submachine gun.</summary>
    public static readonly List<Template> ArmasPrefabsOnline = [];

    /// <summary>Networked supplies by index: 7 the revolver cartridge, 12 the healing kit, 13 the grenade box.</summary>
    public static readonly List<Template> SuministrosOnline = [];

    /// <summary>The disguises of the prop hunt, the template for each name of <see cref="PropsNames"/> at its index.</summary>
    public static Template[] PropsOnline = [];

    public static readonly List<string> PropsNames = [];

    public int MaxPlayers_Default = 8;
    public Template?[] PrefabsOnline_Default = [];
    public List<Template> ArmasPrefabsOnline_Default = [];
    public Template[] PropsOnline_Default = [];
    public List<Template> SuministrosOnline_Default = [];
    public Template? MultiplayerCommunicator_Prefab_Default;
}
