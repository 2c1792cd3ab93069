using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>Takes the 3D picture to the window: shafts of light, glow, smoothed edges and the grade.</summary>
internal sealed class FinishingPass(Device device)
{
    private const int GlowShrink = 4;

    private readonly RenderTarget glow = RenderTarget.OfColours(device.Gl);
    private readonly RenderTarget blurred = RenderTarget.OfColours(device.Gl);

    /// <summary>Reads a texture's own texels only: the rasteriser blends a wash read so far more cheaply.</summary>
    private readonly uint onlyLargest = OnlyLargest(device.Gl);

    /// <summary>The glow of a lit frame, read from its own picture, depths and shadows.</summary>
    public void GatherGlow(SceneFrame scene)
    {
        var (width, height) = (scene.Target.Width / GlowShrink, scene.Target.Height / GlowShrink);
        device.SetFrame(scene.Frame);
        glow.Begin(width, height);
        device.Gl.Bind(Sampler.Picture, scene.Target.Colour.Texture);
        device.Gl.Bind(Sampler.Depths, scene.Target.Depth!.Texture);
        if (scene.StillShadows != 0)
            device.Gl.Bind(Sampler.StillShadows, scene.StillShadows);
        device.UseScreenShader("glow.frag", MaterialBinding.When(scene.HasSunShadows, Features.Shafts));
        device.CoverScreen();

        blurred.Begin(width, height);
        device.Gl.Bind(Sampler.Picture, glow.Colour.Texture);
        device.UseScreenShader("blur.frag");
        device.CoverScreen();
    }

    /// <summary>Draws a lit frame into the target in use. The lavish finish needs the glow to have been gathered.</summary>
    public void Draw(SceneFrame scene, Grade grade, bool lavish, Wash? wash)
    {
        device.SetFrame(scene.Frame);
        // Stretching a small picture over the window softens its edges already.
        var isStretched = scene.Target.Width < Display.Width;
        var features =
            MaterialBinding.When(lavish, Features.Glowing)
            | MaterialBinding.When(device.Quality.IsFine || !isStretched, Features.SmoothEdges)
            | MaterialBinding.When(device.Quality.IsFine, Features.Fine)
            | MaterialBinding.When(grade.Delirium > 0, Features.Delirious);
        // She is first hurt in the middle of a fight: the variant with the wash is linked before it is wanted.
        if (wash is null)
            device.Shaders.Expect("screen.vert", "finish.frag", features | Features.Washed);
        var program = device.UseScreenShader("finish.frag", wash is null ? features : features | Features.Washed);
        if (wash is { } over)
        {
            program.Set("washMapping", over.Mapping);
            program.Set("washColour", over.Colour);
            program.Set("washLevel", over.Level);
            device.Textures.Bind(Sampler.Wash, over.Texture, TextureUse.Interface);
            if (over.Level == 0 && !over.Texture.Tiles)
                device.Gl.BindSampler((uint)Sampler.Wash, onlyLargest);
        }
        program.Set("grade", new Vector4(grade.Contrast, grade.Saturation, grade.Vignette, grade.Grain));
        program.Set("tint", new Vector4(grade.Tint.R, grade.Tint.G, grade.Tint.B, grade.Delirium));
        device.Gl.Bind(Sampler.Picture, scene.Target.Colour.Texture);
        device.Gl.Bind(Sampler.Glow, blurred.Colour.Texture);
        device.CoverScreen();
        device.Gl.BindSampler((uint)Sampler.Wash, 0);
    }

    private static uint OnlyLargest(GL gl)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        return sampler;
    }
}
