/*
 * Describes a gun as data and builds its working parts from that. Weapon's Assemble calls Dress,
 * which adds the model and any missile, and then AddWorkings, which fills an ArmaScript, fits the
 * muzzle effects and adds the animations. That order matters, since AddWorkings looks up the
 * muzzle and the missile that Dress has put there. The clips from BuildMachine find the flash and
 * the missile by name.
 */
namespace Skorvald.Content.Items;

/// <summary>A gun: its handling, its ammunition, and how it looks and sounds when it is fired.</summary>
public sealed class Firearm : Weapon
{
    /// <summary>
    /// Names both the child that FitEffects adds and the part that the shot clip shows, so the two
    /// must agree.
    /// </summary>
    private const string Flash = nameof(Flash);
    private const float FlashSeconds = 0.055f;

    /// <summary>What the magazine holds, the reserve it comes with, and the most that can be carried.</summary>
    public required (int Magazine, int Reserve, int Most) Rounds { get; init; }

    /// <summary>The rounds in a box that is found, and the price of one round.</summary>
    public required (int Count, int Price) Box { get; init; }

    public required float Range { get; init; }
    public required float Recoil { get; init; }
    public float AimSeconds { get; init; } = 0.25f;
    public float AimedFieldOfView { get; init; }
    public int Pellets { get; init; }
    public bool IsAutomatic { get; init; }
    public bool IsQuiet { get; init; }
    public bool IsScoped { get; init; }
    public bool IsIncendiary { get; init; }
    public bool IsEndless { get; init; }

    public required Sound Report { get; init; }

    public Template Ammunition => field ??= AmmunitionBoxes.For(this);

    internal Missile? Missile { get; init; }
    internal MuzzleBlast Blast { get; init; } = MuzzleBlast.Powder(1);
    internal Mechanism ShotMotion { get; init; } = WeaponMotions.None;
    internal Mechanism ReloadMotion { get; init; } = WeaponMotions.None;
    internal Sound? ReloadSound { get; init; }
    internal Model Package { get; init; } = AmmunitionBoxes.PistolRounds;

    private StateMachine Machine => field ??= BuildMachine();

    public override SceneObject Dress(SceneObject target)
    {
        base.Dress(target);
        // The model has to be in place first, because the missile sits where its muzzle is.
        Missile?.Template.AddTo(target, nameof(Missile), target.Child(Gunsmith.Muzzle).LocalPosition);
        return target;
    }

    private protected override void AddWorkings(SceneObject weapon)
    {
        // A missile outranks pellets when the kind of shot is chosen: the laser pistol, with its
        // bolt, counts as a launcher, the flamethrower with 3 pellets as a pellet gun, and the
        // pistol with neither as a single ray.
        weapon.Add(
            new ArmaScript
            {
                MaximaCapacidad = Rounds.Magazine,
                Municion = Rounds.Magazine,
                MunicionExtra = Rounds.Reserve,
                MaximaMunicionExtra = Rounds.Most,
                MunicionInfinita = IsEndless,
                maximoTiempoApuntado = AimSeconds,
                tiempoDisparo = Hold.ShotSeconds,
                tiempoRecarga = Hold.ReloadSeconds,
                manosNecesarias = Hands,
                LarguraDisparo = Range,
                recoil = Recoil,
                dañoArma = Damage,
                potenciaExplosion = Power,
                Automatica = IsAutomatic,
                FovPersonalizado = AimedFieldOfView,
                tipoDisparo =
                    Missile is not null ? ArmaScript.Launcher
                    : Pellets > 0 ? ArmaScript.Pellets
                    : ArmaScript.SingleRay,
                tirosEscopeta = Pellets,
                tipoMira = IsScoped ? ArmaScript.Scope : ArmaScript.Crosshair,
                esFranco = IsScoped,
                Ruidosa = !IsQuiet,
                dejaDecal = !IsIncendiary,
                Quema = IsIncendiary,
                puedeHacerHeadshot = !IsIncendiary,
                Projectil = weapon.Find(nameof(Missile)),
                tipoExplosionProjectil = Missile?.Warhead ?? Warhead.Explosive,
                pesoProjectil = Missile?.Mass ?? 0,
                projectilFuego = Missile is { IsRocket: true },

                ExplosionDañaDueño = Missile is { IsRocket: true },
                SonidoDisparo = Report,
                SonidoRecarga = ReloadSound,
                SonidoVacio = GunSounds.Empty,
                Muzzle = FitEffects(weapon),
            }
        );
        weapon.Add(new AnimationController { Machine = Machine });
        if (IsScoped)
            weapon.Add(new ScopeCutaway());
    }

    private ParticleEmitter[] FitEffects(SceneObject weapon)
    {
        var muzzle = weapon.Child(Gunsmith.Muzzle);
        var flash = muzzle.AddChild(Flash, new(0, 0.06f, 0.2f));
        flash.Active = false;
        flash.Add(
            new Light
            {
                Colour = Blast.Light,
                Intensity = Blast.Brightness,
                Range = 11,
                Halo = 0.15f,
            }
        );
        weapon.Find(HeavyWeapons.Pilot)?.Emit(MuzzleBlast.PilotFlame);

        var front = muzzle.Arm(Blast.FromMuzzle);
        // A blast that throws something from the port needs a model with an ejector part; others
        // get the muzzle emitter alone.
        return Blast.FromPort.Length > 0
            ? [front, weapon.FindDescendant(Gunsmith.Ejector)!.Arm(Blast.FromPort)]
            : [front];
    }

    private StateMachine BuildMachine()
    {
        // A flame stays lit for two shot intervals, so at 0.1 s a shot it lasts 0.2 s and outlasts
        // the wait for the next. The clip is stretched to hold the key that puts the light out.
        var lit = IsIncendiary ? Hold.ShotSeconds * 2 : FlashSeconds;
        var shot = new KeyedClip(MathF.Max(Hold.ShotSeconds, lit)).Show(Flash, (0, true), (lit, false));
        var reload = new KeyedClip(Hold.ReloadSeconds);
        // In a 3 s reload the rocket is below its seat at 1.5 s, in front of it at 1.85 s and home
        // at 2.1 s. The fixed 0.25 s needs a reload of more than 1.25 s, or the keys fall out of
        // order.
        if (Missile is { IsRocket: true })
            reload.Move(
                nameof(Missile),
                (reload.Length * ReloadBeats.Fetched, -0.1f, -0.55f, -0.1f),
                (reload.Length * ReloadBeats.Seated - 0.25f, 0, 0, 0.14f),
                (reload.Length * ReloadBeats.Seated, 0, 0, 0)
            );

        var machine = new StateMachine();
        // The motions get the gun's own seconds, not the clip's length, which may be longer for
        // the light.
        machine
            .Base.State("Idle", Clip.Still)
            .State("Shot", ShotMotion(shot, Hold.ShotSeconds))
            .State("Reload", ReloadMotion(reload, Hold.ReloadSeconds));
        return machine;
    }
}
