namespace Skorvald.Content.World;

/// <summary>Where everything in Tamburia is: the water, the places, the ways between them and the land they lie on.</summary>
public static partial class Atlas
{
    public const float Width = 2035;
    public const float Depth = 2030;
    public const float WaterLevel = 169.5f;

    /// <summary>The depth of water beyond which nobody wades.</summary>
    public const float WadingDepth = 1.15f;

    /// <summary>How far inside the map's edge the mountains become impassable.</summary>
    public const float RimWidth = 50;

    private static readonly Lazy<Landscape> Shaped = new(LandShaper.Shape);

    public static Landscape Land => Shaped.Value;

    /// <summary>Starts shaping the land on a worker, so that whoever first needs it finds it made, or nearly.</summary>
    public static void ShapeLandAhead()
    {
        if (!Shaped.IsValueCreated)
            Task.Run(() => Shaped.Value);
    }

    /// <summary>The outside of each interior's door, by the interior's number.</summary>
    public static IReadOnlyDictionary<int, Doorway> Doors { get; } =
        new Doorway[]
        {
            new(Interior.Refuge, new(1753.4, 245.79, 1858.5, 90)),
            new(Interior.RadioStation, new(1850.88, 270.401, 1203.3, 0)),
            new(Interior.Mine, new(1658.2, 236.95, 788.34, 90)),
            new(Interior.Estate, new(1223.6, 241.068, 641.9, 180)),
            new(Interior.Station, new(440, 174.76, 364, 0)),
            new(Interior.GuerrillaCamp, new(284, 174.083, 860, 180)),
            new(Interior.WestMine, new(170, 187, 1290, 90)),
            new(Interior.Airport, new(585, 182.64, 1800, 0)),
            new(Interior.Colony, new(1296, 177, 1188, 270)),
        }.ToDictionary(door => door.Interior);

    /// <summary>The point on the land at these coordinates.</summary>
    public static Vector3 OnLand(float x, float z) => new(x, Land.Height(x, z), z);

    /// <summary>The point on the land straight above or below another.</summary>
    public static Vector3 OnLand(Vector3 point) => OnLand(point.X, point.Z);
}
