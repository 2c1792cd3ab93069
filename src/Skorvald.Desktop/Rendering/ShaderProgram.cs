/*
 * Wraps a linked program so that uniforms can be set by name. The constructor ties samplers to
 * texture units and uniform blocks to fixed binding points once, and each Set then goes through a
 * cache of locations. Set writes to whichever program is in use, so this one must be in use first.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>The texture units, each named as the shaders name its sampler.</summary>
internal enum Sampler
{
    /// <summary>
    /// A member's value is its texture unit, and its camel-cased name, such as stillShadows, must
    /// match the shader's uniform.
    /// </summary>
    Picture,
    Slopes,
    StillShadows,
    MovingShadows,
    Shapes,
    Depths,
    Glow,
    Wash,
}

/// <summary>A linked shader whose uniforms are set by name while it is in use.</summary>
internal sealed class ShaderProgram
{
    public const uint FrameBlock = 0;
    public const uint SkinBlock = 1;

    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, uint handle)
    {
        this.gl = gl;
        Handle = handle;
        gl.UseProgram(handle);
        foreach (var sampler in Enum.GetValues<Sampler>())
            gl.Uniform1(Location(JsonNamingPolicy.CamelCase.ConvertName(sampler.ToString())), (int)sampler);
        BindBlock("Frame", FrameBlock);
        BindBlock("Skin", SkinBlock);
    }

    public uint Handle { get; }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>
    /// A name the shader lacks gives -1, which is cached too and which OpenGL ignores when set, so
    /// variants may leave out uniforms.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(Handle, name);

    private void BindBlock(string name, uint binding)
    {
        // OpenGL answers uint.MaxValue for a block that the program does not have.
        var index = gl.GetUniformBlockIndex(Handle, name);
        if (index != uint.MaxValue)
            gl.UniformBlockBinding(Handle, index, binding);
    }
}
