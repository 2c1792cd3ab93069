/*
 * Makes the prints by building small 3D scenes and rendering each through Take, which sets up
 * ground, sky, camera and toning and calls the picture's own function to fill the scene. Props go
 * in through Build and vegetation through Plant, directly or by way of Overgrow. Scenes are
 * arranged round the origin, and Plant relies on that when it keeps the view clear. Mugshot alone
 * bypasses this and wraps a portrait.
 */
namespace Skorvald.Content.Cutscenes;

/// <summary>The file's black-and-white prints, each taken of a small set that is struck afterwards.</summary>
internal static class Photographs
{
    private const int Width = 520;
    private const int Height = 360;

    private static readonly Colour Toning = Colour.Hex(0xF2E6CC);

    public static Sprite Mugshot(Person person) => new(Portraits.Bust(person, Toning)) { Size = new(200) };

    public static Sprite Ruins() =>
        Take(
            eye: new(1.5f, 1.7f, -13),
            target: new(0, 4.5f, 10),
            fog: 75,
            set =>
                Build(
                    set,
                    m =>
                    {
                        for (var house = 0; house < 12; house++)
                        {
                            // Even houses stand on the left (-1) and odd ones on the right (1).
                            // Integer division gives both of a pair the same depth: houses 4 and 5
                            // are at z = 20.
                            var (side, z) = (house % 2 * 2 - 1, house / 2 * 11f - 2);
                            m.Put(GuttedHouse, (side * 8, 0, z), side * 72 + m.Dice.Spread(14));
                            m.Put(Clutter.Rubble(Coats.Brick, 3.4f), (side * m.Dice.Range(4f, 6f), 0, z - 3));
                        }
                        m.Put(Vehicles.Lorry(), (-1.5, 0, 5), 160);
                    }
                )
        );

    public static Sprite Airlift() =>
        Take(
            eye: new(13, 1.6f, 17),
            target: new(0, 2.6f, 2),
            fog: 160,
            set => Build(set, Aircraft.Transport(Coats.Aluminium, "2055"))
        );

    public static Sprite Colony()
    {
        // The template is moved back by its own centre, because the camera and the ring of trees
        // are both placed about the origin.
        var centre = ColonyGrounds.Place.Centre;
        return Take(
            eye: new(-62, 34, -48),
            target: new(0, 3, 0),
            fog: 420,
            set =>
            {
                ColonyGrounds.Place.Template.Create(set).Position -= centre;
                // The last argument is the camera's position on the ground, about 78 from the
                // middle and so inside the ring; without it trees could stand right before the
                // lens.
                Plant(set, Flora.Trees, count: 260, from: 58, to: 130, away: new(-62, 0, -48));
            }
        );
    }

    public static Sprite EmptyOffice() =>
        Take(
            eye: new(1.3f, 1.6f, -2.6f),
            target: new(0, 0.7f, 0.5f),
            fog: 30,
            set =>
                Build(
                    set,
                    m =>
                    {
                        m[Coats.Whitewash].Box((0, 1.5, 1.8), (9, 3, 0.1)).Box((-2.4, 1.5, 0), (0.1, 3, 6));
                        m[Coats.Planks].Box(default, (9, 0.04, 8));
                        m.Put(Furniture.Desk, (0, 0, 0.4));
                        m.Put(Furniture.FallenChair, (0.5, 0, -0.6), 50);
                        m.Put(Furniture.FilingCabinet, (-1.5, 0, 1.3), 180);
                        m.Put(Furniture.Shelves(), (1.3, 0, 1.5), 180);
                        m.Scatter(Clutter.Papers, (-0.4, -0.4), 1.2f, 5);
                    }
                )
        );

    /// <summary>An animal half seen among the trees.</summary>
    public static Sprite Sighting(Species species, float distance, float height, float yaw, string? doing = null) =>
        Take(
            eye: new(0, 1.5f, -distance),
            target: new(0, height, 0),
            fog: 5 * distance,
            set =>
            {
                var animal = species
                    .Actor.AddTo(set, species.Name, default, Rotations.Yaw(yaw))
                    .Require<AnimationController>();
                // With no action given, the animal keeps whatever its controller starts with.
                if (doing is not null)
                    animal.Play(doing);
                // Skips ahead after Play, so that the still catches the chosen action under way
                // and not at its start.
                animal.Skip(0.9f);
                Overgrow(set, distance);
            }
        );

    public static Sprite Aftermath(Prop what) =>
        Take(
            eye: new(1.5f, 2.2f, -4),
            target: new(0, 0.4f, 0),
            fog: 30,
            set =>
            {
                Build(set, what);
                // Overgrow clears a view along the Z axis, while this camera stands about 21
                // degrees off it. That is still within the 42 degrees that Plant keeps free.
                Overgrow(set, 6);
            }
        );

