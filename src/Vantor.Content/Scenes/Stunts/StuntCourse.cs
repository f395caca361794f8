namespace Vantor.Content;

/// <summary>One stunt course: its name, its time limit, its hour and colour, and the pieces that it is laid from.</summary>
public sealed class StuntCourse
{
    // How far the clouds lie under the lowest piece, and how far into them a car falls before the level is lost.
    private const float OverClouds = 70, IntoClouds = 45;
    private const float FarDistance = 130, WorldWidth = 6000;

    private readonly Lazy<StuntTrack> track;
    private readonly Lazy<(Mesh Surface, (Mesh Near, Mesh Far)[] Parts)> meshes;
    private readonly Sky sky;

    public StuntCourse(string name, float seconds, Sky sky, Colour accent, Func<StuntTrack, StuntTrack> pieces)
    {
        (Name, Seconds, this.sky) = (name, seconds, sky);
        track = new(() =>
        {
            var laid = pieces(new(accent));
            laid.Finish();
            return laid;
        });
        meshes = new(() => (StuntSurface.Of(Track), TrackLook.Parts(Track)));
    }

    public string Name { get; }

    /// <summary>The time limit: about one and a half times what a clean, careful run takes.</summary>
    public float Seconds { get; }

    public StuntTrack Track => track.Value;

    public void Build(Node root)
    {
        root.Child("Surface").Add(new MeshCollider { Mesh = meshes.Value.Surface, Friction = 0.1f });
        foreach (var (near, far) in meshes.Value.Parts)
            root.Child("Track").Add(new MeshView { Mesh = near, FarMesh = far, FarDistance = FarDistance });
        Track.Fit(root);

        var lowest = Track.Points.Min(point => point.Position.Y);
        var weather = Skies.Raise(sky with { CloudSea = lowest - OverClouds }, root);
        new Skyscape(Track, weather.Sky, root.Child("Skyscape")).Fill();

        // Without its downforce a falling car leaves the player time to respawn.
        Layer(root, "Slow fall", lowest - 14, isTrigger: true).Tag = "stunt_on";
        Layer(root, "Fail zone", lowest - OverClouds - IntoClouds, isTrigger: true).Add<StuntFailCheck>();
        Layer(root, "Cloud bed", lowest - OverClouds * 3, isTrigger: false);
    }

    private static Node Layer(Node root, string name, float top, bool isTrigger) =>
        root.Child(name, Vector3.Up * (top - 5))
            .Add(new BoxCollider { Size = new(WorldWidth, 10, WorldWidth), IsTrigger = isTrigger }).Node;
}
