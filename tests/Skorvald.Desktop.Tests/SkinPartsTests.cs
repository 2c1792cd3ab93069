/*
 * Checks that SkinParts leaves out part of a skinned mesh without losing a triangle that can be
 * seen. Tube builds the mesh, Pose moves its bones at random, and Skinned works out where a vertex
 * lands, as an independent measure of what is in sight. The first test compares that with the
 * ranges Choose returns; the second covers the inputs for which the mesh is not split or is drawn
 * in one piece.
 */
namespace Skorvald.Desktop.Tests;

public sealed class SkinPartsTests
{
    private const int Rings = 60;
    private const int Sides = 24;
    private const int Bones = 6;

    [Theory]
    // The bones' poses, by a seed, and where the eye looks from and to
    [InlineData(1, 0, 1.6f, -3, 0, 0, 2)]
    [InlineData(2, 0, 0.4f, 0.5f, 0, 0, 6)]
    [InlineData(3, 2, 1, 2, -1, 0, 3)]
    [InlineData(4, 0, 8, 3, 0, 0, 3)]
    public void Only_triangles_wholly_out_of_sight_are_left_out(
        int seed,
        float eyeX,
        float eyeY,
        float eyeZ,
        float lookX,
        float lookY,
        float lookZ
    )
    {
        var tube = Tube();
        // Of fills this array with the mesh's indices in an order of its own, and the chosen
        // ranges refer to that order, not to the tube's.
        var indices = new int[tube.Indices.Length];
        var parts = SkinParts.Of(tube, indices)!;
        var bones = Pose(seed);
        var eye = new Vector3(eyeX, eyeY, eyeZ);
        var from = new Viewpoint { Pass = Pass.Picture };
        from.SetPerspective(eye, Rotations.Facing(new Vector3(lookX, lookY, lookZ) - eye), 60, 16f / 9, 0.1f, 100);
        // Choose takes the bones relative to the eye, while the check of what is in sight uses the
        // unshifted poses.
        var eyeRelative = bones.Select(bone => bone with { Translation = bone.Translation - eye }).ToArray();

        var (ranges, triangles) = parts.Choose(from, eyeRelative);

        // Starts are in bytes and Counts in indices, so a start is divided by the size of an int.
        // A start of 2400 bytes is index 600, which belongs to triangle 200.
        var drawn = new bool[indices.Length / 3];
        for (var range = 0; range < ranges; range++)
        for (
            var index = (int)parts.Starts[range] / sizeof(int);
            index < parts.Starts[range] / sizeof(int) + parts.Counts[range];
            index++
        )
            drawn[index / 3] = true;
        var seen = Enumerable
            .Range(0, drawn.Length)
            .Where(triangle =>
                Enumerable.Range(0, 3).Any(corner => from.Sees(Skinned(tube, bones, indices[triangle * 3 + corner]), 0))
            )
            .ToArray();
        Assert.NotEmpty(seen);
        Assert.All(seen, triangle => Assert.True(drawn[triangle], $"Triangle {triangle} is in sight but left out"));
        // The upper bound demands that at least one triangle is left out, so drawing the whole
        // tube would fail.
        Assert.InRange(triangles, seen.Length, drawn.Length - 1);
        // Triangles marked twice count once here, so overlapping ranges would show as a mismatch.
        Assert.Equal(drawn.Count(isDrawn => isDrawn), triangles);
        // Sorted, both lists must agree: the reordering may neither lose nor repeat an index.
        Assert.Equal(tube.Indices.Order(), indices.Order());
    }

