/*
 * Lines up five balls of different material along the z axis and photographs them under each sky
 * in Skies.All, then once more with a spotlight on the camera. Ball computes a single mesh that
 * the whole row shares, so the samples differ in material alone. The row is framed once, before
 * the skies change, so the pictures can be compared like for like.
 */
namespace Skorvald.Playtest;

/// <summary>A row of balls in the kinds of surface that the renderer knows, under each sky.</summary>
internal sealed class MaterialShots : IShotSet
{
    private static readonly Material[] Samples =
    [
        new() { Tint = Colour.Hex(0x8A8578), Moss = 0.55f },
        new()
        {
            Tint = Colour.Hex(0x8C9096),
            Metal = 1,
            Gloss = 0.65f,
        },
        new()
        {
            Tint = Colour.Hex(0x9A7440),
            Gloss = 0.45f,
            Detail = new()
            {
                Relief = Relief.Scales,
                ReliefSize = 0.03f,
                Markings = Markings.Stripes,
                MarkingColour = Colour.Hex(0x2A1C12),
            },
        },
        new()
        {
            Tint = Colour.Hex(0x5C6444),
            Detail = new()
            {
                Relief = Relief.Cloth,
                ReliefSize = 0.008f,
                Blood = 0.3f,
            },
        },
        new()
        {
            Tint = Colour.Hex(0xB98A6A),
            Gloss = 0.35f,
            Detail = new()
            {
                Relief = Relief.Skin,
                ReliefSize = 0.004f,
                Grime = 0.15f,
            },
        },
    ];

    public IEnumerable<Shot> Shots => [new("world/materials", ShowSamples)];

    private static void ShowSamples(Studio studio)
    {
        var row = new SceneObject("Samples");
        var ball = Ball();
        // Neighbours stand 1.1 apart and a ball is 1 across, which leaves a gap of 0.1; the height
        // of 0.5 rests them on y = 0.
        foreach (var (index, material) in Samples.Index())
            row.AddChild("Sample", new Vector3(0, 0.5f, index * 1.1f))
                .Add(new MeshView { Mesh = ball, Material = material });

        studio.Backdrop();
        studio.Frame(row, yaw: 265);
        foreach (var sky in Skies.All)
        {
            studio.Under(sky);
            studio.Snap();
        }
        // The spotlight comes last, so its picture has the last sky of Skies.All behind it.
        Camera.Current!.Self.Add(
            new Light
            {
                Kind = LightKind.Spot,
                Patterned = true,
                Intensity = 3,
                Range = 30,
                ConeAngle = 40,
            }
        );
        studio.Snap();
    }

    private static Mesh Ball()
    {
        const int Steps = 32;
        // Integer division gives the row and the remainder the column: i = 34 is row 1, column 1,
        // so pitch 1 * 180 / 32 - 90 = -84.375 and yaw 11.25. The 33rd column repeats the first at
        // 360 degrees and closes the ball.
        var points = Enumerable
            .Range(0, (Steps + 1) * (Steps + 1))
            .Select(i =>
                Rotations
                    .Euler(i / (Steps + 1) * 180f / Steps - 90, i % (Steps + 1) * 360f / Steps, 0)
                    .Turn(Vector3.UnitZ)
            )
            .ToArray();
        // Two triangles, as offsets from a cell's first corner; a step of 33 leads to the next
        // row.
        int[] square = [0, Steps + 1, 1, 1, Steps + 1, Steps + 2];
        // Adding i / Steps skips the last point of each row, which starts no cell: cell 32 starts
        // at point 33. The last cell, 1023, reaches 1023 + 31 + 34 = 1088, the last of the 1089
        // points.
        var indices = Enumerable
            .Range(0, Steps * Steps)
            .SelectMany(i => square.Select(corner => i + i / Steps + corner));
        return new MeshData
        {
            Positions = [.. points.Select(point => point / 2)],
            Normals = points,
            Indices = [.. indices],
        };
    }
}
