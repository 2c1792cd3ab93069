/*
 * Fills a LogFile in a temporary folder with 6000 equal lines, records a crash, and checks that
 * the file still holds the crash and that the console names the file.
 */
namespace Skorvald.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skorvald-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_crash_is_written_down_even_after_a_full_log_and_the_console_says_where()
    {
        var console = new StringWriter();
        // Console.Error belongs to the whole process, so it is put back even if the test fails.
        var before = Console.Error;
        Console.SetError(console);
        string location;
        try
        {
            // Its scope is the try block, so the log is disposed before the file is read below.
            using var log = new LogFile(folder);
            location = log.Location;
            for (var line = 0; line < 6000; line++)
                Log.Info("the same fault again");
            log.RecordCrash(new InvalidOperationException("the frame fell over"));
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Equal(Path.Combine(folder, "skorvald.log"), location);
        Assert.Contains("the frame fell over", File.ReadAllText(location));
        Assert.Contains($"The log is at {location}", console.ToString());
    }
}
