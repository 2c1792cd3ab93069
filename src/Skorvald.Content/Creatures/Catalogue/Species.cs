namespace Skorvald.Content.Creatures;

/// <summary>One kind of creature: how it is built, coloured and voiced, and how it fights.</summary>
public sealed class Species(string name)
{
    public string Name => name;
    public required Anatomy Body { get; init; }
    public required Hide Hide { get; init; }
    public required Voice Voice { get; init; }
    public required Temper Temper { get; init; }

    public Skeleton Skeleton => field ??= Bones.Of(Body);
    public Figure Figure => field ??= Sculptor.Model(Body, Hide, Skeleton);
    public Material Material => field ??= Hide.MaterialFor(Body);
    public StateMachine Motion => field ??= Acts.For(this);
    public Calls Calls => field ??= new(this);

    /// <summary>The living creature, with its rules.</summary>
    public Template Template => field ??= new(name, root => CreatureTemplate.Build(root, this));

    /// <summary>Its body alone, for a scene to animate.</summary>
    public Template Actor => field ??= new(name, root => CreatureBody.AddFigure(root, this));

    public override string ToString() => name;
}
