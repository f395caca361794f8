namespace Vantor.Game;

public sealed partial class PlayerController_QN
{
    /// <summary>A contact counts as lasting for this many physics steps.</summary>
    private const float ContactSteps = 5;

    /// <summary>Physics steps since the last contact.</summary>
    public float noCollisionTimer;

    private Vector3 contactPoint;
    private float collisionSlopeAngle;
    private bool collidingWithWall;

    /// <summary>The normal of the last contact, if that was too steep to stand on.</summary>
    private Vector3 slidingVector;

    private bool InContact => noCollisionTimer < ContactSteps;

    protected override void OnMoverHit(Hit touch)
    {
        if (!Running) return;
        NoteContact(touch.Point, touch.Normal);
        TryGrab(touch.Node!);
        TryBoard(touch.Node!);
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (!Running) return;
        foreach (var contact in collision.Contacts) NoteContact(contact.Point, contact.Normal);
        TryGrab(collision.Node);
        TryBoard(collision.Node);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Running) return;
        // A rigid body hears of all that its sensors touch, and some of those reach far.
        if (other.IsTrigger) TryBoard(other.Node);
        // A rigid body also hears of what the sensors below it touch, and a wet sensor is not a wet hero.
        if (other.Layer == Layers.Water && other.Bounds.Overlaps(HullBounds)) NoteWaterContact();
    }

    private void NoteContact(Vector3 point, Vector3 normal)
    {
        contactPoint = point;
        collisionSlopeAngle = Vector3.Up.AngleTo(normal);
        noCollisionTimer = 0;
        collidingWithWall = point.Y > colliderBottom.Y + 0.5f;
        slidingVector = collisionSlopeAngle >= slopeLimit && normal.Y != 0 ? normal : Vector3.Zero;
    }
}
