/*
 * Lists the arcade's pictures as named shots, each with a delegate that sets up the scene when the
 * studio is handed to it. An arena's index serves as its number in the file name and as its place
 * in the arcade's own list of maps, so both lists must keep the same order.
 */
namespace Skorvald.Playtest;

/// <summary>Every arcade map, and the arcade's screens.</summary>
internal sealed class ArcadeShots : IShotSet
{
    /// <summary>
    /// An arena called Old Mill at index 3 would be named arcade/03-old-mill.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Arenas.All.Select(
                (arena, map) =>
                    new Shot(
                        $"arcade/{map:00}-{arena.Name.ToLowerInvariant().Replace(' ', '-')}",
                        studio => ShowMap(studio, map)
                    )
            ),
            new(
                "screens/arcade-setup",
                studio =>
                {
                    studio.Backdrop(Skies.Night);
                    studio.ShowHud(false);
                    ArcadeScreens.SetUp.Create();
                    studio.Run(1);
                }
            ),
            new("screens/arcade-match", ShowMatch),
        ];

    /// <summary>The countdown, a wave, the offer of a continue, and the results.</summary>
    private static void ShowMatch(Studio studio)
    {
        BrenkoPrefs.Puntos = 2500;
        var arcade = studio.StageArcade(map: 5, ArcadeScript.Normal);
        studio.Run(1);
        studio.Snap();

        // The pilot gets no order to attack; it is only told to wait until the kills reach 3.
        var pilot = new Autopilot(studio);
        pilot.WaitFor(() => BrenkoPrefs.Kills == 3);
        studio.Snap();

        // The blow equals all the health she has left, to bring on the offer of a continue.
        studio.Player.NuevoDaño(null, studio.Player.Salud);
        studio.Run(5);
        studio.Snap();

        // Nobody answers the offer; the scene runs on until the Back button can be used.
        studio.RunUntil(() => arcade.ArcadeCanvas.Back.IsUsable);
        studio.Snap();
    }

    private static void ShowMap(Studio studio, int map)
    {
        var arena = Arenas.All[map];
        studio.Outdoors(arena.Hub);
        var points = BrenkoPrefs.arcade.Mapas[map].Template.Create();
        studio.Look(arena.Hub + arena.View.Eye, arena.Hub + arena.View.Subject, fieldOfView: 45);
        studio.Step();
        studio.Snap();
        // The map's template must have children named DinoSpawner1 to DinoSpawner3. Each gives a
        // view from 1.6 above it towards the hub, so a map yields four pictures.
        foreach (var i in (int[])[1, 2, 3])
        {
            studio.Look(points.Child($"DinoSpawner{i}").Position + Vector3.UnitY * 1.6f, arena.Hub + Vector3.UnitY * 3);
            studio.Snap();
        }
    }
}
