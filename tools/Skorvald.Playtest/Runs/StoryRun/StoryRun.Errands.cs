namespace Skorvald.Playtest;

// What she does in more than one stage.
public sealed partial class StoryRun
{
    /// <summary>How far she leaves her way for something useful.</summary>
    private const float Detour = 16;

    /// <summary>How far she goes out of her way for a supply drop, whose smoke she can see over the trees.</summary>
    private const float DropDetour = 45;

    private readonly HashSet<SceneObject> inspected = [];
    private SceneObject? heardDrop;

    private static Vector3 Feet => Player.Self.Position;

    private static bool IsIndoors => Player.DondeEsta != Interior.OpenWorld;

    private static bool IsAlive(DinosaurioScript? creature) => creature is { Exists: true, Muerto: false };

    /// <summary>Lets a second go by, on her guard.</summary>
    private void Linger()
    {
        var until = Clock.Time + 1;
        pilot.WaitFor(() => Clock.Time > until);
    }

    /// <summary>Goes where the compass points, or waits if it points nowhere.</summary>
    private void FollowCompass()
    {
        if (Story.Objetivos is not [var marker, ..])
            Linger();
        else if (
            Journey(
                Story.ObjetivosPos[0],
                Math.Max(1.5f, Story.DistanciaEsteObjetivo[0] / 2),
                until: () => !marker.Exists
            )
        )
            Linger();
    }

    /// <summary>Heads for a point of the open world, and says whether she is there. She stops for what she sees on the way.</summary>
    private bool Journey(Vector3 point, float within, Func<bool>? until = null)
    {
        if (IsIndoors)
        {
            Scavenge();
            UseDoor(Player.DondeEsta, entering: false);
            return false;
        }
        LookForDrop();
        var arrived = pilot.GoTo(
            point,
            within,
            () =>
                until?.Invoke() == true
                || (Clock.Frame % 30 == 0 && (SeesLoot() || SeenDrop() is not null || HeardDrop() is not null))
        );
        LookForDrop();
        if (SeenDrop() is { } drop)
            Fetch(drop);
        if (SeesLoot())
            Scavenge();
        return arrived;
    }

    /// <summary>A supply drop that she has heard come down, by the plane and the crash, and not yet looked round for.</summary>
    private SceneObject? HeardDrop() =>
        BrenkoPrefs.mapa.LootboxActual is { Exists: true } drop
        && drop != heardDrop
        && Player.puedeSortear
        && drop.Get<Body>() is not { IsAsleep: false }
            ? drop
            : null;

    /// <summary>When she has heard a drop come down, she looks round for its smoke.</summary>
    private void LookForDrop()
    {
        if (HeardDrop() is not { } drop)
            return;
        heardDrop = drop;
        var (eye, yaw) = (Player.MainCam.Self.Position, Player.MainCam.Self.Forward.Yaw);
        for (var eighth = 1; eighth <= 8 && SeenDrop() is null; eighth++)
            if (!pilot.LookAt(eye + Rotations.Yaw(yaw + 45 * eighth).Turn(Vector3.UnitZ) * 10))
                return;
    }

    /// <summary>A supply drop within a long detour that she has seen and not yet been to.</summary>
    private SceneObject? SeenDrop() =>
        BrenkoPrefs.mapa.LootboxActual is { Exists: true } drop
        && Player.puedeSortear
        && !inspected.Contains(drop)
        && (drop.Position - Feet).Flat.Length() < DropDetour
        && pilot.LootAround(drop.Position, 1).Contains(drop)
            ? drop
            : null;

    /// <summary>Goes up to a supply drop and breaks it open, as she does anything she finds on her way.</summary>
    private void Fetch(SceneObject drop)
    {
        try
        {
            if (pilot.GoTo(drop.Position, within: 4, until: () => !drop.Exists))
                Scavenge();
        }
        catch (StuckException stuck)
        {
            Log.Info(stuck.Message);
            inspected.Add(drop);
        }
    }

    private bool SeesLoot() =>
        Player.puedeSortear && pilot.LootAround(Feet, Detour).Any(thing => !inspected.Contains(thing));

    private void Scavenge(float radius = Detour)
    {
        var seen = pilot.LootAround(Feet, radius).ToList();
        if (!seen.All(inspected.Contains) && Player.puedeSortear && pilot.Scavenge(radius) && !pilot.StopWhen())
            inspected.UnionWith(seen);
    }

    private void Enter(int interior)
    {
        if (Player.DondeEsta == interior)
            Linger();
        else if (Journey(BrenkoPrefs.mapa.PosSalidas[interior], within: 3))
            UseDoor(interior, entering: true);
    }

    private void UseDoor(int interior, bool entering)
    {
        var door = Scene
            .All<EntradaInterioresScript>()
            .Find(door => door.cualInterior == interior && door.EsEntrada == entering);
        var from = Player.DondeEsta;
        if (door is not null && Player.PuedeEntrar)
            pilot.Use(door.Self, until: () => !Player.PuedeEntrar || Player.DondeEsta != from);
        Linger();
    }

    private void Collect(bool radio)
    {
        if (Scene.All<RadioGrabadoraRecolectableScript>().Find(device => device.esRadio == radio) is { } device)
            pilot.Use(device.Self);
        Linger();
    }

    private void Take(SceneObject? weapon)
    {
        if (
            weapon is { Exists: true, Parent: null }
            && Player.playerInv.ObjetoTag(weapon.Require<ObjetoScript>().nuevoTag) is null
        )
            pilot.PickUp(weapon);
    }

    private void Fight(params IEnumerable<DinosaurioScript?> creatures)
    {
        if (creatures.Where(IsAlive).MinBy(creature => creature!.Self.DistanceTo(Feet)) is { } nearest)
            pilot.Kill(nearest);
        else
            Linger();
    }
}
