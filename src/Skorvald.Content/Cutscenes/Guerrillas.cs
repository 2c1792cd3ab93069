/*
 * Sets up the guerrilla camp: three scenes under one GuerrillaCutscene, and the people who stand
 * there afterwards. Capture, Briefing and Reunion each fill a child object of their own and return
 * the scene component, which the parent holds as first, second and third. A trigger at the camp's
 * fences starts the first. Garrison reuses the same marks for Sandra, Livia, Marcos and the aide,
 * so that they stand where the scenes had them.
 */
using static Skorvald.Content.Cutscenes.CameraShot;

namespace Skorvald.Content.Cutscenes;

/// <summary>Camp Libertad: her capture at the gate, the commander's orders, Sandra, and who is about afterwards.</summary>
internal static class Guerrillas
{
    public static readonly Template Scenes = new(
        "CutsceneGuerrilla",
        root =>
        {
            // The three scenes are built while this object is being filled in, so they exist
            // before the parent is added to the root.
            var scenes = root.Add(
                new GuerrillaCutscene
                {
                    Primera = Capture(root.AddChild("Captura")),
                    Segunda = Briefing(root.AddChild("Comandante")),
                    Tercera = Reunion(root.AddChild("Reencuentro")),
                }
            );
            // Needs the finished component, since it is that object's own method which the trigger
            // calls.
            CampFences.AddTrigger(root, scenes.ComenzarPrimeraCutscene);
        }
    );

    public static readonly Template InCamp = new("GuerrillaNPCs", Garrison);

    /// <summary>Where she stops inside the gate.</summary>
    private static readonly Spot Halt = new(Atlas.Guerrilla.Entry.Offset(0, 0, 3));

    /// <summary>Where she stands before Sandra.</summary>
    private static readonly Spot Meeting = new(ReunionScene.TaisSandraPos, 297);

    /// <summary>
    /// Shared by Reunion and Garrison: change it here, and she moves both in the scene and
    /// afterwards. It is measured from where the player stands in the reunion, 1.3 ahead of her.
    /// </summary>
    private static Spot SandrasMark => Meeting.Facing(0, 1.3f);

    /// <summary>
    /// One step to the other side of Sandra's line and slightly farther off, so that both can be
    /// framed together.
    /// </summary>
    private static Spot LiviasMark => Meeting.Facing(-1, 1.5f);

    /// <summary>
    /// Beside the commander's chair and measured from it, so the aide goes along if the table is
    /// moved. Used in the briefing and in the garrison.
    /// </summary>
    private static Spot AidesMark => new(Headquarters.CommandersChair.Offset(1.35f, 0, -0.7f), 160);

    /// <summary>
    /// Places someone and puts an assault rifle in their hands. The actor is returned so that
    /// Garrison can go on to give them a line.
    /// </summary>
    private static Actor Armed(SceneObject set, Person person, StateMachine role, Spot mark)
    {
        var fighter = person.Place(set, role, mark);
        fighter.Arm(Firearms.AssaultRifle);
        return fighter;
    }

    /// <summary>
    /// Wraps round when the number runs past the list: with three fighters, number 3 would be the
    /// first again. The list must not be empty, and the number must not be negative.
    /// </summary>
    private static Person Fighter(int number) => Cast.Fighters[number % Cast.Fighters.Count];

