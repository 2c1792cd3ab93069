namespace Skorvald.Content.Interiors;

/// <summary>An interior. Its model, door, extent and finds are all measured from its origin, which lies on its floor.</summary>
public sealed class InteriorPlan(int number, string name, Vector3 origin)
{
    private const float StepInside = 1.3f;

    public int Number => number;

    public Vector3 Origin => origin;

    /// <summary>Walls, floor, furniture and lamps, with a shut door drawn at <see cref="Door"/>.</summary>
    public required Model Model { get; init; }

    /// <summary>The foot of the way out, on the inner face of its wall, facing into the room.</summary>
    public required Spot Door { get; init; }

    /// <summary>Two opposite corners of everything indoors.</summary>
    public required (Xyz Min, Xyz Max) Extent { get; init; }

    public Sound DoorSound { get; init; } = IndoorSounds.WoodenDoor;

    /// <summary>What is heard all the while.</summary>
    public Sound Tone { get; init; } = IndoorSounds.Draught;

    public Colour Ambient { get; init; } = new(0.17f, 0.18f, 0.2f);

    public Colour Haze { get; init; } = new(0.05f, 0.055f, 0.06f);

    public float FogEnd { get; init; } = 60;

    /// <summary>Adds whatever is not part of the model to each new copy.</summary>
    public Action<SceneObject>? Furnish { get; init; }

    /// <summary>What can be picked up here. The story places it, and remembers what was taken.</summary>
    public IReadOnlyList<Findable> Finds { get; init; } = [];

    /// <summary>Where she stands after coming in, in the world.</summary>
    public Spot Entry => new(origin + Door.Offset(0, 0, StepInside), Door.Yaw);

    public Template Template => field ??= new(name, Build);

    /// <summary>A point of the plan, in the world.</summary>
    public Vector3 At(double x, double y, double z) => origin + new Vector3((float)x, (float)y, (float)z);

    public Spot At(Spot spot) => spot with { Position = origin + spot.Position };

    private void AddExit(SceneObject root)
    {
        var door = root.AddChild("Salida", Door, Door.Rotation);
        (door.Tag, door.Layer) = (Tags.Interactable, Layer.Puerta);
        door.Add(new BoxCollider { Centre = new(0, 1.15f, 0), Size = new(1.5f, 2.3f, 0.3f) });
        door.Add(
            new EntradaInterioresScript
            {
                cualInterior = number,
                EsEntrada = false,
                EntradaSalidaOtro = EntradaInterioresScript.SaysExit,
            }
        );
    }

    private void Build(SceneObject root)
    {
        (root.Position, root.Tag) = (origin, Tags.NoMarcar);
        Model.AddTo(root);
        root.Add(
            new Room
            {
                Bounds = new Bounds(Extent.Min, Extent.Max).Grown(1),
                Ambient = Ambient,
                FogColour = Haze,
                FogEnd = FogEnd,
            }
        );
        root.Add(
            new SoundSource
            {
                Clip = Tone,
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );
        AddExit(root);
        Furnish?.Invoke(root);
    }
}
