namespace Stonewake.Engine;

// Contacts reach the components on a collider's own object, and then those on its root.
public abstract partial class Component
{
    /// <summary>Two colliders, at least one of them a trigger, began to overlap.</summary>
    protected internal virtual void OnTriggerBegin(Collider other) { }

    /// <summary>They moved apart. A collider that is switched off or destroyed leaves without this.</summary>
    protected internal virtual void OnTriggerEnd(Collider other) { }

    /// <summary>Two solid colliders began to touch.</summary>
    protected internal virtual void OnCollisionBegin(Collider other) { }

    protected internal virtual void OnCollisionEnd(Collider other) { }
}
