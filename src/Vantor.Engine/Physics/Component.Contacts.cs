namespace Vantor.Engine;

// Contacts reach both nodes, and the node of a child collider's body. They reach a component even when it is switched off.
// A collider that is switched off, deactivated or destroyed causes no exit, and enters afresh when it comes back.
public abstract partial class Component
{
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Each physics step of an overlap, the first one too.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Each physics step of a touch, the first one too.</summary>
    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    /// <summary>The node's mover has touched something, inside <see cref="Mover.Move"/>.</summary>
    protected internal virtual void OnMoverHit(Hit hit) { }
}
