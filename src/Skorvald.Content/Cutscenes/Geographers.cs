/*
 * Sets up Josias and Dalva at the gold mine in two templates: Scene for the filmed meeting and
 * AtHome for the pair standing about with lines to say. Both go through Place, which measures from
 * GoldMine.Way, so moving that spot moves people and cameras alike. Stage arms Josias and hands
 * both actors to GarimpeiroCutscene, with shots that the script calls by name.
 */
using static Skorvald.Content.Cutscenes.CameraShot;

namespace Skorvald.Content.Cutscenes;

/// <summary>Josias and Dalva in their mine: when she walks in on them, and afterwards.</summary>
internal static class Geographers
{
    public static readonly Template Scene = new("GarimpoCutscene", Stage);

    public static readonly Template AtHome = new(
        "NPCsGarimpo",
        root =>
        {
            // Yaws are added to that of the way in, so 180 would face straight back along it;
            // these two stand turned somewhat aside.
            Place(root, Cast.Josias, Roles.OnGuard, -2.3f, 3.6f, 140).Says("josias").Arm(Firearms.HuntingRifle);
            Place(root, Cast.Dalva, Roles.ArmsFolded, 2.7f, 4.6f, 235).Says("dalva");
        }
    );

    private static Spot Way => GoldMine.Way;

    private static Actor Place(
        SceneObject root,
        Person person,
        StateMachine role,
        float right,
        float ahead,
        float yaw
    ) => person.Place(root, role, Way.Offset(right, 0, ahead), Way.Yaw + yaw);

    private static void Stage(SceneObject root)
    {
        // Looks up the player each time a shot asks where she is, so it can be used here before
        // she has reached her place.
        var tais = Subject.Tais;
        var josias = Place(root, Cast.Josias, Roles.JosiasAtTheMine, 0, 2.9f, 180);
        var dalva = Place(root, Cast.Dalva, Roles.DalvaAtTheMine, 1.1f, 3.05f, 200);
        // A fixed point at head height between the two: their places are 0 and 1.1 to the right,
        // so half way is 0.55. It doesn't follow them if they move.
        var couple = Way.Offset(0.55f, 1.5f, 3);
        josias.Arm(Firearms.HuntingRifle);

        // The script asks for these shots by name, so a renamed or missing one has to be changed
        // there too.
        root.Film(
            new GarimpeiroCutscene
            {
                Garimpeiro = josias,
                Garimpeira = dalva,
                SonidoRifle = StorySounds.RifleCocked,
            },
            (
                "Garim1",
                Of(josias, side: 14, distance: 1.75f) with
                {
                    Rise = -0.15f,
                    Push = -0.2f,
                    Seconds = 6,
                    Across = 0,
                }
            ),
            ("Garim2", Over(josias, tais, shoulder: 0.62f, behind: 1.3f) with { Lens = Long - 2 }),
            ("Garim3", Of(josias, side: 16, distance: 2.1f) with { Across = -0.25f }),
            ("Garim4", Of(dalva, side: 0, distance: 1.4f, Long) with { Push = 0.15f, Seconds = 2 }),
            (
                "Garim5",
                Over(tais, couple, shoulder: 0.62f, behind: 0.95f) with
                {
                    Lens = Normal - 2,
                    Across = 0.12f,
                    Seconds = 30,
                    Push = 0.03f,
                }
            ),
            ("Garim6", Over(tais, josias, shoulder: -0.42f, behind: 1.3f) with { Lens = Long - 2, Across = -0.2f }),
            ("Garim7", Of(tais, side: -24, distance: 1.5f, Long + 6))
        );
    }
}
