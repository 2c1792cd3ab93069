namespace Skorvald.Engine.Audio;

/// <summary>The ears in the scene. Of several, the one enabled last is the one that hears.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    public static SoundListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    internal static void Reset() => Listening.Clear();

    protected override void OnEnabled() => Listening.Add(this);

    protected override void OnDisabled() => Listening.Remove(this);
}
