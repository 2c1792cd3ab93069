/*
 * Stages scenes in the colony as named shots, each holding a delegate that receives a Studio when
 * the shot is played. A delegate first stages the story, usually with StageColony and a callback
 * that sets progress flags, and then runs the game for a set time or until a condition holds. Room
 * views come from one table, while puzzles, screens and cutscenes have their own methods. Staging
 * has to come first, because the later steps work on the player and on the pieces reached through
 * the staged story or scene.
 */
using static Skorvald.Content.Interiors.ColonyRooms;

namespace Skorvald.Playtest;

/// <summary>The colony's rooms by flashlight, its puzzles and their screens, the shoot-out and the credits.</summary>
internal sealed class ColonyShots : IShotSet
{
    /// <summary>Where she stands in each room, and the way she looks.</summary>
    // csharpier-ignore
    private static readonly (Chamber Room, float X, float Z, float Yaw)[] Views =
    [
        (Reception, 6, 1.4f, 0), (Administration, 9.2f, 3.6f, 295), (Storage, 10.2f, 6, 290), (Hall, 1.85f, 0.6f, 0),
        (Washroom, 2, 5.6f, 140), (Biology, 13.4f, 6.6f, 300), (LiftLobby, 1.6f, 0.8f, 0), (Walkway, 1, 1.5f, 90),
        (LabCorridor, 1.5f, 0.8f, 0), (Dormitory, 1, 1.5f, 90), (RoomA1, 1.5f, 4.8f, 165), (RoomA2, 2.6f, 4.7f, 200),
        (RoomA3, 1.8f, 4.9f, 185), (RoomB1, 1.5f, 4.8f, 170), (RoomB2, 2.6f, 4.7f, 200), (WorksCorridor, 1.5f, 0.6f, 0),
        (Infirmary, 7, 0.9f, 335), (Cafeteria, 5, 0.7f, 0), (Engineering, 2, 1, 40), (Vault1, 1.7f, 0.9f, 0),
        (Vault2, 1.7f, 0.9f, 0), (Landing, 3, 0.8f, 0), (Gallery, 2.4f, 9.6f, 205), (Nursery, 0.9f, 8.6f, 135),
        (Crossing, 1, 1.3f, 90), (ServiceWay, 1.5f, 6, 180), (Office, 3.7f, 5.6f, 150), (Enclosures, 8.7f, 13, 180),
        (RuinedCrossing, 1, 1.3f, 90), (RuinedOffice, 3.7f, 5.6f, 150), (BurstPens, 7.4f, 8, 235),
    ];

