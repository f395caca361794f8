namespace Vantor.Game;

// Keeps the place that a following camera would like, and the corners of its picture, out of the walls.
public sealed partial class CameraController
{
    private const float CornerPush = 0.2f, PictureAspect = 16 / 9f;

    /// <summary>Bottom left, top left, top right and bottom right.</summary>
    private static readonly Vector2[] PictureCorners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    /// <summary>The four corners of the near plane, then the directions of the view's edges through them.</summary>
    public readonly Vector3[] viewFrustum = new Vector3[8];

    /// <summary>Half the near plane's width and height, and its distance.</summary>
    public Vector3 nearClipDimensions;

    private void MeasureFrustum()
    {
        if (Get<Camera>() is not { } camera) return;
        var halfHeight = camera.Near * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        nearClipDimensions = new(halfHeight * PictureAspect, halfHeight, camera.Near);
        for (var corner = 0; corner < PictureCorners.Length; corner++)
        {
            var edge = Node.Rotation * (nearClipDimensions * new Vector3(PictureCorners[corner], 1));
            (viewFrustum[corner], viewFrustum[corner + PictureCorners.Length]) = (Node.Position + edge, edge.Unit);
        }
    }

    private Vector3 CompensateForWalls(Vector3 wanted)
    {
        if (Blocked(playerOffset, wanted, out var wall)) wanted = wall.Point + wall.Normal * offsetFromWall;
        for (var corner = 0; corner < PictureCorners.Length; corner++)
        {
            var (one, next) = (viewFrustum[corner], viewFrustum[(corner + 1) % PictureCorners.Length]);
            var shift = wanted - Node.Position;
            // A cast that starts inside a wall does not see it, so each edge is tried from both ends.
            if (Blocked(one + shift, next + shift, out wall) || Blocked(next + shift, one + shift, out wall))
                wanted += wall.Normal * CornerPush;
        }
        return wanted;
    }
}
