namespace Skorvald.Content.Creatures;

/// <summary>A line across a wing's membrane. Its trailing end is a bone of its own, which is drawn in to furl the wing.</summary>
internal readonly record struct WingStay(Peg Leading, Peg Trailing)
{
    public static WingStay[] Of(Anatomy body, int side)
    {
        if (body.Plan != BodyPlan.Winged)
            return [];
        var (wing, bones) = (body.Fore.OnSide(side), Bones.Fore(side));
        (string Bone, Vector3 At, float Chord)[] stays =
        [
            (bones.Upper, wing.Knee, 0.86f),
            (bones.Lower, Vector3.Lerp(wing.Knee, wing.Ankle, 0.5f), 0.88f),
            (bones.Lower, wing.Ankle, 1),
            (bones.Foot, wing.Foot, 0.98f),
            (bones.Digits, Vector3.Lerp(wing.Foot, wing.Tip, 0.25f), 0.74f),
            (bones.Digits, Vector3.Lerp(wing.Foot, wing.Tip, 0.5f), 0.58f),
            (bones.Digits, Vector3.Lerp(wing.Foot, wing.Tip, 0.75f), 0.32f),
        ];
        return
        [
            .. stays.Select(
                (stay, index) =>
                    new WingStay(
                        new(stay.Bone, stay.At),
                        new($"{bones.Upper}Stay{index}", stay.At - Vector3.UnitZ * stay.Chord)
                    )
            ),
        ];
    }
}
