namespace Skorvald.Playtest;

/// <summary>Every interior, from just inside its door and from three more places where one can stand.</summary>
internal sealed class InteriorShots : IShotSet
{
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
            studio.Player.Teletransportar(standing, Rotations.Facing((middle - standing).Flat));
            studio.Run(0.5f);
            studio.Snap();
        }
    }
}
