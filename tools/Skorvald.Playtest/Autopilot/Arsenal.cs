namespace Skorvald.Playtest;

/// <summary>What the autopilot thinks of the weapons in her slots.</summary>
internal static class Arsenal
{
    /// <summary>Nearer than this, a launcher's blast would reach her too.</summary>
    private const float BlastDistance = 14;

    public static ArmaScript? Held => Inventory.HeldItem?.Get<ArmaScript>();

    public static int? Blade =>
        Slots.Where(slot => Inventory.Slot[slot]!.Get<ArmaBlancaScript>() is not null).Cast<int?>().FirstOrDefault();

    public static int? Worst => Firearms.Cast<int?>().MinBy(slot => Worth(FirearmIn(slot!.Value)!));

    private static PlayerInventory Inventory => BrenkoPrefs.CurrentPlayer.playerInv;

    private static IEnumerable<int> Slots =>
        Enumerable.Range(1, PlayerInventory.SlotCount - 1).Where(slot => Inventory.Slot[slot].Exists);

    private static IEnumerable<int> Firearms => Slots.Where(slot => FirearmIn(slot) is not null);

    public static ArmaScript? FirearmIn(int slot) => Inventory.Slot[slot]?.Get<ArmaScript>();

    /// <summary>The slot to fight with at a distance: a firearm with ammunition, or else a blade.</summary>
    public static int? BestFor(float distance) =>
        Firearms
            .Where(slot => IsUsable(FirearmIn(slot)!, distance))
            .Cast<int?>()
            .MaxBy(slot => Appeal(slot!.Value, distance))
        ?? Blade;

    /// <summary>How far off it is worth firing.</summary>
    public static float Range(ArmaScript firearm) =>
        firearm.tipoDisparo == ArmaScript.Pellets ? 9 : MathF.Min(1.6f * firearm.LarguraDisparo, 45);

    /// <summary>The damage in all its ammunition.</summary>
    public static float Worth(ArmaScript firearm) => Punch(firearm) * (firearm.Municion + firearm.MunicionExtra);

    private static bool IsUsable(ArmaScript firearm, float distance) =>
        firearm.Municion + firearm.MunicionExtra > 0
        && (firearm.tipoDisparo != ArmaScript.Launcher || distance > BlastDistance);

    private static float Punch(ArmaScript firearm) =>
        firearm.dañoArma * (firearm.tipoDisparo == ArmaScript.Pellets ? firearm.tirosEscopeta / 2f : 1);

    /// <summary>Damage in a second, with a liking for what is already in hand and for what reaches.</summary>
    private static float Appeal(int slot, float distance)
    {
        var firearm = FirearmIn(slot)!;
        return Punch(firearm)
            / firearm.tiempoDisparo
            * (slot == Inventory.currentSlot ? 1.6f : 1)
            * (distance > 2 * Range(firearm) ? 0.1f : 1);
    }
}
