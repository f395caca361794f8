namespace Vantor.Engine;

/// <summary>A picture of the ground from above, with +Z at its top. Its centre and size are in world x and z.</summary>
public sealed record MapBackdrop(Texture Picture, Vector2 Centre, Vector2 Size);

/// <summary>A round mini-map or radar in its node's box. It is centred on an object and turns so that the view's heading is up.</summary>
public sealed class MapView : Component
{
    private const float IconSize = 28, RimScale = 0.8f;

    /// <summary>With none, the main camera.</summary>
    public Node? Centre;

    /// <summary>World units from the middle to the rim.</summary>
    public float Range = 120;

    public MapBackdrop? Backdrop;

    /// <summary>Shows the backdrop.</summary>
    public UiImage? Ground;

    /// <summary>Holds the icons.</summary>
    public Node Pins = null!;

    /// <summary>Turns with the centre object, and rides the rim toward north.</summary>
    public Node? Self, North;

    private readonly List<UiImage> pins = [];

    // After the cameras have moved.
    public MapView() => Order = 100;

    protected internal override void OnEnable() => OnAfterFrame();

    protected internal override void OnAfterFrame()
    {
        var camera = Camera.Main?.Node;
        if ((Centre.OrNull() ?? camera) is not { } centre) return;

        // Read from the right axis, which stays level even when the camera looks straight down.
        var heading = (camera ?? centre).Right.Heading - 90;
        var turn = Matrix3x2.CreateRotation(heading * Scalar.ToRadians);
        var (origin, radius) = (Plan(centre), UiBox.Of(Pins).Size.X / 2);
        Self?.LocalAngles = new(0, 0, heading - centre.Forward.Heading);
        North?.LocalPosition = new(Vector2.Transform(Vector2.UnitY, turn) * radius, 0);
        if (Backdrop is not null) Ground?.Window = WindowOn(Backdrop, origin, heading);

        var used = 0;
        foreach (var icon in World.Get<MapIcons>().Running)
        {
            var offset = Vector2.Transform(Plan(icon.Node) - origin, turn) / Range;
            var far = offset.Length() > 1;
            if (icon.Node == centre || far && !icon.ClampsToEdge) continue;
            var pin = Pin(used++);
            (pin.Texture, pin.Colour) = (icon.Picture, icon.Colour);
            pin.Node.LocalPosition = new((far ? Vector2.Normalize(offset) : offset) * radius, 0);
            pin.Node.LocalScale = new(icon.Size * (far ? RimScale : 1));
            pin.Node.LocalAngles = new(0, 0, icon.Turns ? heading - icon.Node.Forward.Heading : 0);
        }
        for (var i = 0; i < pins.Count; i++) pins[i].Enabled = i < used;
    }

    private static Vector2 Plan(Node node) => new(node.Position.X, node.Position.Z);

    private Matrix3x2 WindowOn(MapBackdrop backdrop, Vector2 origin, float heading) =>
        Matrix3x2.CreateTranslation(-UiRect.Middle) * Matrix3x2.CreateScale(2 * Range, -2 * Range)
        * Matrix3x2.CreateRotation(-heading * Scalar.ToRadians) * Matrix3x2.CreateTranslation(origin - backdrop.Centre)
        * Matrix3x2.CreateScale(new Vector2(1, -1) / backdrop.Size) * Matrix3x2.CreateTranslation(UiRect.Middle);

    private UiImage Pin(int index)
    {
        if (index == pins.Count) pins.Add(Pins.Ui("Pin", Spot.Sized(IconSize, IconSize)).Add<UiImage>());
        return pins[index];
    }
}
