/*
 * Gathers what an arcade match needs into one ArcadeScript. The static fields turn each arena into
 * an ArcadeMap once, and Driver hands those maps over with the match canvas, the music and the
 * settings for the offer to continue. Each call makes a new script, but the maps, sounds and
 * templates in it are shared between them.
 */
namespace Skorvald.Content.Arcade;

/// <summary>The arcade driver with everything that it plays, shows and charges.</summary>
public static class ArcadeMode
{
    private static readonly Colour RevivalLight = Colour.Hex(0xFFE9B0);

    /// <summary>
    /// Spread into a list so that ToMap runs once for each arena. A bare Select would run it again
    /// at every enumeration.
    /// </summary>
    internal static readonly IReadOnlyList<ArcadeMap> Maps = [.. Arenas.All.Select(arena => arena.ToMap())];

    /// <summary>
    /// The embers rise because the emitter is turned upwards and gravity is negative. A burst of 60
    /// and then 70 a second for 1.2 seconds make about 144, the last gone within 2.8 seconds.
    /// </summary>
    private static readonly Template Revival = new(
        "Revivir",
        root =>
            root.AddChild("Embers", new(0, 1.6f, 0), Rotations.Euler(-90, 0, 0))
                .Emit(
                    new ParticleStyle
                    {
                        Material = new Material { Blending = Blending.Additive, Unlit = true },
                        Burst = 60,
                        Rate = 70,
                        Duration = 1.2f,
                        Life = (0.8f, 1.6f),
                        Speed = (0.3f, 1.4f),
                        Size = (0.015f, 0.05f),
                        Spread = 35,
                        Volume = new(3),
                        Gravity = -0.8f,
                        Turbulence = 2,
                        FadeIn = 0.15f,
                        StartColour = RevivalLight,
                        EndColour = Theme.Amber with { A = 0 },
                    }
                )
    );

    public static ArcadeScript Driver() =>
        new()
        {
            Mapas = Maps,
            ArcadeCanvas_Prefab = ArcadeScreens.Match,
            coloresTexto =
            [
                Theme.Amber,
                Colour.Hex(0xF0694A),
                Colour.Hex(0xA9D168),
                Colour.Hex(0x6CC9CF),
                Colour.Hex(0xEBD96B),
            ],
            MusicasArcade = ArcadeMusic.Match,
            MusicaFinalArcade = ArcadeMusic.Results,
            volumenMusicaArcade = 0.4f,
            CostoPuntosContinuar = 1000,
            ContinuarOpenSonido = ArcadeMusic.Offer,
            RevivirSonido = ArcadeMusic.Revival,
            RevivirParticulasPrefab = Revival,
            ContinuarColor = RevivalLight,
        };
}
