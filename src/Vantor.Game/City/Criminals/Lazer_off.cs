namespace Vantor.Game;

/// <summary>A laser barrier that a thrown web puts out.</summary>
public sealed class Lazer_off : Component
{
    public Node Lazer_obj = null!, webon = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != CityTags.WebShot) return;
        webon.Active = true;
        Get<BoxCollider>()?.Enabled = false;
        Lazer_obj.Active = false;
    }
}
