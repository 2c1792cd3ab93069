/*
 * Builds templates for effects that combine particles, a flickering light and a sound. Each lambda
 * fits emitters to the object or to a child turned the way the particles should fly, then adds a
 * Glare and a SoundSource that plays when enabled. The trail and the fire loop until something
 * else stops them, while the explosion and the energy burst run out by themselves. Extras has to
 * stay below the four templates it lists, because static fields are initialised in order of text
 * and it would otherwise hold nulls.
 */
using static Skorvald.Content.Items.Sprays;

namespace Skorvald.Content.Items;

/// <summary>Explosions, fire and the trail of a rocket.</summary>
public static class Pyrotechnics
{
    internal static readonly Colour Firelight = Colour.Hex(0xFFA04A);

    public static readonly Template RocketTrail = new(
        "RocketTrail",
        trail =>
        {
            // Set back 0.2 and turned half round, so the exhaust leaves from behind and flies
            // backwards.
            var exhaust = trail.AddChild("Exhaust", new(0, 0, -0.2f), Rotations.Yaw(180));
            // Smoke does not follow the emitter and so stays behind as the trail, while the flames
            // do follow and stay at the nozzle. The smoke starts anywhere along a length of 0.8,
            // which helps to fill the gaps between puffs at speed. At 110 a second and a life of 1
            // to 1.8 seconds, about 150 puffs are alive at once.
            exhaust.Emit(
                Smoke(0xA8A49A, 0.35f, 0.5f) with
                {
                    Rate = 110,
                    Loops = true,
                    Volume = new(0.1f, 0.1f, 0.8f),
                    FadeIn = 0.03f,
                },
                Flames(0.4f) with
                {
                    Rate = 120,
                    Loops = true,
                    Life = (0.05f, 0.12f),
                    Speed = (6, 10),
                    Spread = 6,
                    FadeIn = 0,
                    FollowsEmitter = true,
                }
            );
            // No life is given, so the light flickers without dying away.
            Glare.AddTo(exhaust, Firelight, 3, 9);
            trail.Add(
                new SoundSource
                {
                    Clip = ImpactSounds.RocketMotor,
                    Range = 50,
                    Loops = true,
                    PlaysWhenEnabled = true,
                }
            );
        }
    );

    public static readonly Template Explosion = new(
        "Explosion",
        blast =>
        {
            // Turned to point upwards, so each spread is measured from the vertical: 75 keeps the
            // dark smoke above the horizon, while 95 and 100 let flames and dust go slightly below
            // it. The half metre of height leaves room for that.
            var heart = blast.AddChild("Heart", new(0, 0.5f, 0), Rotations.Euler(-90, 0, 0));
            // The flame material is copied to give it an order of its own, which leaves the shared
            // one as it is for other effects. The dark smoke lasts longest, up to 2.9 seconds,
            // long after the flames are gone at 0.8.
            heart.Emit(
                Smoke(0x2A2622, 2.7f, 1) with
                {
                    Burst = 16,
                    Life = (2.2f, 2.9f),
                    Speed = (2, 9),
                    Spread = 75,
                    Drag = 2.6f,
                    Growth = 2.4f,
                    Gravity = -1.8f,
                },
                Smoke(0x6E5E48, 1.8f, 0.6f) with
                {
                    Burst = 14,
                    Speed = (8, 15),
                    Spread = 100,
                    Drag = 3.6f,
                    Gravity = 0.3f,
                },
                Flames(2.1f) with
                {
                    Material = EffectMaterials.Flame with { Order = 1 },
                    Burst = 24,
                    Life = (0.3f, 0.8f),
                    Speed = (3, 17),
                    Spread = 95,
                    Drag = 5,
                    Growth = 1.9f,
                    FadeIn = 0,
                },
                Flare(EffectMaterials.Flame with { Order = 1 }, 8, 0.1f),
                Sparks(50) with
                {
                    Life = (0.5f, 1.5f),
                    Speed = (7, 22),
                    Size = (0.04f, 0.08f),
                    Spread = 85,
                },
                Chips(0x241C14, 34, 0.11f) with
                {
                    Life = (1, 2),
                    Speed = (5, 14),
                    Spread = 65,
                }
            );
            // The light fades with the square of the time left: from 12 it is down to about 3
            // after 0.35 seconds and off at 0.7.
            Glare.AddTo(blast.AddChild("Glare", Vector3.UnitY), Firelight, 12, 26, life: 0.7f);
            blast.Add(
                new SoundSource
                {
                    Clip = ImpactSounds.Explosion,
                    Range = 160,
                    PlaysWhenEnabled = true,
                }
            );
        }
    );

