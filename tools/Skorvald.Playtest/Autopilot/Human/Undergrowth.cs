using System.Runtime.InteropServices;

namespace Skorvald.Playtest;

/// <summary>
/// The bushes, ferns and tall grass that hide what lies in them. No collider stands for them, since they can be walked
/// through, but they are drawn, and a creature crouched behind their leaves is no more in the picture than one behind a
/// wall. A line of sight is lost once it has gone through about one plant's worth of leaves, so that a small creature in
/// the ferns is hidden until it breaks out of them, while a tall one holds its head above them.
/// </summary>
public static class Undergrowth
{
    /// <summary>Metres to which the undergrowth is drawn about the eye; beyond, each kind by its own share of it.</summary>
    private const float Drawn = 62;

    /// <summary>However small a kind, it is drawn at least this near.</summary>
    private const float DrawnAtLeast = 18;

    /// <summary>The share of a plant's spread that its leaves fill.</summary>
    private const float Leafy = 0.7f;

    /// <summary>Leaves this near the eye or the point are looked past or are the point's own ground.</summary>
    private const float Clear = 1.5f;

    /// <summary>The thickness of leaves, in plants crossed through the middle, that no longer lets a shape through.</summary>
    private const float Opaque = 1;

    private static Planting Plants => Jungle.Undergrowth;

    /// <summary>Whether leaves between the eye and a point hide it, out of doors.</summary>
    public static bool Hides(Vector3 eye, Vector3 point)
    {
        var way = point - eye;
        var length = way.Flat.Length();
        if (length < 2 * Clear)
            return false;

        var size = Plants.CellSize;
        var (low, high) = (Vector3.Min(eye, point), Vector3.Max(eye, point));
        var cover = 0f;
        for (var row = CellOf(low.Z); row <= CellOf(high.Z); row++)
        for (var column = CellOf(low.X); column <= CellOf(high.X); column++)
        {
            var centre = new Vector3((column + 0.5f) * size, eye.Y, (row + 0.5f) * size);
            if (FlatGap(eye, way, length, centre, out _) > size * 0.75f)
                continue;
            foreach (ref readonly var plant in CollectionsMarshal.AsSpan(Plants[column, row].Plants))
            {
                cover += Thickness(plant, eye, way, length);
                if (cover >= Opaque)
                    return true;
            }
        }
        return false;
    }

    /// <summary>How much of one plant's leaves the line goes through, from 0 beside it to 1 through its middle.</summary>
    private static float Thickness(in Plant plant, Vector3 eye, Vector3 way, float length)
    {
        var (kind, pose) = plant;
        var root = pose.Position;
        if (Vector3.Distance(root, eye) > MathF.Max(Drawn * kind.Range, DrawnAtLeast))
            return 0;
        var gap = FlatGap(eye, way, length, root, out var along);
        var reach = kind.Width * pose.Scale / 2 * Leafy;
        if (gap >= reach || along < Clear || along > length - Clear)
            return 0;
        var height = eye.Y + way.Y * (along / length) - root.Y;
        if (height < 0 || height > kind.Height * pose.Scale)
            return 0;
        var off = gap / reach;
        return MathF.Sqrt(1 - off * off);
    }

    /// <summary>Metres on the level from a point to the line of sight, and how far along the line it lies.</summary>
    private static float FlatGap(Vector3 eye, Vector3 way, float length, Vector3 point, out float along)
    {
        var flat = way.Flat / length;
        var to = (point - eye).Flat;
        along = Math.Clamp(Vector3.Dot(to, flat), 0, length);
        return (to - flat * along).Length();
    }

    private static int CellOf(float metres) =>
        Math.Clamp((int)MathF.Floor(metres / Plants.CellSize), 0, Plants.CellsAcross - 1);
}
