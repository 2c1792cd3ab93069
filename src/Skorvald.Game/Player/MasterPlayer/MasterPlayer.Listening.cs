/*
 * Plays radio calls and tapes as sequences that differ in device, flag and pace but share Listen.
 * NuevaComunicacionRadio and NuevaGrabacion raise their flag and the device, then wait while
 * Listen reserves the dialogue box, shows each line for its reading time and puts all back. The
 * flag, the hands left free, the HUD picture and the dialogue reservation are shared state that
 * must be undone together. A sequence that runs to its end does so itself; when death stops it
 * halfway, CutOffListening does it instead.
 */
namespace Skorvald.Game.Player;

// Radio calls and tapes: a device in her left hand, the speaker's picture on the HUD and their lines in the dialogue box.
public sealed partial class MasterPlayer
{
    private const float DeviceRaiseSpeed = 5;
    private const float SecondsBeforeSkip = 2;
    private const char FirstWideCharacter = '\u2E80';

    // Past so many seconds a line's reading time is cut back.
    private const float LongCallLine = 7;
    private const float LongTapeLine = 5;

    private static readonly Vector3 RadioHandPos = new(0.0324f, 0.0855f, 0.0339f);
    private static readonly Vector3 RadioHandRot = new(0, 75, -8.141f);
    private static readonly Vector3 GrabadoraHandPos = new(0, 0.0897f, 0.0329f);
    private static readonly Vector3 GrabadoraHandRot = new(-6.182765f, 0, -90);

    public static readonly HandPose RadioPose = new(RadioHandPos, RadioHandRot);
    public static readonly HandPose GrabadoraPose = new(GrabadoraHandPos, GrabadoraHandRot);

    public bool tieneRadio;
    public bool tieneGrabadora;
    public bool escuchandoRadio;
    public bool escuchandoGrabadora;
    public required Template Radio_Prefab;
    public required Template GrabadoraPrefab;
    public SceneObject? RadioActual;
    public SceneObject? GrabadoraActual;
    public SoundSource RadioSource = null!;

    /// <summary>Characters read per second.</summary>
    public float divisionTiempoCaracter = 10;

    /// <summary>A radio call. Without a radio, or during another call, it is dropped.</summary>
    public IEnumerator<Wait> NuevaComunicacionRadio(
        string? NombrePersona,
        IReadOnlyList<string> Dialogos,
        IReadOnlyList<Colour> ColoresDialogos,
        Sound? Sonido,
        Sprite? FotoPersona
    )
    {
        if (!tieneRadio || escuchandoRadio)
            yield break;
        // The flag goes up before the first wait and comes down after the picture has gone, so a
        // call that arrives during that last second is dropped too.
        escuchandoRadio = true;
        PonerRadio();
        yield return Wait.For(Listen(isLive: true, NombrePersona, FotoPersona, Sonido, Dialogos, ColoresDialogos));
        escuchandoRadio = false;
    }

    /// <summary>A tape. Without a recorder, or during another tape, it is dropped.</summary>
    public IEnumerator<Wait> NuevaGrabacion(
        string? NombrePersona,
        IReadOnlyList<string> Dialogos,
        IReadOnlyList<Colour> ColoresDialogos,
        Sound? Sonido,
        Sprite? FotoPersona
    )
    {
        if (!tieneGrabadora || escuchandoGrabadora)
            yield break;
        escuchandoGrabadora = true;
        PonerGrabadora();
        yield return Wait.For(Listen(isLive: false, NombrePersona, FotoPersona, Sonido, Dialogos, ColoresDialogos));
        escuchandoGrabadora = false;
    }

    /// <summary>How long a line of a call or a tape stays, unless she skips it.</summary>
    public float ReadingTime(string line, float longLine = LongCallLine)
    {
        // A Chinese, Japanese or Korean character says as much as two or three letters, and takes as long to read.
        var letters = line.Sum(character => character >= FirstWideCharacter ? 2.5f : 1);
        // At 10 characters a second, 60 letters take 6 seconds, and 20 wide characters count as 50
        // letters and take 5.
        var seconds = letters / divisionTiempoCaracter;
        // With the limit at 7, 80 letters come to 8 seconds, lose 80 / 20 = 4 and stay for 4. A
        // line of exactly 7 seconds is not cut.
        return seconds > longLine ? seconds - letters / 20 : seconds;
    }

    public void PonerRadio() => RaiseDevice(ref RadioActual, Radio_Prefab, RadioPose);

    public void QuitarRadio() => LowerDevice(ref RadioActual);

    public void PonerGrabadora() => RaiseDevice(ref GrabadoraActual, GrabadoraPrefab, GrabadoraPose);

    public void QuitarGrabadora() => LowerDevice(ref GrabadoraActual);

    /// <summary>
    /// Clears the box on both changes, so neither an earlier dialogue nor the last line of a call
    /// is left standing when the box changes hands.
    /// </summary>
    private static void ReserveDialogue(bool reserved)
    {
        var box = BrenkoPrefs.Dialogo;
        box.LimpiarDialogo();
        box.puedeDialogar = box.puedeClicar = !reserved;
    }

