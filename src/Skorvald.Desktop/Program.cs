using Skorvald.Desktop;

var given = Options.Command(Play).Parse(args);
if (given.Errors is [var error, ..])
    return Fail($"{error.Message} Try --help.");
return given.Invoke();

static int Play(Options options)
{
    try
    {
        using var log = new LogFile(options.DataFolder);
        GameLoop.Run(options);
        return 0;
    }
    catch (PlatformException missing)
    {
        return Fail(missing.Message);
    }
}

static int Fail(string sentence)
{
    Console.Error.WriteLine(sentence);
    return 1;
}
