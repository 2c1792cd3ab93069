using System.Diagnostics;

namespace Skorvald.Desktop.Tests;

/// <summary>An X server in memory, whose pixels can be read and whose keyboard and mouse can be worked.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 800;
    public const int Height = 450;

    private readonly string folder = Directory.CreateTempSubdirectory("skorvald-screen-").FullName;
    private readonly Process server;

    public VirtualScreen(params string[] options)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder,
            "-noreset",
            .. options,
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Sends real key and mouse events, in xdotool's words.</summary>
    public void Send(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } }
        )!;
        tool.WaitForExit();
    }

    /// <summary>How bright the screen is, from 0 to 1, in squares of ten pixels.</summary>
    public float[] Look()
    {
        const int Square = 10;
        var pixels = Pixels();
        var squares = new float[Width / Square * (Height / Square)];
        for (var i = 0; i < Width * Height; i++)
            squares[i / Width / Square * (Width / Square) + i % Width / Square] +=
                pixels[i * 4 + 1] / (255f * Square * Square);
        return squares;
    }

    /// <summary>Whether any pixel has exactly this colour.</summary>
    public bool Shows(byte red, byte green, byte blue) =>
        Pixels().ToArray().Chunk(4).Any(pixel => (pixel[2], pixel[1], pixel[0]) == (red, green, blue));

    public void Dispose()
    {
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private ReadOnlySpan<byte> Pixels() =>
        File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0")).AsSpan(^(Width * Height * 4)..);
}
