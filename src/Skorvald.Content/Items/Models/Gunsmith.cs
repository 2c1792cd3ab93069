using static Skorvald.Content.Items.GunCoats;

namespace Skorvald.Content.Items;

/// <summary>The pieces that guns share. Small things are drawn in millimetres; side outlines are (z, y) points.</summary>
internal static class Gunsmith
{
    public const string Muzzle = nameof(Muzzle);
    public const string Ejector = nameof(Ejector);

    private const float Millimetre = 0.001f;

    /// <summary>A model whose recipe measures in millimetres.</summary>
    public static Model Machined(Action<ModelBuilder> recipe) =>
        new(m =>
        {
            using (m.At(default, default, Millimetre))
                recipe(m);
        });

    extension(ModelBuilder m)
    {
        /// <summary>A piece that moves by itself about a pivot, drawn in the whole weapon's measurements.</summary>
        public void Part(string name, Xyz pivot, Action<ModelBuilder> recipe)
        {
            var part = Machined(p =>
            {
                using (p.At(-pivot.Value))
                    recipe(p);
            });
            m.Fixture(name, pivot, piece => part.AddTo(piece));
        }

        /// <summary>A flat piece with softened corners and edges.</summary>
        public void Side(
            Coat coat,
            ReadOnlySpan<Xy> outline,
            float width,
            float bevel = 1,
            float corner = 2,
            float x = 0
        ) => m[coat].Extrude(Outlines.Rounded(outline, corner, steps: 2), width, bevel, x);

        /// <summary>A cylinder along z.</summary>
        public void Round(
            Coat coat,
            float y,
            float from,
            float to,
            float radius,
            float? endRadius = null,
            float x = 0
        ) =>
            m[coat]
                .Cylinder(
                    (x, y, from),
                    (x, y, to),
                    radius,
                    endRadius,
                    sides: 16,
                    bevel: MathF.Min(0.8f, MathF.Min(radius, to - from) / 4)
                );

        /// <summary>A profile of (radius, z) points turned about a line along z.</summary>
        public void Turned(Coat coat, float y, ReadOnlySpan<Xy> profile, float x = 0) =>
            m[coat].Lathe((x, y, 0), (x, y, 1), profile, sides: 20);

        /// <summary>A rounded body through cross-sections along z, such as a stock.</summary>
        public void Carved(
            Coat coat,
            float squareness,
            params (float Z, float Top, float Bottom, float Width)[] sections
        ) =>
            m[coat]
                .Loft([
                    .. sections.Select(cut =>
                        MeshBuilder.Section(
                            (0, (cut.Top + cut.Bottom) / 2, cut.Z),
                            Outlines.Squircle(cut.Width / 2, (cut.Top - cut.Bottom) / 2, squareness, points: 20)
                        )
                    ),
                ]);

        /// <summary>A flat-sided bar along z with a domed top: a slide, a receiver, a dust cover.</summary>
        public void Domed(Coat coat, float bottom, float top, float from, float to, float width)
        {
            var dome = Outlines.Squircle(width / 2, width * 0.4f, 2.4f, points: 20).Take(10);
            Xy[] outline =
            [
                .. dome.Select(point => (Xy)(point.X, point.Y + top - width * 0.4f)),
                (-width / 2, bottom),
                (width / 2, bottom),
            ];
            m[coat].Plate(outline, to - from, bevel: 1.2f, z: (from + to) / 2);
        }

        /// <summary>The dark of the bore at the barrel's end, where the flash will show.</summary>
        public void Bore(float y, float z, float radius)
        {
            m.Round(Hollow, y, z - 4, z + 0.2f, radius);
            m.Fixture(Muzzle, (0, y, z));
        }

        /// <summary>The opening on the right from which spent cases fly.</summary>
        public void Port(float x, float y, float z, float length)
        {
            m[Hollow].Box((x - 2, y, z), (4.6f, 11, length), 0.5f);
            m[Bright].Box((x - 2, y + 1, z + 1), (5, 6, length - 6), 1);
            m.Fixture(Ejector, (x, y, z), euler: (-40, 100, 0));
        }

        /// <summary>Pins and rivets that show on both sides.</summary>
        public void Pins(float width, params ReadOnlySpan<Xy> places)
        {
            foreach (var place in places)
                m[Parkerised]
                    .Cylinder(
                        (-width / 2 - 0.7f, place.Y, place.X),
                        (width / 2 + 0.7f, place.Y, place.X),
                        2.2f,
                        sides: 10,
                        bevel: 0.6f
                    );
        }

        /// <summary>A row of like boxes along z: serrations, ribs or cooling slots.</summary>
        public void Row(Coat coat, Xyz first, Xyz size, int count, float pitch)
        {
            for (var i = 0; i < count; i++)
                m[coat].Box(first.Value + Vector3.UnitZ * pitch * i, size, 0.3f);
        }

