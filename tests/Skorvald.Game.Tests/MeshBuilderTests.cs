/*
 * Measures built meshes instead of comparing vertices. Each named shape is built with its mirror
 * image, moved and turned, and the volume its triangles enclose is compared with the volume known
 * from geometry. A separate test checks the darkening that Occlude writes into the vertex colours.
 */
namespace Skorvald.Game.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, so a depth of 2 gives 6; the square below has area 4 and is lofted over a
    /// distance of 2, giving 8.
    /// </summary>
    private static readonly Xy[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];
    private static readonly Xy[] Square = [(-1, -1), (1, -1), (1, 1), (-1, 1)];

    /// <summary>
    /// Volumes are those of the ideal solids. The beam is 5 long (3 across, 4 up) by 1 by 2, so 10;
    /// the pipe is π(2² − 1²) = 3π.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Shapes = new()
    {
        ["bevelled box"] = (m => m.Box((5, 1, 2), (1, 2, 3), bevel: 0.02f), 6),
        ["slanted beam"] = (m => m.Beam((1, 1, 1), (4, 5, 1), 1, 2), 10),
        ["cylinder"] = (m => m.Cylinder((3, 0, 0), (3, 0, 2), 1, sides: 48), 2 * MathF.PI),
        ["pipe turned from the top down"] = (
            m => m.Lathe(default, [(2, 1), (2, 0), (1, 0), (1, 1), (2, 1)], 48),
            3 * MathF.PI
        ),
        ["sphere"] = (m => m.Sphere((0, 4, 0), 1, sides: 48), 4 * MathF.PI / 3),
        ["torus"] = (m => m.Torus(default, (1, 1, 0), 2, 0.5f, 48, 32), MathF.PI * MathF.PI),
        ["tube"] = (m => m.Tube([(0, 0, 0), (0, 1, 0), (0, 3, 0)], 1, sides: 48), 3 * MathF.PI),
        ["concave outline"] = (m => m.Extrude(Ell, 2, bevel: 0.02f, x: 7), 6),
        ["concave outline, clockwise"] = (m => m.Slab([.. Ell.Reverse()], 2), 6),
        ["loft, back to front"] = (
            m => m.Loft([MeshBuilder.Section((0, 0, 3), Square), MeshBuilder.Section((0, 0, 1), Square)]),
            8
        ),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    /// <summary>A gap, or a triangle that faces inwards, changes the volume that the triangles enclose.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_and_its_mirror_image_are_closed_and_face_outwards(string name)
    {
        var (add, volume) = Shapes[name];
        var builder = new MeshBuilder();

        builder.BothSides(() =>
        {
            using (builder.At((3, -2, 1), (20, 50, 10)))
                add(builder);
        });

        var mesh = builder.Build();
        // Sums the signed tetrahedra between the origin and each triangle. For a closed surface
        // the parts outside the solid cancel out; with a gap the sum depends on where the shape
        // stands, hence the move away from the origin.
        var enclosed = mesh
            .Indices.Chunk(3)
            .Sum(corner =>
                Vector3.Dot(
                    mesh.Positions[corner[0]],
                    Vector3.Cross(mesh.Positions[corner[1]], mesh.Positions[corner[2]])
                ) / 6
            );
        // The tolerance covers bevels and flat sides: a circle drawn with 48 sides loses about
        // 0.3% of its area.
        Assert.Equal(2 * volume, enclosed, volume * 0.04f);
    }

    [Fact]
    public void Occlusion_darkens_the_floor_under_a_table_and_not_in_the_open()
    {
        // Faces must be split, because LightAt needs a vertex within 0.01 of the point; without
        // one FindIndex gives -1 and the lookup throws.
        var builder = new MeshBuilder { LargestFace = 0.5f };
        builder.Box((0, -0.05, 0), (10, 0.1, 10)).Box((0, 0.7, 0), (2, 0.05, 2));

        var mesh = builder.Occlude(reach: 1.5f).Build();

        Assert.True(LightAt(Vector3.Zero) < 0.7f);
        // The table ends at 1, so this point is 3 away from it on both axes, beyond the reach of
        // 1.5.
        Assert.Equal(1, LightAt(new(4, 0, 4)), 0.01f);

        float LightAt(Vector3 point) =>
            mesh.Colours![Array.FindIndex(mesh.Positions, vertex => vertex.DistanceTo(point) < 0.01f)].R;
    }
}
