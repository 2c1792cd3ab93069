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

/// <summary>
/// The roll of skin that a furled wing leaves along one of its bones, a bone of its own at <paramref name="From"/>,
/// which is shrunk into that joint as the wing opens.
/// </summary>
internal readonly record struct WingFurl(string Bone, string Limb, Vector3 From, Vector3 To, float Root, float End)
{
    public static WingFurl[] Of(Anatomy body, int side)
    {
        if (body.Plan != BodyPlan.Winged)
            return [];
        var (wing, bones) = (body.Fore.OnSide(side), Bones.Fore(side));
        (string Limb, Vector3 From, Vector3 To, float Root, float End)[] rolls =
        [
            (bones.Lower, wing.Knee, wing.Ankle, 2.6f, 2.3f),
            (bones.Foot, wing.Ankle, wing.Foot, 2.3f, 1.8f),
            (bones.Digits, wing.Foot, Vector3.Lerp(wing.Foot, wing.Tip, 0.92f), 2, 0.5f),
        ];
        return
        [
            .. rolls.Select(
                (roll, index) =>
                    new WingFurl(
                        $"{bones.Upper}Furl{index}",
                        roll.Limb,
                        roll.From,
                        roll.To,
                        roll.Root * wing.Slim,
                        roll.End * wing.Slim
                    )
            ),
        ];
    }
}
