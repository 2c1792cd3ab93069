namespace Skorvald.Game.Tests;

/// <summary>What a stranger must see in a creature's outline, measured on its skin as it stands.</summary>
public sealed class ShapeOfCreaturesTests
{
    /// <summary>
    /// Degrees above the horizon and reach in head lengths, from the top of the back of the skull,
    /// and the least width across as a share of that reach.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float> SweptBack =>
        new()
        {
            // A shield over the neck, about as long as the skull and as broad, and not a blade standing upright.
            { "Triceratops", 25, 58, 0.85f, 1.25f, 1 },
            // A crest that streams back from the crown.
            { "Pteranodon", -15, 32, 0.3f, 0.8f, 0 },
        };

    [Theory]
    [MemberData(nameof(SweptBack))]
    public void What_grows_from_the_back_of_the_skull_sweeps_back(
        string name,
        float lowest,
        float steepest,
        float shortest,
        float longest,
        float narrowest
    )
    {
        using var game = TestGame.Bare();
        var (species, animation) = Stage(name);
        var (body, head) = (species.Body, animation.Self.FindDescendant(Bones.Head)!);
        if (body.Plan == BodyPlan.Winged)
            animation.Play("idle_03");
        animation.Skip(0.5f);

        var crown = OnHead(body.OnSkull(0, body.Skull.Height.Back, 0) * body.Size);
        var outgrowth = OnTheHead(species)
            .Where(point => body.OnSkull(0, 0, -0.1f).Z * body.Size > point.Z)
            .Select(OnHead)
            .ToArray();
        var end = outgrowth.MinBy(point => point.Z);
        var reach = end - crown;

        Assert.InRange(reach.Length() / (body.Skull.Length * body.Size), shortest, longest);
        Assert.InRange(MathF.Atan2(reach.Y, -reach.Z) * Maths.Degrees, lowest, steepest);
        var width = outgrowth.Max(point => point.X) - outgrowth.Min(point => point.X);
        Assert.InRange(width / reach.Length(), narrowest, 2);

        Vector3 OnHead(Vector3 model) => head.ToWorld(model - species.Skeleton[Bones.Head]);
    }

    [Fact]
    public void The_triceratops_back_rises_in_no_spike()
    {
        const float Bin = 0.03f;
        var species = Bestiary.Triceratops;
        var (body, mesh) = (species.Body, species.Figure.Near.Data);
        var head = species.Skeleton.IndexOf(Bones.Head);
        var (from, to) = (body.RingAt(Anatomy.AtTailMiddle).Z * body.Size, body.RingAt(Anatomy.AtChest).Z * body.Size);

        // The top of the skin where the midline cuts it, from the middle of the tail to the shoulders.
        var ridge = new SortedDictionary<int, float>();
        foreach (
            var triangle in mesh.Indices.Chunk(3).Where(corners => corners.All(i => mesh.Weights![i].Bone0 != head))
        )
        {
            var cut = triangle
                .Zip(triangle.Skip(1).Append(triangle[0]), (a, b) => (From: mesh.Positions[a], To: mesh.Positions[b]))
                .Where(edge => edge.From.X == 0 || edge.From.X * edge.To.X < 0)
                .Select(edge => Vector3.Lerp(edge.From, edge.To, edge.From.X / (edge.From.X - edge.To.X + 1e-12f)))
                .ToArray();
            foreach (var (start, end) in cut.Zip(cut.Skip(1)))
                for (var t = 0f; t <= 1; t += 0.1f)
                {
                    var point = Vector3.Lerp(start, end, t);
                    var bin = (int)MathF.Floor(point.Z / Bin);
                    if (point.Z > from && point.Z < to)
                        ridge[bin] = MathF.Max(ridge.GetValueOrDefault(bin, float.MinValue), point.Y);
                }
        }

        Assert.Equal(ridge.Keys.Last() - ridge.Keys.First() + 1, ridge.Count);
        // The end bins are only partly covered.
        var tops = ridge.Values.ToArray()[1..^1];
        // How far each place stands above the line between the lowest places of the back within 12 cm on either side.
        var rises = Enumerable.Range(4, tops.Length - 8).Select(i => tops[i] - UnderSpan(i)).ToArray();
        Assert.All(rises, rise => Assert.True(rise < 0.02f, $"a spike {rise:F3} m high"));

        float UnderSpan(int i)
        {
            var before = Enumerable.Range(i - 4, 4).MinBy(j => tops[j]);
            var after = Enumerable.Range(i + 1, 4).MinBy(j => tops[j]);
            return float.Lerp(tops[before], tops[after], (i - before) / (float)(after - before));
        }
    }

