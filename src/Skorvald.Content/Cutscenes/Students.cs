/*
 * Places Caio, Bruno and Inês in the airport terminal, for the cutscene in which Tais meets them
 * and for the wait afterwards. The cutscene is laid out around Meeting, the point
 * AeropuertoCutscene gives for her walk, so changing that point moves the group and the opening
 * camera together. While waiting, only Caio keeps his mark; the other two take places from the
 * terminal's plan.
 */
using static Skorvald.Content.Cutscenes.CameraShot;

namespace Skorvald.Content.Cutscenes;

/// <summary>Caio, Bruno and Inês in the terminal: when she finds them, and while they wait for her to clear the way.</summary>
internal static class Students
{
    public static readonly Template Scene = new("AeropuertoCutscene", Stage);

    public static readonly Template Waiting = new(
        "AeropuertoNPCs",
        root =>
        {
            Cast.Caio.Place(root, Roles.HandsOnHips, CaiosMark).Says("caio");
            Cast.Bruno.Place(root, Roles.ArmsFolded, Terminal.Plan.At(1.5, 0, 3.2), 215).Says("bruno");
            Cast.Ines.Place(root, Roles.OnChair, Terminal.Plan.At(-2.2, 0, 3.3), 140).Says("ines", height: 1.3f);
        }
    );

    private static Spot Meeting => new(AeropuertoCutscene.TaisWalkPos);

    /// <summary>
    /// Shared by both templates, so Caio stands on the same spot in each.
    /// </summary>
    private static Spot CaiosMark => Meeting.Facing(-0.8f, 1.65f);

    private static void Stage(SceneObject root)
    {
        var tais = Subject.Tais;
        // The three form a shallow arc around the meeting point, about 1.8, 2.05 and 2.1 away from
        // it. They are placed before filming because the shots are framed on them.
        var caio = Cast.Caio.Place(root, Roles.CaioAtTheAirport, CaiosMark);
        var ines = Cast.Ines.Place(root, Roles.InesAtTheAirport, Meeting.Facing(0.1f, 2.05f));
        var bruno = Cast.Bruno.Place(root, Roles.BrunoAtTheAirport, Meeting.Facing(1, 1.85f));
        // The first camera stands at z -7.1, on the far side of the meeting point from the
        // students, and so looks across it towards Inês.
        root.Film(
            new AeropuertoCutscene
            {
                Uni1 = caio,
                Uni2 = bruno,
                Uni3 = ines,
            },
            (
                "Aeropuerto1",
                From(Meeting.Offset(1, 1.75f, -7.1f), ines, Normal) with
                {
                    Push = 0.2f,
                    Seconds = 10,
                    Up = 0.1f,
                }
            ),
            ("Aeropuerto2", Of(tais, side: -14, distance: 1.5f)),
            (
                "Aeropuerto3",
                Over(tais, Subject.Between(caio, ines), shoulder: -1.05f, behind: 1) with
                {
                    Lens = Normal,
                    Across = -0.3f,
                }
            ),
            ("Aeropuerto4", Over(caio, tais, shoulder: 0.5f, behind: 0.9f) with { Lens = Long + 2 }),
            ("Aeropuerto5", Both(ines, bruno, distance: 2, side: -14) with { Lens = Normal - 4 }),
            ("Aeropuerto6", Of(caio, side: 22, distance: 1.5f, Long + 4)),
            ("Aeropuerto7", Of(tais, side: -62, distance: 1.6f) with { Push = -0.9f, Crane = 0.4f, Seconds = 11 })
        );
    }
}
