/*
 * Builds the two barriers of the guerrilla camp and the trigger that belongs to the southern one.
 * The template marks the south gate with the wire pen and the north gate with a palisade.
 * AddTrigger is called separately, but starts from the same Inwards spot and the same sizes, so
 * pen and trigger stay aligned.
 */
namespace Skorvald.Content.Story;

/// <summary>Until the guerrillas have let her in, their north gate is shut and the south gate opens only on a wire pen.</summary>
internal static class CampFences
{
    /// <summary>
    /// Half the gateway and a margin of 0.25, shared by the pen's first stakes and the ends of the
    /// palisade.
    /// </summary>
    private const float Jamb = Atlas.Guerrilla.GateWidth / 2 + 0.25f;
    private const float HalfWidth = 5.6f;
    private const float Length = 16;

    private static readonly Model Pen = new(m =>
    {
        // Three runs are drawn and mirrored: out from the jamb, along the side, and across the far
        // end to the middle. Together they close the pen except at the gate.
        m.BothSides(() =>
        {
            Entanglement(m, (Jamb, 0), (HalfWidth, 1.6));
            Entanglement(m, (HalfWidth, 1.6), (HalfWidth, Length));
            Entanglement(m, (HalfWidth, Length), (0, Length));
        });
        m.Put(Signs.Board("ALTO\nMÃOS À VISTA", 1.3f, 0.6f, Signs.Chalk, Signs.Red), (2.8, 1.35, Length - 0.3), 180);
    });

    private static readonly Model Gate = new(m => m.Palisade(3.8f, (-Jamb, 0), (Jamb, 0)));

    public static readonly Template Template = new(
        "VallasBase",
        root =>
        {
            Pen.AddTo(root.Mark("Sur", Inwards));
            Gate.AddTo(root.Mark("Norte", Atlas.Guerrilla.NorthGate));
        }
    );

    private static Spot Inwards => Atlas.Guerrilla.SouthGate with { Yaw = 0 };

    /// <summary>Fills the pen, from a few steps inside the gate, with a trigger for the player.</summary>
    public static void AddTrigger(SceneObject root, Action entered)
    {
        const float Porch = 1.5f;
        // The centre lies at (1.5 + 16) / 2 = 8.75 and the box is 14.5 long, so it runs from 1.5
        // to the far end at 16.
        var trigger = root.Mark("Trigger", Inwards.Offset(0, 2, (Porch + Length) / 2));
        trigger.Add(new BoxCollider { Size = new(2 * HalfWidth, 5, Length - Porch), IsTrigger = true });
        trigger.Add(new LlamarMetodoColision { Metodo = entered });
    }

    /// <summary>Crossed stakes, strung with wire and hung with tins that rattle, over a coil.</summary>
    private static void Entanglement(ModelBuilder m, Xy from, Xy to)
    {
        const float Height = 2.1f;
        const float TurnsPerMetre = 3.5f;
        // Until the method returns, x runs along the fence from its start and z across it.
        using var _ = m.Along(from, to);
        var length = Vector2.Distance(from, to);
        // Bays are at most two metres: the side run of 14.4 gets eight of 1.8. Stakes stand only
        // at the start of a bay, so a run's far end is left to the next run.
        var bays = MathF.Ceiling(length / 2);
        for (var bay = 0; bay < bays; bay++)
        {
            var (x, next) = (length * bay / bays, length * (bay + 1) / bays);
            foreach (var lean in (float[])[-0.55f, 0.55f])
                m[Coats.Timber * m.Dice.Range(0.6f, 1)]
                    .Cylinder(
                        (x + lean / 8, -0.1, lean),
                        (x + m.Dice.Spread(0.1f), Height + 0.3, -lean),
                        0.07f,
                        0.02f,
                        sides: 6
                    );
            // The factor 0.47 lets the wires follow the stake that leans towards positive z.
            foreach (var y in (float[])[1.1f, 1.45f, 1.8f, Height])
                m.Cable((x, y, (y - 1.1) * 0.47), (next, y, (y - 1.1) * 0.47), m.Dice.Range(0.02f, 0.1f), 0.008f);
            m[Coats.Aluminium].Cylinder((x + 0.8, 1.25, 0.16), (x + 0.8, 1.37, 0.16), 0.04f, sides: 6);
        }

        // Nine samples for each turn of the coil.
        m[Coats.Iron].Tube(Curves.Sampled((int)(length * TurnsPerMetre * 9), Coil), 0.008f, sides: 3);
        // The solid is twice as high as the wires and reaches 0.2 past both ends, which closes the
        // corners.
        m.Solid(Layer.Metal, (length / 2, Height, 0), (length + 0.4, 2 * Height, 0.5));

        Xyz Coil(float along)
        {
            var (sin, cos) = MathF.SinCos(along * length * TurnsPerMetre * MathF.Tau);
            return (along * length + 0.1 * sin, 0.48 + 0.48 * sin, 0.48 * cos);
        }
    }
}
