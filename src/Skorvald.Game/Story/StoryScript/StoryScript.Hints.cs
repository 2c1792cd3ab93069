namespace Skorvald.Game.Story;

// The hints that teach the controls. On a touch screen a finger points at the button; otherwise they show the keys.
public sealed partial class StoryScript
{
    private const float HintFadeSpeed = 2;

    /// <summary>For each hint a picture "…Finger" and a label "…Text", all clear until their hint runs.</summary>
    public required Template MobileTutorials_Prefab;

    /// <summary>Stays in view while a scene hides the HUD.</summary>
    public required SceneObject PersistentCanvas;

    private static bool IsTouch => BrenkoInputs.cualInput == InputMode.Touch;

    public IEnumerator<Wait> TutorialCamara() => Hint("Cam", Wording("cm", Glyph.Look), canvas: PersistentCanvas);

    public IEnumerator<Wait> TutorialMovimiento() => Hint("Move", Wording("mv", Glyph.Move));

    public IEnumerator<Wait> TutorialRunJump()
    {
        yield return Wait.Seconds(4);
        yield return Wait.For(Hint("RunJump", Wording("rnJmp", Glyph.Run, Glyph.Jump)));
    }

    public IEnumerator<Wait> TutorialInventario() => Hint("Inv", Wording("inv", Glyph.Use, Glyph.Slots));

    public IEnumerator<Wait> TutorialAimShot() => Hint("AimShot", Wording("aim", Glyph.Aim, Glyph.Use), seconds: 5);

    public IEnumerator<Wait> TutorialInteraction() => Hint("Interact", Wording("int", Glyph.Use));

    public IEnumerator<Wait> TutorialCureGrenade() => Hint("CureGrenade", Wording("curGre", Glyph.Heal, Glyph.Grenade));

    public IEnumerator<Wait> TutorialEstado() =>
        Hint("Tab", IsTouch ? Texts["tbTxt"] : Titled(Remark.StatusHint, Glyph.Status), seconds: 5);

    private static string Wording(string hint, params object[] controls) =>
        IsTouch ? Texts[$"{hint}Txt"] : string.Format(Texts[$"{hint}Keys"], controls);

    private static string Titled(int title, Glyph control) => $"<b>{txts[title]}</b> {control}";

    private static IEnumerator<Wait> FadeHint(Picture finger, Label label, float from, float to) =>
        Ramp.Between(
            from,
            to,
            HintFadeSpeed,
            alpha =>
            {
                label.Alpha = alpha;
                finger.Alpha = IsTouch ? alpha : 0;
            }
        );

    /// <summary>The touch controls have no button for the melee weapon.</summary>
    private IEnumerator<Wait> TeachQuickEquip()
    {
        if (!IsTouch)
            yield return Wait.For(Hint("Tab", Titled(Remark.QuickEquipHint, Glyph.Melee), seconds: 5));
    }

    private IEnumerator<Wait> Hint(string name, string text, float seconds = 4, SceneObject? canvas = null)
    {
        var panel = MobileTutorials_Prefab.Create(canvas ?? BrenkoPrefs.PlayerCanvas);
        var (finger, label) = (
            panel.Child($"{name}Finger").Require<Picture>(),
            panel.Child($"{name}Text").Require<Label>()
        );
        label.Text = text;
        yield return Wait.For(FadeHint(finger, label, 0, 1));
        yield return Wait.Seconds(seconds);
        yield return Wait.For(FadeHint(finger, label, 1, 0));
        panel.Destroy();
    }
}
