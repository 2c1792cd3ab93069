/*
 * Sculpts a simple arm from two capsules and checks the resulting meshes for closure, volume,
 * triangle budget, bone weights and repeatability. SculptArm holds the recipe; one result is kept
 * for the whole class and only read, and the repeatability test makes a second to compare with it.
 * The arm runs along Z from 0 to 1 with its joint at 0.5, which the expected numbers rely on.
 */
namespace Skorvald.Game.Tests;

public sealed class SculptureTests
{
    private const float Radius = 0.1f;

    private static readonly Figure Arm = SculptArm();

    [Theory]
    [InlineData(true, 2000, 0.97f)]
    [InlineData(false, 300, 0.85f)]
    public void Clay_becomes_a_closed_outward_surface_within_its_budget(bool near, int budget, float leastShareOfVolume)
    {
        var mesh = (near ? Arm.Near : Arm.Far).Data;
        var triangles = mesh.Indices.Chunk(3).ToArray();
        // Edges keep their direction. In a closed, consistently wound surface, neighbours run
        // along a shared edge in opposite ways, so each edge must find its reverse in the set.
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        // Adds up the signed volumes of tetrahedra from the origin to each triangle; a surface
        // wound inside out would give a negative sum.
        var volume =
            triangles.Sum(t =>
                Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]]))
            ) / 6;

        Assert.InRange(triangles.Length, budget * 0.9, budget);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        // The capsules join into one of length 1, with a volume of pi * 0.01 * 1.133, about
        // 0.0356. Flat triangles cut inside the curve, so the share stays below 1.
        Assert.InRange(volume / (MathF.PI * Radius * Radius * (1 + Radius * 4 / 3)), leastShareOfVolume, 1);
    }

    [Fact]
    public void Skin_follows_its_own_bone_and_is_shared_only_at_the_joint()
    {
        var mesh = Arm.Near.Data;
        var points = mesh.Positions.Zip(mesh.Weights!, (position, weights) => (position.Z, weights)).ToArray();

        // Outside Z 0.4 to 0.6 a point must belong wholly to one bone: 0 below the joint, 1 above
        // it.
        Assert.All(
            points.Where(point => MathF.Abs(point.Z - 0.5f) > Radius),
            point => Assert.Equal(BoneWeights.Rigid(point.Z < 0.5f ? 0 : 1), point.weights)
        );
        // Without this, a mesh with no blending at all would pass.
        Assert.Contains(points, point => point.weights.Shares.Y > 0.3f);
    }

    [Fact]
    public void The_same_recipe_gives_the_same_mesh_however_the_work_is_shared_out()
    {
        var again = SculptArm();

        foreach (var (first, second) in new[] { (Arm.Near.Data, again.Near.Data), (Arm.Far.Data, again.Far.Data) })
        {
            Assert.Equal(first.Positions, second.Positions);
            Assert.Equal(first.Indices, second.Indices);
            Assert.Equal(first.Colours, second.Colours);
            Assert.Equal(first.Weights, second.Weights);
        }
    }

    private static Figure SculptArm() =>
        Sculpture.Model(
            new Skeleton().Add("Upper", null, Vector3.Zero).Add("Lower", "Upper", new(0, 0, 0.5f)),
            sculpture =>
                sculpture
                    .Piece(cell: 0.01f, triangles: 2000)
                    .Add(Shape.Capsule(Vector3.Zero, new(0, 0, 0.5f), Radius) with { Bone = "Upper" })
                    .Add(Shape.Capsule(new(0, 0, 0.5f), Vector3.UnitZ, Radius) with { Bone = "Lower" })
        );
}
