/*
 * Lays out Maruk's body in the hollow near the crash, bare or covered with a cross at his head.
 * Both templates pass through Ground, which poses the root at Hollow before anything is hung on
 * it, so Hips and the offsets built on it are local to the hollow. Grave has the covered body
 * alone, while Scene holds both bodies, the trail markers and the shots for
 * MarukMuertoMiniCutscene.
 */
using static Skorvald.Content.Cutscenes.CameraShot;

namespace Skorvald.Content.Cutscenes;

/// <summary>Maruk, where he was dragged to: as she finds him, and as she leaves him.</summary>
internal static class PilotsBody
{
    private const int TrailPoints = 5;

    private static readonly Spot Hollow = Atlas.Crash.Pilot;
    private static readonly Vector3 Hips = new(0.25f, 0, 1.75f);

    public static readonly Template Scene = new("MarukMuertoCut", Stage);

    public static readonly Template Grave = new("MarukSepultado", Bury);

    private static readonly Model Surroundings = new(m =>
    {
        // Brings the radio's world position into the hollow's own frame by subtracting the
        // hollow's position and undoing its rotation. Without this the post would miss the radio
        // whenever the hollow is moved or turned.
        var radio = Hollow.Rotation.Inverted.Turn(Landmarks.PilotsRadio - Hollow.Position);
        m[Coats.DarkTimber].Cylinder(radio.Flat - Vector3.UnitY * 0.1f, radio, 0.085f, 0.07f, sides: 8);
        m.Put(Stains.Blood(1.9f), Hips + Vector3.UnitY * 0.01f, 70);
        m.Put(Stains.Tracks(0.3f, 6), (1.2, 0.01, 2.4), 30);
    });

    private static readonly Model Covered = new(m =>
    {
        // Shifts the drawing frame to the body until the method ends, so the shroud, stones, cross
        // and helmet below are all measured from the hips.
        using var _ = m.At(Hips, -90);
        Remains.Shrouded(m);
        // Five steps, at z -0.7, -0.3, 0.1, 0.5 and 0.9. The limit falls between steps, so float
        // rounding cannot add or drop one.
        for (var z = -0.7f; z < 1; z += 0.4f)
            m.BothSides(() =>
                m[Coats.Gravel]
                    .Sphere((0.46, 0.05, z + m.Dice.Spread(0.08f)), (0.11, 0.08, 0.14), sides: 7, lumps: 0.3f)
            );
        m[Coats.DarkTimber]
            .Rod((0, -0.1, 1.2), (0.02, 0.95, 1.22), 0.022f)
            .Rod((-0.25, 0.66, 1.19), (0.27, 0.69, 1.19), 0.018f);
        m.Put(Clutter.Helmet, (0.02, 0.83, 1.22), (12, 0, 8));
    });

    private static void Bury(SceneObject root) => Covered.AddTo(Ground(root));

    private static SceneObject Ground(SceneObject root)
    {
        root.SetPose(Hollow, Hollow.Rotation);
        return Surroundings.AddTo(root);
    }

    private static void Stage(SceneObject root)
    {
        var (trail, tais) = (Atlas.Trails[2].Points, Subject.Tais);
        var covered = Covered.AddTo(Ground(root).AddChild("CadaverCubierto"));
        // Both bodies are in the scene from the start, so the covered one is hidden to leave only
        // the bare one showing.
        covered.Active = false;
        // Marks Punto1 to Punto4 at the start, quarter, half and three quarters of the trail: with
        // 10 points, integer division picks indices 0, 2, 5 and 7. Punto5 is made below, at the
        // body itself, and does not come from the trail.
        for (var point = 1; point < TrailPoints; point++)
            root.Mark($"Punto{point}", trail[(point - 1) * trail.Length / (TrailPoints - 1)]);

        root.Film(
            new MarukMuertoMiniCutscene
            {
                PuntoComenzadoCutscene = root.AddChild($"Punto{TrailPoints}", Hips),
                TaisPuntoCaminado = root.AddChild("Kneel", Hips + new Vector3(-0.35f, 0, -0.65f)),
                TaisPuntoMirado1 = root.AddChild("Chest", Hips + new Vector3(-0.35f, 0, 0.5f)),
                TaisPuntoMirado2 = root.AddChild("Cross", Hips + new Vector3(-0.9f, 0, 0.3f)),
                CadaverDescubierto = Cast.Maruk.LayDead(root, Hips, yaw: 90),
                CadaverCubierto = covered,
            },
            ("MarukCut2", From(Hollow.Offset(-1.5f, 0.55f, 3.9f), tais, Wide - 8) with { Up = 0.5f, Seconds = 8 }),
            (
                "MarukCut3",
                Of(tais, side: 28, distance: 1.15f, Long + 6) with
                {
                    Rise = -0.3f,
                    Push = 0.15f,
                    Seconds = 8,
                }
            ),
            (
                "MarukCut4",
                From(Hollow.Offset(1.8f, 1.3f, 4.6f), tais, Normal + 6) with
                {
                    Crane = 0.9f,
                    Push = -0.15f,
                    Seconds = 8,
                }
            ),
            ("MarukCut5", Of(tais, side: -62, distance: 2.1f) with { Rise = -0.2f, Orbit = 10 })
        );
    }
}
