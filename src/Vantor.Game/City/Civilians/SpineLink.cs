namespace Vantor.Game;

/// <summary>Keeps the carried civilian on the spine of whichever model is worn.</summary>
public sealed class SpineIdentfier : Component
{
    public Node? Spine_1;
    public Node Pedestrian_Connect = null!;

    protected override void OnAfterFrame()
    {
        if (Spine_1 != null) Pedestrian_Connect.Place = Spine_1.Place;
    }
}

/// <summary>Each model has one on its spine, and only the worn model's runs.</summary>
public sealed class SpineSender : Component
{
    public Node Player_Controller = null!;

    protected override void OnFrame() => Player_Controller.Get<SpineIdentfier>()?.Spine_1 = Node;
}
