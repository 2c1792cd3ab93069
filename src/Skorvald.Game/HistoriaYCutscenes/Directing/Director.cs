namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>What every scripted scene does with the screen, the player and the dialogue box.</summary>
public sealed partial class Director(Cutscene scene)
{
    /// <summary>A fade takes a second; this leaves a moment of black after it.</summary>
    private const float FadeAndHold = 1.2f;

    private SoundSource? sounds;

    /// <summary>The name of the camera shot that is on.</summary>
    public string? CurrentShot { get; private set; }

    /// <summary>The last line spoken.</summary>
    public string? Line { get; private set; }

    /// <summary>Who spoke the last line.</summary>
    public Actor? Speaker { get; private set; }

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    private static DialogoScript Dialogue => BrenkoPrefs.Dialogo;

    private static AnimationController Camera => BrenkoPrefs.CutsceneCam;

    /// <summary>Locks her, empties her hands, cuts to the cinematic camera and offers the skip.</summary>
    public void TakeOver(bool inTheDark = true, bool hidesHud = true, bool offersSkip = true)
    {
        BrenkoPrefs.reproduciendoCutscene = true;
        if (inTheDark)
            CutToBlack();
        Player.DesactivarCamMov();
        EmptyHands();
        Player.SetLookAtSkin();
        UseCinematicCamera(true);
        if (hidesHud)
            BrenkoPrefs.PlayerCanvas.Active = false;
        Dialogue.LimpiarDialogo();
        ReserveDialogue(true);
        if (offersSkip)
            OfferSkip();
    }

    /// <summary>Undoes the take-over, but leaves her locked and the screen as it is: the story fades in and frees her.</summary>
    public void HandBack()
    {
        WithdrawSkip();
        FreeCursor(false);
        Dialogue.LimpiarDialogo();
        ReserveDialogue(false);
        if (Player.NavActivo)
            Player.DesactivarPlayerNav();
        Player.DesactivarCamMov();
        Relax();
        UseCinematicCamera(false);
        BrenkoPrefs.PlayerCanvas.Active = true;
        BrenkoPrefs.reproduciendoCutscene = false;
    }

    public void OfferSkip()
    {
        BrenkoPrefs.BotonSaltar.Bind(scene.SaltarCutscene);
        BrenkoPrefs.BotonSaltar.Self.Active = true;
        FreeCursor(true);
    }

    public void WithdrawSkip() => BrenkoPrefs.BotonSaltar.Self.Active = false;

    public void FreeCursor(bool free)
    {
        Player.usandoCursor = free;
        Mouse.IsCaptured = !free;
    }

    /// <summary>While it is reserved, remarks from elsewhere are refused and clicks do not hurry a line.</summary>
    public void ReserveDialogue(bool reserved) => Dialogue.puedeDialogar = Dialogue.puedeClicar = !reserved;

    public void UseCinematicCamera(bool on)
    {
        if (on)
        {
            Player.DesactivarCamara();
            Camera.Machine = scene.Shots;
        }
        else
            Player.ActivarCamara();
        Camera.Self.Active = on;
        CurrentShot = null;
    }

    public void Shot(string name) => Camera.Play(CurrentShot = name);

    /// <summary>Notes a shot for which the scene places the camera itself.</summary>
    public void HandHeldShot(string name) => CurrentShot = name;

    /// <summary>Shows a line in the speaker's colour, and gives the wait that follows it.</summary>
    public Wait Say(string line, Actor speaker, float seconds = 0)
    {
        Say(line, speaker.Colour);
        Speaker = speaker;
        var spoken = line.Length * Dialogue.velocidadEscritura * 2;
        speaker.Figure.Send<ISpeaker, float>(spoken, static (mouth, time) => mouth.Speak(time));
        return Wait.Seconds(seconds);
    }

    /// <summary>A line from someone who is not seen.</summary>
    public Wait Say(string line, Colour voice, float seconds = 0)
    {
        Dialogue.NuevoDialogo(line, voice, true);
        (Line, Speaker) = (line, null);
        return Wait.Seconds(seconds);
    }

    public void ClearLine()
    {
        Dialogue.LimpiarDialogo();
        Speaker = null;
    }

    public void CutToBlack() => BrenkoPrefs.black.CutToBlack();

    public void CutToPicture() => BrenkoPrefs.black.PonerColorManualmente(Colour.Black, true);

    public void FadeIn(float speed = 1) => BrenkoPrefs.black.FadeFromBlack(speed);

    public void FadeOut() => BrenkoPrefs.black.FadeToBlack();

    /// <summary>The last step of a scene: no more line, no more skip, and a fade to black.</summary>
    public Wait Curtain(float seconds = FadeAndHold)
    {
        ClearLine();
        WithdrawSkip();
        FadeOut();
        return Wait.Seconds(seconds);
    }

    /// <summary>Plays a clip that sounds alike everywhere, cutting off the one before.</summary>
    public void Sound(Sound? clip, float volume = 1, bool loops = false)
    {
        sounds ??= scene.Self.Add<SoundSource>();
        (sounds.Volume, sounds.Loops) = (volume, loops);
        sounds.Play(clip);
    }

    public void Silence() => sounds?.Stop();
}
