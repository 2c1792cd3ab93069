/*
 * Holds two templates for the opening walk. Blocker fences the area in with Cordon and sets a
 * flare beside each of the first two stashes, whose spots it reads from Stashes. Watchers places
 * two groups of stalkers, one just ahead of the crash's start and one farther along the first
 * trail.
 */
namespace Skorvald.Content.Story;

/// <summary>What is on the way from where she fell to the wreck, until the first raptor is dead.</summary>
internal static class Awakening
{
    private static readonly Model Flare = new(m =>
    {
        m[Materials.Matt, 0x9A2218].Cylinder((0, -0.1, 0), (0.03, 0.26, 0), 0.018f, sides: 6);
        m[Materials.WarningLamp].Sphere((0.03, 0.28, 0), 0.035f, sides: 6);
        m.Shine((0, 0.6, 0), Lamps.Warning, range: 6, intensity: 1.3f);
        // The fixture sits at the tip of the flare and is turned by -90 about x, so that smoke and
        // sparks leave it upwards.
        m.Fixture(
            "Smoke",
            (0.03, 0.3, 0),
            smoke =>
                smoke.Emit(
                    Sprays.Smoke(0xA83826, 0.16f, 0.4f) with
                    {
                        Rate = 9,
                        Loops = true,
                        Life = (2.5f, 3.5f),
                        Speed = (0.7f, 1.1f),
                        Spread = 7,
                        Growth = 7,
                    },
                    Sprays.Sparks(0) with
                    {
                        Rate = 22,
                        Loops = true,
                        Spread = 25,
                        Speed = (0.8f, 2),
                    }
                ),
            euler: (-90, 0, 0)
        );
    });

    public static readonly Template Blocker = new(
        "BloqueadorHelicoptero",
        root =>
        {
            // Cordon joins the last corner to the first, so the first is not repeated here. Each
            // wall is made a metre longer than its side, 26 for the first side of 25, so that
            // neighbours overlap at the corners.
            Cordon.Around(
                root,
                "notPastTheWreck",
                Colour.White,
                (1813, 1793),
                (1838, 1793),
                (1838, 1820),
                (1848, 1837),
                (1867, 1845),
                (1869, 1878),
                (1824, 1880),
                (1822, 1850),
                (1811, 1824)
            );

            // A flare burns by each of her first weapons, so that she cannot walk past them.
            foreach (var stash in (Stash[])[Stashes.Machete, Stashes.Pistol])
                Flare.AddTo(root.Mark("Flare", stash.Spot.Offset(0.75f, 0, 0.3f)));
        }
    );

    public static readonly Template Watchers = new(
        "DinosAcechaComienzo",
        root =>
        {
            // Taken by position and not by name, so the trail that leads away from the crash has
            // to stay first in Atlas.Trails.
            var path = Atlas.Trails[0];
            Vector3 Off(int step, float right) => Atlas.OnLand(path.At(step).Offset(right, 0, 0));

            // The near group is given a point 30 metres left of the trail and the far group one 40
            // metres to its right.
            Stalkers
                .Group(
                    [Atlas.Crash.Start.Offset(-0.9f, 0, 3.3f), Atlas.Crash.Start.Offset(0.7f, 0, 3.9f)],
                    Atlas.Crash.Start,
                    Off(6, -30),
                    shyness: 2.8f
                )
                .AddTo(root, "Near");
            Stalkers.Group([Off(12, -0.6f), Off(13, 0.9f), Off(13, -1.4f)], path.At(6), Off(14, 40)).AddTo(root, "Far");
        }
    );
}
