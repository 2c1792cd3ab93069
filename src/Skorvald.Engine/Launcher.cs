namespace Skorvald.Engine;

/// <summary>Hands addresses and folders to the user's own programs.</summary>
public static class Launcher
{
    /// <summary>Raised for the host to act on. Without a window nobody listens, and nothing opens.</summary>
    public static event Action<Uri>? Opening;

    /// <summary>Only secure web pages and e-mail addresses are opened; anything else could start any program.</summary>
    public static bool CanOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeMailto);

    public static void OpenAddress(string address)
    {
        if (CanOpen(address))
            Opening?.Invoke(new Uri(address));
    }

    public static void OpenFolder(string path)
    {
        if (Directory.Exists(path))
            Opening?.Invoke(new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetFullPath(path) }.Uri);
    }
}
