namespace Skorvald.Game.Multiplayer;

/// <summary>Everything an online match is made of. Every peer has the same, in the same order.</summary>
public sealed record OnlineKit
{
    public required Template Communicator { get; init; }

    public required Template Player { get; init; }

    /// <summary>By the index of their names among the arcade's.</summary>
    public required IReadOnlyList<Template> Maps { get; init; }

    /// <summary>1 the inventory, 2 the revival marker, 3 the barrel, 4 the flag, 5 the crate.</summary>
    public required IReadOnlyList<Template?> Prefabs { get; init; }

    /// <summary>5 the machete, 7 the revolver, 10 the submachine gun; the others are found on the map.</summary>
    public required IReadOnlyList<Template> Weapons { get; init; }

    /// <summary>7 the revolver cartridge, 12 the healing kit, 13 the grenade box; the others are ammunition.</summary>
    public required IReadOnlyList<Template> Supplies { get; init; }

    /// <summary>The prop hunt's disguises, by name.</summary>
    public required IReadOnlyList<(string Name, Template Template)> Disguises { get; init; }

    /// <summary>What the host can spawn, each with what its copies need on top.</summary>
    public required IReadOnlyList<(Template Template, Action<SceneObject>? Fit)> Kinds { get; init; }

    /// <summary>The time, the score, the role and the result.</summary>
    public required Template Hud { get; init; }

    /// <summary>Hands the kit to the rules and to the network layer.</summary>
    public void Publish()
    {
        BrenkoSteam.PrefabsOnline = [.. Prefabs];
        BrenkoSteam.ArmasPrefabsOnline.Clear();
        BrenkoSteam.ArmasPrefabsOnline.AddRange(Weapons);
        BrenkoSteam.SuministrosOnline.Clear();
        BrenkoSteam.SuministrosOnline.AddRange(Supplies);
        BrenkoSteam.PropsNames.Clear();
        BrenkoSteam.PropsNames.AddRange(Disguises.Select(disguise => disguise.Name));
        BrenkoSteam.PropsOnline = [.. Disguises.Select(disguise => disguise.Template)];
        Replicas.Register(Kinds);
    }
}
