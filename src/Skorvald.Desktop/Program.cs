using Skorvald.Desktop;

var given = Options.Command(Play).Parse(args);
if (given.Errors is [var error, ..])
    return Fail($"{error.Message} Try --help.");
return given.Invoke();

static int Play(Options options)
{
    using var log = new LogFile(options.DataFolder);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.RecordCrash(crash.ExceptionObject);
    try
    {
        GameLoop.Run(options);
        return 0;
    }
    catch (PlatformException missing)
    {
        return Fail(missing.Message);
    }
    catch (Exception crash)
    {
        log.RecordCrash(crash);
        return 1;
    }
}

static int Fail(string sentence)
{
    Console.Error.WriteLine(sentence);
    return 1;
}
