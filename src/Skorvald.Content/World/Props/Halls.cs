/*
 * Builds whole buildings from walls, roofs and openings supplied by the ModelBuilder, then dresses
 * them with pipes, creepers and weeds. Half sizes named x and z are worked out first, and nearly
 * everything is placed from them, so the buildings scale with their arguments. Block and Cottage
 * are filled by a single solid box and cannot be entered, while Hall and Ruin add no such box.
 * Windows lays out the openings for Block and boards some of them up by chance.
 */
namespace Skorvald.Content.World;

/// <summary>The large buildings of works and bases, centred on the origin, with their fronts to +z.</summary>
public static class Halls
{
    /// <summary>A sheeted hall on a steel frame, with a doorway in each end that anything smaller than it can use.</summary>
    public static Prop Hall(Coat cladding, float width, float length, float height, Xy doorway) =>
        m =>
        {
            const float Bay = 5;
            var (x, z, rise) = (width / 2, length / 2, width * 0.2f);
            var style = new WallStyle(cladding)
            {
                Dado = Coats.Brick,
                DadoHeight = MathF.Min(2.6f, height * 0.35f),
                Trim = Coats.Iron,
                Posts = Coats.DarkConcrete,
            };
            // The length is cut into whole bays of nearly 5: a length of 23 gives 5 bays of 4.6.
            // It must be over 2.5, since 0.5 rounds to 0 and the divisions by bays need at least
            // one.
            var bays = (int)MathF.Round(length / Bay);
            // The first window goes in the middle of the first bay and the others follow one bay
            // apart: a length of 20 gives -7.5, -2.5, 2.5 and 7.5.
            var windows = Aperture
                .Window(length / bays / 2 - z, Filling.Shards, 3, height * 0.28f, height * 0.55f)
                .Row(bays, length / bays);
            Aperture[] door = [Aperture.Door(0, Filling.Frame, doorway.X, doorway.Y)];
            m.Enclosure(style, (-x, -z), (x, z), height, door, door, windows, windows);
            m.GableRoof(cladding * 0.9f, width, length, height, rise, cladding, holes: 0.1f);
            // Frames stand only between bays, at -5, 0 and 5 for a length of 20, so they miss the
            // windows, and the end walls get none.
            for (var bay = 1; bay < bays; bay++)
            {
                var along = length * bay / bays - z;
                m.Truss(Coats.Rust, (0, height - 0.1, along), width, rise, 0.1f);
                m.BothSides(() =>
                {
                    m[Coats.Rust].Box((x, height / 2, along), (0.6, height, 0.3));
                    if (m.Dice.Happens(0.35f))
                        m.Put(Overgrowth.Creepers(3, height * 0.8f), (x + 0.35, height, along), -90);
                });
            }
            m.WeedsRound((-x - 0.5, -z - 0.5), (x + 0.5, z - 2));
        };

    /// <summary>A closed block of so many storeys, with rows of windows, a door in the middle and a flat roof.</summary>
    public static Prop Block(WallStyle style, float width, float depth, int storeys, Filling door = Filling.Boards) =>
        m =>
        {
            const float Storey = 3.3f;
            var (x, z) = (width / 2, depth / 2);
            for (var storey = 0; storey < storeys; storey++)
            {
                // The offset is undone at the end of each pass, so storeys do not add up their
                // heights.
                using var _ = m.At((0, storey * Storey, 0));
                var front = Windows(m, width);
                // On the ground floor, windows centred within 2 of the middle make way for the
                // door. A width of 12 has them at ±4.5 and ±1.5, and the inner pair goes.
                if (storey == 0)
                    front = [.. front.Where(window => MathF.Abs(window.At) > 2), Aperture.Door(0, door, 1.6f, 2.3f)];
                // The openings are given back, front, then the two sides. Only the ground floor
                // keeps the dado; the with expression leaves the caller's style as it was.
                m.Enclosure(
                    storey == 0 ? style : style with { Dado = null },
                    (-x, -z),
                    (x, z),
                    Storey,
                    Windows(m, width),
                    front,
                    Windows(m, depth),
                    Windows(m, depth)
                );
                // A band at the floor line, standing out by 0.275 all round, hides the joint
                // between two storeys.
                if (storey > 0)
                    m[Coats.Concrete].Box(default, (width + 0.55, 0.22, depth + 0.55));
            }
            m.FlatRoof(Coats.Concrete, width, depth, storeys * Storey);
            // The box fills the block from the ground to the roof, so the door is only for show.
            m.Solid(Layer.Concreto, (0, storeys * Storey / 2, 0), (width, storeys * Storey, depth));
            // The canopy's underside, at 2.63, clears the door's height of 2.3.
            m.Block(Coats.Concrete, (0, 2.7, z + 0.7), (3.2, 0.14, 1.3), 0.03f);
            m.Pipe(Coats.Rust, 0.06f, (x - 0.4, storeys * Storey, z + 0.25), (x - 0.4, 0, z + 0.25));
            m.Put(
                Overgrowth.Creepers(width * 0.25f, storeys * Storey),
                (-x * 0.7, storeys * Storey + 0.4, z + 0.45),
                180
            );
            m.Put(Overgrowth.Creepers(depth * 0.5f, storeys * Storey), (x + 0.45, storeys * Storey + 0.4, 0), -90);
            m.WeedsRound((-x - 0.5, -z - 0.5), (x + 0.5, z + 0.5), doorway: (0, z));
        };

