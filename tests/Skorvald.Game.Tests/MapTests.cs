/*
 * Covers the map: how a position is named as a cell, which places stand in the scene as the player
 * crosses borders, how travel to interiors unfolds, and whether trunks and boulders block what
 * they should. Map methods are called directly, and the scene is stepped before removals are
 * checked, since destroyed objects are looked for after that step. Travel is a coroutine, so its
 * test samples the state at chosen moments along the way. The jungle tests load the surroundings
 * first, because physics and navigation queries need the trunks to be there.
 */
namespace Skorvald.Game.Tests;

public sealed class MapTests
{
    private static MapaScript Map => BrenkoPrefs.mapa;

    /// <summary>
    /// The letter follows x and the number z. Around the border at x = 1359, 1359.5 is in column A,
    /// 1358.5 is in column B, and 1359 itself belongs to neither.
    /// </summary>
    [Theory]
    [InlineData(1800, 1800, "A1")]
    [InlineData(1359.5f, 1359.5f, "A2")]
    [InlineData(1358.5f, 100, "B3")]
    [InlineData(100, 1361, "C1")]
    [InlineData(1359, 1000, MapCells.Unknown)]
    [InlineData(1000, 690, MapCells.Unknown)]
    [InlineData(-250, 48, MapCells.Unknown)]
    public void A_point_lies_in_one_cell_or_on_a_border_in_none(float x, float z, string cell) =>
        Assert.Equal(cell, MapCells.At(new Vector3(x, 0, z)));

    [Fact]
    public void Crossing_a_border_keeps_shared_places_and_swaps_the_rest()
    {
        using var game = TestGame.OnRange();
        // MarksAround supplies the cell marks within reach of the border, here [A1][A2], and a
        // place whose name carries both marks belongs to both cells.
        var bridge = $"Bridge {MapCells.MarksAround(new Vector3(1800, 0, 1370), 50)}";
        Map.Localizaciones =
        [
            .. new[] { "North [A1]", bridge, "South [A2]" }.Select(name => new Template(name, _ => { })),
        ];
        Map.InstanciarMapaEnPosicion(new Vector3(1800, 0, 1800));
        var (north, shared) = (Scene.Find("North [A1]")!, Scene.Find("Bridge [A1][A2]")!);

        // A position in no cell must leave the loaded places alone instead of clearing them.
        Map.InstanciarMapaEnPosicion(new Vector3(-250, 0, 48));
        game.Step();
        Assert.True(north.Exists);

        Map.InstanciarMapaEnPosicion(new Vector3(1800, 0, 1000));
        game.Step();
        Assert.False(north.Exists);
        // The bridge was looked up before the crossing, so this also proves that the same object
        // stayed and was not rebuilt.
        Assert.Equal([shared, Scene.Find("South [A2]")!], Map.LocalizacionesInstanciadas);
    }

    [Fact]
    public void Travel_locks_the_player_moves_her_in_the_dark_and_leaves_only_her_interior_standing()
    {
        using var game = TestGame.OnRange();
        foreach (var interior in new[] { Interior.Refuge, Interior.Mine })
        {
            Map.Interiores_Prefabs[interior] = new Template($"Room {interior}", _ => { });
            // The rooms lie at different points, x = -10 for number 1 and -30 for number 3, so
            // arriving at the wrong entrance would show.
            Map.PosEntradas[interior] = new Vector3(-10 * interior, 0, 0);
        }

        Map.Run(Map.IrOtroLugar(Interior.Refuge, EsEntrada: true));
        // At 1.1 she is locked but not yet moved. By 2.6 the move is over and she can walk again.
        game.Run(1.1f);
        Assert.Equal((Interior.OpenWorld, false), (game.Player.DondeEsta, game.Player.playerCtrl.canMove));
        game.Run(1.5f);
        Assert.Equal((Interior.Refuge, true), (game.Player.DondeEsta, game.Player.playerCtrl.canMove));
        Assert.InRange(game.Player.Self.DistanceTo(Map.PosEntradas[Interior.Refuge]), 0, 0.1f);

        Map.Run(Map.IrOtroLugar(Interior.Mine, EsEntrada: true));
        game.Run(2.6f);
        Assert.Null(Scene.Find("Room 1(Clone)"));
        Assert.NotNull(Scene.Find("Room 3(Clone)"));

        Map.Run(Map.IrOtroLugar(Interior.Mine, EsEntrada: false));
        game.Run(3);
        Assert.Null(Scene.Find("Room 3(Clone)"));
        Assert.Equal((Interior.OpenWorld, "A2"), (game.Player.DondeEsta, Map.LocalizacionActual));
        Assert.InRange(game.Player.Self.DistanceTo(Atlas.Doors[Interior.Mine].Outside), 0, 0.5f);
    }

    [Fact]
    public void A_trunk_stops_a_shot_and_a_walker_and_routes_go_round_it()
    {
        using var game = TestGame.OnRange();
        // Takes the first thick wooden trunk on nearly level ground, sloping less than about 14
        // degrees, with a point on the land 3 units before and behind it. First throws if this
        // strip of jungle has none.
        var (tree, start, end) = (
            from column in Enumerable.Range(100, 10)
            from plant in Jungle.Canopy[column, 94].Plants
            let at = plant.Pose.Position
            where plant is { Kind.Layer: Layer.Madera, Post.Radius: > 1 } && Atlas.Land.Normal(at.X, at.Z).Y > 0.97f
            select (at, Atlas.OnLand(at.X, at.Z - 3), Atlas.OnLand(at.X, at.Z + 3))
        ).First();
        Map.InstanciarMapaEnPosicion(tree);
        game.Player.Teletransportar(start, Quaternion.Identity);

        Assert.True(
            PhysicsWorld.Line(start + Vector3.UnitY, end + Vector3.UnitY, LayerSet.Of(Layer.Madera), out var hit)
        );
        // The ray starts 3 units from the trunk's centre, so it should stop at 3 minus the radius:
        // a radius of 1.5 gives 1.5.
        Assert.InRange(hit.Distance, 1, 2.1f);
        Assert.True(Navigator.Nearest(tree, 4, BodySize.Small, out var beside));
        Assert.True(beside.Flat.DistanceTo(tree.Flat) > 1);

        var closest = float.MaxValue;
        // Tracked on each step, because a walker who slid past or went through would end at a
        // distance that says nothing. Staying above 1 means she did not pass through, and below
        // 2.2 that she did walk up to it.
        game.Stepped += () => closest = MathF.Min(closest, game.Player.Self.Position.Flat.DistanceTo(tree.Flat));
        game.Hold(Key.W, 2);
        Assert.InRange(closest, 1, 2.2f);
    }

    [Fact]
    public void No_trunk_or_boulder_stands_on_a_trail()
    {
        using var game = TestGame.OnRange();
        Map.InstanciarMapaEnPosicion(Vector3.Zero);
        // One slot is enough, since the query only asks whether anything overlaps.
        var found = new Collider[1];
        var plants = LayerSet.Of(Layer.Madera, Layer.Concreto);

        var blocked = Atlas
            .Trails.SelectMany(trail => trail.Points)
            .Where(point => PhysicsWorld.OverlapSphere(point + Vector3.UnitY * 0.6f, 1.1f, plants, found) > 0);

        Assert.Empty(blocked);
    }
}
