namespace Skorvald.Content.Kit;

/// <summary>A point of a sculpture's surface, in the bind pose.</summary>
public record struct SkinPoint(Vector3 Position, Vector3 Normal, Colour Colour, Finish Finish)
{
    internal float Detail = 1;
    internal BoneWeights Weights;
}
