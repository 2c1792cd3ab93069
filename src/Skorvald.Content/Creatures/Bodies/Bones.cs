/*
 * Names the bones and builds a Skeleton from an Anatomy. Spine and tail bones are tied to places
 * on the scale of Anatomy.RingAt, which gives Of their joints and lets At find the bone for a
 * place. Limb bones take their joints from the LimbShape mirrored to their side. Of works through
 * chains, in which each bone is the parent of the next.
 */
namespace Skorvald.Content.Creatures;

/// <summary>The bones of one leg, arm or wing.</summary>
public sealed record LimbBones(string Upper, string Lower, string Foot, string Digits);

/// <summary>The skeleton that every creature shares; only the places of its joints differ.</summary>
public static class Bones
{
    public const string Hips = "Hips",
        Belly = "Belly",
        Chest = "Chest",
        Head = "Head",
        Jaw = "Jaw";

    /// <summary>The bones from the hips to the head, each with the place on the spine where it starts.</summary>
    public static readonly (string Name, float At)[] Forward =
    [
        (Hips, 3),
        (Belly, 3.6f),
        (Chest, 4.6f),
        ("Neck1", 5.6f),
        ("Neck2", 6.4f),
        ("Neck3", 7.2f),
        (Head, 8),
    ];

    /// <summary>
    /// Must run from the hips outwards, both for parenting and for At, which takes the last entry
    /// still above the place: 1.5 gives Tail3. From 2.6 up to 3.6 the answer is Hips.
    /// </summary>
    public static readonly (string Name, float At)[] Tail =
    [
        ("Tail1", 2.6f),
        ("Tail2", 2),
        ("Tail3", 1.6f),
        ("Tail4", 1.2f),
        ("Tail5", 0.8f),
        ("Tail6", 0.4f),
    ];

    private static readonly LimbBones[] Legs =
    [
        .. new[] { "Left", "Right" }.Select(side => new LimbBones(
            side + "Thigh",
            side + "Shin",
            side + "Foot",
            side + "Toes"
        )),
    ];
    private static readonly LimbBones[] Arms =
    [
        .. new[] { "Left", "Right" }.Select(side => new LimbBones(
            side + "Arm",
            side + "Forearm",
            side + "Hand",
            side + "Fingers"
        )),
    ];

    /// <summary>
    /// Only the sign matters, and zero counts as right.
    /// </summary>
    public static LimbBones Hind(int side) => Legs[side < 0 ? 0 : 1];

    public static LimbBones Fore(int side) => Arms[side < 0 ? 0 : 1];

    /// <summary>The bone that carries the body at a place on the spine.</summary>
    public static string At(float place) =>
        place < Tail[0].At
            ? Tail.Last(bone => place < bone.At).Name
            : Forward.Last(bone => bone.Name == Hips || place >= bone.At).Name;

    public static Skeleton Of(Anatomy body)
    {
        var skeleton = new Skeleton();
        // The spine goes first, with Hips as the root, because the jaw, tail and limbs hang from
        // its bones.
        AddChain(null, Forward.Select(OnSpine));
        AddChain(Head, [(Jaw, body.JawHinge)]);
        AddChain(Hips, Tail.Select(OnSpine));
        foreach (var side in Sculpture.Sides)
        {
            AddChain(Hips, Joints(Hind(side), body.Hind.OnSide(side)));
            AddChain(Chest, Joints(Fore(side), body.Fore.OnSide(side)));
            foreach (var (leading, trailing) in WingStay.Of(body, side))
                AddChain(leading.Bone, [(trailing.Bone, trailing.Position)]);
            foreach (var furl in WingFurl.Of(body, side))
                AddChain(furl.Limb, [(furl.Bone, furl.From)]);
        }
        return skeleton;

        (string, Vector3) OnSpine((string Name, float At) bone) => (bone.Name, body.RingAt(bone.At).Centre);

        void AddChain(string? parent, IEnumerable<(string Name, Vector3 Joint)> chain)
        {
            foreach (var (name, joint) in chain)
            {
                // Joints arrive in units of the body's size, measured from its origin and not from
                // the parent. With Size 2, hips at 0.98 end up at 1.96.
                skeleton.Add(name, parent, joint * body.Size);
                parent = name;
            }
        }
    }

    /// <summary>
    /// Each bone starts at its joint, so the digits start at Foot, and Tip gets no bone.
    /// </summary>
    private static (string, Vector3)[] Joints(LimbBones bones, LimbShape limb) =>
        [(bones.Upper, limb.Top), (bones.Lower, limb.Knee), (bones.Foot, limb.Ankle), (bones.Digits, limb.Foot)];
}
