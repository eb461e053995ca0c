namespace Stonewake.Game;

/// <summary>A further collider of a weapon's box.</summary>
public sealed class ChildAttack : Component
{
    public SwordAttack parentAttack = null!;

    protected override void OnTriggerBegin(Collider other) => parentAttack.Meet(other);

    protected override void OnTriggerEnd(Collider other) => parentAttack.Leave(other);
}

/// <summary>Marks the collider of a monster's shield.</summary>
public sealed class ShieldAttack : Component
{
    public CharObj? charObj;
}

/// <summary>Marks a collider on which the player's blows count three times.</summary>
public sealed class WeakPoint : Component;
