namespace Skorvald.Game.Player;

// What scripted scenes do with her body: the cutscene layer and the turn of her head.
public sealed partial class MasterPlayer
{
    public LookAt? LookAtSkin;

    /// <summary>Grows whenever the layer is switched off outright, which ends a fade begun earlier.</summary>
    private int cutsceneLayerCuts;

    public void ActivarCutsceneLayer() => playerAnim.SetLayerWeight(PlayerCharacterAnimation.layerCutscene, 1);

    public void DesactivarCutsceneLayer()
    {
        cutsceneLayerCuts++;
        playerAnim.SetLayerWeight(PlayerCharacterAnimation.layerCutscene, 0);
    }

    public void NuevaAnimacionCutsceneLayer(string nombreAnimacion) =>
        playerAnim.Play(nombreAnimacion, PlayerCharacterAnimation.layerCutscene);

    public void NuevoParametroCutsceneLayer(int valor) => playerAnim.currentAnim?.Set("Cutscene", valor);

    public IEnumerator<Wait> ActivarCutsceneLayerSmooth(float velocidad) => FadeCutsceneLayer(0, 1, velocidad);

    public IEnumerator<Wait> DesactivarCutsceneLayerSmooth(float velocidad) => FadeCutsceneLayer(1, 0, velocidad);

    /// <summary>Gives her a look-at solver, at weight 0, if she has none.</summary>
    public void SetLookAtSkin()
    {
        if (LookAtSkin.Exists || !Skin.Exists)
            return;
        LookAtSkin = Skin.Add(
            new LookAt
            {
                Head = Cabeza,
                Spine = [Columna, Columna.Child("rig:Spine1"), ColumnaSuperior],
                Weight = 0,
                BodyWeight = 0,
                HeadWeight = 1,
                ClampWeight = 0.7f,
            }
        );
    }

    private IEnumerator<Wait> FadeCutsceneLayer(float from, float to, float speed)
    {
        var cuts = cutsceneLayerCuts;
        var fade = playerAnim.FadeLayer(PlayerCharacterAnimation.layerCutscene, from, to, speed);
        while (cuts == cutsceneLayerCuts && fade.MoveNext())
            yield return fade.Current;
    }
}
