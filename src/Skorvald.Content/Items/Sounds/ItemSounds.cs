/*
 * Synthesises the sounds of picking up, drawing and using items, and of the crate and the plane
 * that bring them. Most recipes pass through Handling, which sets the name prefix and the
 * loudness, and DrawGun adds a shared pattern for guns that differ only in pitch. The arrays are
 * read by position: a new entry in Equip or Healing must go where the matching table has it, since
 * nothing here ties a sound to its item except its place.
 */
using static Skorvald.Content.Items.Foley;

namespace Skorvald.Content.Items;

/// <summary>The sounds of taking, drawing and using things.</summary>
public static class ItemSounds
{
    /// <summary>For a carried item, then for supplies.</summary>
    public static readonly Sound[] PickUp =
    [
        Handling("take-item", dice => Rustle(dice, 0.3f).Add(Clack(dice, 0.6f), 0.4f, 0.12f)),
        Handling("take-supplies", dice => Rustle(dice, 0.35f).Add(Debris(dice, 0.2f, 70, 2600), 0.4f, 0.08f)),
    ];

    /// <summary>In the order of the inventory's table of kinds.</summary>
    public static readonly Sound[] Equip =
    [
        Handling("draw-object", dice => Rustle(dice, 0.35f)),
        DrawGun("pistol", 1.1f),
        DrawGun("assault-rifle", 0.75f),
        Handling("draw-shotgun", dice => Rustle(dice, 0.3f).Add(Rack(dice, 0.13f, 0.7f), 0.8f, 0.15f)),
        DrawGun("heavy", 0.5f),
        Handling("draw-machete", dice => Rustle(dice, 0.2f).Add(Unsheathe(dice, 0.2f, 2100))),
        DrawGun("submachine-gun", 0.95f),
        Handling(
            "draw-revolver",
            dice => Rustle(dice, 0.3f).Add(Click(dice), 0.5f, 0.24f).Add(Click(dice, 0.8f), 0.8f, 0.32f)
        ),
        DrawGun("machine-pistol", 1.2f),
        Handling("draw-katana", dice => Click(dice, 0.6f).Shape(0.3f).Add(Unsheathe(dice, 0.34f, 3300))),
        DrawGun("combat-shotgun", 0.62f),
        DrawGun("carbine", 0.85f),
        Handling(
            "draw-plasma-blade",
            dice => Charge(0.25f).Add(Signal.Crackle(dice, 0.5f, Contour.Decay(0.9f) * 3000), 0.7f, 0.2f)
        ),
        Handling("draw-laser-pistol", dice => Click(dice).Shape(0.5f).Add(Charge(0.5f))),
    ];

    /// <summary>The pin, the spoon and the throw.</summary>
    public static readonly Sound Grenade = Handling(
        "grenade",
        dice =>
            Rustle(dice, 0.3f)
                .Add(Click(dice), 0.7f, 0.3f)
                .Add(Signal.Knock(dice, 0.3f, 3100, 4800), 0.5f, 0.45f)
                .Add(Whoosh(dice, 0.3f, 600), 0.6f, 0.8f),
        seconds: 1.3f
    );

    /// <summary>For the syringe, the pills and the bandage.</summary>
    public static readonly Sound[] Healing =
    [
        Handling(
            "syringe",
            dice =>
                Rustle(dice, 0.4f)
                    .Add(Click(dice, 0.5f), 0.6f, 0.4f)
                    .Add(Signal.Thump(0.1f, 190, 90), 0.6f, 1)
                    .Add(Hiss(dice, 0.6f, 3800), 0.5f, 1.05f),
            2.2f
        ),
        Handling(
            "pills",
            dice =>
                Debris(dice, 0.4f, 120, 2100)
                    .Add(Signal.Knock(dice, 0.06f, 520, 1300), 1, 0.55f)
                    .Add(Debris(dice, 0.3f, 70, 2300), 0.7f, 0.9f)
                    .Add(Signal.Thump(0.14f, 110, 260), 0.4f, 1.6f),
            2.2f
        ),
        Handling(
            "bandage",
            dice =>
                Signal
                    .Crackle(dice, 0.35f, Contour.Through((0, 300), (0.3f, 2200), (0.35f, 0)))
                    .BandPass(2400, 0.7f)
                    .Add(Rustle(dice, 0.5f), 1, 0.5f)
                    .Add(Rustle(dice, 0.5f), 1, 0.95f)
                    .Add(Rustle(dice, 0.5f), 1.3f, 1.4f),
            2.2f
        ),
    ];

    /// <summary>
    /// Only the knock and the crackle are driven, because the debris joins after Drive. The pieces
    /// fall from 0.25 to 1.05 seconds, and the remaining 0.35 of the 1.4 is left to the reverb.
    /// LootboxScript receives this sound from Crates.
    /// </summary>
    public static readonly Sound CrateBreaking = Synth.Once(
        "item/crate",
        1.4f,
        Loudness.Roar,
        dice =>
            Signal
                .Knock(dice, 0.25f, 130, 270, 480, 910)
                .Add(Signal.Crackle(dice, 0.25f, Contour.Decay(0.4f) * 3000).BandPass(1700, 0.6f), 3)
                .Drive(2)
                .Add(Debris(dice, 0.8f, 26, 340), 0.5f, 0.25f)
                .Reverb(0.5f, 0.15f)
    );

    /// <summary>A cargo plane crosses overhead.</summary>
    public static readonly Sound SupplyPlane = Synth.Once(
        "item/supply-plane",
        7,
        Loudness.Effect,
        dice =>
        {
            // A factor on pitch, above 1 while the plane comes and below 1 once it has passed. The
            // 82 of the first engine tone thus sinks from about 88.6 to 72.2, with the quickest
            // drop between 2.4 and 3.8 seconds.
            var doppler = Contour.Through((0, 1.08f), (2.4f, 1.05f), (3.8f, 0.92f), (7, 0.88f));
            // The two saws lie 2.5 apart and so beat against each other. Since both are scaled by
            // the same factor, the beat slows with them, from 2.7 to 2.2 a second. The low pass is
            // widest at 3 seconds, within the quick drop in pitch, so that the plane is brightest
            // as it passes; move these times together.
            return Signal
                .Tone(7, doppler * 82, Waveform.Saw)
                .Add(Signal.Tone(7, doppler * 84.5f, Waveform.Saw))
                .Add(Signal.PinkNoise(dice, 7), 3)
                .LowPass(Contour.Through((0, 250), (3, 1500), (7, 200)))
                .Shape(Contour.Swell(7, 3, 4));
        }
    );

    /// <summary>
    /// One pitch goes to both the clack and the click, so a gun keeps its character: 0.5 for the
    /// heavy one, 1.2 for the machine pistol. Both start before the 0.35 seconds of rustling are
    /// over. The name is prefixed twice, so "pistol" becomes "item/draw-pistol".
    /// </summary>
    private static Sound DrawGun(string gun, float pitch) =>
        Handling(
            $"draw-{gun}",
            dice => Rustle(dice, 0.35f).Add(Clack(dice, pitch), 0.5f, 0.2f).Add(Click(dice, pitch), 0.5f, 0.34f)
        );

    /// <summary>
    /// The recipe is passed on as it is, without reverb. The length does not follow from the
    /// recipe, so one with late layers must ask for more than 0.9 seconds: the throw of the grenade
    /// starts at 0.8 and takes 1.3, and the healing sounds take 2.2.
    /// </summary>
    private static Sound Handling(string name, Func<Dice, Signal> recipe, float seconds = 0.9f) =>
        Synth.Once($"item/{name}", seconds, Loudness.Handling, recipe);
}
