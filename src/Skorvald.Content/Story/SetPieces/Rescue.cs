/*
 * Builds the clearing where a wounded man holds off four small dinosaurs. Template carries Build,
 * which poses its root at Seat before anything else, so the glade, the man, the stalkers and the
 * torch are placed as offsets from that spot. Build finishes by handing ArturHeridoScript the
 * objects it works with, and moves nothing itself after that. It reads model fields declared below
 * Template, so it can only run once the type's static fields have been set.
 */
namespace Skorvald.Content.Story;

/// <summary>Artur in his glade, holding off the pack with a stick.</summary>
internal static class Rescue
{
    private static readonly Spot Seat = new(Atlas.Crash.Artur.Position + new Vector3(-1, 0, 3), 125);

    public static readonly Template Template = new("ArturAcechado", Build);

    private static readonly Model Glade = new(m =>
    {
        m.Put(Overgrowth.Stump(2.4f, 0.42f), (0, 0, -0.78));
        m.Put(Overgrowth.Log(5, 0.3f), (-2.4, 0, -1.9), 55);
        m.Put(Stains.Blood(1.5f), (0.1, 0.01, 0.3));
        m.Put(Stains.DragMarks(5), (1.3, 0.01, 2.8), 205);
        m.Put(Clutter.Backpack, (-0.8, 0, -0.3), 40);
        // A strip of iron with a flesh-coloured box over one end. The second box is shifted about
        // 0.11 along the same 35 degree heading, raised by 0.006 and made slightly wider and
        // thicker, so their faces don't coincide. Move or turn the two together.
        m[Coats.Iron].Box((0.85, 0.03, 0.55), (0.07, 0.012, 0.45), (4, 35, 0));
        m[Coats.Flesh].Box((0.79, 0.036, 0.46), (0.072, 0.014, 0.2), (4, 35, 0));
    });

    private static readonly Model Stick = new(m =>
        m[Coats.DarkTimber]
            .Tube(
                Curves.Through([(0, -0.15, 0), (0.01, 0.25, 0.01), (-0.03, 0.6, 0.04), (0, 0.95, 0.03)]),
                0.018f,
                sides: 5
            )
    );

    private static readonly Model Flashlight = new(m =>
    {
        m[Coats.Olive]
            .Cylinder((0, 0.03, -0.12), (0, 0.03, 0.05), 0.018f)
            .Cylinder((0, 0.03, 0.05), (0, 0.03, 0.09), 0.02f, 0.03f);
        m[Materials.Bulb].Sphere((0, 0.03, 0.085), 0.024f, sides: 8);
        m.Fixture(
            "Beam",
            (0, 0.12, 0.1),
            beam =>
                beam.Add(
                    new Light
                    {
                        Kind = LightKind.Spot,
                        Patterned = true,
                        Intensity = 2.5f,
                        Range = 16,
                        Halo = 0.6f,
                    }
                ),
            euler: (-5, 0, 0)
        );
        m.Shine((-0.3, 1.2, 2), Lamps.Tungsten, range: 7, intensity: 0.9f);
    });

    private static void Build(SceneObject root)
    {
        root.SetPose(Seat, Seat.Rotation);
        Glade.AddTo(root);

        // The corners are map-sized numbers, not offsets from the seat, so they stay as they are
        // when Seat is changed and have to be checked by hand.
        var cordon = Cordon.Around(
            root,
            "notWithArtur",
            Cast.Artur.Voice,
            (1792, 1915),
            (1792, 1890),
            (1774, 1850),
            (1765, 1841),
            (1730, 1841),
            (1727, 1900),
            (1745, 1918)
        );
        // The cordon starts switched off and goes to the script in Bloqueadores.
        cordon.Active = false;

        var artur = Cast.ArturWounded.Place(root, Roles.ArturWounded, Vector3.Zero, yaw: 0);
        var figure = artur.Figure;
        (figure.Tag, figure.Layer) = (Tags.Interactable, Layer.Prop);
        // Spans heights from -0.05 to 1.05, on the same object that has the tag, the layer and the
        // script.
        figure.Add(new SphereCollider { Centre = new(0, 0.5f, 0.1f), Radius = 0.55f });
        figure.Add(
            new SoundSource
            {
                Clip = StorySounds.Cries,
                Loops = true,
                PlaysWhenEnabled = true,
                Range = 70,
            }
        );
        figure.Add(
            new ArturHeridoScript
            {
                Compos =
                [
                    Stalker(root, -58, 2.1f),
                    Stalker(root, -18, 2.5f),
                    Stalker(root, 22, 1.9f),
                    Stalker(root, 64, 2.3f),
                ],
                Linterna = Flashlight.AddTo(root.AddChild("Linterna", new(0.5f, 0, 0.1f), Rotations.Yaw(-12))),
                Palo = Stick.AddTo(artur.Grip("Palo")),
                puntoRescate = root.AddChild("PuntoRescate", new(0, 0, 0.8f)),
                Bloqueadores = [cordon],
            }
        );
    }

    private static SceneObject Stalker(SceneObject root, float bearing, float distance)
    {
        // A point straight ahead is turned by the bearing, and the extra 180 degrees faces the
        // animal back at the centre. For -58 and 2.1 that gives about 1.11 ahead and 1.78 to the
        // side, with a heading of 122.
        var place = Rotations.Yaw(bearing).Turn(Vector3.UnitZ * distance);
        var stalker = Bestiary.Compsognathus.Template.AddTo(root, "Compo", place, Rotations.Yaw(bearing + 180));
        stalker.Require<DinosaurioScript>().estadoIA = CreatureState.Scripted;
        return stalker;
    }
}
