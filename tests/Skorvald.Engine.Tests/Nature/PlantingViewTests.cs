/*
 * Checks that plants reach the draw queue sorted by distance, both among the copies of one draw
 * and between draws. A planting is sown with two kinds in a row leading away from the eye, and the
 * queue is filled once. A draw item refers to its copies as a run in the shared Instances list,
 * given by First and Count.
 */
using Skorvald.Engine.Nature;

namespace Skorvald.Engine.Tests;

public sealed class PlantingViewTests : EngineTest
{
    private const float CellSize = 16;

    [Fact]
    public void Plants_are_drawn_from_near_to_far_within_each_draw_and_from_draw_to_draw()
    {
        var (fern, palm) = (Kind(), Kind());
        // Sown far and near mixed, and across several cells, as a sower leaves them.
        float[] fernsAt = [7.5f, 1.2f, 5.1f, 3.3f, 8.8f, 2.0f];
        float[] palmsAt = [0.6f, 6.2f, 4.4f, 8.1f];
        var planting = new Planting(
            CellSize,
            landSize: 4 * CellSize,
            slotsAcross: 4,
            (cell, plants) =>
            {
                // The sower is called for one cell after another; without this check the same
                // plants would be sown repeatedly and the final count would not be 10.
                if (cell is not { Column: 1, Row: 1 })
                    return;
                plants.AddRange(fernsAt.Select(east => new Plant(fern, Pose(east))));
                plants.AddRange(palmsAt.Select(east => new Plant(palm, Pose(east))));
            }
        );
        new SceneObject("Jungle").Add(
            new PlantingView { Planting = planting, RangeFrom = _ => new PlantRange(Farthest: 60) }
        );
        var queue = new DrawQueue(Pass.Picture);
        var eye = new Vector3(CellSize + 0.1f, 1.6f, CellSize + 8);
        queue.From.SetPerspective(eye, Rotations.Yaw(90), 100, 1.5f, 0.1f, 500);

        queue.Fill(View.Live);

        // Each kind stays within one ring around the eye, so is one draw.
        Assert.Equal(2, queue.Items.Count);
        // The nearest palm stands 0.6 east of the eye and the nearest fern 1.2, so the palms go
        // first although sown last.
        Assert.Equal(palm.Parts[0].Mesh, queue.Items[0].Mesh);
        foreach (var item in queue.Items)
        {
            var distances = queue
                .Instances.Skip(item.First)
                .Take(item.Count)
                .Select(copy => Vector3.Distance(copy.Position, eye))
                .ToList();
            Assert.Equal(distances.Order(), distances);
            // An item's distance is that of its nearest copy.
            Assert.Equal(distances[0], item.Distance, 3);
        }
        Assert.Equal(fernsAt.Length + palmsAt.Length, queue.Instances.Count);
    }

    /// <summary>
    /// A new mesh for each kind lets the test recognise its draw.
    /// </summary>
    private static PlantKind Kind() =>
        new()
        {
            Parts = [new PlantPart(new Mesh(Mesh.Quad.Data), new Material())],
            Height = 0.5f,
            Width = 0.5f,
        };

    /// <summary>
    /// Starts from the eye's x and z, so the offset is the distance along the line of sight. The
    /// height is 0.25 below the eye, which puts the nearest palm about 0.65 away.
    /// </summary>
    private static Instance Pose(float east) =>
        new(new Vector3(CellSize + 0.1f + east, 1.35f, CellSize + 8), 1, Quaternion.Identity, Colour.White);
}
