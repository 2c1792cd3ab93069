/*
 * Builds a small fenced camp round one container that can be entered. The build action first calls
 * Refuge, which works in a frame turned along that container, and then adds the other containers,
 * mast, stores and fence in site coordinates. Several of these are fitted by number to where the
 * first container lies, so they have to move with it.
 */
namespace Skorvald.Content.World;

/// <summary>The programme's old field post: containers on a hilltop, one of which can still be shut.</summary>
internal static class RefugeSite
{
    public static Place Place { get; } =
        new(
            "Refuge",
            (1748, 245.79, 1856),
            20,
            m =>
            {
                Refuge(m);
                m.Stand(Stores.Container(Coats.Navy), (-3.6, 5.3), 92);
                // Lies across the refuge and the navy container, one container height up. The dish
                // and creepers, at about 5.2, count on two such heights.
                m.Put(Stores.Container(Coats.Grey), (-3, Stores.ContainerHeight, 4), 97);
                m.Put(Overgrowth.Creepers(5, 4.6f), (-3.4, 5.25, 2.7));
                m.Put(Machinery.Dish(0.9f), (-1.6, 5.2, 4), 140);
                m.Lattice(Coats.Rust, (-8.5, 0, 0), (-8.5, 14, 0), 0.7f, 0.25f, 0.025f);
                m.SolidColumn(Layer.Metal, (-8.5, 0, 0), 0.4f, 4);
                m.Cable((-8.5, 9, 0), (-2, 5.3, 4));

                m.Stand(Stores.Container(Coats.Oxide, open: true), (1, -6), 62);
                m.Put(Stores.Crate(0.9f, 0.7f, 0.9f), (-0.6, 0.1, -6.8), 62);
                m.Stand(Machinery.Cage(1.5f, 1.7f, 2.4f), (9.5, -5.5), -50);
                m.Stand(Remains.Bones, (8, -3.6));
                m.Stand(Machinery.Generator, (-4, -0.4), 90);
                m.Stand(Stores.Drums, (3, 5.6));
                m.Stand(Stores.Crates, (-10.5, 5), 70);
                m.Stand(Shelters.Awning(Coats.Camouflage, 5, 3), (1.2, -0.6));
                m.Stand(Furniture.Table(), (1.4, 0.5));
                m.Stand(Furniture.FallenChair, (2.4, -0.7), 40);
                m.Put(Clutter.Tins, (1, Furniture.TableHeight, 0.5));
                m.Stand(
                    Signs.OnPosts("ÁREA MILITAR\nENTRADA PROIBIDA", 1.5f, 0.7f, Signs.Chalk, Signs.Red),
                    (12.5, 8.5),
                    20
                );
                // The two fence runs leave a gap between (13.5, 6) and (4, 10), where the warning
                // sign stands.
                m.ChainFence(2.2f, (13.5, 6), (14, -9), (6, -10.5));
                m.ChainFence(2.2f, (4, 10), (-13.5, 9.5), (-14, -1));
                m.Scatter(Clutter.Litter, (3, -1), 9, 12);
                m.WeedsRound((-7.4, 0.9), (5, 7), doorway: (5.4, 2.5));
            }
        );

    private static void Refuge(ModelBuilder m)
    {
        const float Length = 12.2f;
        // Taking off half the length pins the door end at x 5.35 whatever Length is: the centre
        // falls at 5.35 - 6.1 = -0.75. The doorway kept free of weeds at (5.4, 2.5) relies on
        // this. The frame lasts to the end of the method, so Entrance is set in it too.
        using var _ = m.At((5.35 - Length / 2, 0, 2.5), 90);
        Stores.Container(Coats.Teal, length: Length)(m);
        m.Put(Lamps.Bulkhead, (0, 2.45, Length / 2));
        m.Put(Signs.Stencil("POSTO 4", 0.8f, 0.22f), (0.62, 1.8, Length / 2 + 0.04));
        m.Put(Stains.Claws(1.1f), (-0.6, 1.2, Length / 2 + 0.04), (90, 0, 0));
        m.Put(Signs.Stencil("SKORVALD", 3.6f, 0.7f), (1.24, 1.6, 3.4), 90);
        m.Put(Signs.Stencil("SKORVALD", 3.6f, 0.7f), (-1.24, 1.6, 3.4), -90);
        m.Entrance(Interior.Refuge, fromStage: Stage.Rescue);
    }
}
