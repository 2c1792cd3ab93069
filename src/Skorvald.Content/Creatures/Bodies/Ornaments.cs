namespace Skorvald.Content.Creatures;

/// <summary>The horns, crests and armour that give each species its outline.</summary>
public static class Ornaments
{
    /// <summary>The raised killing claw of the inner toe.</summary>
    public static Ornament SickleClaws { get; } =
        sculptor =>
        {
            foreach (var side in Sculpture.Sides)
            {
                var (leg, bone) = (sculptor.Body.Hind.OnSide(side), Bones.Hind(side).Digits);
                var knuckle = leg.Foot + new Vector3(-0.04f * side, 0.055f, 0.05f);
                sculptor.Flesh.Add(
                    Shape.Capsule(leg.Foot, 0.024f, knuckle, 0.02f) with
                    {
                        Bone = bone,
                        Blend = 0.015f,
                    }
                );
                sculptor.Claw(bone, knuckle, knuckle + new Vector3(0, 0.05f, 0.15f), 0.019f, new(0, 1.3f, -0.4f));
            }
        };

    /// <summary>Small bony knobs along the ridge of the back.</summary>
    public static Ornament Scutes(float height, float from = 0.5f, float to = 7.9f) =>
        AlongBack(
            from,
            to,
            spacing: 1.7f * height,
            (sculptor, place, _, chance) =>
            {
                var size = height * (0.7f + 0.6f * chance) * MathF.Min(1, 0.4f + 0.25f * place);
                var (root, up) = Ridge(sculptor, place, 0);
                var tip = root + (up - 0.4f * Vector3.UnitZ) * size;
                return new(Bones.At(place), root - up * 0.3f * size, tip, 0.7f * size, sculptor.Hide.Back)
                {
                    Width = 0.5f,
                    Sides = 4,
                    Segments = 1,
                    Finish = Finish.Plain,
                };
            }
        );

    /// <summary>A mane of stiff, swept-back bristles, longest in its middle.</summary>
    public static Ornament Quills(float length, float from, float to, float spread = 0.35f) =>
        AlongBack(
            from,
            to,
            spacing: 0.07f * length,
            (sculptor, place, index, chance) =>
            {
                var size =
                    length * (0.55f + 0.6f * chance) * (0.35f + 0.65f * MathF.Sin(2.6f * (place - from) / (to - from)));
                var aside = spread * (2 * Noise.Hash(index, 1) - 1);
                var (root, up) = Ridge(sculptor, place, aside);
                var back = new Vector3(0, up.Z, -up.Y);
                var tip = root + (0.7f * up + 0.75f * back + Vector3.UnitX * 0.6f * aside) * size;
                return new(Bones.At(place), root - up * 0.01f, tip, 0.05f * size, Hide.Keratin)
                {
                    TipColour = sculptor.Hide.Display,
                    Bend = up * 0.1f * size,
                    Belly = 1,
                    Width = 0.5f,
                    Sides = 3,
                    Segments = 2,
                    Finish = new(Wet: 0.3f),
                    SeenFromAfar = index % 4 == 0,
                };
            }
        );

    /// <summary>Two staggered rows of tall plates.</summary>
    public static Ornament Plates(float height) =>
        AlongBack(
            0.9f,
            7.3f,
            spacing: 0.36f * height,
            (sculptor, place, index, _) =>
            {
                var size = height * (0.25f + 0.75f * MathF.Exp(-0.2f * (place - 3.1f) * (place - 3.1f)));
                var aside = index % 2 == 0 ? 0.2f : -0.2f;
                var (root, up) = Ridge(sculptor, place, aside);
                return new(
                    Bones.At(place),
                    root - up * 0.15f * size,
                    root + (up + Vector3.UnitX * aside) * size,
                    0.2f * size,
                    sculptor.Hide.Back
                )
                {
                    TipColour = sculptor.Hide.Display,
                    Belly = 2.4f,
                    Width = 0.13f,
                    Sides = 6,
                    Segments = 4,
                    Finish = Finish.Plain,
                    SeenFromAfar = true,
                };
            }
        );

    public static Ornament TailSpikes(float length) =>
        sculptor =>
        {
            foreach (var side in Sculpture.Sides)
            foreach (var place in new[] { 0.15f, 0.42f })
            {
                var root = sculptor.Body.RingAt(place).Centre;
                var tip = root + new Vector3(0.6f * side, 0.6f, place - 0.75f) * length;
                sculptor.Trim.Add(BoneHorn(Bones.At(place), root, tip, 0.1f * length));
            }
        };

