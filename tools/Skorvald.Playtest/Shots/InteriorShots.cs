namespace Skorvald.Playtest;

/// <summary>Every interior, from just inside its door and from three more places where one can stand.</summary>
internal sealed class InteriorShots : IShotSet
{
    private static readonly LayerSet Sight = LayerSet.AllBut(Layer.IgnoreRays, Layer.Player, Layer.Agua);

    public IEnumerable<Shot> Shots =>
        InteriorPlans.All.Select(plan => new Shot(
            $"interiors/{plan.Number:00}-{plan.Template.Name.ToLowerInvariant()}",
            studio => Tour(studio, plan)
        ));

    private static void Tour(Studio studio, InteriorPlan plan)
    {
        // Late enough that whoever she meets here has stayed behind.
        var stage = plan.Number switch
        {
            Interior.Refuge => Stage.RadioStation,
            Interior.Colony => Stage.Colony,
            _ => Stage.NavalBase,
        };
        studio.StageStory(stage, plan.Number, story => story.matoVelocisGarimpo = true);
        studio.Run(3);
        studio.Story.Enabled = false;
        studio.ShowHud(false);
        BrenkoPrefs.Dialogo.LimpiarDialogo();
        studio.Run(1);
        studio.Snap();

        var route = new Route();
        var extent = new Bounds(plan.Extent.Min, plan.Extent.Max);
        var middle = plan.Origin + extent.Centre.Flat;
        foreach (var corner in (Vector3[])[new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)])
        {
            if (
                !Navigator.Nearest(middle + extent.Size * corner * 0.2f, 8, BodySize.Small, out var goal)
                || !Navigator.FindRoute(plan.Entry, goal, BodySize.Small, route)
            )
                continue;
            var standing = route.Corners[^1];
            studio.Player.Teletransportar(standing, Rotations.Facing(OpenWay(standing, (middle - standing).Flat)));
            studio.Run(0.5f);
            studio.Snap();
        }
    }

    /// <summary>
    /// The way towards the room's middle, unless a wall or a door stands close before it: then the nearest way round
    /// that looks furthest into the room.
    /// </summary>
    private static Vector3 OpenWay(Vector3 standing, Vector3 towards)
    {
        const float Eye = 1.6f;
        const float EnoughRoom = 3;
        var eye = standing + Vector3.UnitY * Eye;
        var (best, bestRoom) = (towards, Room(towards));
        for (var turn = 20; turn <= 180 && bestRoom < EnoughRoom; turn += 20)
            foreach (var side in (int[])[turn, -turn])
            {
                var way = Rotations.Euler(0, side, 0).Turn(towards);
                if (Room(way) is var room && room > bestRoom + 0.5f)
                    (best, bestRoom) = (way, room);
            }
        return best;

        // The nearest thing across the middle of the view, not only straight ahead.
        float Room(Vector3 way) =>
            ((int[])[-25, 0, 25]).Min(aside =>
                PhysicsWorld.Ray(eye, Vector3.Normalize(Rotations.Euler(0, aside, 0).Turn(way)), 12, Sight, out var hit)
                    ? hit.Distance
                    : 12
            );
    }
}