    private static CaptureScene Capture(SceneObject set)
    {
        // Offsets to the right and ahead of where she halts: three in front or beside her and two
        // behind, which closes the circle. The first is the leader on whom the shots below are
        // framed, so the order matters.
        Spot[] ring =
        [
            Halt.Facing(0.5f, 3.1f),
            Halt.Facing(-2.3f, 2.6f),
            Halt.Facing(3.3f, 1),
            Halt.Facing(-2.9f, -1.7f),
            Halt.Facing(1.7f, -3),
        ];
        // The place in the ring also picks the person, so the leader is Fighter(0), who is on
        // guard at the headquarters later.
        Actor[] fighters = [.. ring.Select((mark, number) => Armed(set, Fighter(number), Roles.Ambusher, mark))];
        // They start hidden; the scene receives the whole array and can show them from there.
        Array.ForEach(fighters, fighter => fighter.Show(false));

        var (tais, leader) = (Subject.Tais, fighters[0]);
        // A point 3 above the camp's threshold. The scene's look-at mark and the second shot share
        // it, so her gaze and the camera agree.
        var sawmill = Atlas.Doors[Interior.GuerrillaCamp].Threshold.Offset(0, 3, 0);
        return set.Film(
            new CaptureScene
            {
                PrimPlayerPos = set.Mark("PrimPlayerPos", Halt),
                BaseLookAt = set.Mark("BaseLookAt", sawmill),
                PrimGuerrilleros = fighters,
                SonidoAcecho = SceneSounds.Encircled,
                SonidoArmas = SceneSounds.RiflesRaised,
            },
            ("Guerrilla1", From(Halt.Offset(1.6f, 0.7f, 3.6f), tais, Normal + 6) with { Up = -0.05f }),
            (
                "Guerrilla2",
                From(Halt.Offset(1.1f, 1.5f, -3.4f), sawmill) with
                {
                    Crane = 3.5f,
                    Push = 0.02f,
                    Seconds = 12,
                    Up = 0.3f,
                    Key = 0,
                }
            ),
            ("Guerrilla3", Of(tais, side: 35, distance: 1.9f) with { Orbit = -50, Seconds = 7, Across = 0 }),
            (
                "Guerrilla4",
                Over(tais, leader, shoulder: 0.7f, behind: 1.3f) with
                {
                    Lens = Normal,
                    Rise = -0.25f,
                    Push = 0.1f,
                    Seconds = 1.5f,
                }
            ),
            (
                "Guerrilla5",
                Over(leader, tais, shoulder: -0.9f, behind: 1.9f) with
                {
                    Lens = Normal + 8,
                    Rise = 0.5f,
                    Orbit = 10,
                    Seconds = 7,
                }
            ),
            (
                "Guerrilla6",
                Of(leader, side: -20, distance: 1.9f, Long + 6) with
                {
                    Rise = -0.12f,
                    Push = 0.15f,
                    Seconds = 5,
                }
            )
        );
    }

    /// <summary>
    /// The commander's orders at his table. The aide is handed on as a bare figure, while Marcos
    /// goes as an actor.
    /// </summary>
    private static CommanderScene Briefing(SceneObject set)
    {
        var tais = Subject.Tais;
        var marcos = Cast.Marcos.Place(set, Roles.MarcosAtHisTable, Headquarters.CommandersChair);
        var aide = Armed(set, Cast.Aide, Roles.OnGuard, AidesMark);
        // Both are switched off once placed and armed, so the headquarters is empty of them until
        // the scene turns them on.
        marcos.Figure.Active = aide.Figure.Active = false;
        return set.Film(
            new CommanderScene
            {
                Comandante = marcos,
                AsistenteComandante = aide.Figure,
                SonidoPuerta = IndoorSounds.WoodenDoor,
            },
            (
                "Guerrilla10",
                From(Headquarters.Stool.Offset(-2.5f, 1.75f, -5.2f), marcos, Normal) with
                {
                    Push = 0.3f,
                    Seconds = 10,
                    Across = -0.05f,
                }
            ),
            ("Guerrilla11", Over(marcos, tais, shoulder: 0.5f)),
            ("Guerrilla12", Over(tais, marcos, shoulder: -0.5f) with { Lens = Long + 2, Seconds = 24 }),
            ("Guerrilla13", Of(tais, side: -26, distance: 1.35f, Long + 4)),
            (
                "Guerrilla14",
                Both(marcos, tais, distance: 3.3f, side: -8) with
                {
                    Orbit = 38,
                    Push = 0.22f,
                    Seconds = 66,
                    Rise = 0.1f,
                }
            ),
            ("Guerrilla15", Of(marcos, side: 24, distance: 2.1f) with { Rise = -0.2f, Up = 0.1f }),
            (
                "Guerrilla16",
                Of(marcos, side: 12, distance: 1.3f, Long) with
                {
                    Rise = -0.1f,
                    Push = 0.22f,
                    Seconds = 10,
                }
            ),
            ("Guerrilla17", Of(tais, side: -38, distance: 1.7f) with { Rise = 0.3f })
        );
    }

