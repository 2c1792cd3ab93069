namespace Skorvald.Content.Story;

/// <summary>The students' boat: at its mooring until the crossing, and after it at whichever side of the lake she is on.</summary>
internal static class Ferries
{
    /// <summary>How high the island's landing stage is above the water.</summary>
    private const float IslandStage = 0.8f;

    public static readonly Model Boat = new(Boats.Ferry) { Occlusion = 0.8f, LargestFace = 0.6f };

    public static readonly Template Moored = new("BaseNavalLanchaProp", root => Moor(root, Atlas.Naval.Berth));

    public static readonly Template InService = new(
        "LanchasEstudiantes",
        root =>
        {
            var (pier, island) = (Atlas.Naval.Pier, Atlas.Island.Landing);
            Ply(root, Atlas.Naval.Berth, to: island);
            Ply(root, Atlas.Island.Berth, to: pier with { Yaw = 90 });
            Cast.Caio.Place(root, Roles.HandsOnHips, pier.Offset(5.2f, 0, 5.4f), 60).Says("caioAtBoat");
            Cast.Bruno.Place(root, Roles.ArmsFolded, pier.Offset(3.6f, 0, -4), 140).Says("bruno");
            Cast.Ines.Place(root, Roles.Anxious, pier.Offset(2.5f, 0, -4.6f), 170).Says("ines");
            Cast.Caio.Place(root, Roles.HandsOnHips, Atlas.Island.Berth.Offset(-2.7f, IslandStage, 2.8f), 100)
                .Says("caioAtBoat");
        }
    );

    private static SceneObject Moor(SceneObject root, Spot berth) => Boat.AddTo(root.Mark("Lancha", berth, berth.Yaw));

    private static void Ply(SceneObject root, Spot berth, Spot to)
    {
        var boat = Moor(root, berth);
        (boat.Tag, boat.Layer) = (Tags.Interactable, Layer.Prop);

        // As high as the awning, so that it is within her reach from a landing stage.
        boat.Add(new BoxCollider { Centre = new(0, 1.2f, 0), Size = new(2.9f, 2.4f, 7) });
        boat.Add(
            new LanchaScript
            {
                PosADondeIr = to,
                RotADondeIr = to.Rotation,
                SonidoLancha = boat.Add(new SoundSource { Clip = SceneSounds.EngineLeaving }),
            }
        );
    }
}
