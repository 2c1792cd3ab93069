namespace Skorvald.Engine;

/// <summary>How serious a log line is. An error is a fault of ours and fails any test or playtest that meets it.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. Whoever hosts the game decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<Severity, string>? Written;

    public static void Info(string line) => Written?.Invoke(Severity.Info, line);

    public static void Warning(string line) => Written?.Invoke(Severity.Warning, line);

    public static void Error(string line) => Written?.Invoke(Severity.Error, line);

    public static void Exception(Exception exception, SceneObject where) => Error($"{where.Path}: {exception}");
}
