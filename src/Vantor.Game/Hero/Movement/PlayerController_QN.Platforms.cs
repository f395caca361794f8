namespace Vantor.Game;

// On a platform the hero hangs under a connector, which undoes the platform's scale.
public sealed partial class PlayerController_QN
{
    private Node? emptyObject, oldParent;
    private float noCollisionWithPlatformTimer;

    private void TryBoard(Node platform)
    {
        if (!allowMovingPlatformSupport || platform.Tag != movingPlatformTag) return;
        noCollisionWithPlatformTimer = 0;
        if (emptyObject == null) emptyObject = new("PlatformPlayerConnector") { Position = platform.Position };
        if (emptyObject.Parent != platform)
        {
            // Stepping straight from one platform to the next: the hero must not turn with the connector.
            if (Node.Parent == emptyObject) Node.SetParent(null);
            emptyObject.SetParent(platform);
        }
        FitConnector(emptyObject, platform);
        Node.SetParent(emptyObject);
    }

    private static void FitConnector(Node connector, Node platform)
    {
        connector.LocalScale = Vector3.One / platform.LocalScale;
        // The parts of the quaternion, taken as degrees, stay within a degree of none: the hero turns with the platform.
        var turn = platform.LocalRotation;
        connector.LocalAngles = new(-turn.X, -turn.Y, -turn.Z);
    }

    private void MovingPlatformParenting()
    {
        if (!allowMovingPlatformSupport) return;
        noCollisionWithPlatformTimer++;
        if (emptyObject.OrNull()?.Parent is { } emptyObjectParent) FitConnector(emptyObject!, emptyObjectParent);
        oldParent = Node.Parent == emptyObject ? null : Node.Parent;
    }

    private void LeavePlatform()
    {
        if (!allowMovingPlatformSupport || noCollisionWithPlatformTimer < ContactSteps || emptyObject == null) return;
        if (Node.Parent == emptyObject) Node.SetParent(oldParent);
        if (emptyObject.Children.Count > 0) return;
        emptyObject.Destroy();
        emptyObject = null;
    }
}