    /// <summary>A sail of skin held up by long spines.</summary>
    public static Ornament Sail(float height) =>
        sculptor =>
        {
            const int Spines = 19;
            for (var spine = 0; spine < Spines; spine++)
            {
                var share = spine / (Spines - 1f);
                var place = float.Lerp(1.85f, 5.6f, share);
                var root = sculptor.Body.BackAt(place) - Vector3.UnitY * 0.05f;
                var tall = height * MathF.Pow(MathF.Sin(MathF.PI * (0.04f + 0.92f * share)), 0.6f);
                var tip =
                    root + new Vector3(0, tall * (0.96f + 0.08f * Noise.Hash(spine)), 0.3f * (share - 0.5f) * tall);
                var web = Shape.Capsule(
                    root,
                    new Vector2(0.04f, 0.09f),
                    Vector3.Lerp(root, tip, 0.93f),
                    new Vector2(0.017f, 0.065f)
                );
                sculptor.Flesh.Add(web with { Bone = Bones.At(place), Blend = 0.015f });
                sculptor.Flesh.Add(
                    Shape.Capsule(root, 0.045f, tip, 0.018f) with
                    {
                        Bone = Bones.At(place),
                        Blend = 0.01f,
                    }
                );
                sculptor.Flesh.Paint(
                    Shape.Ball(tip, 0.3f * tall) with
                    {
                        Colour = sculptor.Hide.Display,
                        Finish = new(Markings: 0.15f),
                        Blend = 0.25f * tall,
                    }
                );
            }
        };

    /// <summary>A pair of horns (or one, on the midline), in head lengths.</summary>
    public static Ornament Horns(Vector3 root, Vector3 tip, float radius, float curl = 0.1f) =>
        sculptor =>
        {
            var length = sculptor.Body.Skull.Length;
            foreach (var mirror in Mirrors(root))
            {
                var (from, to) = (sculptor.OnSkull(root * mirror), sculptor.OnSkull(tip * mirror));
                sculptor.Flesh.Add(sculptor.SkullPart(root * mirror, new(1.1f * radius), 0.8f * radius));
                sculptor.Trim.Add(
                    BoneHorn(Bones.Head, from, to, radius * length) with
                    {
                        Bend = new Vector3(0, -1, 0.5f) * curl * Vector3.Distance(from, to),
                    }
                );
            }
        };

    /// <summary>A pair of flat hornlets (or one, on the midline) tipped in the display colour, in head lengths.</summary>
    public static Ornament Blades(Vector3 root, Vector3 tip, float radius) =>
        sculptor =>
        {
            foreach (var mirror in Mirrors(root))
            {
                var blade = BoneHorn(
                    Bones.Head,
                    sculptor.OnSkull(root * mirror),
                    sculptor.OnSkull(tip * mirror),
                    radius * sculptor.Body.Skull.Length
                );
                sculptor.Trim.Add(
                    blade with
                    {
                        Colour = sculptor.Hide.Back,
                        TipColour = sculptor.Hide.Display,
                        Width = 0.42f,
                        Bend = Vector3.UnitZ * 0.25f * blade.Radius,
                        Finish = new(Wet: 0.25f),
                    }
                );
            }
        };

    /// <summary>A pair of flat, rounded crests (or one, on the midline) in the display colour, in head lengths.</summary>
    public static Ornament Crests(Vector3 centre, Vector3 radii, float pitch, float splay = 0) =>
        sculptor =>
        {
            var bone = sculptor.Piece(sculptor.Body.Skull.Length * radii.X / 3, 420);
            foreach (var mirror in Mirrors(centre))
                bone.Add(sculptor.SkullPart(centre * mirror, radii, 0, Rotations.Euler(pitch, 0, -splay * mirror.X)));
            bone.Glaze = skin =>
            {
                var at = sculptor.ToSkull(skin.Position);
                var ribbing = 0.85f + 0.25f * Noise.Value((at.Z + 0.5f * at.Y) * 28);
                var colour = Colour.Lerp(
                    sculptor.Hide.Back,
                    sculptor.Hide.Display,
                    Maths.SmoothStep(-0.4f, 0.6f, (at.Y - centre.Y) / radii.Y)
                );
                return skin with { Colour = colour * ribbing, Finish = new(Wet: 0.25f) };
            };
        };

