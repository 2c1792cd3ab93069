namespace Skorvald.Engine.Nature;

/// <summary>The root of a piece of land: what covers it, and how richly its plants are drawn.</summary>
public sealed class Terrain : Listed<Terrain>
{
    public const string WindZoneName = "WindZone";

    /// <summary>The number of the texture layer that covers most of the ground at an x and a z.</summary>
    public required Func<float, float, int> Layers;

    /// <summary>How much of the sky the forest hides at an x and a z, from 0 to 1, changing gently.</summary>
    public required Func<float, float, float> ShadeAt;

    /// <summary>Metres to which ferns and grass are drawn.</summary>
    public float DetailDistance = 50;
    public float TreeDistance = 900;

    /// <summary>Metres beyond which trees are drawn coarsely.</summary>
    public float CoarseTreeDistance = 25;
    public int MostFineTrees = 25;

    public int LayerAt(Vector3 point) => Layers(point.X, point.Z);
}