        /// <summary>The trigger and its guard, hanging under a frame at this height.</summary>
        public void Trigger(Coat coat, float y, float z = 48)
        {
            using var at = m.At((0, y, z));
            m.Side(
                coat,
                [
                    (-26, -24),
                    (-14, -32),
                    (18, -32),
                    (28, -20),
                    (28, 2),
                    (24, 2),
                    (24, -18),
                    (16, -28),
                    (-13, -28),
                    (-23, -20),
                ],
                10,
                0.8f,
                5
            );
            m.Side(Bright, [(-10, 2), (-10, -14), (-2, -25), (1, -24), (-4, -13), (-2, 2)], 6, 0.8f, 4);
        }

        /// <summary>A raked grip round the origin, up to a frame at this height.</summary>
        public void PistolGrip(Coat coat, float top)
        {
            m.Side(
                coat,
                [
                    (-24, top),
                    (30, top),
                    (22, 18),
                    (15, -4),
                    (16, -14),
                    (8, -32),
                    (6, -58),
                    (-40, -56),
                    (-32, -20),
                    (-15, top - 16),
                ],
                31,
                6,
                9
            );
            m.Side(Rubber, [(-41, -54), (8, -56), (7, -62), (-41, -60)], 29, 2);
        }

        /// <summary>A notch at the rear and a post in front, whose tops lie on the line of sight.</summary>
        public void OpenSights(float line, float foot, float rear, float front)
        {
            var height = line - foot;
            m[Blackened].Box((0, line - height * 0.7f, rear), (17, height * 0.6f, 7), 0.6f);
            m.BothSides(() =>
            {
                m[Blackened].Box((5.4f, line - height / 2, rear), (6.4f, height, 5), 0.7f);
                m[Dot].Sphere((5.2f, line - 2.2f, rear - 2.2f), 1.1f, 6);
            });
            m.Side(
                Blackened,
                [(front - 8, foot), (front - 3, line), (front + 5, line), (front + 7, foot)],
                3.2f,
                0.4f,
                1
            );
            m[Dot].Sphere((0, line - 1.8f, front - 3.6f), 1.1f, 6);
        }

        /// <summary>A post inside a protecting ring.</summary>
        public void HoodedPost(float line, float foot, float z)
        {
            m.Side(Blued, [(z - 13, foot), (z - 6, line - 9), (z + 6, line - 9), (z + 9, foot)], 12);
            m[Blackened].Cylinder((0, line - 10, z), (0, line, z), 1.2f, sides: 6);
            m.Turned(Blued, line, [(9, z - 5), (10.5f, z - 5), (10.5f, z + 5), (9, z + 5), (9, z - 5)]);
        }

        /// <summary>A box magazine that hangs from a point and sweeps forwards by so much at its foot.</summary>
        public void Magazine(Coat coat, Xy top, float length, float depth, float width, float sweep) =>
            m.Part(
                WeaponMotions.Magazine,
                (0, top.Y, top.X),
                p =>
                {
                    Xy[] Band(float from, float to, float start = 0, float end = 1)
                    {
                        var shares = Enumerable.Range(0, 7).Select(i => float.Lerp(start, end, i / 6f)).ToArray();
                        return [.. shares.Select(t => Along(t, from)), .. shares.Reverse().Select(t => Along(t, to))];
                    }

                    Xy Along(float t, float across)
                    {
                        var lean = Vector2.Normalize(new(length, 2 * sweep * t));
                        return top.Value + new Vector2(sweep * t * t, -length * t) + lean * across * depth;
                    }

                    p[coat].Extrude(Band(-0.5f, 0.5f), width, 1.5f);
                    p[coat].Extrude(Band(-0.54f, 0.54f, 0.97f, 1.01f), width + 3);
                    foreach (var rib in new[] { -0.28f, 0, 0.28f })
                        p[coat].Extrude(Band(rib - 0.05f, rib + 0.05f, 0.2f, 0.92f), width + 2.4f, 0.7f);
                    p.Cartridge((0, top.Y + 3, top.X - depth * 0.42f), depth * 0.84f, width * 0.22f);
                }
            );

        /// <summary>A round lying along z from its base.</summary>
        public void Cartridge(Xyz foot, float length, float radius)
        {
            var (neck, tip) = (length * 0.66f, foot.Value + Vector3.UnitZ);
            m[Brass].Lathe(foot, tip, [(0, 0), (radius, 0), (radius, neck * 0.9f), (radius * 0.85f, neck)], 8);
            m[Copper].Lathe(foot, tip, [(radius * 0.85f, neck), (radius * 0.7f, length * 0.86f), (0, length)], 8);
        }

        /// <summary>A shotgun shell lying along z from its base.</summary>
        public void Shell(Xyz foot, int colour = 0x9C2A1E)
        {
            m.Round(Brass, foot.Y, foot.Z, foot.Z + 14, 10.6f, x: foot.X);
            m.Round(Matt(colour), foot.Y, foot.Z + 13, foot.Z + 62, 10, x: foot.X);
        }

        public void SlingLoop(float y, float z) =>
            m[Parkerised].Torus((0, y, z), (0, 0, 1), 8, 1.3f, sides: 12, roundness: 5);
    }
}
