namespace Vantor.Game;

public sealed class BearAccident : AnimalActor
{
    public void Hit()
    {
        anim.Play("Death");
        sm.Stop();
    }
}

public sealed class CrocoAccident : AnimalActor
{
    public void Hit()
    {
        anim.Play("Death");
        anim.SetSpeed("Death", 0.7f);
    }
}

/// <summary>A dog that carries a camera, until it is knocked down.</summary>
public sealed class DogAccident : Component
{
    public void Hit()
    {
        Node.Need<Animator>().Set("idle", true);
        Node.Need<PathFollower>().Stop();
        Node.Need<NavAgent>().Enabled = false;

        // It stays inside the intro, so that it goes off with it.
        Node.FindChild("Camera1")?.SetParent(Node.Parent);
        Node.LocalAngles = new(Node.LocalAngles.X, 90, -90);
    }
}

/// <summary>A trigger that fells the animal that runs into it.</summary>
public sealed class HitAnimal : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "DrivingCar") return;
        Log.Debug("hit In");
        other.Node.Children[0].Need<ClipPlayer>().Play("Death");
    }
}