    /// <summary>
    /// Sandra and Livia before the player. Both are placed on the marks that Garrison uses, and
    /// start switched off.
    /// </summary>
    private static ReunionScene Reunion(SceneObject set)
    {
        var tais = Subject.Tais;
        var sandra = Cast.Sandra.Place(set, Roles.SandraReunited, SandrasMark);
        var livia = Cast.Livia.Place(set, Roles.LiviaPleading, LiviasMark);
        sandra.Figure.Active = livia.Figure.Active = false;
        // The point between their eyes, worked out afresh whenever a shot asks for it. It faces as
        // Sandra does because she comes first; swapping the two would turn the over-the-shoulder
        // shot to Livia's direction.
        var hostages = Subject.Between(sandra, livia);
        return set.Film(
            new ReunionScene
            {
                Sandra = sandra,
                Universitaria = livia,
                SonidoPuerta = IndoorSounds.WoodenDoor,
            },
            ("Guerrilla20", From(Meeting.Offset(-1.8f, 1.5f, -4), sandra, Normal) with { Push = 0.25f, Seconds = 4 }),
            ("Guerrilla21", Over(tais, sandra, shoulder: -0.6f, behind: 0.95f)),
            ("Guerrilla22", Over(hostages, tais, shoulder: 0, behind: 1.4f) with { Lens = Long + 6, Across = 0 }),
            ("Guerrilla23", Of(livia, side: 14, distance: 1.45f, Long + 4)),
            ("Guerrilla24", Over(tais, hostages, shoulder: -0.7f, behind: 0.8f) with { Lens = Normal, Across = -0.12f })
        );
    }

    /// <summary>
    /// Everyone here gets a collider and a line through Says. Lines can be shared: the aide and the
    /// guard at the door both say "fighter1", and the guards at the two gates both say "fighter3".
    /// </summary>
    private static void Garrison(SceneObject root)
    {
        var door = Atlas.Doors[Interior.GuerrillaCamp].Threshold;
        Cast.Sandra.Place(root, Roles.HandsOnHips, SandrasMark).Says("sandra");
        Cast.Livia.Place(root, Roles.Anxious, LiviasMark).Says("livia");
        // He sits, so his collider is 1.3 high instead of 1.75, with its centre at 0.65.
        Cast.Marcos.Place(root, Roles.MarcosAtHisTable, Headquarters.CommandersChair).Says("marcos", height: 1.3f);
        Armed(root, Cast.Aide, Roles.OnGuard, AidesMark).Says("fighter1");
        // Guards 0 to 3 go through Fighter, so a shorter list would put the same person at two
        // posts.
        Armed(root, Fighter(0), Roles.OnGuard, new(Headquarters.Plan.At(7.6, 0, 12.6), 235)).Says("fighter2");
        // Stands to one side of the threshold, clear of the way through, and faces as the door
        // does.
        Armed(root, Fighter(1), Roles.OnGuard, new(door.Offset(-1.7f, 0, 1.2f), door.Yaw)).Says("fighter1");
        Armed(root, Fighter(2), Roles.OnGuard, new(Atlas.Guerrilla.NorthGate.Offset(3.6f, 0, -1.5f), 230))
            .Says("fighter3");
        Armed(root, Fighter(3), Roles.OnGuard, new(Atlas.Guerrilla.SouthGate.Offset(3.6f, 0, -1.5f), 60))
            .Says("fighter3");
    }
}
