/*
 * Lays out the panel of a call: a heading, a framed photograph under scan lines, and a name. The
 * template builds it, and the two states in Moves slide it in and out from the left. Stranger is a
 * ready portrait with a question mark.
 */
namespace Skorvald.Content.Screens;

/// <summary>Who is speaking on the radio or on a tape.</summary>
internal static class CallPicture
{
    private const float Side = 112;

    public static readonly Sprite Stranger = Sprite.Drawn(
        48,
        48,
        canvas =>
        {
            // Scaling by 1.1 moves the figure's middle from 24 to 26.4, and the offset of -2.4
            // brings it back. Nothing offsets the height, so the shoulders, at 44 × 1.1 = 48.4,
            // run just over the lower edge.
            canvas.Moved(-2.4f, 0, c => c.Stamp(Emblems.Person, Colour.Hex(0x55605A)), scale: 1.1f);
            canvas.Write("?", 24, 18, 14, Theme.Text);
        },
        resolution: 6
    );

    public static readonly Template Template = new("ImagenCom", Build);

    /// <summary>
    /// Rows 0, 3, 6 and so on are darkened and the two between them stay clear. The 112 rows equal
    /// Side, one for each unit of the photograph's height, so change both together.
    /// </summary>
    private static readonly Sprite ScanLines = new(
        Texture.Painted(4, 112, point => Colour.Black with { A = (int)(point.Y * 112) % 3 == 0 ? 0.3f : 0 })
    );

    /// <summary>
    /// On arrival the opacity flickers while the panel slides in. On leaving it reaches 0 at 0.5,
    /// before the slide ends at 0.6.
    /// </summary>
    private static readonly StateMachine Moves = Tweens.Resting(
        (
            "NuevaComunicacion",
            new KeyedClip(0.6f)
                .Drive(Rig.Self, Tweens.X, (0, -80), (0.35f, 0))
                .Drive(
                    Rig.Self,
                    Tweens.Opacity,
                    (0, 0),
                    (0.2f, 0.9f),
                    (0.28f, 0.3f),
                    (0.36f, 1),
                    (0.44f, 0.6f),
                    (0.6f, 1)
                )
        ),
        (
            "ComunicacionSaliente",
            new KeyedClip(0.6f)
                .Drive(Rig.Self, Tweens.X, (0, 0), (0.6f, -80))
                .Drive(Rig.Self, Tweens.Opacity, (0, 1), (0.5f, 0))
        )
    );

    private static void Build(SceneObject root)
    {
        root.Add(At.TopLeft(0, 0, 220, Side + 56));
        root.Text("EnVivo", At.TopLeft(0, 0, 220, 20), Typography.Heading.Sized(16).In(Colour.Hex(0xF0553F)).Floating);
        var holder = root.Image("FotoHolder", At.TopLeft(0, 24, Side, Side), null, Colour.Hex(0x18211D, 0.9f)).Self;
        holder.Photo("Foto", At.Fill());
        holder.Image("Lines", At.Fill(), ScanLines);
        holder.Image("Frame", At.Fill(), Plates.Outline);
        root.Text("Nombre", At.TopLeft(0, Side + 30, 220, 24), Typography.Action.Sized(19).Floating);
        root.Animate(Moves);
    }
}
