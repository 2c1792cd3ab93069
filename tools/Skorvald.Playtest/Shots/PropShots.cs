/*
 * Sets props out on a backdrop and frames each group as a whole. Rows turns a name and a list of
 * props into a shot that builds them into one model, while Flying has its own stage because it
 * also looks out from inside the cabin. Props in the lists are created whenever Shots is read, but
 * the model that holds them is built only when its shot runs.
 */
namespace Skorvald.Playtest;

/// <summary>The catalogue of props, set out in rows.</summary>
internal sealed class PropShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("props/helicopter", Flying),
            Rows(
                "vehicles",
                7,
                Vehicles.Jeep(),
                Vehicles.Car(),
                Vehicles.Tractor,
                Vehicles.Lorry(),
                Vehicles.Bus(Coats.Teal),
                Machinery.Excavator
            ),
            Rows(
                "railway",
                9,
                RollingStock.MineCart,
                RollingStock.FlatWagon,
                RollingStock.Locomotive,
                RollingStock.BoxWagon(),
                RollingStock.TankWagon,
                Stores.Container(open: true)
            ),
            Rows(
                "boats",
                9,
                Boats.Canoe,
                Boats.Skiff(),
                Boats.Launch(),
                Boats.RiverBoat,
                Boats.PatrolBoat("P-12"),
                Aircraft.LightPlane(Coats.Oxide)
            ),
            Rows(
                "shelters",
                9,
                Shelters.Tent(),
                Shelters.Awning(Coats.Tarpaulin),
                Remains.Carcass,
                Shelters.Hut(Coats.Planks, stilts: 1),
                Shelters.Shed(5, 7),
                Shelters.Watchtower()
            ),
            Rows(
                "stores",
                2.6f,
                0.85f,
                Remains.Skeleton,
                Remains.Shrouded,
                Stores.ArmyCases,
                Stores.Sacks,
                Stores.Drums,
                Stores.Crates,
                Machinery.Generator,
                Stores.Tyres,
                Overgrowth.Bush
            ),
            Rows(
                "furniture",
                2.1f,
                Furniture.Chair,
                Furniture.Cot,
                Furniture.Bench,
                Furniture.Desk,
                Furniture.Sofa,
                Furniture.Stove,
                Furniture.Shelves(),
                Furniture.Bunk,
                Furniture.Locker
            ),
        ];

    /// <summary>
    /// Uses a zoom of 1.1. The compiler picks between the two by the third argument: a prop leads
    /// here, a number such as the 0.85 of the stores goes to the other one as the zoom.
    /// </summary>
    private static Shot Rows(string name, float spacing, params Prop[] props) => Rows(name, spacing, 1.1f, props);

    private static Shot Rows(string name, float spacing, float zoom, params Prop[] props) =>
        new(
            $"props/{name}",
            studio =>
            {
                var model = new Model(m =>
                {
                    // Three to a row, with rows 1.3 times as far apart as columns. The minus binds
                    // before the integer division, which rounds towards zero, so props 0 to 2
                    // share row 0. With a spacing of 7, prop 5 lands at x = 14 and z = -1 * 7 *
                    // 1.3 = -9.1.
                    foreach (var (i, prop) in props.Index())
                        m.Put(prop, (i % 3 * spacing, 0, -i / 3 * spacing * 1.3), 50);
                })
                {
                    // Grows with the spacing, so groups of large props get a wider reach than
                    // furniture: 3 at a spacing of 9, 0.7 at 2.1.
                    Occlusion = spacing / 3,
                };
                studio.Backdrop();
                // The model is framed as one object, so the camera fits the whole group however
                // many props it has.
                studio.Frame(model.AddTo(new SceneObject(name)), yaw: 180, pitch: 24, zoom: zoom);
            }
        );

    private static void Flying(Studio studio)
    {
        studio.Backdrop();
        var helicopter = Helicopter.Flying.AddTo(new SceneObject("Helicopter"));
        // Both outside views turn round the same helicopter, which stays in place for the views
        // from the cabin.
        foreach (var yaw in (float[])[230, 290])
        {
            studio.Frame(helicopter, yaw, zoom: 1.3f);
            studio.Snap();
        }
        // Leaves out the first seat and uses the two after it. The eye is 1.2 above the seat and
        // the target 1 above it, 2 ahead and 0.5 aside, so the view tips slightly down.
        foreach (var seat in Helicopter.CabinSeats.Skip(1).Take(2))
        {
            studio.Look(seat.Offset(0, 1.2f, 0), seat.Offset(0.5f, 1, 2), 70);
            studio.Snap();
        }
    }
}
