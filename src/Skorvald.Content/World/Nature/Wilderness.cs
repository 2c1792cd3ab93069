/*
 * Assembles the terrain object: its collider and view, the water, the plants, the trunks and
 * boulders that block movement, and the barriers. What is drawn and what is solid draw on the same
 * sources, Land for the ground and Jungle.Canopy for trees and posts, so a change to either moves
 * both. The terrain component made first in Build is passed to AddPlants, whose range functions
 * read its distances at each call, not once at the start. Coordinates run from 0 to Size along x
 * and z.
 */
namespace Skorvald.Content.World;

/// <summary>The terrain's template: the land, the water and the jungle, with all that they stop.</summary>
public static class Wilderness
{
    /// <summary>
    /// Squares along one edge, one fewer than the samples that bound them.
    /// </summary>
    private const int Side = Landscape.Samples - 1;
    private const float Size = Side * Landscape.Spacing;
    private const float TreesInSight = 175;

    /// <summary>Water this deep hides its bed.</summary>
    private const float MurkyDepth = 2;

    private static readonly Material Water = new()
    {
        Shading = Shading.Water,
        Blending = Blending.Blended,
        Tint = Colour.Hex(0x272C20),
        Texture = Texture.Painted(1024, 1024, DepthAt, tiles: false),
        Order = -1,
    };

    private static readonly Mesh WaterSheet = new(LayWater);

    /// <summary>
    /// One point for every 8 squares, which spans the land fully only if Side divides by 8. Each
    /// point averages nine lookups, so the raster waits until shade is first asked for.
    /// </summary>
    private static readonly Lazy<Raster> Shade = new(() => Raster.Of(Side / 8 + 1, Landscape.Spacing * 8, TreesAround));

    public static Template Template { get; } = new("Terreno", Build);

    private static Landscape Land => Atlas.Land;

    private static void Build(SceneObject root)
    {
        (root.Layer, root.Tag) = (Layer.Terreno, Tags.NoMarcar);
        var terrain = root.Add(new Terrain { Layers = Land.Layer, ShadeAt = (x, z) => Shade.Value.At(x, z) });
        root.Add(
            new HeightfieldCollider
            {
                Heights = Land.Heights,
                Samples = Landscape.Samples,
                Spacing = Landscape.Spacing,
                LowestWalkable = Atlas.WaterLevel - 0.6f,
            }
        );
        root.Add(
            new TerrainView
            {
                Side = Side,
                Spacing = Landscape.Spacing,
                PointAt = GroundAt,
                HeightAt = Land.Height,
                Material = Soils.Ground,
            }
        );
        root.AddChild(Terrain.WindZoneName).Add<WindZone>();
        AddWater(root.AddChild("Agua", Vector3.UnitY * Atlas.WaterLevel));
        root.AddChild("Motes").Add<Motes>();
        AddPlants(root, terrain);
        AddPosts(root.AddChild("Trunks"), Layer.Madera);
        AddPosts(root.AddChild("Boulders"), Layer.Concreto);
        Atlas.AddBarriers(root);
    }

    private static void AddWater(SceneObject water)
    {
        const float Film = 0.04f;
        water.Layer = Layer.Agua;
        water.Add(new MeshView { Mesh = WaterSheet, Material = Water });
        // The box hangs from the object's origin, which Build sets at the water level, so its top
        // is the surface. Unlike the sheet it spans the whole land, dry parts included.
        water.Add(
            new BoxCollider
            {
                Centre = new(Size / 2, -Film / 2, Size / 2),
                Size = new(Size, Film, Size),
                IsTrigger = true,
            }
        );
    }

    /// <summary>Squares only where there is water, since a sheet under all the land would have to be drawn and hidden.</summary>
    private static MeshData LayWater()
    {
        const int Squares = 32;
        // Hides the class's Side: here it is the edge of one of the 32 by 32 squares, in world
        // units.
        const float Side = Size / Squares;
        // The test is made at the centre, and a square's corner lies only 0.71 of an edge from
        // there, so the margin of a whole edge keeps squares that the water merely clips.
        Vector2[] uvs =
        [
            .. from square in Enumerable.Range(0, Squares * Squares)
            let centre = new Vector2(square % Squares + 0.5f, square / Squares + 0.5f) * Side
            where Land.Shore(centre.X, centre.Y) < Side
            from index in Mesh.Quad.Data.Indices
            select (centre + Mesh.Quad.Data.Positions[index].AsVector2() * Side) / Size,
        ];
        // Corners are repeated for every index, so the index list just counts up. Positions are
        // the uvs times Size, which is also how DepthAt reads them, so the painted depth falls on
        // the right spot.
        return new MeshData
        {
            Positions = [.. uvs.Select(uv => new Vector3(uv.X, 0, uv.Y) * Size)],
            Normals = [.. uvs.Select(_ => Vector3.UnitY)],
            Uvs = uvs,
            Indices = [.. Enumerable.Range(0, uvs.Length)],
        };
    }

