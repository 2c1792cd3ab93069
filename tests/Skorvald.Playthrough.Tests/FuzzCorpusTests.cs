namespace Skorvald.Playthrough.Tests;

/// <summary>
/// Every input that the fuzzers keep, given again to the real game: the seeds, and each input that ever found a fault,
/// which has to stay mended.
/// </summary>
public sealed class FuzzCorpusTests
{
    public static TheoryData<string> Targets => [.. FuzzTargets.Names];

    [Theory]
    [MemberData(nameof(Targets))]
    public void The_game_takes_every_input_of_the_corpus(string target)
    {
        var inputs = Directory.GetFiles(FuzzTargets.BuiltCorpus(target)).Order().ToList();
        Assert.NotEmpty(inputs);

        using var fuzzed = FuzzTargets.Named(target)!;
        foreach (var input in inputs)
        {
            try
            {
                fuzzed.Take(File.ReadAllBytes(input));
            }
            catch (Exception fault)
            {
                Assert.Fail($"{Path.GetFileName(input)}: {fault}");
            }
        }
    }
}
