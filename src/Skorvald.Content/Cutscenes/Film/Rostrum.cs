/*
 * Plays a list of spreads as film of one long table. The constructor lays the spreads side by side
 * under a clipping gate and adds lamp, grain and shutter on top; Show then sets everything from
 * the time it is given. It finds the current spread, blends the views of that one and the one
 * before, and lets Bring place each nearby exhibit. Nothing carries over from one call to the
 * next, so any time can be shown in any order.
 */
namespace Skorvald.Content.Cutscenes;

/// <summary>A camera that travels over a long table under a lamp, and the grain and flicker of the film in it.</summary>
internal sealed class Rostrum
{
    private const float SpreadPitch = 1500;
    private const float PanSeconds = 1.3f;
    private const float FramesPerSecond = 18;

    // An exhibit is drawn too faintly to see for a while before its time, so that its picture is ready.
    private const float Unseen = 0.004f;

    private static readonly Vector2 Frame = Canvas.Reference;

    private readonly IReadOnlyList<Spread> spreads;
    private readonly Area lens;
    private readonly Area table;
    private readonly Area grain;
    private readonly Picture shutter;
    private readonly List<(SceneObject Group, (Exhibit Exhibit, Area Area, Picture Picture)[] Things)> laid = [];

    public Rostrum(SceneObject screen, IReadOnlyList<Spread> spreads)
    {
        this.spreads = spreads;
        var gate = At.Centre(0, 0, Frame.X, Frame.Y);
        gate.Clips = true;
        var picture = screen.Group("Gate", gate);
        // The lens scales about the centre of the picture and the table slides inside it, so the
        // table's position is in unzoomed units and a zoom keeps the point looked at in the
        // middle.
        table = Area.Of(picture.Group("Lens", lens = At.Centre(0, 0, 0, 0)).Group("Table", At.Centre(0, 0, 0, 0)));
        foreach (var (index, spread) in spreads.Index())
        {
            var group = table.Self.Group($"Spread{index}", At.Centre(index * SpreadPitch, 0, 0, 0));
            // Two units wider than the pitch, so that neighbouring tops overlap and no gap shows.
            group.Image("Top", At.Centre(0, 0, SpreadPitch + 2, 1000), FilmStock.TableTop);
            laid.Add((group, [.. spread.Exhibits.Select(exhibit => Lay(group, exhibit))]));
        }
        // These hang from the gate, not the lens, so pans and zooms leave them alone. They come
        // after the table to be drawn over it.
        picture.Image("Lamp", At.Fill(-1), FilmStock.Lamplight);
        grain = picture.Image("Grain", At.Centre(0, 0, 1700, 1100), FilmStock.Grain).Area;
        shutter = picture.Image("Shutter", At.Fill(-1), null, Colour.Black);
    }

    /// <param name="darkness">From 0 to 1, for the fades at either end.</param>
    public void Show(float time, float end, float darkness)
    {
        // Finds the last spread whose pan has begun, which needs at least one spread and a list in
        // order of From. For From = 10 the pan starts at 9.35, is halfway at 10 and ends at 10.65.
        var current = spreads.Count - 1;
        while (current > 0 && spreads[current].From - PanSeconds / 2 > time)
            current--;
        var arrived = Maths.SmoothStep(-PanSeconds / 2, PanSeconds / 2, time - spreads[current].From);
        // The first spread has none before it and blends with itself, so the film opens without a
        // pan.
        var view = Vector3.Lerp(ViewOf(Math.Max(current - 1, 0), time, end), ViewOf(current, time, end), arrived);

        // Grain and flicker hash this whole number, so they jump 18 times a second however fast
        // the game draws.
        var frame = (int)(time * FramesPerSecond);
        (table.Position, lens.Scale) = (-new Vector2(view.X, view.Y), view.Z);
        lens.Position = new Vector2(Noise.Value(time * 3, seed: 1), Noise.Value(time * 4, seed: 2)) * 0.7f;
        grain.Position = new Vector2(Noise.Hash(frame, 1) - 0.5f, Noise.Hash(frame, 2) - 0.5f) * 360;
        shutter.Alpha = MathF.Max(darkness, 0.035f * Noise.Hash(frame, 3));

        for (var i = 0; i < laid.Count; i++)
        {
            // The spread before is still in view during a pan, and the one after gets its pictures
            // ready.
            laid[i].Group.Active = Math.Abs(i - current) <= 1;
            if (laid[i].Group.Active)
                foreach (var (exhibit, area, picture) in laid[i].Things)
                    Bring(exhibit, area, picture, time - exhibit.Time);
        }
    }

    /// <summary>
    /// Images are added from back to front. The edge widens the exhibit on both sides, so the
    /// sprite itself keeps its size.
    /// </summary>
    private static (Exhibit, Area, Picture) Lay(SceneObject group, Exhibit exhibit)
    {
        var size = exhibit.Sprite.Size + new Vector2(2 * exhibit.Edge);
        var thing = group.Group("Exhibit", At.Centre(exhibit.X, exhibit.Y, size.X, size.Y));
        if (exhibit.Arrival == Arrival.Laid)
            thing.Image("Shadow", At.Inset(-14, -10, -22, -26), FilmStock.Shadow);
        if (exhibit.Edge > 0)
            thing.Image("Backcloth", At.Fill(exhibit.Edge), null, Colour.Hex(0x5A564C));
        var face = thing.Image("Face", At.Fill(exhibit.Edge), exhibit.Sprite);
        if (exhibit.Edge > 0)
            thing.Image("Edge", At.Fill(), FilmStock.PrintEdge);
        return (exhibit, Area.Of(thing), face);
    }

    private static void Bring(Exhibit exhibit, Area area, Picture picture, float since)
    {
        // Runs from 1 before arrival to 0 at rest. A laid exhibit at 0.35 seconds has 0.125 left,
        // and so is still 8.75 across and 16.25 along from its place.
        var away = exhibit.Arrival switch
        {
            Arrival.Laid => MathF.Pow(1 - Maths.Clamp01(since / 0.7f), 3),
            Arrival.Stamped => 1 - Maths.Clamp01(since / 0.1f),
            _ => 0,
        };
        // Separates the two arrivals: a laid exhibit slides, turns and shrinks by a tenth, while a
        // stamped one stays in place and comes down from 1.7 times its size.
        var slide = exhibit.Arrival == Arrival.Laid ? away : 0;
        area.Opacity = MathF.Max(Maths.Clamp01(since / 0.12f), Unseen);
        area.Position = new Vector2(exhibit.X + 70 * slide, exhibit.Y + 130 * slide);
        (area.Angle, area.Scale) = (
            exhibit.Angle + 7 * slide,
            exhibit.Scale * (1 + 0.1f * slide + 0.7f * (away - slide))
        );
        picture.Fill = exhibit.Arrival == Arrival.Traced ? Maths.SmoothStep(0, 2.6f, since) : 1;
    }

    /// <summary>The point looked at and the zoom while resting on a spread.</summary>
    private Vector3 ViewOf(int index, float time, float end)
    {
        var (spread, until) = (spreads[index], index + 1 < spreads.Count ? spreads[index + 1].From : end);
        // The drift begins before the pan in and ends after the pan out, so the camera never
        // stands still in between. From 10 until 16, it runs from 8.7 to 17.3.
        var creep = Maths.Progress(spread.From - PanSeconds, until + PanSeconds, time);
        return new Vector3(
            new Vector2(index * SpreadPitch, 0) + spread.Towards * creep,
            float.Lerp(1, spread.Zoom, creep)
        );
    }
}