    /// <summary>A call or a tape: the speaker's picture, the lines in turn, and the device put away before the picture goes.</summary>
    private IEnumerator<Wait> Listen(
        bool isLive,
        string? speaker,
        Sprite? photo,
        Sound? sound,
        IReadOnlyList<string> lines,
        IReadOnlyList<Colour> colours
    )
    {
        var picture = BeginListening(isLive, speaker, photo);
        // A tape shows its picture for a second before the sound and the first line; a live call
        // starts at once.
        if (!isLive)
            yield return Wait.Seconds(1);
        PlayBackground(sound);

        // Lines and colours are read by the same index, so there must be at least as many colours
        // as lines. An exception here would skip the closing steps below.
        for (var i = 0; i < lines.Count; i++)
        {
            if (isLive)
                BrenkoPrefs.Dialogo.NuevoDialogo(lines[i], colours[i], true);
            else
                BrenkoPrefs.Dialogo.NuevoDialogoEstatico(lines[i], colours[i]);
            yield return Wait.For(ReadLine(lines[i], isLive ? LongCallLine : LongTapeLine));
        }

        if (isLive)
            QuitarRadio();
        else
            QuitarGrabadora();
        yield return Wait.For(EndListening(picture));
    }

    private SceneObject BeginListening(bool isLive, string? speaker, Sprite? photo)
    {
        // The device takes up one hand until EndListening or CutOffListening sets this back to 2.
        ManosDisponibles = 1;
        ReserveDialogue(true);

        var hud = BrenkoPrefs.playerUI;
        hud.GenerateText();
        // The HUD keeps the picture as well, because CutOffListening has no other way to reach it
        // once the sequence holding the local variable is stopped.
        var picture = hud.ImagenComActual = hud.ImagenCom_Prefab.Create(hud.ImagenComPos);
        picture.Require<AnimationController>().Play("NuevaComunicacion");
        picture.Child("EnVivo").Require<Label>().Text = $"•{(isLive ? hud.EnDir : hud.Grab)}";
        // A missing or empty name falls back to the HUD's own text, and a missing photo to its
        // stock sprite.
        picture.Child("Nombre").Require<Label>().Text = string.IsNullOrEmpty(speaker) ? hud.Descn : speaker;
        picture.Child("FotoHolder/Foto").Require<Picture>().Sprite = photo ?? hud.DesconocidoSprite;
        return picture;
    }

    private void PlayBackground(Sound? sound)
    {
        RadioSource.Volume = 1;
        RadioSource.Play(sound ?? BrenkoPrefs.playerUI.SonidoComunicacionDefault);
    }

    /// <summary>
    /// Holds a line until its time is up or she skips it. A click counts only after the first 2
    /// seconds, so a quick click cannot lose a line, and clicks made while aiming or paused are
    /// ignored. An empty line has a reading time of 0 but still takes a frame.
    /// </summary>
    private IEnumerator<Wait> ReadLine(string line, float longLine)
    {
        var seconds = ReadingTime(line, longLine);
        var isDone = false;
        for (var elapsed = Clock.Delta; !isDone; elapsed += Clock.Delta)
        {
            var skips = !apuntando && !pausado && (BrenkoInputs.clickOnce || BrenkoInputs.touchedThisFrame);
            isDone = elapsed > seconds || (elapsed > SecondsBeforeSkip && skips);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> EndListening(SceneObject picture)
    {
        ReserveDialogue(false);
        RadioSource.Stop();
        picture.Require<AnimationController>().Play("ComunicacionSaliente");
        // Leaves the closing animation a second to play before the picture is destroyed. The
        // device, lowered just before, is gone after 0.2 seconds, well within that time.
        yield return Wait.Seconds(1);
        ManosDisponibles = 2;
        picture.Destroy();
    }

    /// <summary>
    /// Does at once what the end of a call or tape would have done. Murio stops the sequences
    /// first, so their own closing steps no longer run; without this the flags would stay up and
    /// block later calls. It must do nothing when she is not listening, or it would clear a
    /// dialogue that belongs to something else.
    /// </summary>
    private void CutOffListening()
    {
        if (!escuchandoRadio && !escuchandoGrabadora)
            return;
        ManosDisponibles = 2;
        ReserveDialogue(false);
        QuitarRadio();
        QuitarGrabadora();
        RadioSource.Stop();
        BrenkoPrefs.playerUI.ImagenComActual?.Destroy();
        escuchandoRadio = escuchandoGrabadora = false;
    }

    private void RaiseDevice(ref SceneObject? device, Template model, HandPose pose)
    {
        // A device already in her hand is kept, so raising it twice makes no second copy.
        if (device.Exists)
            return;
        device = pose.Place(model, ManoIzquierda);
        playerAnim.Run(playerAnim.ActivarAnimIzq("Radio", DeviceRaiseSpeed));
    }

    private void LowerDevice(ref SceneObject? device)
    {
        if (!device.Exists)
            return;
        playerAnim.Run(playerAnim.DesactivarAnimIzq(DeviceRaiseSpeed));
        // The model stays for 1 / 5 = 0.2 seconds while the arm goes down. The field is cleared at
        // once, so a new device can be raised in the meantime without this delayed removal
        // touching it.
        device.Destroy(after: 1 / DeviceRaiseSpeed);
        device = null;
    }
}
