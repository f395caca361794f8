namespace Vantor.Engine;

/// <summary>A picture of a model on a clear ground. It is taken once, on first use, in a little world of its own.</summary>
public sealed class Portrait(Template model, int width, int height) : CameraTexture(model.Name, width, height)
{
    /// <summary>Where the camera stands. The model is at the origin and faces +Z.</summary>
    public Place From { get; init; } = Place.Looking(new(0.9f, 0.95f, 2.6f), new(0, 0.68f, 0));

    public float FieldOfView { get; init; } = 30;

    /// <summary>How long the model lives before its picture is taken, so that it can strike its pose.</summary>
    public float Seconds { get; init; } = 0.1f;

    /// <summary>The little world, ready to be drawn. It is current until it is disposed.</summary>
    public World Pose()
    {
        var world = new World();
        model.Spawn(Place.Origin);
        new Node("Camera") { Place = From }.Add(new Camera { FieldOfView = FieldOfView, Background = Colour.Clear, Target = this });
        world.Advance(Seconds);
        return world;
    }
}
