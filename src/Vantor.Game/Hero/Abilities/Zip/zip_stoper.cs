/*
 * Calls Zip_End on the hero's WebMechanic by whichever comes first, closeness to the target or
 * contact with a "Vines" collider. Both ways require the aim's Zip flag, which Zip_End clears, so
 * the second cannot end the same ride again.
 */
namespace Vantor.Game;

/// <summary>Ends a zip near its target, or on meeting a climbable wall before that.</summary>
public sealed class zip_stoper : Component
{
    public Node Player_Controller = null!;
    public float raycastdistance = 10, distance2building;

    protected override void OnFrame()
    {
        if (ZipMechanic.Instance is not { } aim) return;
        distance2building = Node.Position.DistanceTo(aim.PositionToGo);
        Log.Debug($"raycast distance2building ++++{aim.PositionToGo}");
        // No ray is cast: raycastdistance is a plain threshold, so with 10 the ride goes on at 10
        // and ends at 9.9.
        if (raycastdistance <= distance2building || !aim.Zip) return;
        Log.Debug("raycast Zip Off ++++");
        Player_Controller.Need<WebMechanic>().Zip_End();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Debug($"other.gameObject.tag{other.Tag}");
        if (other.Tag != "Vines" || ZipMechanic.Instance is not { Zip: true }) return;
        Log.Debug("Colider Zip Off ++++");
        Player_Controller.Need<WebMechanic>().Zip_End();
    }
}