    private static void AddPlants(SceneObject root, Terrain terrain)
    {
        // At a Detail of 1 the trees reach 175 from the ground and 297.5 from well above, unless
        // the terrain's TreeDistance or the viewpoint's Reach is less.
        float TreeRange(Viewpoint from) =>
            MathF.Min(
                terrain.TreeDistance,
                MathF.Min(from.Reach, TreesInSight * from.Detail * (1 + 0.7f * Aloft(from)))
            );

        root.Add(
            new PlantingView
            {
                Planting = Jungle.Canopy,
                RangeFrom = from =>
                    new(TreeRange(from), terrain.CoarseTreeDistance * (0.4f + from.Detail), terrain.MostFineTrees),
            }
        );
        root.Add(
            new PlantingView
            {
                Planting = Jungle.Undergrowth,
                RangeFrom = from => new(terrain.DetailDistance * (0.25f + from.Detail), FineWithin: 14 * from.Detail),
            }
        );
        // Begins at 0.7 of the canopy's range, 122.5 for a range of 175, so the two overlap and no
        // gap opens between them.
        root.Add(
            new PlantingView
            {
                Planting = Jungle.Skyline,
                RangeFrom = from => new(terrain.TreeDistance, Nearest: TreeRange(from) * 0.7f),
                CastsShadow = false,
            }
        );
        // Multiplying by Aloft brings the range to 0 for an eye within 25 of the ground, so the
        // roof appears only from above.
        root.Add(
            new PlantingView
            {
                Planting = Jungle.Roof,
                RangeFrom = from => new(terrain.TreeDistance * Aloft(from), Nearest: TreeRange(from) * 0.7f),
                CastsShadow = false,
            }
        );
    }

    /// <summary>From 0 among the trees to 1 well above them.</summary>
    private static float Aloft(Viewpoint from) =>
        Maths.SmoothStep(25, 45, from.Eye.Y - Land.Height(from.Eye.X, from.Eye.Z));

    /// <summary>
    /// Called once for each layer, so that wood and stone get separate holders. The cell size must
    /// be Jungle's own, since column and row index its canopy directly; OfType drops the plants
    /// that have no post.
    /// </summary>
    private static void AddPosts(SceneObject holder, int layer)
    {
        holder.Layer = layer;
        holder.Add(
            new ScatterCollider
            {
                Extent = new Bounds(new Vector3(0, Atlas.WaterLevel - 5, 0), new Vector3(Size, 600, Size)),
                CellSize = Jungle.CellSize,
                Overhang = 3.5f,
                PostsInCell = (column, row) =>
                    Jungle
                        .Canopy[column, row]
                        .Plants.Where(plant => plant.Kind.Layer == layer)
                        .Select(plant => plant.Post)
                        .OfType<Post>(),
            }
        );
    }

    private static GroundPoint GroundAt(float x, float z)
    {
        var (height, cover, trees) = (Land.Height(x, z), Land.Cover(x, z), Land.Trees(x, z));
        var sky = 1 - 0.22f * trees - 0.25f * Land.Undergrowth(x, z);
        // The edges run downwards: ground 0.5 or more above the water is dry, and at 0.05 or lower
        // it is fully wet.
        var wetness = Maths.SmoothStep(0.5f, 0.05f, height - Atlas.WaterLevel);
        return new GroundPoint(
            height,
            Land.Normal(x, z),
            new Colour(cover.X, cover.Z, cover.W, sky),
            new Vector2(trees, wetness)
        );
    }

    /// <summary>
    /// Averages a 3 by 3 grid of points 10 apart; i = 5, for example, samples 10 further along x at
    /// the same z.
    /// </summary>
    private static float TreesAround(float x, float z) =>
        Enumerable.Range(0, 9).Average(i => Land.Trees(x + (i % 3 - 1) * 10, z + (i / 3 - 1) * 10));

    /// <summary>
    /// Alpha carries the depth as a share of MurkyDepth, so water 1 deep gives 0.5.
    /// </summary>
    private static Colour DepthAt(Vector2 uv) =>
        new(1, 1, 1, (Atlas.WaterLevel - Land.Height(uv.X * Size, uv.Y * Size)) / MurkyDepth);
}