    /// <summary>Three old claw marks raked down the right side of the snout.</summary>
    public static Ornament Scars { get; } =
        sculptor =>
        {
            var skull = sculptor.Body.Skull;
            for (var scar = 0; scar < 3; scar++)
            {
                var (top, bottom) = (
                    OnCheek(0.85f, 0.5f + 0.065f * scar),
                    OnCheek(0.2f + 0.1f * scar, 0.6f + 0.065f * scar)
                );
                var middle = OnCheek(0.55f, 0.545f + 0.065f * scar);
                foreach (var end in new[] { top, bottom })
                {
                    var gash = Shape.Capsule(middle, 0.013f * skull.Length, end, 0.005f * skull.Length);
                    sculptor.Flesh.Carve(
                        gash with
                        {
                            Blend = 0.008f * skull.Length,
                            Colour = Colour.Lerp(Hide.Gum, sculptor.Hide.Belly, 0.45f),
                            Finish = new(Wet: 0.5f),
                            Detail = 3,
                        }
                    );
                }
            }

            Vector3 OnCheek(float height, float along) =>
                sculptor.Flesh.Surface(sculptor.OnSkull(new(0, height * skull.Height.Snout, along)), Vector3.UnitX);
        };

    /// <summary>Gnarled lumps of bone over the eyes and down the bridge of the nose.</summary>
    public static Ornament Bosses { get; } =
        sculptor =>
        {
            var skull = sculptor.Body.Skull;
            foreach (var side in Sculpture.Sides)
                for (var lump = 0; lump < 9; lump++)
                {
                    var along = lump / 8f;
                    var outwards = new Vector3(side * (along < 0.3f ? 0.6f : 0.25f), 1, 0);
                    var root = sculptor.Flesh.Surface(
                        sculptor.OnSkull(new(0, 0.1f, float.Lerp(skull.EyeAt - 0.1f, 0.86f, along))),
                        outwards
                    );
                    var size =
                        skull.Length
                        * float.Lerp(0.04f, 0.014f, MathF.Sqrt(along))
                        * (0.8f + 0.4f * Noise.Hash(lump, side));
                    sculptor.Flesh.Add(
                        Shape.Ellipsoid(root, new Vector3(1, 1.15f, 1.3f) * size) with
                        {
                            Bone = Bones.Head,
                            Blend = 0.4f * size,
                            Colour = sculptor.Hide.Display,
                            Finish = new(Markings: 0.6f),
                            Detail = 2,
                        }
                    );
                }
        };

    /// <summary>The long hollow tube that sweeps back from a duck-bill's head.</summary>
    public static Ornament TubeCrest { get; } =
        sculptor =>
        {
            Vector3[] path =
            [
                new(0, 0.2f, 0.7f),
                new(0, 0.42f, 0.25f),
                new(0, 0.6f, -0.2f),
                new(0, 0.68f, -0.6f),
                new(0, 0.66f, -0.9f),
            ];
            for (var i = 1; i < path.Length; i++)
            {
                var length = sculptor.SkullPart(
                    path[i - 1],
                    new(0.055f, 0.085f),
                    path[i],
                    new(0.055f, 0.085f),
                    i == 1 ? 0.05f : 0.005f
                );
                sculptor.Flesh.Add(
                    length with
                    {
                        Colour = sculptor.Hide.Display,
                        Finish = new(Markings: 0.7f - 0.16f * i),
                    }
                );
            }
        };

    /// <summary>A great shield of bone behind the head, with eye-spots and a studded rim.</summary>
    public static Ornament Frill { get; } =
        sculptor =>
        {
            var (centre, radii, tilt) = (
                new Vector3(0, 0.56f, -0.06f),
                new Vector3(0.52f, 0.52f, 0.05f),
                Rotations.Euler(-44, 0, 0)
            );
            sculptor.Flesh.Add(sculptor.SkullPart(centre, radii, 0.08f, tilt) with { Detail = 1.3f });
            foreach (var side in Sculpture.Sides)
            {
                var spot = sculptor.SkullPart(OnFrill(0.42f * side, 0.42f), new(0.14f, 0.2f, 0.14f), 0.06f, tilt);
                sculptor.Flesh.Paint(spot with { Colour = sculptor.Hide.Display, Finish = Finish.Plain, Detail = 1 });
            }
            for (var stud = -7; stud <= 7; stud++)
            {
                var (x, y) = float.SinCos(0.27f * stud);
                var (root, tip) = (
                    sculptor.OnSkull(OnFrill(0.92f * x, 0.92f * y)),
                    sculptor.OnSkull(OnFrill(1.17f * x, 1.17f * y))
                );
                sculptor.Trim.Add(
                    BoneHorn(Bones.Head, root, tip, 0.042f * sculptor.Body.Skull.Length) with
                    {
                        Segments = 2,
                        Sides = 5,
                    }
                );
            }

            Vector3 OnFrill(float x, float y) => centre + Vector3.Transform(new Vector3(x, y, 0) * radii, tilt);
        };

