/*
 * Builds a page with a photograph behind the credits' text, and a Video that calls Show with its
 * running time. Show keeps no state: it works out the still, its opacity, zoom and drift from the
 * time alone.
 */
namespace Skorvald.Content.Screens;

/// <summary>The end credits, over a slow procession of the creatures that she met.</summary>
public static class CreditsScreen
{
    private const float SecondsEach = 6;
    private const float Dissolve = 1.2f;

    public static readonly Template Template = new("CreditosCanvas", Build);

    private static readonly Sprite[] Stills =
    [
        .. new[]
        {
            Bestiary.Velociraptor,
            Bestiary.Triceratops,
            Bestiary.Dilophosaurus,
            Bestiary.Tyrannosaurus,
            Bestiary.Quetzalcoatlus,
            Bestiary.Carnotaurus,
            Bestiary.Spinosaurus,
            Bestiary.Deinonychus,
        }.Select(
            (species, index) =>
                new Sprite(
                    new Snapshot(960, 540, () => species.Actor.Create())
                    {
                        Yaw = index % 2 == 0 ? 235 : 125,
                        Pitch = -4,
                    }
                )
        ),
    ];

    private static void Build(SceneObject root)
    {
        root.AsPage(dimming: 1);
        var still = root.Group("Video", At.Fill()).Photo("Still", At.Fill());
        // Eight stills give 8 × 6 - 1.2 = 46.8 seconds. Up to that time the index in Show stays at
        // 7 or below, and the film ends just as the last still would begin to fade.
        still.Self.Parent!.Add(
            new Video { Length = Stills.Length * SecondsEach - Dissolve, Show = time => Show(still, time) }
        );
        root.Text(
            "Texto",
            At.Centre(0, 0, 860, 0).Fitting(Fit.Height),
            Typography.Body.Sized(28).Centred with
            {
                LineSpacing = 1.5f,
            }
        );
        root.BackButton().SelectedFirst();
    }

    private static void Show(Picture still, float time)
    {
        var (index, age) = ((int)(time / SecondsEach), time % SecondsEach);
        still.Sprite = Stills[index];
        // Rises over the first 1.2 seconds and falls over the last 1.2, so one picture can serve
        // for every still: it is fully clear when the sprite changes.
        still.Alpha = Maths.Clamp01(MathF.Min(age, SecondsEach - age) / Dissolve);
        still.Area.Scale = 1.1f + 0.04f * age;
        // Even stills drift from 66 to -66 and odd ones the other way, passing the middle at half
        // time.
        still.Area.Position.X = (index % 2 * 2 - 1) * (age - SecondsEach / 2) * 22;
    }
}
