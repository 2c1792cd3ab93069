/*
 * Puts Anselmo and Benedita in the estate house, either as figures to talk to or as the cast of a
 * filmed conversation with Tais over coffee. Positions come from the house's plan, so they follow
 * it if it moves. Stage places the actors first, because the mugs hang from their hands and the
 * shots are framed on them. It then hands the actors, chairs, cups and camera shots to
 * HaciendaCutsceneScript in a single Film call.
 */
using static Skorvald.Content.Cutscenes.CameraShot;

namespace Skorvald.Content.Cutscenes;

/// <summary>Anselmo and Benedita at the estate: over coffee, and afterwards.</summary>
internal static class OldCouple
{
    public static readonly Template Scene = new("HaciendaCutscene", Stage);

    public static readonly Template AtHome = new(
        "HaciendaNPCs",
        root =>
        {
            // He is seated, so his dialogue height is lowered to 1.3; Benedita stands and keeps
            // the default.
            Cast.Anselmo.Place(root, Roles.OnChair, House.At(EstateHouse.HisChair)).Says("anselmo", height: 1.3f);
            Cast.Benedita.Place(root, Roles.Anxious, House.At(-1.9, 0, -1.2), 50).Says("benedita");
        }
    );

    /// <summary>The foot of a mug whose handle is in the fist.</summary>
    private static readonly Vector3 MugInFist = new(-0.012f, -0.025f, 0.062f);

    private static readonly Model Mug = new(Homeware.Mug);

    /// <summary>
    /// Kept apart from the mug so that each can be added on its own. The surface stops 0.012 below
    /// the rim.
    /// </summary>
    private static readonly Model Coffee = new(m =>
        m[Materials.Glossy, 0x24140A].Cylinder((0, 0.05, 0), (0, Homeware.MugHeight - 0.012, 0), 0.035f)
    );

    private static readonly Template GuestsMug = new(
        "TazaCafe",
        root =>
        {
            var mug = Mug.AddTo(
                HandGrip.Seat(root, HaciendaCutsceneScript.CupInHand, HandGrip.Rotation).AddChild("Taza", MugInFist)
            );
            // The coffee hangs under the root, outside the branch that holds the mug, so it has to
            // be given the mug's pose explicitly. This must come after the mug has been seated, or
            // the two would not line up.
            Coffee.AddTo(root.AddChild("cafe")).SetPose(mug.Position, mug.Rotation);
        }
    );

    private static InteriorPlan House => EstateHouse.Plan;

    /// <summary>
    /// Mug and coffee both end up beneath the drinker's Cup grip, so they move with the hand and
    /// need no pose of their own, unlike the guest's cup.
    /// </summary>
    private static SceneObject Serve(Actor drinker) =>
        Coffee.AddTo(Mug.AddTo(drinker.Grip("Cup").AddChild("Taza", MugInFist)));

    private static void Stage(SceneObject root)
    {
        var tais = Subject.Tais;
        // The two begin side by side, 0.85 apart in x, and not in their chairs, which the script
        // receives only as marks.
        var anselmo = Cast.Anselmo.Place(root, Roles.AnselmoAtHome, House.At(-0.2, 0, 1.35), 6);
        var benedita = Cast.Benedita.Place(root, Roles.BeneditaAtHome, House.At(-1.05, 0, 1.25), 28);
        var couple = Subject.Between(anselmo, benedita);
        // Each helper returns a complete shot, and "with" copies it, replacing just the values
        // named; a shot without it keeps the helper's framing. TazaCafe_Prefab is a template,
        // unlike the two cups already in the couple's hands, so Stage itself puts no mug in the
        // scene for the guest.
        root.Film(
            new HaciendaCutsceneScript
            {
                Idoso1 = anselmo,
                Idoso2 = benedita,
                Silla1 = root.Mark("Silla1", House.At(EstateHouse.HisChair)),
                Silla2 = root.Mark("Silla2", House.At(EstateHouse.HerChair)),
                TazaCafeIdo1 = Serve(anselmo),
                TazaCafeIdo2 = Serve(benedita),
                TazaCafe_Prefab = GuestsMug,
                SonidoCafe = SceneSounds.CoffeePoured,
            },
            (
                "Hacienda1",
                Over(tais, couple, shoulder: 0.75f, behind: 0.95f) with
                {
                    Lens = Normal + 6,
                    Push = 0.08f,
                    Seconds = 4,
                }
            ),
            (
                "Hacienda2",
                Over(couple, tais, shoulder: -0.02f, behind: 1.35f) with
                {
                    Lens = Normal - 4,
                    Rise = 0.1f,
                    Across = 0,
                }
            ),
            ("Hacienda3", Over(tais, anselmo, shoulder: 0.5f) with { Lens = Long + 2 }),
            ("Hacienda4", Both(tais, benedita, distance: 2.7f, side: 28) with { Lens = Normal + 4 }),
            (
                "Hacienda5",
                From(House.At(0.5, 1.6, 2.9), House.At(-0.1, 1.05, 0), Normal) with
                {
                    Push = 0.15f,
                    Seconds = 18,
                    Up = 0.1f,
                }
            ),
            ("Hacienda6", Of(benedita, side: -14, distance: 1.25f, Long + 4)),
            ("Hacienda7", Of(tais, side: 24, distance: 1.45f, Long + 6) with { Push = 0.2f, Seconds = 16 }),
            (
                "Hacienda8",
                Over(tais, couple, shoulder: 0.62f, behind: 0.7f) with
                {
                    Lens = Normal - 4,
                    Across = 0.15f,
                    Seconds = 24,
                }
            ),
            ("Hacienda9", Over(anselmo, tais, shoulder: -0.5f, behind: 0.95f)),
            ("Hacienda10", Both(tais, couple, distance: 2.3f, side: 22) with { Orbit = -8, Seconds = 15 }),
            ("Hacienda11", Of(tais, side: 30, distance: 1.2f, Long + 6) with { Push = -0.3f, Seconds = 10 })
        );
    }
}
