/*
 * Casts the miners in three settings: a filmed meeting at the station, the same group ready to
 * talk, and the dead in the west mine. Gather places the living for both station templates, so
 * their positions agree, and only Raimundo's behaviour is chosen by the caller. TheDead calls
 * LayOut for each spot, which makes a body that can be interacted with.
 */
using static Skorvald.Content.Cutscenes.CameraShot;

namespace Skorvald.Content.Cutscenes;

/// <summary>The miners from the north diggings: the three who reached the station, and those who stayed underground.</summary>
internal static class Survivors
{
    public static readonly Template Scene = new("EstacionCutscene", Stage);

    public static readonly Template AtTheStation = new(
        "EstacionNPCs",
        root =>
        {
            // Placing and speech are separate steps, because Stage uses the same group without
            // these dialogues. The seated miner's is lowered to 1.3.
            var (raimundo, standing, sitting) = Gather(root, Roles.Standing);
            raimundo.Says("raimundo");
            standing.Says("miner2");
            sitting.Says("miner1", height: 1.3f);
        }
    );

    public static readonly Template TheDead = new(
        "GarimpoOesteNPCs",
        root =>
        {
            // The first three lie under the raptors' jaws.
            Spot[] fallen =
            [
                new(1.2, 0, 1.1, 170),
                new(1.9, 0, -1, 30),
                new(-1.8, 0, 0, 20),
                new(-1.2, 0, -6.2, 200),
                new(5.2, 0, 0.6, 100),
            ];
            // The remainder reuses the miners when there are more spots than people: with three
            // miners, the five bodies would be 0, 1, 2, 0, 1. Odd indices lie face down, here the
            // second and fourth, so reordering the spots changes both who lies there and how.
            foreach (var (index, spot) in fallen.Index())
                LayOut(root, Cast.Miners[index % Cast.Miners.Count], WestMine.Plan.At(spot), faceDown: index % 2 == 1);
        }
    );

    private static InteriorPlan Hall => StationHall.Plan;

    private static (Actor Raimundo, Actor Standing, Actor Sitting) Gather(SceneObject root, StateMachine raimundos) =>
        (
            Cast.Raimundo.Place(root, raimundos, Hall.At(0.2, 0, -1.1), 184),
            Cast.Miners[0].Place(root, Roles.ArmsFolded, Hall.At(-0.9, 0, 0.7), 168),
            Cast.Miners[1].Place(root, Roles.OnChair, Hall.At(StationHall.FiresideBench))
        );

    /// <summary>
    /// The tag, layer, collider and dialogue together make the body something she can examine. The
    /// collider's centre is at half its height, so it reaches from the body's origin up to 0.12.
    /// </summary>
    private static void LayOut(SceneObject root, Person miner, Spot spot, bool faceDown)
    {
        var corpse = miner.LayDead(root, spot, spot.Yaw, faceDown);
        (corpse.Tag, corpse.Layer) = (Tags.Interactable, Layer.Prop);

        // Low enough for her and the raptors to step over.
        corpse.Add(new BoxCollider { Centre = new(0, 0.06f, 0), Size = new(0.6f, 0.12f, 1.5f) });
        corpse.Add(new NuevoDialogoScript { Dialogo = Staging.Voices.Entry("deadMiner") });
    }

    private static void Stage(SceneObject root)
    {
        var tais = Subject.Tais;
        // Only Raimundo is passed to the script and framed by the shots; the other two are placed
        // as company.
        var raimundo = Gather(root, Roles.RaimundoAtTheStation).Raimundo;
        root.Film(
            new EstacionCutscene { GarimpeiroPrincipal = raimundo },
            (
                "Estacion1",
                From(Hall.At(1.7, 1.4, 0.9), tais, Normal - 4) with
                {
                    Push = 0.1f,
                    Seconds = 5,
                    Across = 0.15f,
                }
            ),
            ("Estacion2", Of(raimundo, side: 18, distance: 1.9f) with { Rise = -0.08f }),
            ("Estacion3", Over(raimundo, tais, shoulder: 0.5f) with { Lens = Long }),
            ("Estacion4", Over(tais, raimundo, shoulder: -0.55f, behind: 0.9f) with { Lens = Long + 3 }),
            ("Estacion5", Both(raimundo, tais, distance: 3, side: -24) with { Push = 0.15f, Seconds = 16 })
        );
    }
}