    public static Sprite Unit() =>
        Take(
            eye: new(7.4f, 1.4f, 1.2f),
            target: new(0, 1.35f, 0.2f),
            fog: 200,
            set =>
            {
                Helicopter.Flying.AddTo(set.AddChild("Helicopter"));
                (Person Who, StateMachine Role)[] squad =
                [
                    (Cast.Maruk, Roles.HandsOnHips),
                    (Cast.Artur, Roles.ArmsFolded),
                    (Cast.Alexandre, Roles.Commanding),
                    (Cast.Tais, Roles.ArmsFolded),
                    (Cast.Sandra, Roles.Anxious),
                ];
                // The five stand 0.72 apart, from z = -0.85 to 2.03, and turn from 76 to 104
                // degrees, with the middle one at 90.
                foreach (var (place, (who, role)) in squad.Index())
                    who.Place(set, role, new(3, 0, 0.72f * place - 0.85f), yaw: 90 + 7 * (place - 2)).Animation.Skip(0);
            }
        );

    /// <summary>
    /// Eye and target must differ, since the camera's yaw and pitch come from the line between
    /// them.
    /// </summary>
    private static Sprite Take(Vector3 eye, Vector3 target, float fog, Action<SceneObject> dress)
    {
        var view = target - eye;
        // The sun is turned with the view, so in each picture taken here it stands behind the
        // camera and to its left, wherever the camera points.
        var sky = Skies.Day with { ToSun = Rotations.Yaw(view.Yaw).Turn(new(-0.6f, 0.65f, -0.45f)).Normalised };
        // Rendered at 650 by 450 and shown at 520 by 360. Multiplying before dividing matters: 5 /
        // 4 alone would be 1 in whole numbers.
        var snapshot = new Snapshot(Width * 5 / 4, Height * 5 / 4, Set)
        {
            Eye = eye,
            Yaw = view.Yaw,
            Pitch = view.Pitch,
            FieldOfView = 36,
            Sky = sky,
            FogEnd = fog,
            Toning = Toning,
        };
        return new Sprite(snapshot) { Size = new(Width, Height) };

        SceneObject Set()
        {
            var set = new SceneObject("Photograph");
            // The slab's top is at -0.05, just under zero, so floors laid at zero do not coincide
            // with it.
            new Model(m => m[Coats.Earth].Box((0, -0.55, 0), (900, 1, 900))).AddTo(set.AddChild("Ground"));
            dress(set);
            return set;
        }
    }

    private static void Build(SceneObject set, Prop prop) => new Model(m => prop(m)).AddTo(set.AddChild("Props"));

    private static void GuttedHouse(ModelBuilder m)
    {
        // Each bay has a pier and, beside it, a stack of wall panels just wide enough to overlap
        // the next pier. Bays draw their own storey counts, which gives the broken skyline.
        for (var bay = -2; bay <= 2; bay++)
        {
            var storeys = m.Dice.Range(1, 5);
            // The extra height is at least twice the 0.4 added to the centre, so a pier's foot is
            // at or below the ground. With two storeys it starts between 0 and -0.5.
            m[Coats.Brick]
                .Box((2 * bay - 1, 1.6 * storeys + 0.4, 0), (0.9, 3.2 * storeys + m.Dice.Range(0.8f, 1.8f), 0.5));
            // Panels are 1.3 tall and 3.2 apart, which leaves window openings of 1.9 between them.
            // The topmost is tilted as if broken loose.
            for (var floor = 0; floor <= storeys; floor++)
                m[Coats.Brick]
                    .Box(
                        (2 * bay, 3.2 * floor + 0.2, 0),
                        (1.2, 1.3, 0.45),
                        (0, 0, floor == storeys ? m.Dice.Spread(25) : 0)
                    );
        }
    }

    private static void Overgrow(SceneObject set, float distance)
    {
        var eye = new Vector3(0, 0, -distance);
        Plant(set, Flora.Trees, count: 40, from: 0.4f * distance, to: 1.6f * distance, eye);
        Plant(set, Flora.TreeFerns, count: 24, from: 0.3f * distance, to: 1.2f * distance, eye);
        // Ferns pass no point to keep clear, so they also grow in front of the subject, and start
        // nearer to it than the trees.
        Plant(set, Flora.Ferns, count: 140, from: 0.2f * distance, to: distance, away: null);
    }

    /// <summary>Plants in a ring round the middle of the set, leaving the line of sight from a point clear.</summary>
    private static void Plant(SceneObject set, PlantKind[] kinds, int count, float from, float to, Vector3? away)
    {
        // The seed is the count, so a planting is the same each time, and changing the count
        // rearranges it entirely.
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
        {
            var place = Rotations.Yaw(dice.Range(0f, 360f)).Turn(Vector3.UnitZ * dice.Range(from, to));
            // The angle is measured at the middle of the set. Rejected places are not tried again,
            // so count is an upper limit: of 260 trees, about 199 can be expected to remain.
            if (away is { } eye && Maths.Angle(place, eye) < 42)
                continue;
            var plant = set.AddChild("Plant", place, Rotations.Yaw(dice.Range(0f, 360f)));
            foreach (var part in dice.Pick(kinds).Parts)
                plant.Add(new MeshView { Mesh = part.Mesh, Material = part.Material });
        }
    }
}
