namespace Vantor.Game;

// The hero is moved by a character mover or, lacking one, as a rigid body.
public sealed partial class PlayerController_QN
{
    public Mover? characterController;
    public Body? rigidBody;

    private bool rbUsesGravity, canChangeRbGravity;

    private bool UsesMover => characterController != null && characterController.Enabled;

    /// <summary>The hero's collider in use.</summary>
    private Collider? Hull
    {
        get
        {
            if (UsesMover) return characterController;
            foreach (var component in Node.Components)
                if (component is Collider { Enabled: true } collider and not Mover) return collider;
            return null;
        }
    }

    private Bounds HullBounds => Hull?.Bounds ?? new(P, P);

    /// <summary>Half the hull's width, height and depth, along the hero's own axes.</summary>
    private Vector3 HullHalf => Node.LocalScale * Hull switch
    {
        CapsuleCollider capsule => new Vector3(capsule.Radius, capsule.Height / 2, capsule.Radius),
        SphereCollider sphere => new Vector3(sphere.Radius),
        BoxCollider box => box.Size / 2,
        _ => Vector3.Zero,
    };

    /// <summary>Hanging on a wall, climbing one or turning back to one: gravity, jumps and attacks are suspended.</summary>
    private bool OnAnyWall => currentlyOnWall || OnClimbable;

    private void PickBody()
    {
        if (Get<Mover>() is { Enabled: true } mover) (characterController, rigidBody) = (mover, null);
        else if (Get<Body>() is { } body) (characterController, rigidBody) = (null, body);
    }

    private void MoveBy(Vector3 displacement)
    {
        if (UsesMover) characterController!.Move(displacement);
        else if (rigidBody != null) rigidBody.MovePosition(P + displacement);
    }

    private void StopBody()
    {
        if (rigidBody != null) rigidBody.Velocity = Vector3.Zero;
    }

    private void StandUpright() => Node.Rotation = Quaternion.Yaw(Node.Angles.Y);

    // The body's own gravity is off while the hero is held, and comes back only if it was on before.
    private void CheckRBForUseGravity()
    {
        if (rigidBody == null) return;
        if (OnAnyWall || inWater)
        {
            canChangeRbGravity = true;
            rigidBody.UseGravity = false;
            return;
        }
        if (rbUsesGravity && canChangeRbGravity) (rigidBody.UseGravity, canChangeRbGravity) = (true, false);
        rbUsesGravity = rigidBody.UseGravity;
    }
}
