using System.Reflection;
using System.Runtime.Loader;

namespace Skorvald.Playtest;

/// <summary>
/// A second game in this process, for the other end of an online match: the game's assemblies loaded once more, with
/// statics of their own, and driven through <see cref="Partner"/>.
/// </summary>
public sealed class PartnerContext : AssemblyLoadContext
{
    private static readonly string[] OwnCopies =
    [
        "Skorvald.Engine",
        "Skorvald.Game",
        "Skorvald.Content",
        "Skorvald.Desktop",
        "Skorvald.Playtest",
    ];

    private readonly Type partner;

    public PartnerContext()
        : base("partner")
    {
        partner = LoadFromAssemblyName(new AssemblyName("Skorvald.Playtest")).GetType(typeof(Partner).FullName!)!;
    }

    public T Get<T>(string property) => (T)partner.GetProperty(property)!.GetValue(null)!;

    public void Do(string method, params object[] arguments) =>
        partner.GetMethod(method)!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    protected override Assembly? Load(AssemblyName name) =>
        OwnCopies.Contains(name.Name)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
            : null;
}
