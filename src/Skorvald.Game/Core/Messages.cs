namespace Skorvald.Game.Core;

/// <summary>Something the player can use. It is told on every frame in which she looks at it from near enough.</summary>
public interface IInteractable
{
    void Interaction();
}

/// <summary>A downed player, told on every frame in which another looks at the body.</summary>
public interface IRevivable
{
    void Revivir();
}

/// <summary>Something that reacts to being shot, struck or caught in a blast.</summary>
public interface IShootable
{
    void Disparado();
}

/// <summary>A held weapon, whose actions end when its holder is locked or dies.</summary>
public interface IInterruptible
{
    void InterrumpirDisparo();

    void InterrumpirRecarga() { }

    void InterrumpirMira() { }
}
