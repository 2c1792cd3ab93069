namespace Skorvald.Engine.Animation;

/// <summary>A test that a parameter has a value, written as a pair: <c>("Walk", true)</c> or <c>("Anim", 2)</c>.</summary>
public readonly record struct Condition(string Parameter, int Value)
{
    public static implicit operator Condition((string Parameter, int Value) pair) => new(pair.Parameter, pair.Value);

    public static implicit operator Condition((string Parameter, bool Value) pair) =>
        new(pair.Parameter, pair.Value ? 1 : 0);
}
