/*
 * Looks at the player's body from outside, using figures made from Outfits rather than the player
 * in the scene. LineUp leaves its row in view, while Face and Stride set the size of the display
 * and take several pictures.
 */
using Skorvald.Content.People;

namespace Skorvald.Playtest;

/// <summary>Tais from outside: her outfits, her face and her gaits.</summary>
internal sealed class PlayerBodyShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("player/outfits", LineUp),
            new("player/face", Face),
            new("player/walk", studio => Stride(studio, speed: 1.5f)),
            new("player/run", studio => Stride(studio, speed: 6)),
        ];

    private static void LineUp(Studio studio)
    {
        studio.Backdrop();
        foreach (var (id, outfit) in Outfits.All.Index())
            outfit.Create(new Vector3(1.5f - 0.6f * id, 0, 0), Rotations.Yaw(15));
        studio.Run(0.1f);
        studio.Look(new(0, 1.2f, 4.6f), new(0, 0.92f, 0), 26);
    }

    private static void Face(Studio studio)
    {
        studio.Backdrop();
        Outfits.All[0].Create();
        studio.Run(0.1f);
        (Display.Width, Display.Height) = (1100, 1200);
        var face = new Vector3(0, 1.57f, 0.02f);
        foreach (var yaw in (float[])[0, 38, 90, -140])
        {
            // The eye circles the face at a distance of 1; -140 looks from behind.
            studio.Look(face + Rotations.Yaw(yaw).Turn(Vector3.UnitZ), face, 21);
            studio.Snap();
        }
    }

    private static void Stride(Studio studio, float speed)
    {
        const int Frames = 9;
        studio.Backdrop();
        var body = Outfits.All[0].Create();
        body.Require<AnimationController>().Set("Walk", true);
        (Display.Width, Display.Height) = (800, 800);
        // A second of walking comes first, so the pictures start from a gait already under way.
        Advance(1);
        for (var frame = 0; frame < Frames; frame++)
        {
            studio.Look(body.Position + new Vector3(4, 1.1f, 1), body.Position + Vector3.UnitY * 0.9f, 28);
            studio.Snap();
            // Length over speed is the time of one stride; a ninth of it between pictures spreads
            // the nine over a full stride.
            Advance(Gait.StrideLength(speed) / speed / Frames);
        }

        void Advance(float seconds)
        {
            // The body is moved by hand before each step, by a sixtieth of the speed: 0.1 a step
            // at speed 6.
            for (var end = Clock.Time + seconds; Clock.Time < end; studio.Step())
                body.Position += Vector3.UnitZ * (speed / 60);
        }
    }
}
