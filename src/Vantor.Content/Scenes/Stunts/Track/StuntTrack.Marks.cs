namespace Vantor.Content;

/// <summary>Triggers, signs and landmarks.</summary>
public sealed partial class StuntTrack
{
    private const float FinishWidth = 20, FinishDeck = 44;

    // Any closer, and one would hide the next.
    private const float GateSpacing = 20;

    private float lastGate;

    /// <summary>The car is put back here from now on. Leave it room to gather speed for what follows.</summary>
    public StuntTrack Checkpoint()
    {
        var half = Spaced().Here.Half;
        Grip(on: true).Adorn((mesh, at) => Trackside.Arch(mesh, at.Half + 1));
        return Fitting("Checkpoint", node =>
        {
            Trackside.Words(node, "CHECKPOINT", Trackside.ArchHeight(half + 1));
            var curtain = Gate(node, "RespawnPosition", half, 12);
            curtain.Add(new MeshView { Mesh = Trackside.Curtain, Material = Material.Transparent, Tint = Fx.Green, CastsShadow = false });
            curtain.Add<CheckpointChime>();
        });
    }

    /// <summary>The rider climbs out for a trick, which takes five seconds.</summary>
    public StuntTrack Trick()
    {
        var half = Spaced().Here.Half;
        return Adorn((mesh, at) => Trackside.StarGate(mesh, at.Half + 1)).Fitting("Trick", node => Gate(node, "HeroStunt", half, 12));
    }

    public StuntTrack Sign(string words) =>
        Spaced().Adorn((mesh, at) => Trackside.Gantry(mesh, at.Half + 0.8f, Accent))
            .Fitting("Sign", node => Trackside.Words(node, words, Trackside.GantryHeight));

    /// <summary>A striped tower so far to the right, for a spiral to wind round.</summary>
    public StuntTrack Tower(float aside, float ahead, float radius, float depth) =>
        Fitting("Tower", node => SkyProps.Tower(node.Child("Spire", new Vector3(aside, 6, ahead)), radius, depth));

    /// <summary>Widens to the finish line and the deck behind it.</summary>
    public void Finish()
    {
        Railed().Wide(FinishWidth).Straight(10).Paved(StuntPaving.Chequer, () => Straight(4));
        FinishLine = Here.Place;
        Paved(StuntPaving.Chequer, () => Straight(4)).Paved(StuntPaving.Deck, () => Straight(FinishDeck));
    }

    private StuntTrack Spaced()
    {
        if (Here.Along - lastGate < GateSpacing) Straight(lastGate + GateSpacing - Here.Along);
        return Set(ref lastGate, Here.Along);
    }

    private StuntTrack Grip(bool on, float height = 10)
    {
        var half = Here.Half;
        return Fitting("Grip switch", node => Gate(node, on ? "stunt_off" : "stunt_on", half + 3, height));
    }

    private static Node Gate(Node parent, string tag, float half, float height)
    {
        var gate = new Node(tag, parent) { Tag = tag, Layer = Layers.Unprobed, LocalScale = new(half, 1, 1) };
        gate.Add(new BoxCollider { Size = new(2.2f, height, 1), Centre = Vector3.Up * (height / 2 - 0.5f), IsTrigger = true });
        return gate;
    }
}
