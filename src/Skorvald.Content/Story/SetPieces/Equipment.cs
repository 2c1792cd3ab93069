/*
 * Makes the two pickups through one helper, Standing, which poses the item, hangs its model
 * beneath it and adds the pickup script. Only name, model, spot and the isRadio flag differ.
 */
namespace Skorvald.Content.Story;

/// <summary>The tape player and the radio, where she finds them.</summary>
internal static class Equipment
{
    public static readonly Template TapePlayer = Standing(
        "GrabadoraRecolectable",
        PlayerProps.RecorderModel,
        new(Landmarks.TapePlayer, 190),
        isRadio: false
    );

    public static readonly Template Radio = Standing(
        "RadioRecolectable",
        PlayerProps.RadioModel,
        new(Landmarks.PilotsRadio, 150),
        isRadio: true
    );

    private static Template Standing(string name, Model model, Spot spot, bool isRadio) =>
        new(
            name,
            item =>
            {
                // Enlarges the model's child object alone, so the pickup's box is given in
                // unscaled metres.
                const float Scale = 1.25f;
                item.SetPose(spot, spot.Rotation);
                model.AddTo(item.AddChild("Modelo", new(0, 0.06f, 0))).LocalScale = new(Scale);
                item.MakePickup(new(0.12f, 0.2f, 0.08f))
                    .Add(new RadioGrabadoraRecolectableScript { esRadio = isRadio });
            }
        );
}