    [Fact]
    public void Small_rigid_or_short_boned_meshes_are_drawn_whole()
    {
        var tube = Tube();
        var from = new Viewpoint { Pass = Pass.Picture };
        from.SetPerspective(new Vector3(0, 0, -3), Quaternion.Identity, 60, 16f / 9, 0.1f, 100);

        // Stays all zeros if Of returns null before writing; the tube's own indices are mostly not
        // zero, so a write would show.
        var untouched = new int[tube.Indices.Length];
        Assert.Null(SkinParts.Of(tube with { Weights = null }, untouched));
        Assert.Null(SkinParts.Of(tube with { Indices = tube.Indices[..600] }, untouched.AsSpan(0, 600)));
        Assert.All(untouched, index => Assert.Equal(0, index));
        // Three bones are too few for a mesh weighted to six, so one range must hold all 2880
        // triangles.
        var (ranges, triangles) = SkinParts.Of(tube, new int[tube.Indices.Length])!.Choose(from, Pose(1)[..3]);
        Assert.Equal((1, tube.Indices.Length / 3), (ranges, triangles));
    }

    /// <summary>A tube six metres long down the z axis, each metre moved by its own bone and blended at the joints.</summary>
    internal static MeshData Tube()
    {
        var (positions, weights) = (new List<Vector3>(), new List<BoneWeights>());
        for (var ring = 0; ring <= Rings; ring++)
        for (var side = 0; side < Sides; side++)
        {
            var (angle, z) = (side * MathF.Tau / Sides, ring * (float)Bones / Rings);
            positions.Add(new Vector3(MathF.Cos(angle) * 0.3f, MathF.Sin(angle) * 0.3f, z));
            var (bone, within) = (Math.Min((int)z, Bones - 1), z - MathF.Floor(z));
            var next = Math.Min(bone + 1, Bones - 1);
            // A vertex follows its own bone alone for the first 0.8 of a metre, then shares with
            // the next. At z = 2.9 bone 2 has 0.75 and bone 3 has 0.25. In the last metre both are
            // bone 5, and the shares still add up to 1.
            var share = within < 0.8f ? 1 : 1 - (within - 0.8f) * 2.5f;
            weights.Add(new((byte)bone, (byte)next, 0, 0, new Vector4(share, 1 - share, 0, 0)));
        }
        var indices = new List<int>();
        for (var ring = 0; ring < Rings; ring++)
        for (var side = 0; side < Sides; side++)
        {
            // The remainder closes the ring: side 23 joins side 0, so the first ring's last quad
            // uses vertices 23, 0, 47 and 24.
            var (a, b) = (ring * Sides + side, ring * Sides + (side + 1) % Sides);
            indices.AddRange([a, b, a + Sides, b, b + Sides, a + Sides]);
        }
        return new MeshData
        {
            Positions = [.. positions],
            Normals = [.. positions.Select(_ => Vector3.UnitY)],
            Indices = [.. indices],
            Weights = [.. weights],
        };
    }

    /// <summary>Each bone turned, scaled and moved at random, further apart than any body is thrown.</summary>
    private static Matrix4x4[] Pose(int seed)
    {
        var dice = new Random(seed);
        // Spreads the dice evenly about zero, so the scale below runs from 0.5 to 2.5 and never
        // reaches zero or turns negative.
        float Any(float most) => (float)(dice.NextDouble() * 2 - 1) * most;
        return
        [
            .. Enumerable
                .Range(0, Bones)
                .Select(_ =>
                    Matrix4x4.CreateScale(1.5f + Any(1))
                    * Matrix4x4.CreateFromYawPitchRoll(Any(1.5f), Any(1.5f), Any(1.5f))
                    * Matrix4x4.CreateTranslation(Any(1), Any(1), Any(1))
                ),
        ];
    }

    private static Vector3 Skinned(MeshData mesh, Matrix4x4[] bones, int vertex)
    {
        // Two bones are enough, because Tube gives the other two no share.
        var (weights, position) = (mesh.Weights![vertex], mesh.Positions[vertex]);
        return Vector3.Transform(position, bones[weights.Bone0]) * weights.Shares.X
            + Vector3.Transform(position, bones[weights.Bone1]) * weights.Shares.Y;
    }
}
