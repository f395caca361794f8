namespace Vantor.Game;

/// <summary>A trigger that fires a scene event when the hero, or the car it drives, comes into it.</summary>
public sealed class TriggerArea : Component
{
    public Action OnReached = null!;

    /// <summary>A driven car reaches it too.</summary>
    public bool Cars;

    /// <summary>It switches its object off when it has fired.</summary>
    public bool Once = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Node.ActiveInTree) return;
        if (other.Tag != Player_Detector.HeroTag && !(Cars && other.Get<CarController>() is { Driven: true })) return;
        Node.Active = !Once;
        OnReached();
    }
}
