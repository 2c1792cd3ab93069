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

    /// <summary>The spawner, stocked with every species. It stays off until the story or the arcade turns it on.</summary>
    public static DinoSpawner Spawner() =>
        new()
        {
            DinosCarnivoros = [.. Carnivores.Select(species => species.Template)],
            DinosHevivoros = [.. Herbivores.Select(species => species.Template)],
            DinoVoladores = [.. Flyers.Select(species => species.Template)],
            DinosCarnivorosOnline = [.. Carnivores.Select(species => species.Template)],
            DinosHevivorosOnline = [.. Herbivores.Select(species => species.Template)],
            DinoVoladoresOnline = [.. Flyers.Select(species => species.Template)],
            tiempoSpawneadoPromedio = 14,
            maxDinos = 6,
            distSpawneo = 48,
        };
}
