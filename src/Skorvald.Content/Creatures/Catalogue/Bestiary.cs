namespace Skorvald.Content.Creatures;

/// <summary>Every species. Each list runs from the weakest up, and the story picks from them by place.</summary>
public static partial class Bestiary
{
    public static IReadOnlyList<Species> Carnivores =>
        [
            Compsognathus,
            Coelophysis,
            Troodon,
            Velociraptor,
            Deinonychus,
            Dilophosaurus,
            Ceratosaurus,
            Carnotaurus,
            Allosaurus,
            Tyrannosaurus,
            Spinosaurus,
        ];

    public static IReadOnlyList<Species> Herbivores =>
        [Gallimimus, Parasaurolophus, Stegosaurus, Triceratops, Diplodocus];

    public static IReadOnlyList<Species> Flyers => [Dimorphodon, Pteranodon, Quetzalcoatlus];

    public static IReadOnlyList<Species> All => [.. Carnivores, .. Herbivores, .. Flyers];
}
