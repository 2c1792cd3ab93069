namespace Skorvald.Game.Objetos;

/// <summary>What everything that lies about to be taken does alike.</summary>
internal static class Pickup
{
    private const float SettleCheckSeconds = 1;

    /// <summary>What lies at someone's feet is kept awake by them, and never reads as exactly still.</summary>
    private const float StillSpeed = 0.001f;

    public static readonly TextTable Texts = new("pickups");

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    /// <summary>Shows the prompt to pick something up, and says whether the player does so now.</summary>
    public static bool Offer(LocalText name) =>
        Player.playerInt.Offer(BrenkoInputs.TextoInteraccion(Prompt.PickUp, name), Player.playerInt.Mano);

    public static void Refuse(string reason) => Player.playerInt.ConInteraccion(reason, Player.playerInt.Ekis);

    public static void WatchUntilStill(Component owner, Action check)
    {
        owner.Cancel(check);
        owner.Every(SettleCheckSeconds, check, firstAfter: SettleCheckSeconds);
    }

    /// <summary>Takes a body that has come to rest out of the simulation, and says whether it is out.</summary>
    public static bool FreezeIfStill(Body body)
    {
        if (body.IsAsleep || body.Velocity.Length() < StillSpeed)
            body.Kinematic = true;
        return body.Kinematic;
    }

    /// <summary>The ammunition for one of the firearms that the player carries, searching from a random slot.</summary>
    public static Template? AmmunitionForPlayer(Template[] firearms, Template[] ammunition)
    {
        var slots = Player.playerInv.Slot;
        var start = Chance.Range(1, slots.Length);
        for (var i = 0; i < slots.Length; i++)
        {
            var kind = slots[(start + i) % slots.Length]?.Tag;
            if (Array.FindIndex(firearms, firearm => ObjetoScript.KindOf(firearm) == kind) is >= 0 and var index)
                return ammunition[index];
        }
        return null;
    }

    /// <summary>Creates something that falls from where another object stands.</summary>
    public static SceneObject Drop(Template loot, SceneObject from)
    {
        var dropped = loot.Create(from.Position, from.Rotation);
        dropped.Require<Body>().Kinematic = false;
        return dropped;
    }
}
