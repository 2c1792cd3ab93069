/*
 * Numbers the carnivores from 0 to 10 by rising strength, the same direction in which the
 * spawner's DinosCarnivoros pool runs, so the order of the values carries meaning.
 */
namespace Skorvald.Game.Dinosaurios;

/// <summary>The spawner's carnivores, weakest first.</summary>
public static class Carnivore
{
    public const int Compsognathus = 0;
    public const int Coelophysis = 1;
    public const int Troodon = 2;
    public const int Velociraptor = 3;
    public const int Deinonychus = 4;
    public const int Dilophosaurus = 5;
    public const int Ceratosaurus = 6;
    public const int Carnotaurus = 7;
    public const int Allosaurus = 8;
    public const int Tyrannosaurus = 9;
    public const int Spinosaurus = 10;
}
