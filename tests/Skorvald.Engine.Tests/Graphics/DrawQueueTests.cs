/*
 * Checks what a DrawQueue takes in for a pass, in what order and with which mesh, and which camera
 * counts as current. Square places quads along z, Filled fills a queue from an eye at the origin,
 * and Depths reads back the z values, which so serve as names for the objects. A queue reads
 * View.Live at the moment of Fill, so the objects must be placed and changed before it.
 */
namespace Skorvald.Engine.Tests;

public sealed class DrawQueueTests : EngineTest
{
    [Fact]
    public void A_picture_holds_what_is_in_sight_solid_things_nearest_first_and_the_rest_farthest_first()
    {
        var glass = new Material { Blending = Blending.Blended };
        Square(z: 5, glass);
        Square(z: 20);
        Square(z: 9, glass);
        Square(z: 3);
        Square(z: -4);
        Square(z: 6).Self.Layer = 6;
        Square(z: 7).Self.Active = false;
        Square(z: 8).Self.Destroy();
        // Well short of the 2000 given to SetPerspective, yet expected to be missing from the
        // picture.
        Square(z: 900);
        Step();

        // The solid squares at 3 and 20 lead, nearest first, and the blended ones follow from 9 to
        // 5. The one at 6 is on the masked layer, 7 is inactive, 8 destroyed and -4 behind the
        // eye.
        Assert.Equal([3, 20, 9, 5], Depths(Pass.Picture));
    }

    [Fact]
    public void A_big_thing_leaves_the_still_shadows_once_it_moves_and_hidden_layers_cast_shadows()
    {
        Square(z: 10).Self.Layer = 6;
        var wall = Square(z: 20).Self;
        wall.LocalScale = new Vector3(8);
        Assert.Equal([20], Depths(Pass.StillShadows));
        Assert.Equal([10], Depths(Pass.MovingShadows));

        // One move is enough to take the wall out of the still pass; it turns up in the moving one
        // at its new depth of 21.
        wall.Position += Vector3.UnitZ;

        Assert.Empty(Depths(Pass.StillShadows));
        Assert.Equal([10, 21], Depths(Pass.MovingShadows));
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.5f, true)]
    public void A_picture_drawn_smaller_takes_the_coarse_mesh_nearer(float pictureScale, bool isCoarse)
    {
        var view = Square(z: 10);
        // A second Mesh over the same data, so the assertion can tell which of the two objects was
        // picked.
        view.FarMesh = new Mesh(Mesh.Quad.Data);
        var queue = new DrawQueue(Pass.Picture);
        queue.From.SetPerspective(Vector3.Zero, Quaternion.Identity, 60, 1.5f, 0.1f, 2000, pictureScale);
        queue.Fill(View.Live);

        Assert.Equal(isCoarse ? view.FarMesh : view.Mesh, Assert.Single(queue.Items).Mesh);
    }

    [Fact]
    public void A_lazy_mesh_costs_nothing_until_it_is_drawn_and_holds_up_no_frame()
    {
        using var finish = new ManualResetEventSlim();
        var view = Square(z: 5);
        // An endless Wait returns true once finish is set, so the null is not reached; the
        // conditional only makes the wait part of an expression.
        view.Mesh = new Mesh(() => finish.Wait(Timeout.Infinite) ? Mesh.Quad.Data : null!);
        Step(3);
        Assert.False(view.Mesh.IsBuilt);
        Assert.False(Filled(Pass.Picture).IsComplete);

        finish.Set();
        // Reading Data waits for the build, so the fill after it finds the mesh ready.
        _ = view.Mesh.Data;

        Assert.Equal([5], Depths(Pass.Picture));
    }

    [Fact]
    public void The_textures_of_a_mesh_being_built_are_painted_meanwhile()
    {
        using var finish = new ManualResetEventSlim();
        var skin = new Texture(2, 2, () => new byte[16]);
        var view = Square(z: 5, new Material { Texture = skin });
        view.Mesh = new Mesh(() => finish.Wait(Timeout.Infinite) ? Mesh.Quad.Data : null!);

        Assert.False(Filled(Pass.Picture).IsComplete);
        Assert.True(SpinWait.SpinUntil(() => skin.IsPainted, 2000));
        Assert.False(view.Mesh.IsBuilt);
        finish.Set();
    }

    [Fact]
    public void The_camera_with_the_highest_priority_draws_and_among_equals_the_latest()
    {
        var first = new SceneObject("First").Add<Camera>();
        var second = new SceneObject("Second").Add<Camera>();
        // Added last, so it would win if age alone decided.
        new SceneObject("Low").Add(new Camera { Priority = -1 });
        Assert.Same(second, Camera.Current);

        second.Enabled = false;
        Assert.Same(first, Camera.Current);
    }

    private static MeshView Square(float z, Material? material = null) =>
        new SceneObject("Square") { Position = Vector3.UnitZ * z }.Add(
            new MeshView { Mesh = Mesh.Quad, Material = material ?? new() }
        );

    private static DrawQueue Filled(Pass pass)
    {
        // Masks out layer 6, which the tests use for things hidden from the eye.
        var queue = new DrawQueue(pass) { From = { LayerMask = ~(1 << 6) } };
        queue.From.SetPerspective(Vector3.Zero, Quaternion.Identity, 60, 1.5f, 0.1f, 2000);
        queue.Fill(View.Live);
        return queue;
    }

    private static float[] Depths(Pass pass) => [.. Filled(pass).Items.Select(item => item.World.Translation.Z)];
}
