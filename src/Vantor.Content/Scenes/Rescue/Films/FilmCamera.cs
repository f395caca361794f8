namespace Vantor.Content;

/// <summary>Keeps a subject in the middle of the picture, and travels with it as far as it is asked to.</summary>
public sealed class FilmCamera : Component
{
    public Node Subject = null!;
    public float Follows;

    private Vector3 seenAt;

    protected override void OnEnable() => seenAt = Subject.Position;

    protected override void OnAfterFrame()
    {
        Node.Position += (Subject.Position - seenAt) * Follows;
        Node.LookAt(seenAt = Subject.Position);
    }
}
