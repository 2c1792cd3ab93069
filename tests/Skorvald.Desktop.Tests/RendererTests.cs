/*
 * Draws small scenes with the real renderer into an offscreen window and judges the result by its
 * pixels. The constructor resets the static Runtime, fixes the display at 160 by 90 and adds a
 * camera; each test then adds objects, calls Capture or DrawUnseen, and mostly asks Redness about
 * a few chosen points. Those points follow from the geometry, so moving an object, the camera or
 * the display size means working them out again. The last tests go below the renderer and read
 * index buffers and texture levels back from the driver.
 */
using Silk.NET.OpenGL;
using Sampler = Skorvald.Desktop.Rendering.Sampler;
using Texture = Skorvald.Engine.Graphics.Texture;

namespace Skorvald.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Texture Red = Texture.Painted(4, 4, _ => Colour.Red);

    /// <summary>
    /// Each entry comes out red by another route: by tint, by texture under each blending, by
    /// emission on a black tint, unlit, or under each relief. Moss and markings are kept faint so
    /// that red still prevails.
    /// </summary>
    private static readonly Material[] RedMaterials =
    [
        new()
        {
            Tint = Colour.Red,
            Moss = 0.01f,
            Metal = 0.5f,
        },
        new()
        {
            Texture = Red,
            Mapping = Mapping.Triplanar,
            Bump = 1,
            TwoSided = true,
        },
        new()
        {
            Texture = Red,
            Blending = Blending.CutOut,
            Wind = 0.1f,
        },
        new() { Texture = Red, Blending = Blending.Blended },
        new() { Texture = Red, Blending = Blending.Additive },
        new() { Tint = Colour.Black, Emission = Colour.Red },
        new() { Tint = Colour.Red, Unlit = true },
        .. Enum.GetValues<Relief>()
            .Select(relief => new Material
            {
                Tint = Colour.Red,
                Detail = new()
                {
                    Relief = relief,
                    Markings = Markings.Spots,
                    MarkingCover = 0.1f,
                },
            }),
    ];

    /// <summary>
    /// A field initialiser runs before the constructor's body, and xUnit makes a new instance for
    /// each case, so every case has a window and an OpenGL context of its own.
    /// </summary>
    private readonly Window window = Window.OpenOffscreen(Window.SmallestWidth, Window.SmallestHeight);

    public RendererTests()
    {
        // The reset comes before the camera is added, so that the camera belongs to the fresh
        // state.
        Runtime.Reset(seed: 1);
        (Display.Width, Display.Height) = (160, 90);
        new SceneObject("Camera").Add<Camera>();
    }

    public void Dispose()
    {
        // Runtime is static and outlives this instance, so it is reset on the way out as well as
        // on the way in.
        Runtime.Reset(seed: 1);
        window.Dispose();
    }

    /// <summary>In a calm, what sways is drawn by a variant of its own that does not move it.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Every_kind_of_surface_shows_its_colour_where_it_stands(bool onGraphicsCard, bool calm)
    {
        Atmosphere.Wind = calm ? 0 : 1;
        // One renderer draws all the materials in turn, so state that one of them left behind,
        // such as its blending, would spoil the picture of the next.
        var renderer = new Renderer(window.Gl, onGraphicsCard ? Quality.GraphicsCard : Quality.Software);
        var view = new SceneObject("Up and to the right") { Position = new Vector3(0.6f, 0.5f, 2) }.Add(
            new MeshView { Mesh = Mesh.Quad }
        );

        foreach (var material in RedMaterials)
        {
            view.Material = material;
            var picture = renderer.Capture();

            // A unit at depth 2 is about 39 pixels here, so the quad's centre at (0.6, 0.5) lands
            // near 80 + 23 = 103 across and 45 - 20 = 25 down. The two points after it are its
            // mirror images to the left and below, which catch a picture that is flipped or
            // smeared.
            Assert.True(Redness(picture, 103, 25) > 30, $"Not red: {material}");
            Assert.InRange(Redness(picture, 57, 25), -5, 5);
            Assert.InRange(Redness(picture, 103, 65), -5, 5);
        }
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, window.Gl.GetError());
    }

    /// <summary>Only pixels with a surface are lit, so the background must be laid again wherever one has gone.</summary>
    [Fact]
    public void Where_a_surface_has_gone_the_background_shows_again()
    {
        var renderer = new Renderer(window.Gl, Quality.Software);
        var quad = new SceneObject("Up and to the right") { Position = new Vector3(0.6f, 0.5f, 2) };
        quad.Add(
            new MeshView
            {
                Mesh = Mesh.Quad,
                Material = new() { Tint = Colour.Red },
            }
        );
        Assert.True(Redness(renderer.Capture(), 103, 25) > 30);

        // The same renderer draws again with the quad mirrored to the left, so its centre moves
        // from 103 to 80 - 23 = 57, and the old place must lose its red.
        quad.Position = new Vector3(-0.6f, 0.5f, 2);
        var picture = renderer.Capture();

        Assert.True(Redness(picture, 57, 25) > 30);
        Assert.InRange(Redness(picture, 103, 25), -5, 5);
    }

    /// <summary>Each corner is half on one bone and half on another, so it lands midway between where they carry it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skinned_mesh_is_drawn_where_its_bones_carry_it(bool onGraphicsCard)
    {
        var renderer = new Renderer(window.Gl, onGraphicsCard ? Quality.GraphicsCard : Quality.Software);
        // Bones 0 and 1 carry half the weight each; the other two places have weight 0, so the
        // bone they name has no effect.
        var halfAndHalf = new BoneWeights(0, 1, 0, 0, new Vector4(0.5f, 0.5f, 0, 0));
        var quad = Mesh.Quad.Data with { Weights = [halfAndHalf, halfAndHalf, halfAndHalf, halfAndHalf] };
        SceneObject[] bones = [new("Left"), new("Right")];
        new SceneObject("Body").Add(
            new SkinnedView
            {
                Mesh = quad,
                Bones = bones,
                Material = new() { Tint = Colour.Red },
            }
        );
        (bones[0].Position, bones[1].Position) = (new Vector3(0.2f, 0.3f, 2), new Vector3(1, 0.7f, 2));
        // Midway between the two positions is (0.6, 0.5, 2), the place used in the tests above.
        // Blending no turn with one of 30 degrees turns the quad by 15 and shrinks it to about
        // 0.97 around its centre, so the sampled point stays well inside.
        bones[1].Angles = new Vector3(0, 0, 30);

        var picture = renderer.Capture();

        Assert.True(Redness(picture, 103, 25) > 30);
        Assert.InRange(Redness(picture, 57, 25), -5, 5);
        Assert.InRange(Redness(picture, 103, 65), -5, 5);
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, window.Gl.GetError());
    }

    /// <summary>On low graphics a software rasteriser leaves out the map of what moves or is small: the board.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_sun_lights_a_wall_except_where_something_shades_it(bool lowGraphics, bool isShaded)
    {
        Display.PictureScale = lowGraphics ? 2f / 3 : 1;
        // Turned by 45 degrees, the sun shines as far to the right as it does ahead. The board at
        // x = -1 is 2 before the wall, so its shadow falls around x = 1 on the wall.
        new SceneObject("Sun") { Angles = new Vector3(0, 45, 0) }.Add(new Light { Kind = LightKind.Sun });
        var red = new Material { Tint = Colour.Red };
        new SceneObject("Wall") { Position = Vector3.UnitZ * 4, LocalScale = new Vector3(20) }.Add(
            new MeshView { Mesh = Mesh.Quad, Material = red }
        );
        new SceneObject("Board") { Position = new Vector3(-1, 0, 2) }.Add(new MeshView { Mesh = Mesh.Quad });

        var picture = new Renderer(window.Gl, Quality.Software).Capture();

        // At depth 4 a unit is about 19.5 pixels, so the shadow's centre is near 80 + 19.5, or
        // 100. The shadow covers x from 0.5 to 1.5, which leaves pixel 80 in the sun, and the
        // board itself is seen left of about 61, clear of both points.
        var (behind, beside) = (Redness(picture, 100, 45), Redness(picture, 80, 45));
        Assert.True(beside > 30);
        if (isShaded)
            Assert.True(behind < beside - 20);
        else
            Assert.InRange(behind - beside, -8, 8);
    }

    /// <summary>
    /// In the window each frame finishes the one before while its own surfaces and shadows are sent; the frame shown
    /// must be the frame before whole, read from its own depths, shadows and light, not the next one's.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_finished_while_the_next_is_sent_shows_as_it_would_drawn_whole(bool lowGraphics)
    {
        Display.PictureScale = lowGraphics ? 2f / 3 : 1;
        new SceneObject("Sun") { Angles = new Vector3(0, 45, 0) }.Add(new Light { Kind = LightKind.Sun });
        new SceneObject("Wall") { Position = Vector3.UnitZ * 4, LocalScale = new Vector3(20) }.Add(
            new MeshView
            {
                Mesh = Mesh.Quad,
                Material = new Material { Tint = Colour.Red },
            }
        );
        var board = new SceneObject("Board") { Position = new Vector3(-1, 0, 2) };
        board.Add(new MeshView { Mesh = Mesh.Quad });
        var renderer = new Renderer(window.Gl, Quality.Software);
        var before = renderer.Capture();
        board.Position = new Vector3(1, 0, 2);
        // A second renderer draws the other position, so this reference owes nothing to frames
        // drawn before it.
        var after = new Renderer(window.Gl, Quality.Software).Capture();
        // The board goes back so that the first unseen frame matches the picture taken in before.
        board.Position = new Vector3(-1, 0, 2);

        renderer.DrawUnseen();
        board.Position = new Vector3(1, 0, 2);
        // This call sends the frame with the board on the right while it finishes the one with the
        // board on the left, so Shown must give the left one. The third call finishes the right
        // one in its turn.
        renderer.DrawUnseen();
        var first = renderer.Shown();
        renderer.DrawUnseen();
        var second = renderer.Shown();

        // If both references were alike, the two comparisons below could not tell one frame from
        // the next.
        Assert.NotEqual(before.Pixels, after.Pixels);
        Assert.Equal(before.Pixels, first.Pixels);
        Assert.Equal(after.Pixels, second.Pixels);
    }

    [Fact]
    public void A_texture_the_driver_holds_lets_its_pixels_go_and_is_read_back_for_a_new_use()
    {
        var paints = 0;
        var texture = new Texture(
            4,
            4,
            () =>
            {
                // Counts how often the pixels are asked for. The painter must give 4 × 4 pixels of
                // 4 bytes, 64 in all.
                paints++;
                return [.. Enumerable.Repeat(BitConverter.GetBytes(Texture.Pack(Colour.Red)), 16).SelectMany(b => b)];
            }
        );
        var renderer = new Renderer(window.Gl);
        var view = new SceneObject("Up and to the right") { Position = new Vector3(0.6f, 0.5f, 2) }.Add(
            new MeshView
            {
                Mesh = Mesh.Quad,
                Material = new() { Texture = texture },
            }
        );
        renderer.Capture();
        for (var frame = 0; frame < 10; frame++)
            renderer.DrawUnseen();

        Assert.True(texture.IsHandedOver);
        Assert.False(texture.IsPainted);

        // Adding Bump puts the same texture to a new use after its pixels have been let go. The
        // count below must still be 1, which shows that they came back from the driver and not
        // from a second painting.
        view.Material = new() { Texture = texture, Bump = 1 };
        var picture = renderer.Capture();

        Assert.True(Redness(picture, 103, 25) > 30);
        Assert.Equal(1, paints);
    }

    /// <summary>
    /// A picture under the whole interface is blended in by the finish; a speck drawn before it leaves it to the
    /// interface. Both must give the same picture, the wash the right way up and the interface above it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wash_over_the_window_looks_as_it_would_drawn_with_the_interface(bool lowGraphics)
    {
        Display.PictureScale = lowGraphics ? 2f / 3 : 1;
        new SceneObject("Wall") { Position = Vector3.UnitZ * 4, LocalScale = new Vector3(20) }.Add(
            new MeshView
            {
                Mesh = Mesh.Quad,
                Material = new() { Tint = Colour.Red },
            }
        );
        // Red grows along one side and green along the other, so a wash drawn upside down or
        // mirrored would differ from one drawn the right way.
        var corners = Texture.Painted(16, 16, point => new Colour(point.X, point.Y, 0.2f, 0.3f + point.X * 0.6f));
        Picture Show(string name, int order, Area area, Texture? texture = null)
        {
            var holder = new SceneObject(name).Add(new Canvas { SortOrder = order }).Self.AddChild(name);
            holder.Add(area);
            return holder.Add(new Picture { Sprite = texture is null ? null : new Sprite(texture) });
        }
        // Stretched to the whole window and scaled by 1.1 about its middle, the wash reaches past
        // every edge, as it must to count as lying under the whole interface.
        var filling = new Area
        {
            Anchor = new Vector2(0.5f),
            Pivot = new Vector2(0.5f),
            Stretch = Vector2.One,
            Scale = 1.1f,
        };
        Show("Wash", 0, filling, corners).Colour = new Colour(1, 0.9f, 0.8f, 0.7f);
        var middle = new Area
        {
            Anchor = new Vector2(0.5f),
            Pivot = new Vector2(0.5f),
            Stretch = new Vector2(0.2f),
        };
        Show("Gauge", 1, middle).Colour = Colour.White;
        var renderer = new Renderer(window.Gl, Quality.Software);

        var washed = renderer.Capture();
        var washedDraws = renderer.DrawCalls;
        // Order -1 puts the speck beneath the wash at order 0, so the wash is no longer the first
        // thing drawn. It is tiny and almost clear, so it barely changes the picture itself.
        Show("Speck", -1, new Area { Size = Vector2.One }).Colour = new Colour(0, 0, 0, 0.01f);
        var drawn = renderer.Capture();

        // The two further draws are the speck and the wash, which the finish had blended in before
        // without a draw of its own in the count.
        Assert.Equal(washedDraws + 2, renderer.DrawCalls);
        var differences = washed.Pixels.Zip(drawn.Pixels, (a, b) => Math.Abs(a - b)).ToArray();
        Assert.True(differences.Max() <= 2, $"Differs by {differences.Max()}");
        // The byte at which the middle pixel, column 80 of row 45, begins. The gauge covers it,
        // and pure white there shows that the wash did not tint what lies above it.
        var gauge = (45 * washed.Width + 80) * 4;
        Assert.Equal([255, 255, 255], washed.Pixels[gauge..(gauge + 3)]);
    }

    /// <summary>Four squares in a row, each a piece of one mesh; the second is left out, which splits the rest in two.</summary>
    [Fact]
    public void A_piece_left_out_of_a_mesh_is_not_drawn_and_the_rest_are()
    {
        var renderer = new Renderer(window.Gl, Quality.Software);
        var square = Mesh.Quad.Data;
        var across = new[] { -1.2f, -0.4f, 0.4f, 1.2f };
        // Each square has 4 corners and 6 indices, so the indices of square i are shifted by 4i
        // and its piece begins at index 6i. Halved in size, the squares are 0.5 wide and 0.8
        // apart, which leaves gaps between them.
        var row = new MeshData
        {
            Positions = [.. across.SelectMany(x => square.Positions.Select(p => p * 0.5f + new Vector3(x, 0, 0)))],
            Normals = [.. across.SelectMany(_ => square.Normals)],
            Indices = [.. across.SelectMany((_, i) => square.Indices.Select(corner => corner + i * 4))],
            Pieces = [0, 6, 12, 18],
        };
        new SceneObject("Row") { Position = new Vector3(0, 0, 2) }.Add(
            new Pieces(new Mesh(row), 0b10, new() { Tint = Colour.Red })
        );

        var picture = renderer.Capture();

        // The squares' centres fall near columns 34, 64, 95 and 125 of the middle row. The mask
        // 0b10 has only bit 1 set, so the second is the one that must be missing.
        Assert.Equal(
            [true, false, true, true],
            across.Select(x => Redness(picture, (int)(80 + x * 38), 45) > 30).ToArray()
        );
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, window.Gl.GetError());
    }

    /// <summary>
    /// A skinned mesh built on a worker is grouped into parts there, and one not grouped ahead when it is handed over;
    /// either way the driver must get its indices in the order of the parts, since each part is drawn as a range of them.
    /// </summary>
    [Fact]
    public void A_skinned_mesh_reaches_the_driver_in_the_order_of_its_parts_wherever_they_were_grouped()
    {
        _ = new Renderer(window.Gl, Quality.Software);
        var tube = SkinPartsTests.Tube();
        var expected = new int[tube.Indices.Length];
        // Of also writes the regrouped indices into expected, which is what the driver's buffer is
        // compared with below.
        var parts = SkinParts.Of(tube, expected)!;
        // The empty with makes a new record for the worker to build from, so tube itself is not
        // the instance handed over.
        var built = new Mesh(() => tube with { });
        while (!built.Prepare())
            Thread.Sleep(1);

        // The first was prepared on the worker and the second comes straight to the upload, so
        // both ways of grouping meet the same expectations.
        foreach (var data in (MeshData[])[built.Data, tube with { }])
        {
            var buffers = MeshBuffers.Upload(window.Gl, data);
            var indices = new int[tube.Indices.Length];
            // The binding of the index buffer is part of the vertex array's state, so binding the
            // layout is what lets the next call read this mesh's indices.
            window.Gl.BindVertexArray(buffers.Layout);
            window.Gl.GetBufferSubData<int>(BufferTargetARB.ElementArrayBuffer, 0, indices);
            Assert.Equal(parts.Counts.ToArray(), buffers.Parts!.Counts.ToArray());
            Assert.Equal(expected, indices);
            buffers.Release(window.Gl);
        }
        Assert.Equal(GLEnum.NoError, window.Gl.GetError());
    }

    /// <summary>
    /// The smaller levels of a texture are worked out before it reaches the driver; they must be those that the driver
    /// would have made, to the byte, on sides odd or even and on every layer apart.
    /// </summary>
    [Theory]
    [InlineData(64, 32, 1)]
    [InlineData(45, 27, 1)]
    [InlineData(12, 10, 3)]
    public void A_texture_has_the_smaller_levels_that_the_driver_would_make(int width, int height, int layers)
    {
        // Noise shows up any difference in rounding, and a seed taken from the size makes a
        // failure repeat itself.
        var random = new Random(width * height);
        var pixels = new byte[width * height * layers * 4];
        random.NextBytes(pixels);
        // Layers lie one below another in the source, so 12 × 10 with 3 layers is handed over as
        // 12 × 30.
        var texture = new Texture(width, height * layers, () => pixels) { Layers = layers, KeepsPixels = true };
        var gl = window.Gl;
        var target = layers > 1 ? TextureTarget.Texture2DArray : TextureTarget.Texture2D;
        var store = new TextureStore(gl, Quality.Software);
        store.Bind(Sampler.Picture, texture, TextureUse.Surface);
        // The store does not give out its texture's name here, so it is read from the binding that
        // Bind has just made. This must come before the next BindTexture on the same target, which
        // replaces it.
        var ours = (uint)gl.GetInteger(layers > 1 ? GetPName.TextureBinding2DArray : GetPName.TextureBinding2D);

        var theirs = gl.GenTexture();
        gl.BindTexture(target, theirs);
        if (layers > 1)
            gl.TexImage3D<byte>(
                target,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                (uint)layers,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (ReadOnlySpan<byte>)pixels
            );
        else
            gl.TexImage2D<byte>(
                target,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (ReadOnlySpan<byte>)pixels
            );
        gl.GenerateMipmap(target);

        var levels = 0;
        // Sides are halved and rounded down but stay at least 1, while the layers keep their
        // number. For 45 × 27 the levels are 45 × 27, 22 × 13, 11 × 6, 5 × 3, 2 × 1 and 1 × 1,
        // which makes 6, or 1 plus the whole part of log2 45.
        for (var (w, h) = (width, height); ; (w, h) = (Math.Max(w / 2, 1), Math.Max(h / 2, 1)))
        {
            var (made, wanted) = (new byte[w * h * layers * 4], new byte[w * h * layers * 4]);
            gl.BindTexture(target, ours);
            gl.GetTexImage<byte>(target, levels, PixelFormat.Rgba, PixelType.UnsignedByte, made);
            gl.BindTexture(target, theirs);
            gl.GetTexImage<byte>(target, levels, PixelFormat.Rgba, PixelType.UnsignedByte, wanted);
            Assert.True(made.SequenceEqual(wanted), $"level {levels}, {w}×{h}");
            levels++;
            if (w == 1 && h == 1)
                break;
        }
        Assert.Equal(1 + (int)Math.Log2(Math.Max(width, height)), levels);
        gl.DeleteTexture(theirs);
        Assert.Equal(GLEnum.NoError, gl.GetError());
    }

    /// <summary>
    /// Puts a mesh straight into the draw queue with a mask of pieces to leave out, in which bit n
    /// stands for piece n counted from 0.
    /// </summary>
    private sealed class Pieces(Mesh mesh, uint leftOut, Material material) : View
    {
        public override void Collect(DrawQueue queue) =>
            queue.Add(new DrawItem(Placement.Rigid, mesh, material, 2) { World = Self.Matrix, LeftOut = leftOut });
    }

    /// <summary>
    /// Red less green, in levels of 255, so black, grey and white all give 0. Pixels lie row by row
    /// from the top at 4 bytes each: in a picture 160 wide, (103, 25) begins at (25 × 160 + 103) ×
    /// 4 = 16412.
    /// </summary>
    private static int Redness(Image picture, int x, int y) =>
        picture.Pixels[(y * picture.Width + x) * 4] - picture.Pixels[(y * picture.Width + x) * 4 + 1];
}