    /// <summary>The hooked tips of a parrot's beak.</summary>
    public static Ornament HookedBeak { get; } =
        sculptor =>
        {
            var (length, colour) = (sculptor.Body.Skull.Length, sculptor.Hide.Beak);
            var upper = BoneHorn(
                Bones.Head,
                sculptor.OnSkull(new(0, 0.17f, 0.9f)),
                sculptor.OnSkull(new(0, -0.13f, 1.06f)),
                0.1f * length
            );
            sculptor.Trim.Add(
                upper with
                {
                    Colour = colour,
                    TipColour = Hide.Keratin,
                    Width = 0.75f,
                    Bend = new Vector3(0, 0.03f, 0.06f) * length,
                }
            );
        };

    /// <summary>Needle points on both halves of a long beak.</summary>
    public static Ornament SpearBeak { get; } =
        sculptor =>
        {
            var skull = sculptor.Body.Skull;
            foreach (var (bone, height) in new[] { (Bones.Head, 0.45f), (Bones.Jaw, -0.25f) })
            {
                var root = sculptor.OnSkull(new(0, height * skull.Height.Snout, 0.94f));
                var point = BoneHorn(
                    bone,
                    root,
                    sculptor.OnSkull(new(0, 0, 1.09f)),
                    1.05f * skull.HalfWidth.Snout * skull.Length
                );
                sculptor.Trim.Add(
                    point with
                    {
                        Colour = sculptor.Hide.Beak,
                        TipColour = Hide.OldBlood,
                        Belly = 0.7f,
                        Segments = 3,
                        Sides = 6,
                    }
                );
            }
        };

    /// <summary>A diamond-shaped rudder at the tip of the tail.</summary>
    public static Ornament TailVane(float length) =>
        sculptor =>
        {
            var tip = sculptor.Body.Tail[0].Centre;
            sculptor.Trim.Add(
                new(
                    Bones.At(0),
                    tip + Vector3.UnitZ * 0.3f * length,
                    tip - Vector3.UnitZ * length,
                    0.03f * length,
                    sculptor.Hide.Display
                )
                {
                    Belly = 18,
                    Width = 0.1f,
                    Sides = 4,
                    Segments = 2,
                    SeenFromAfar = true,
                }
            );
        };

    static Horn BoneHorn(string bone, Vector3 root, Vector3 tip, float radius) =>
        new(bone, root, tip, radius, Colour.Lerp(Hide.Keratin, Hide.WornHorn, 0.25f))
        {
            TipColour = Hide.WornHorn,
            Sides = 8,
            Segments = 5,
            Finish = new(Wet: 0.5f),
            SeenFromAfar = true,
        };

    static Vector3[] Mirrors(Vector3 point) => point.X == 0 ? [Vector3.One] : [Vector3.One, new(-1, 1, 1)];

    /// <summary>The skin on top of the back, some way to one side of the midline, and the direction out of it.</summary>
    static (Vector3 Root, Vector3 Up) Ridge(Sculptor sculptor, float place, float aside)
    {
        var up = sculptor.Body.UpAt(place);
        return (sculptor.Flesh.Surface(sculptor.Body.RingAt(place).Centre, up + Vector3.UnitX * aside), up);
    }

    static Ornament AlongBack(float from, float to, float spacing, Func<Sculptor, float, int, float, Horn> spike) =>
        sculptor =>
        {
            const float Step = 0.01f;
            var (index, travelled) = (0, spacing);
            for (var place = from; place < to; place += Step)
            {
                travelled += Vector3.Distance(sculptor.Body.BackAt(place), sculptor.Body.BackAt(place + Step));
                if (travelled < spacing)
                    continue;
                sculptor.Trim.Add(spike(sculptor, place, index, Noise.Hash(index)));
                (index, travelled) = (index + 1, 0);
            }
        };
}
