namespace Skorvald.Game.Player;

/// <summary>
/// The HUD: six panels that show only while their figures change, the saving notice, and what radio calls need to show
/// their caller.
/// </summary>
public sealed partial class PlayerUIScript : Component
{
    private static readonly TextTable Texts = new("hud");

    public required HudPanel ObjetivoParent;
    public required Label ObjeTitul;
    public required Label ObjeDescr;
    public required AnimationController ObjetivoAnim;
    public Sound? NuevoObjetivoSonido;

    public required Label GuardadoTexto;
    public required AnimationController GuardandoAnim;

    /// <summary>The call picture, with the children "EnVivo", "Nombre" and "FotoHolder/Foto".</summary>
    public required Template ImagenCom_Prefab;
    public required SceneObject ImagenComPos;
    public required Sprite DesconocidoSprite;
    public Sound? SonidoComunicacionDefault;
    public SceneObject? ImagenComActual;

    /// <summary>The health last shown. A load sets it, so that the panel does not slide in for the change.</summary>
    public float ultimaSaludRegistrada;

    private static string gdn => Texts["saving"];
    private static string cgd => Texts["loading"];
    private static string pnts => Texts["points"];

    public string EnDir => Texts["live"];

    public string Grab => Texts["recording"];

    public string Descn => Texts["unknown"];

    private SoundSource ObjetivoSource => field ??= Self.Add(new SoundSource());

    public void GenerateText() => ObjeTitul.Text = Texts["objective"];

    public void NuevoObjetivo(string Objetivo, bool notificar)
    {
        ObjeDescr.Text = Objetivo;
        if (!notificar)
            return;

        GenerateText();
        ObjetivoParent.Restart();
        ObjetivoAnim.Play("nuevoObjetivo");
        ObjetivoSource.Play(NuevoObjetivoSonido);
    }

    public void GuardandoAnimacion() => Notify(gdn, "Save");

    public void CargandoAnimacion() => Notify(cgd, "Load");

    protected override void OnEnabled() => GenerateText();

    private void Notify(string text, string state)
    {
        GuardadoTexto.Text = text;
        GuardandoAnim.Play(state);
    }
}