    /// <summary>
    /// The name is built from the room alone, so a second view of the same room in the table would
    /// produce a second shot with the same name.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Views.Select(view => new Shot(
                $"interiors/11-colony-{view.Room.Name.ToLowerInvariant()}",
                studio => Visit(studio, view.Room, view.Room.At(view.X, 0, view.Z), view.Yaw)
            )),
            new("interiors/11-colony-puzzles", studio => Puzzles(studio, solved: false)),
            new("interiors/11-colony-puzzles-solved", studio => Puzzles(studio, solved: true)),
            new("interiors/11-colony-glimpse", Glimpse),
            new("screens/note", Note),
            new("screens/keypad", Keypad),
            new("screens/lever", Lever),
            new("screens/credits", Credits),
            new("cutscenes/office", ShootOut),
        ];

    private static void Visit(Studio studio, Chamber room, Vector3 standing, float yaw)
    {
        // Both flags follow the room: one listed in ColonyLayout.Ruined is staged with them true,
        // any other with them false, so ruined and intact rooms can share one table.
        studio.StageColony(story =>
            story.fueHastaSotano = story.DrammelExplotoColoniaEsp = ColonyLayout.Ruined.Contains(room)
        );
        studio.Player.Teletransportar(standing, Rotations.Yaw(yaw));
        studio.Player.UsarLinterna();
        studio.ShowHud(false);
        // Staging may have left a line of dialogue up, so it is cleared after the HUD is hidden
        // and before the run that settles the picture.
        BrenkoPrefs.Dialogo.LimpiarDialogo();
        studio.Run(4);
    }

    /// <summary>
    /// Stages the puzzles either all untouched or all done, then visits them one after another in
    /// the same staged story, taking one picture of each.
    /// </summary>
    private static void Puzzles(Studio studio, bool solved)
    {
        var story = studio.StageColony(story =>
        {
            story.metioDiskettePC = story.arregloFusibleDañado = story.ColocoCombinacionFusibles1 = solved;
            story.insertoTarjetaRoja = story.insertoTarjetaAzul = story.insertoTarjetaVerde = solved;
            story.tumboLibro = story.desbloqueoReloj = story.recuperoLaPalanca = solved;
            // The lever needs a direction rather than a yes or no: 0 while unsolved,
            // PalancaScript.Right once solved.
            story.direccionAlQueGiroPalanca = solved ? PalancaScript.Right : 0;
        });
        studio.Player.UsarLinterna();
        studio.Run(2);
        foreach (
            var piece in (Component[])
                [
                    story.CompuDiskette,
                    story.cajaFusibles,
                    story.receptorTarjetas,
                    story.palanca,
                    story.relojPuzzle,
                    story.caidaLibro,
                ]
        )
        {
            // The yaw passed on is the piece's own plus half a turn, so a piece at yaw 30 gives
            // 210. Position and angle are read from the piece itself, so this keeps working if the
            // layout moves it.
            studio.StandBefore(piece.Self.Position, piece.Self.Angles.Y + 180, distance: 1.4f);
            studio.Run(0.5f);
            studio.Snap();
        }
    }

    private static void Glimpse(Studio studio)
    {
        studio.StageColony();
        studio.Player.UsarLinterna();
        // She is put 18 along the walkway, not 1 as in the room's ordinary view, and the wait
        // before the strip is only 0.3 seconds, so that the frames catch something brief.
        studio.Player.Teletransportar(Walkway.At(18, 0, 1.5), Rotations.Yaw(90));
        studio.Run(0.3f);
        studio.Strip(4, interval: 0.16f);
    }

    private static void Open(Studio studio, Component piece) => new Autopilot(studio).Use(piece.Self);

    private static void Note(Studio studio)
    {
        Open(studio, studio.StageColony().notaPrincipal);
        studio.Run(0.5f);
        studio.Snap();
        studio.Click("Nota");
        studio.Snap();
        studio.Click("FlechasIzquierda");
        studio.Snap();
    }

    private static void Keypad(Studio studio)
    {
        // The diskette flag is set before the computer is used, so the shot starts past that step.
        // One digit then goes in by key and the other by clicking its button, which covers both
        // ways of typing.
        Open(studio, studio.StageColony(story => story.metioDiskettePC = true).CompuDiskette);
        studio.Press(Key.Digit4);
        studio.Click("Numero7");
        studio.Run(0.3f);
    }

    private static void Lever(Studio studio)
    {
        Open(studio, studio.StageColony(story => story.leyoNotaPrincipal = story.recuperoLaPalanca = true).palanca);
        studio.Click("Derecha");
        studio.Run(0.6f);
    }

    private static void Credits(Studio studio)
    {
        var finale = studio.StageFinale();
        // Gives the finale up to 120 seconds to end. The waits after it add up, so the pictures
        // fall 3, 18, 26, 38, 49 and 56 seconds after the end.
        studio.RunUntil(() => finale.terminoCutscene, within: 120);
        foreach (var seconds in (float[])[3, 15, 8, 12, 11, 7])
        {
            studio.Run(seconds);
            studio.Snap();
        }
    }

    private static void ShootOut(Studio studio)
    {
        var scene = studio.StageShootOut();
        SnapAfter(3);
        SnapAfter(24);
        // From here timing hangs on the scene's own state, not on a fixed delay, because the next
        // picture comes only 0.02 seconds after the shooting begins.
        studio.RunUntil(() => scene.drammelComenzoDisparar, within: 60);
        SnapAfter(0.02f);
        // The hit is delivered by calling the detector directly, so the outcome does not depend on
        // aiming.
        scene.Drammel.Figure.GetInChildren<DetectorDisparo>()!.Disparado();
        SnapAfter(0.4f);
        foreach (var (shot, seconds) in new[] { ("Final1", 4.4f), ("Final2", 0.7f), ("Final3", 0.5f) })
        {
            // The names must stand in the order in which the scene plays them, since each wait
            // begins only after the previous picture has been taken.
            studio.RunUntil(() => scene.director.CurrentShot == shot);
            SnapAfter(seconds);
        }
        SnapAfter(9);
        SnapAfter(6);

        void SnapAfter(float seconds)
        {
            studio.Run(seconds);
            studio.Snap();
        }
    }
}