    /// <summary>One metre high; it is scaled to whatever burns.</summary>
    public static readonly Template Fire = new(
        "Fire",
        fire =>
        {
            // Shared by the flames and the smoke, so that both start from the same space.
            var body = new Vector3(0.5f, 1.1f, 0.35f);
            // A burst of 0 with a rate turns Sparks into a steady drift of embers. They hardly
            // move at first; the negative gravity is what carries them up.
            fire.Emit(
                Sparks(0) with
                {
                    Rate = 12,
                    Loops = true,
                    Volume = Vector3.One / 2,
                    Life = (0.6f, 1),
                    Speed = (0.2f, 1),
                    Gravity = -5,
                    Turbulence = 5,
                }
            );
            // Tongues needs an emitter that points upwards, so the flames get a turned child while
            // the embers stay on the unturned root.
            var heart = fire.AddChild("Heart", new(0, 0.75f, 0), Rotations.Euler(-90, 0, 0));
            heart.Emit(
                Tongues(0.4f) with
                {
                    Rate = 110,
                    Loops = true,
                    Volume = body,
                },
                Smoke(0x1E1C1A, 0.35f, 0.5f) with
                {
                    Rate = 7,
                    Loops = true,
                    Volume = body,
                    Gravity = -3,
                    Life = (0.7f, 1),
                }
            );
            Glare.AddTo(heart, Firelight, 2.2f, 9);
            fire.Add(
                new SoundSource
                {
                    Clip = ImpactSounds.Fire,
                    Range = 18,
                    Loops = true,
                    PlaysWhenEnabled = true,
                }
            );
        }
    );

    public static readonly Template EnergyBurst = new(
        "EnergyBurst",
        burst =>
        {
            // The flares and a spread of 180 have no direction, so no turned child is needed. The
            // second flare is given no colour and stays white, making a hot core that goes out
            // before the blue glow around it. The ring ends fully clear, because it grows to six
            // times its size and the 0.2 that Flare leaves would be seen cutting out.
            burst.Emit(
                Flare(EffectMaterials.Glow, 2, 0.2f, Energy),
                Flare(EffectMaterials.Glow, 0.8f, 0.12f),
                Flare(EffectMaterials.Shockwave, 0.5f, 0.28f, Energy) with
                {
                    Growth = 6,
                    EndColour = Energy with { A = 0 },
                },
                Sparks(36) with
                {
                    Spread = 180,
                    Life = (0.2f, 0.6f),
                    StartColour = Colour.Hex(0xE0FAFF),
                    EndColour = Energy with { A = 0.2f },
                },
                Smoke(0x6A7478, 0.4f, 0.4f) with
                {
                    Burst = 4,
                    Speed = (0.5f, 1.5f),
                }
            );
            Glare.AddTo(burst, Energy, 6, 10, life: 0.35f);
            burst.Add(
                new SoundSource
                {
                    Clip = ImpactSounds.EnergyBurst,
                    Range = 70,
                    PlaysWhenEnabled = true,
                }
            );
        }
    );

    /// <summary>In the order of <see cref="ExtraSlot"/>.</summary>
    public static readonly Template[] Extras = [RocketTrail, Explosion, Fire, EnergyBurst];
}
