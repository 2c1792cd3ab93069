namespace Skorvald.Content.Items;

/// <summary>A weapon as the catalogue describes it, from which its template and its picture are made.</summary>
public abstract class Weapon
{
    /// <summary>The height above a floor at which a weapon on its side lies.</summary>
    private const float LyingHeight = 0.025f;

    /// <summary>The item tag, which also names its texts.</summary>
    public required string Kind { get; init; }

    public required Model Model { get; init; }
    public required Hold Hold { get; init; }
    public required int Price { get; init; }
    public required float Damage { get; init; }

    /// <summary>The push that a hit gives, or the power of a launcher's blast.</summary>
    public float Power { get; init; } = 10;
    public int Hands { get; init; } = 2;

    /// <summary>Two opposite corners of the box on which it lies, in metres.</summary>
    public required (Xyz From, Xyz To) Extent { get; init; }

    public LocalText Name => ItemTexts.Of(Kind);

    public Template Template => field ??= new(Kind, Assemble);

    public Sprite Picture => field ??= new(new Snapshot(640, 320, Sitter) { Yaw = 256, Pitch = 10 });

    /// <summary>How the weapon is turned for its picture, which shows its right side.</summary>
    private protected virtual Quaternion PictureRotation => Quaternion.Identity;

    /// <summary>Leaves one lying on its side on a surface, as a named part of a place.</summary>
    public SceneObject LayOn(SceneObject place, Vector3 surface, float yaw, string? name = null) =>
        Template.AddTo(place, name ?? Kind, surface + Vector3.UnitY * LyingHeight, Rotations.Euler(0, yaw, 90));

    /// <summary>Adds what is seen of the weapon and nothing else, for those who only hold it in a scene.</summary>
    public virtual SceneObject Dress(SceneObject target) => Model.AddTo(target);

    private protected abstract void AddWorkings(SceneObject weapon);

    private SceneObject Sitter() => Dress(new SceneObject(Kind) { Rotation = PictureRotation });

    private void Assemble(SceneObject weapon)
    {
        Vector3 from = Extent.From,
            to = Extent.To;
        Dress(weapon).MakeLoose((from + to) / 2, to - from, mass: 2);
        weapon.Add(
            new ObjetoScript
            {
                nuevoTag = Kind,
                nuevaPosicion = HandGrip.Position,
                nuevaRotation = HandGrip.Euler,
                puedeSerReemplazado = true,
                Aura = true,
                NombreObjeto = Name,
                DescripcionObjeto = ItemTexts.Of($"{Kind}.description"),
                ImagenObjeto = Picture,
            }
        );
        AddWorkings(weapon);
    }
}
