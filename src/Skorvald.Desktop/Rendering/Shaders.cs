using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>Compiles the embedded shaders, each with the features asked for, when they are first used.</summary>
internal sealed partial class Shaders(GL gl)
{
    private readonly Dictionary<(string Fragment, Features Features), ShaderProgram> programs = [];
    private static readonly ConcurrentDictionary<string, string> Sources = [];
    private static readonly ConcurrentDictionary<string, byte[]> Encoded = [];
    private ShaderProgram? current;

    /// <summary>How many programs have been linked so far.</summary>
    public int Linked => programs.Count;

    public ShaderProgram Use(string vertex, string fragment, Features features = Features.None)
    {
        var program = Expect(vertex, fragment, features);
        if (program != current)
            gl.UseProgram((current = program).Handle);
        return program;
    }

    /// <summary>Links a variant that will be wanted, so that the frame that first wants it does not wait for it.</summary>
    public ShaderProgram Expect(string vertex, string fragment, Features features)
    {
        if (!programs.TryGetValue((fragment, features), out var program))
            programs[(fragment, features)] = program = new ShaderProgram(gl, Link(vertex, fragment, features));
        return program;
    }

    private uint Link(string vertex, string fragment, Features features)
    {
        var header = Encoding.UTF8.GetBytes(
            "#version 330 core\n"
                + string.Concat(Enum.GetValues<Features>().Where(f => (features & f) != 0).Select(Definition))
        );
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, vertex, header);
        Attach(program, ShaderType.FragmentShader, fragment, header);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"{fragment} ({features}) does not link: {gl.GetProgramInfoLog(program)}"
            );
        return program;
    }

    /// <summary>
    /// The driver is handed the variant's definitions and the shader's text as two pieces, so that the text, encoded
    /// once, is not copied again for each variant.
    /// </summary>
    private unsafe void Attach(uint program, ShaderType type, string name, byte[] header)
    {
        var shader = gl.CreateShader(type);
        var text = Encoded.GetOrAdd(name, Encode);
        fixed (
            byte* first = header,
                second = text
        )
        {
            var pieces = stackalloc byte*[] { first, second };
            var lengths = stackalloc int[] { header.Length, text.Length };
            gl.ShaderSource(shader, 2, pieces, lengths);
        }
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{name} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }

    private static string Definition(Features feature) =>
        $"#define {WordBreak().Replace(feature.ToString(), "_").ToUpperInvariant()}\n";

    /// <summary>Each variant of a shader is made from the same text, which is read once.</summary>
    private static string Source(string name) => Sources.GetOrAdd(name, Read);

    private static byte[] Encode(string name) => Encoding.UTF8.GetBytes(Source(name));

    private static string Read(string name)
    {
        using var reader = new StreamReader(
            typeof(Shaders).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name)
        );
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
