/*
 * Photographs the briefing film and the helicopter flight at chosen moments. Film jumps straight
 * to each time, whereas Flight plays the cutscene through and stops along the way, so its times
 * must rise.
 */
using Skorvald.Content.Cutscenes;
using Skorvald.Content.Screens;

namespace Skorvald.Playtest;

/// <summary>The briefing film and the flight.</summary>
internal sealed class OpeningShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("cutscenes/film-1", studio => Film(studio, 13, 19.5f, 31, 42, 50, 63)),
            new("cutscenes/film-2", studio => Film(studio, 79, 96, 104, 119, 128, 139, 146, 149, 151)),
            new("cutscenes/flight", Flight),
        ];

    private static void Film(Studio studio, params float[] times)
    {
        var video = BriefingFilm.Template.Create(Scene.Find(GameInterface.PersistentCanvas)).Require<Video>();
        foreach (var time in times)
        {
            video.Show(time);
            // One step lets the frame chosen by Show reach the screen before the picture.
            studio.Step();
            studio.Snap();
        }
    }

    private static void Flight(Studio studio)
    {
        OpeningFlight.Template.Create().Require<HelicopterCutscene>().IniciarCutscene();
        BrenkoPrefs.mapa.InstanciarMapa();
        var start = Clock.Time;
        (float Time, float? Yaw)[] glances =
        [
            (6, null),
            (14, null),
            (27, -5),
            (38, -65),
            (52, -12),
            (65.5f, -50),
            (75.9f, -50),
            (78, -20),
            (83, -50),
        ];
        foreach (var (time, yaw) in glances)
        {
            // Times count from the start of the flight but Run takes a duration, so the gap is
            // worked out afresh and overshoot does not add up: 6 seconds, then about 8 to reach
            // 14.
            studio.Run((float)(start + time - Clock.Time));
            // A null yaw leaves the view as the cutscene has it.
            if (yaw is { } turn)
                studio.Player.MainCam.Self.LocalAngles = new(5, turn, 0);
            studio.Snap();
        }
    }
}
