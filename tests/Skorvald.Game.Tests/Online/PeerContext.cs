using System.Reflection;
using System.Runtime.Loader;

namespace Skorvald.Game.Tests;

/// <summary>
/// Another game in this process: the engine, the game and this test assembly loaded once more, with statics of their own,
/// and driven through <see cref="GuestPeer"/>.
/// </summary>
public sealed class PeerContext : AssemblyLoadContext
{
    private static readonly string[] OwnCopies =
    [
        "Skorvald.Engine",
        "Skorvald.Game",
        "Skorvald.Content",
        "Skorvald.Playtest",
        "Skorvald.Game.Tests",
    ];

    private readonly string folder = AppContext.BaseDirectory;
    private readonly Type peer;

    public PeerContext(string name)
        : base(name)
    {
        peer = LoadFromAssemblyName(new AssemblyName("Skorvald.Game.Tests")).GetType(typeof(GuestPeer).FullName!)!;
    }

    public T Get<T>(string property) => (T)peer.GetProperty(property)!.GetValue(null)!;

    public T Ask<T>(string method, params object[] arguments) => (T)Call(method, arguments)!;

    public void Do(string method, params object[] arguments) => Call(method, arguments);

    protected override Assembly? Load(AssemblyName name) =>
        OwnCopies.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(folder, $"{name.Name}.dll")) : null;

    private object? Call(string method, object[] arguments) =>
        peer.GetMethod(method)!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
