namespace Skorvald.Content.Creatures;

// What grows on the skull, measured in head lengths.
public static partial class Ornaments
{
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
                    Maths.SmoothStep(-0.6f, 0.3f, (at.Y - centre.Y) / radii.Y)
                );
                return skin with { Colour = colour * ribbing, Finish = new(Wet: 0.3f) };
            };
        };

    /// <summary>A long blade of bone swept back from the crown, flushed with the display colour, in head lengths.</summary>
    public static Ornament SweptCrest(Vector3 root, Vector3 tip, float depth) =>
        sculptor =>
        {
            var blade = BoneHorn(
                Bones.Head,
                sculptor.OnSkull(root),
                sculptor.OnSkull(tip),
                depth * sculptor.Body.Skull.Length
            );
            sculptor.Trim.Add(
                blade with
                {
                    Colour = sculptor.Hide.Back,
                    TipColour = sculptor.Hide.Display,
                    TipRadius = 0.15f * blade.Radius,
                    Width = 0.18f,
                    Belly = 0.7f,
                    Bend = new Vector3(0, 0.08f, 0) * blade.Root.DistanceTo(blade.Tip),
                    Finish = new(Wet: 0.3f),
                }
            );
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

    /// <summary>A great shield of bone that sweeps up and back over the neck, with eye-spots and a studded rim.</summary>
    public static Ornament Frill { get; } =
        sculptor =>
        {
            // Its length rises at 24 degrees to the line of the mouth; the head's own droop lifts that to about 45.
            var tilt = Rotations.Euler(-66, 0, 0);
            var (along, facing) = (Vector3.Transform(Vector3.UnitY, tilt), Vector3.Transform(Vector3.UnitZ, tilt));
            var (centre, radii) = (new Vector3(0, 0.36f, 0.14f) + 0.5f * along, new Vector3(0.6f, 0.57f, 0.045f));
            // Its sides bend down towards the cheeks, so that it is a roof over the neck and broad even from the side.
            const float Bow = 0.5f;
            var length = sculptor.Body.Skull.Length;
            // A piece of its own, so that it never fuses with the neck it hangs over, and moves with the head alone.
            var bone = sculptor.Piece(length / 70, 2400);
            var flat = sculptor.SkullPart(centre, radii, 0.1f, tilt);
            var middle = sculptor.OnSkull(centre);
            var bowed = new FormulaShape(
                middle,
                (radii.X + Bow * radii.X * radii.X) * length,
                point => flat.Distance(point + facing * (Bow * Square((point.X - middle.X) / length) * length))
            );
            bone.Add(bowed with { Bone = Bones.Head });
            foreach (var side in Sculpture.Sides)
            {
                var spot = sculptor.SkullPart(OnFrill(0.45f * side, 0.3f), new(0.15f, 0.2f, 0.16f), 0.06f, tilt);
                bone.Paint(spot with { Colour = sculptor.Hide.Display, Finish = Finish.Plain });
            }
            // A thick rolled rim, so that the edge shows as solid bone from any side, studded with low points.
            for (var stud = -7; stud <= 7; stud++)
            {
                var (x, y) = float.SinCos(0.27f * stud);
                if (stud < 7)
                {
                    var (nextX, nextY) = float.SinCos(0.27f * (stud + 1));
                    var rim = sculptor.SkullPart(
                        OnFrill(0.9f * x, 0.9f * y),
                        new(0.05f),
                        OnFrill(0.9f * nextX, 0.9f * nextY),
                        new(0.05f),
                        0.03f
                    );
                    bone.Add(rim);
                }
                var (root, tip) = (
                    sculptor.OnSkull(OnFrill(0.92f * x, 0.92f * y)),
                    sculptor.OnSkull(OnFrill(1.07f * x, 1.07f * y))
                );
                sculptor.Trim.Add(BoneHorn(Bones.Head, root, tip, 0.05f * length) with { Segments = 2, Sides = 5 });
            }

            Vector3 OnFrill(float x, float y) =>
                centre + Vector3.Transform(new Vector3(x, y, 0) * radii, tilt) - facing * (Bow * Square(x * radii.X));

            static float Square(float x) => x * x;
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

    private static Vector3[] Mirrors(Vector3 point) => point.X == 0 ? [Vector3.One] : [Vector3.One, new(-1, 1, 1)];
}
