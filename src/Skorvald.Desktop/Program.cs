using Skorvald.Desktop;

var given = Options.Command(Play).Parse(args);
if (given.Errors is [var error, ..])
    return Fail($"{error.Message} Try --help.");
return given.Invoke();

static int Play(Options options)
{
    using var log = new LogFile(options.DataFolder);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    {
        log.RecordCrash(crash.ExceptionObject);
        Window.Alert(log.CrashNotice);
    };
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
        // Started from a desktop there is no console to read, so the window's place is taken by a message.
        log.RecordCrash(crash);
        Window.Alert(log.CrashNotice);
        return 1;
    }
}

static int Fail(string sentence)
{
    Console.Error.WriteLine(sentence);
    return 1;
}
