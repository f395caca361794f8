namespace Vantor.Content;

public static class GuideArrow
{
    /// <summary>An arrow that floats over a body. Its tip is raised, so that it still reads as an arrow from straight behind.</summary>
    public static Node Over(Node body, float height, float size, Colour colour)
    {
        var pivot = body.Child("Guide", Vector3.Up * height);
        var arrow = Fx.Arrow(pivot, colour);
        (arrow.LocalScale, arrow.LocalAngles) = (new(size), new(-14, 0, 0));
        return pivot.Add<AmbulanceArrow>().Node;
    }
}