    /// <summary>A plastered cottage under tiles.</summary>
    public static Prop Cottage(Coat walls, Coat trim, float width = 7, float depth = 5.5f) =>
        m =>
        {
            const float Eaves = 2.8f;
            var (x, z) = (width / 2, depth / 2);
            var window = Aperture.Window(0, Filling.Shutters, 1, 1.2f);
            // The door is in the +z wall, between two windows at ±0.6 of the half width, or ±2.1
            // for a width of 7.
            m.Enclosure(
                new(walls)
                {
                    Dado = walls * 0.62f,
                    DadoHeight = 0.7f,
                    Trim = trim,
                },
                (-x, -z),
                (x, z),
                Eaves,
                north:
                [
                    Aperture.Door(0, Filling.WoodenDoor, 1, 2.1f),
                    .. (window with { At = -x * 0.6f }).Row(2, x * 1.2f),
                ],
                south: [window],
                west: [window],
                east: [window]
            );
            // The quarter turn lays the ridge along x, which is why depth and width change places
            // in the call.
            using (m.At(default, 90))
                m.HipRoof(Coats.RoofTile, depth, width, Eaves, depth * 0.3f, 0.6f);
            m.Solid(Layer.Concreto, (0, Eaves / 2, 0), (width, Eaves, depth));
            m.WeedsRound((-x - 0.4, -z - 0.4), (x + 0.4, z + 0.4), doorway: (0, z));
        };

    /// <summary>A roofless shell whose walls have half fallen; it can be walked through.</summary>
    public static Prop Ruin(Coat walls, float width = 7, float depth = 6) =>
        m =>
        {
            var (x, z) = (width / 2, depth / 2);
            // The wall runs from +x to -x and its openings are measured from that first corner,
            // not from the middle: the door at x * 0.6 stands at x - 0.6x = 0.4x. The sapling and
            // the gap in the weeds use that same 0.4x, so move them together.
            m.Wall(
                walls,
                (x, z),
                (-x, z),
                2.8f,
                Aperture.Door(x * 0.6f, width: 1.5f),
                Aperture.Window(x * 1.45f, Filling.Frame, 1)
            );
            // A jagged piece of gable that stands on the front wall's top edge at 2.8.
            m[walls].Plate([(-x, 2.8), (x, 2.8), (x * 0.3, 4), (0.1, 3.7), (-x * 0.2, 4.1)], 0.25f, z: z);
            // The side walls break off at different depths, and the lower back wall starts at the
            // +x corner and stops past the middle, leaving the other back corner open.
            m.BrokenWall(walls, (-x, z - 0.12), (-x, -z * 0.5), 2.8f);
            m.BrokenWall(walls, (x, z - 0.12), (x, -z * 0.2), 2.8f);
            m.BrokenWall(Coats.Brick, (x, -z), (-x * 0.2, -z), 1.9f);
            m.Put(Clutter.Rubble(Coats.RoofTile, 1.7f), (-x * 0.3, 0, -z * 0.3));
            m[Coats.DarkTimber]
                .Beam((-x + 0.3, 2.7, z - 0.3), (0, 0.1, -0.5), 0.14f, 0.18f)
                .Beam((-x + 0.2, 2.3, z - 2), (-1, 0.1, -z), 0.12f, 0.16f);
            m.Put(Overgrowth.Creepers(x, 2.6f), (-x * 0.55, 3.2, z + 0.2), 180);
            m.Stand(Overgrowth.Sapling, (x * 0.4, -0.5));
            m.WeedsRound((-x, -z), (x, z + 0.4), doorway: (x * 0.4, z));
        };

    /// <summary>A tapering stack with iron bands.</summary>
    public static Prop Chimney(float height, float radius) =>
        m =>
        {
            // The base runs from 0.4 below the ground to 4 above it and hides the open foot of the
            // shaft, which starts at 3.
            m.Block(Coats.Brick, (0, 1.8, 0), (radius * 2.4, 4.4, radius * 2.4), 0.08f);
            // Pairs of radius and height: the shaft narrows to 0.6 of the radius, flares to 0.72
            // at the crown and is closed at the top. The heights rise in order only if the height
            // is over 6.
            m[Coats.Brick]
                .Lathe(
                    default,
                    [
                        (radius, 3),
                        (radius * 0.8, height / 2),
                        (radius * 0.6, height - 1.5),
                        (radius * 0.72, height - 1),
                        (radius * 0.72, height),
                        (0, height),
                    ],
                    14
                );
            // Bands sit every 5 from 7 up, and their radius shrinks with the taper so that they
            // hug the shaft. A height of 30 gives five, the last at 27; a height of 9 or less
            // gives none.
            for (var y = 7f; y < height - 2; y += 5)
                m[Coats.Rust].Torus((0, y, 0), (0, 1, 0), radius * (1.02f - 0.42f * y / height), 0.08f, 14, 3);
            m.SolidColumn(Layer.Concreto, default, radius * 0.75f, height);
        };

    private static Aperture[] Windows(ModelBuilder m, float length)
    {
        // One window for each full 3 of wall, and at least one: a length of 14 gives four, 3.5
        // apart, from -5.25 to 5.25.
        var count = Math.Max(1, (int)(length / 3));
        // The dice are rolled for each window, so about one in five is boarded up and walls of
        // equal length still differ.
        return Array.ConvertAll(
            Aperture.Window(length / count / 2 - length / 2, width: 1.6f, height: 1.35f).Row(count, length / count),
            window => m.Dice.Happens(0.2f) ? window with { Filling = Filling.Boards } : window
        );
    }
}