    public static TheoryData<string> Flyers => [.. Bestiary.Flyers.Select(species => species.Name)];

    [Theory]
    [MemberData(nameof(Flyers))]
    public void On_the_ground_a_flyer_stands_and_walks_on_its_folded_hands(string name)
    {
        const float Tick = 0.005f;
        using var game = TestGame.Bare();
        var (species, animation) = Stage(name);
        var body = species.Body;
        var hands = Sculpture.Sides.Select(side => animation.Self.FindDescendant(Bones.Fore(side).Digits)!).ToArray();
        var feet = Sculpture.Sides.Select(side => animation.Self.FindDescendant(Bones.Hind(side).Digits)!).ToArray();
        var touching = 2 * body.Fore.Slim * body.Size;
        var down = body.Fore.Slim * body.Size + 0.002f;

        foreach (var state in (string[])["idle_03", "idle_eat"])
        {
            animation.Play(state);
            animation.Skip(1);
            Assert.All(hands.Concat(feet), bone => Assert.InRange(bone.Position.Y, 0, touching));
        }

        var speed = 0.8f * MathF.Sqrt(body.Size);
        var track = Enumerable.Range(0, 900).Select(_ => StepOn()).ToArray()[300..];
        foreach (var hand in Enumerable.Range(0, 2))
        {
            var planted = track
                .Zip(track[1..])
                .Where(step => MathF.Max(step.First[hand].Y, step.Second[hand].Y) < down)
                .Select(step => step.First[hand].DistanceTo(step.Second[hand]) / Tick)
                .ToArray();
            Assert.InRange(planted.Length, track.Length / 5, track.Length * 4 / 5);
            Assert.InRange(planted.Average(), 0, 0.1f * speed);
        }

        Vector3[] StepOn()
        {
            animation.Self.Position += Vector3.UnitZ * (speed * Tick);
            animation.Skip(Tick);
            return [.. hands.Select(hand => hand.Position)];
        }
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void Taking_off_spreads_the_furled_wings_without_tearing_or_snapping_them(string name)
    {
        const float Tick = 0.005f;
        using var game = TestGame.Bare();
        var (species, animation) = Stage(name);
        // The bones that hold the wings' trailing edges, from the body out to the tip.
        var edges = Sculpture
            .Sides.Select(side =>
                species
                    .Skeleton.Bones.Select(bone => bone.Name)
                    .Where(bone => bone.StartsWith($"{Bones.Fore(side).Upper}Stay", StringComparison.Ordinal))
                    .ToArray()
            )
            .ToArray();
        var spread = edges.Select(edge => Lengths(edge.Select(bone => species.Skeleton[bone]).ToArray())).ToArray();
        var bones = edges.Select(edge => edge.Select(bone => animation.Self.FindDescendant(bone)!).ToArray()).ToArray();

        animation.Skip(1);
        var wingbeat = Fastest(2.5f, out _);
        animation.Play("idle_03");
        animation.Skip(1);
        animation.Play("fly-start");
        var unfolding = Fastest(0.45f, out var stretch);
        var climbing = Fastest(1, out _);

        // Flapping itself draws the edge out by up to half again; a tear would be far more, and a snap far faster.
        Assert.InRange(stretch, 0.5f, 1.65f);
        Assert.InRange(MathF.Max(unfolding, climbing), 0, 2.5f * wingbeat);

        // Metres a second of the fastest point of an edge, and the most any length of an edge is drawn out.
        float Fastest(float seconds, out float drawnOut)
        {
            var (fastest, before) = (0f, Now());
            drawnOut = 0;
            for (var time = 0f; time < seconds; time += Tick)
            {
                animation.Skip(Tick);
                var now = Now();
                fastest = MathF.Max(fastest, now.Zip(before, (a, b) => a.DistanceTo(b) / Tick).Max());
                for (var side = 0; side < 2; side++)
                    drawnOut = Lengths([.. bones[side].Select(bone => bone.Position)])
                        .Zip(spread[side], (length, full) => length / full)
                        .Append(drawnOut)
                        .Max();
                before = now;
            }
            return fastest;
        }

        Vector3[] Now() => [.. bones.SelectMany(edge => edge.Select(bone => bone.Position))];

        static float[] Lengths(Vector3[] points) => [.. points.Zip(points[1..], Vector3.Distance)];
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void Perched_a_flyer_leans_forward_on_its_hands_with_the_finger_laid_low_and_the_skin_furled_thick(
        string name
    )
    {
        using var game = TestGame.Bare();
        var (species, animation) = Stage(name);
        var (body, wing) = (species.Body, Bones.Fore(1));
        var slim = body.Fore.Slim * body.Size;
        animation.Skip(1);
        var flying = ForearmGirth();
        animation.Play("idle_03");
        animation.Skip(1);
        var (hips, neck, head) = (At(Bones.Hips), At(Bones.Forward[3].Name), At(Bones.Head));
        var tip = animation
            .Self.FindDescendant(wing.Digits)!
            .ToWorld(body.Fore.Tip * body.Size - species.Skeleton[wing.Digits]);
        var finger = body.Fore.Foot.DistanceTo(body.Fore.Tip) * body.Size;

        // The trunk slopes up to the shoulders like a quadruped's, and the neck carries the head forward.
        Assert.InRange(Rise(neck - hips), 28, 45);
        Assert.InRange(Rise(head - neck), 0, 50);
        // The folded finger lies back along the flank, its tip no higher than the hips and not far from them.
        Assert.InRange(tip.Y, 0, hips.Y);
        Assert.InRange(MathF.Abs(tip.X), 0, 0.35f * body.Size);
        Assert.InRange(tip.DistanceTo(hips), 0, 0.5f * finger);
        // Furled, the skin makes the forearm a good deal thicker; spread, it leaves the bare arm of a flyer.
        Assert.InRange(ForearmGirth(), 4.2f * slim, 9 * slim);
        Assert.InRange(flying, 2 * slim, 4 * slim);

        Vector3 At(string bone) => animation.Self.FindDescendant(bone)!.Position;

        // The least width across the skin around the middle of the forearm, whichever way it is measured.
        float ForearmGirth()
        {
            var (elbow, wrist) = (At(wing.Lower), At(wing.Foot));
            var (middle, axis) = (Vector3.Lerp(elbow, wrist, 0.5f), (wrist - elbow).Normalised);
            var slice = Posed(animation)
                .Select(point => point - middle)
                .Where(point => MathF.Abs(Vector3.Dot(point, axis)) < 0.08f * elbow.DistanceTo(wrist))
                .Select(point => point - axis * Vector3.Dot(point, axis))
                .Where(point => point.Length() < 8 * slim)
                .ToArray();
            var across = Vector3.Cross(axis, Vector3.UnitY).Normalised;
            var over = Vector3.Cross(axis, across);
            return Enumerable
                .Range(0, 36)
                .Select(step => float.SinCosPi(step / 36f))
                .Select(turn => across * turn.CosPi + over * turn.SinPi)
                .Min(direction =>
                    slice.Max(point => Vector3.Dot(point, direction))
                    - slice.Min(point => Vector3.Dot(point, direction))
                );
        }

        static float Rise(Vector3 line) => MathF.Atan2(line.Y, line.Flat.Length()) * Maths.Degrees;
    }

    /// <summary>Where each corner of the near mesh lies as the bones now stand.</summary>
    private static Vector3[] Posed(AnimationController animation)
    {
        var view = animation.Self.GetInChildren<SkinnedView>()!;
        var mesh = view.Mesh.Data;
        return [.. mesh.Positions.Zip(mesh.Weights!, Skin)];

        Vector3 Skin(Vector3 point, BoneWeights weights) =>
            new[] { weights.Bone0, weights.Bone1, weights.Bone2, weights.Bone3 }
                .Select(
                    (bone, i) =>
                        weights.Shares[i] * Vector3.Transform(point, view.BindPoses[bone] * view.Bones[bone].Matrix)
                )
                .Aggregate(Vector3.Zero, Vector3.Add);
    }

    /// <summary>The bind-pose skin that the head alone carries, horns and all.</summary>
    private static IEnumerable<Vector3> OnTheHead(Species species)
    {
        var (mesh, head) = (species.Figure.Near.Data, species.Skeleton.IndexOf(Bones.Head));
        return mesh
            .Positions.Zip(mesh.Weights!)
            .Where(point => point.Second.Bone0 == head && point.Second.Shares.X > 0.95f)
            .Select(point => point.First);
    }

    private static (Species, AnimationController) Stage(string name)
    {
        var species = Bestiary.All.Single(species => species.Name == name);
        return (species, species.Actor.Create().Require<AnimationController>());
    }
}
