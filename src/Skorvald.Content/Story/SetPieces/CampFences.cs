namespace Skorvald.Content.Story;

/// <summary>Until the guerrillas have let her in, their north gate is shut and the south gate opens only on a wire pen.</summary>
internal static class CampFences
{
    private const float Jamb = Atlas.Guerrilla.GateWidth / 2 + 0.25f;
    private const float HalfWidth = 5.6f;
    private const float Length = 16;

    private static readonly Model Pen = new(m =>
    {
        m.BothSides(() => m.ChainFence(2.8f, (Jamb, 0), (HalfWidth, 1.6), (HalfWidth, Length), (0, Length)));
        m.Put(Signs.Board("ALTO\nMÃOS À VISTA", 1.3f, 0.6f, Signs.Chalk, Signs.Red), (1.6, 1.7, Length - 0.1), 180);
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
        var trigger = root.Mark("Trigger", Inwards.Offset(0, 2, (Porch + Length) / 2));
        trigger.Add(new BoxCollider { Size = new(2 * HalfWidth, 5, Length - Porch), IsTrigger = true });
        trigger.Add(new LlamarMetodoColision { Metodo = entered });
    }
}
