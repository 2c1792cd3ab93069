namespace Skorvald.Playtest;

// Fighting other players: close in on a rival, and shoot or hack at him once he is in sight and in reach.
public sealed partial class Autopilot
{
    /// <summary>What a shot stops at, players included.</summary>
    private static readonly LayerSet Shootable = LayerSet.AllBut(Layer.IgnoreRays);

    /// <summary>Rays start this far ahead of her eye, as a shot does, so that her own body is not in the way.</summary>
    private const float Lead = 0.5f;

    /// <summary>Goes after another player, and attacks him whenever she can, until something holds or time is up.</summary>
    public bool Hunt(MasterPlayer rival, Func<bool> isDone, float seconds)
    {
        var giveUp = Clock.Time + seconds;
        return Do(isDone, () => Clock.Time > giveUp || !rival.Self.Exists || rival.Muerto, () => Chase(rival));
    }

    /// <summary>Whether she could shoot at a rival from where she stands.</summary>
    public static bool Sees(MasterPlayer rival) => SpotOn(Body(rival)) is not null;

    /// <summary>Helps a downed mate up: walks to him, looks at him with empty hands and holds the button.</summary>
    public bool HelpUp(MasterPlayer mate, Func<bool> isDone, float seconds)
    {
        var giveUp = Clock.Time + seconds;
        return Do(isDone, () => Clock.Time > giveUp || !mate.Self.Exists, Help);

        void Help()
        {
            var part = mate
                .Self.AllInChildren<Collider>()
                .Where(collider => collider.Self.Layer == Layer.Revivible)
                .Select(collider => collider.Bounds.Centre)
                .DefaultIfEmpty(mate.Self.Position)
                .MinBy(centre => centre.DistanceTo(Eye.Position));
            if ((part - Feet).Flat.Length() > Player.playerInt.LarguraMinima - 0.6f)
            {
                Travel(part);
                return;
            }
            hands.LookAt(part);
            if (Draw(PlayerInventory.EmptyHands) && IsLookingAt(part))
                hands.HoldTrigger();
        }
    }

    /// <summary>What a shot must strike: his disguise while he wears one, or else his body.</summary>
    private static SceneObject Body(MasterPlayer rival) => rival.Prop is { Exists: true } prop ? prop : rival.Self;

    private void Chase(MasterPlayer rival)
    {
        var target = Body(rival);
        var distance = target.DistanceTo(Feet);
        if (Arsenal.BestFor(distance) is not { } slot)
        {
            Travel(target.Position);
            return;
        }
        var firearm = Arsenal.FirearmIn(slot);
        var spot = SpotOn(target);
        if (spot is null || distance > (firearm is null ? BladeReach + 1 : Arsenal.Range(firearm)))
        {
            Draw(slot);
            Travel(target.Position);
            return;
        }

        StrikeAt(target, slot, spot.Value, stepsInBeyond: BladeReach * 0.8f, Shootable, Lead);
    }

    /// <summary>A point on a thing that a shot from her eye would reach, players being in the way as they are.</summary>
    private static Vector3? SpotOn(SceneObject thing)
    {
        foreach (var collider in thing.AllInChildren<Collider>().OrderBy(part => !part.Self.Name.Contains("Head")))
        {
            var point = collider.Bounds.Centre;
            var way = point - Eye.Position;
            if (way.Length() <= Lead)
                return point;
            var start = Eye.Position + way.Normalised * Lead;
            if (
                PhysicsWorld.Ray(start, way, way.Length() - Lead + 0.1f, Shootable, out var hit)
                && hit.Object.IsWithin(thing)
            )
                return point;
        }
        return null;
    }
}
