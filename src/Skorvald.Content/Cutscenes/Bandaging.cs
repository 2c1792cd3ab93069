/*
 * Builds two templates around one patient on one cot: Scene adds a script and five named shots,
 * Resting only poses him there and calls Says. Both place him through OnCot, so a moved cot takes
 * him along. Four of the cameras stand at fixed points of the plan and do not read Refuge.Cot, so
 * they would stay behind.
 */
using static Skorvald.Content.Cutscenes.CameraShot;

namespace Skorvald.Content.Cutscenes;

/// <summary>Artur on his cot in the refuge: while she dresses his wound, and afterwards.</summary>
internal static class Bandaging
{
    public static readonly Template Scene = new("ArturCutscene", Stage);

    public static readonly Template Resting = new(
        "ArturRefugiado",
        root => OnCot(root, Roles.InBed).Says("artur", height: 0.9f)
    );

    private static InteriorPlan Set => Refuge.Plan;

    /// <summary>
    /// Lifts him 0.37 above the cot's point for both roles, so a new offset has to suit both poses.
    /// </summary>
    private static Actor OnCot(SceneObject root, StateMachine role) =>
        Cast.ArturBandaged.Place(root, role, Set.Origin + Refuge.Cot + new Vector3(0, 0.37f, 0.05f), yaw: 0);

    private static void Stage(SceneObject root)
    {
        // Artur is placed first because the script and the second shot need him; Tais is only
        // named as a Subject, not placed.
        var (artur, tais) = (OnCot(root, Roles.ArturBandaged), Subject.Tais);
        root.Film(
            new ArturCutsceneScript { Artur = artur },
            (
                "ArturCutCam1",
                From(Set.At(-0.5, 1.25, 3.2), tais, Normal) with
                {
                    Push = 0.18f,
                    Seconds = 9,
                    Across = -0.1f,
                }
            ),
            ("ArturCutCam2", Of(artur, side: -6, distance: 1.15f, Long + 6) with { Rise = 0.3f, Push = 0.15f }),
            (
                "ArturCutCam3",
                From(Set.At(-1.75, 1.05, 1.55), tais, Normal) with
                {
                    Across = -0.3f,
                    Up = 0.45f,
                    Seconds = 20,
                }
            ),
            ("ArturCutCam4", From(Set.At(1.3, 2.05, 3.7), tais) with { Across = 0.3f, Up = 0, Orbit = -9, Key = 0.6f }),
            (
                "ArturCutCam5",
                From(Set.At(-1.75, 0.9, -1.75), tais, Wide - 4) with
                {
                    Across = 0.2f,
                    Up = 0.62f,
                    Seconds = 16,
                }
            )
        );
    }
}
