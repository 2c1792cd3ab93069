namespace Skorvald.Game.Player;

/// <summary>The look ray, which tells things that the player is looking at them, and the prompt that they answer with.</summary>
public sealed partial class PlayerInteraction : Component
{
    /// <summary>The x of the camera's local rotation at a pitch of about 47°, past which she reaches a metre farther.</summary>
    private const float SteepLook = 0.4f;

    private static readonly LayerSet LookLayers = LayerSet.AllBut(Layer.IgnoreRays, Layer.Player);

    /// <summary>The length of the ray, and so the reach of "LongInteractable" objects.</summary>
    public required float LarguraLinea;

    /// <summary>The reach of "Interactable" objects.</summary>
    public required float LarguraMinima;
    public required IReadOnlyList<Sprite> Crosshairs;
    public SceneObject? ObjetoInteractuando;

    private MasterPlayer master = null!;

    public Sprite puntoBlanco => Crosshairs[0];
    public Sprite puntoRojo => Crosshairs[1];
    public Sprite Aim => Crosshairs[2];
    public Sprite Mano => Crosshairs[3];
    public Sprite Intercambio => Crosshairs[4];
    public Sprite Ekis => Crosshairs[5];
    public Sprite Abriendo => Crosshairs[6];
    public Sprite Cerrando => Crosshairs[7];
    public Sprite Ojo => Crosshairs[8];

    public float LarguraNecesaria => LarguraMinima + (MathF.Abs(MainCam.LocalRotation.X) > SteepLook ? 1 : 0);

    public Label infoText => BrenkoPrefs.playerInfotext;

    private static Picture Crosshair => BrenkoPrefs.playerCrosshair;

    private SceneObject MainCam => Master.MainCam.Self;

    private MasterPlayer Master => master ??= Self.Require<MasterPlayer>();

    public void ConInteraccion(string? nuevoTexto, Sprite? nuevoCrosshair)
    {
        if (!Master.IsLocal)
            return;
        Crosshair.Enabled = true;
        Crosshair.Sprite = nuevoCrosshair ?? puntoBlanco;
        infoText.Text = nuevoTexto ?? "";
    }

    public void SinInteraccion()
    {
        ObjetoInteractuando = null;
        ConInteraccion(null, null);
    }

    /// <summary>Shows a prompt, and says whether she takes it up in this frame; the prompt is then cleared.</summary>
    public bool Offer(string? text, Sprite crosshair)
    {
        if (BrenkoInputs.clickOnce)
            SinInteraccion();
        else
            ConInteraccion(text, crosshair);
        return BrenkoInputs.clickOnce;
    }

    public void EsconderCrosshair()
    {
        if (!Master.IsLocal)
            return;
        Crosshair.Enabled = false;
        infoText.Text = "";
    }

    // The others are painted meanwhile by a worker: painted when one first replaced the dot, it held that frame up.
    protected override void OnFirstFrame()
    {
        if (Display.HasPicture)
            foreach (var crosshair in Crosshairs)
                crosshair.Texture.Prepare();
    }

    protected override void OnFrame()
    {
        if (Master.pausado)
            return;
        if (Master.puedeInteractuar)
            CastLookRay();
        StartAimAssist();
    }

    private void CastLookRay()
    {
        if (!PhysicsWorld.Ray(MainCam.Position, MainCam.Forward, LarguraLinea, LookLayers, out var hit))
        {
            SinInteraccion();
            return;
        }

        var struck = hit.BodyObject;
        if (struck != ObjetoInteractuando)
            SinInteraccion();
        ObjetoInteractuando = struck;

        if (struck.Tag == Tags.LongInteractable || (struck.Tag == Tags.Interactable && hit.Distance < LarguraNecesaria))
            struck.Send<IInteractable>(static receiver => receiver.Interaction());
        else if (struck.Layer == Layer.Revivible && struck.Tag != Tags.InteractableVacio)
            struck.Send<IRevivable>(static receiver => receiver.Revivir());
        else
            SinInteraccion();
    }
}
