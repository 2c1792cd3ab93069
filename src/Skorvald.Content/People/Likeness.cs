using System.Collections.Concurrent;

namespace Skorvald.Content.People;

/// <summary>A person's skeleton, meshes and materials. Outfits of one person share the parts that they have in common.</summary>
public sealed class Likeness
{
    private const float NearDistance = 7;
    private const float WholeSize = 2.2f;

    // The catalogue gives colours as they look in daylight; what really reflects so much would glare.
    private static readonly Colour SkinTint = new(0.8f, 0.82f, 0.85f);
    private static readonly Colour ClothTint = new(0.86f, 0.85f, 0.86f);

    private static readonly ConcurrentDictionary<Person, Likeness> Known = [];
    private static readonly ConcurrentDictionary<object, Figure> Parts = [];

    private readonly Person person;
    private readonly Skeleton skeleton;
    private readonly Figure body;
    private readonly Figure head;
    private readonly Figure hands;
    private readonly Material skin;

    private Likeness(Person person)
    {
        this.person = person;
        var (frame, space, clothes) = (new Physique(person), new FaceSpace(person), person.Clothes);
        skeleton = HumanSkeleton.Of(frame.Shoulders, space.EyeSpacing);
        body = Sculpture.Model(skeleton, sculpture => new Tailor(person, frame).Dress(sculpture));
        head = Part(
            (person.Manly, person.Girth, person.Face, person.Hair, person.Hat),
            sculpture => new HeadSculpt(person).Model(sculpture)
        );
        hands = Part(
            (person.Manly, person.Girth, person.Face.Skin, clothes.Sleeves, clothes.Gloves),
            sculpture => new HandSculpt(person, frame).Model(sculpture)
        );
        Cloth = ClothOf(clothes);
        skin = new Material
        {
            Tint = SkinTint,
            Gloss = 0.3f,
            Detail = new SurfaceDetail
            {
                Relief = Relief.Skin,
                ReliefSize = 0.0016f,
                Grime = 0.4f * person.Face.Dirt,
            },
        };
    }

    public Material Cloth { get; }

    public static Likeness Of(Person person) => Known.GetOrAdd(person, static person => new Likeness(person));

    /// <summary>Their clothes with a share of them soaked in blood.</summary>
    public Material Bloodied(float share) => ClothOf(person.Clothes with { Blood = share });

    /// <summary>Gives an object the person's bones and the children "Body", "Head" and "Hands" that draw them.</summary>
    public SceneObject[] AddTo(SceneObject root)
    {
        root.LocalScale = new Vector3(person.Height / HumanSkeleton.Height);
        var bones = HumanSkeleton.Build(skeleton, root);
        Draw("Body", body, Cloth);
        Draw("Head", head, skin);
        Draw("Hands", hands, skin);
        return bones;

        void Draw(string name, Figure figure, Material material)
        {
            var view = root.AddChild(name).Add(figure.On(bones, material));
            (view.FarDistance, view.LeastSize) = (NearDistance, WholeSize);
            view.Bind();
            // Sculpting takes a second or so; begun now, it is over before a scene that waits in the wings starts.
            if (Display.HasPicture && !Runtime.IsRepeatable)
                figure.Near.Prepare();
        }
    }

    private static Material ClothOf(Clothes clothes) =>
        new()
        {
            Tint = ClothTint,
            Gloss = 0.08f,
            Detail = new SurfaceDetail
            {
                Relief = Relief.Cloth,
                ReliefSize = 0.0016f,
                ReliefDepth = 0.4f,
                Markings = clothes.Camouflage is null ? Markings.None : Markings.Blotches,
                MarkingColour = clothes.Camouflage ?? Colour.Black,
                MarkingSize = 0.06f,
                Grime = 0.6f * clothes.Grime,
                Blood = clothes.Blood,
            },
        };

    private Figure Part(object recipe, Action<Sculpture> sculpt) =>
        Parts.GetOrAdd(recipe, _ => Sculpture.Model(skeleton, sculpt));
}
