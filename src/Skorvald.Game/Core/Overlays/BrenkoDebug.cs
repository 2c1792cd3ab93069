namespace Skorvald.Game.Core;

/// <summary>Toasts: short messages that fade in, stay a while and fade out, stacked under this object.</summary>
public sealed class BrenkoDebug : Component
{
    private const int MostShown = 5;
    private const float FadeSpeed = 2;

    /// <summary>The toasts on screen, oldest first.</summary>
    public static readonly List<SceneObject> Mensajes = [];

    private static BrenkoDebug? instance;

    public required Template nuevoMensaje;

    // Whatever is created with the scene may already have something to say.
    protected override int Order => -1100;

    public static void NuevoMensaje(string contenido, Colour color, float tiempo, Sound? sonido = null)
    {
        if (!instance.Exists)
            return;

        var toast = instance.nuevoMensaje.Create(instance.Self);
        var label = toast.GetInChildren<Label>()!;
        (label.Text, label.Colour) = (contenido, color with { A = 0 });
        if (sonido is not null)
            toast.Add(new SoundSource()).Play(sonido);

        Mensajes.Add(toast);
        if (Mensajes.Count > MostShown)
            Dismiss(Mensajes[0]);
        label.Run(Show(toast, label, tiempo));
    }

    protected override void OnCreated()
    {
        instance = this;
        Mensajes.Clear();
    }

    private static IEnumerator<Wait> Show(SceneObject toast, Label label, float seconds)
    {
        yield return Wait.For(label.FadeTo(1, FadeSpeed));
        yield return Wait.Seconds(seconds);
        yield return Wait.For(label.FadeTo(0, FadeSpeed));
        Dismiss(toast);
    }

    private static void Dismiss(SceneObject toast)
    {
        Mensajes.Remove(toast);
        toast.Destroy();
    }
}
