/*
 * Plays the shooting on two parallel timetables, one for the effects and the animal and one for
 * the camera. They share no state and agree only by their times: the muzzle fires at 8.5 s and the
 * camera sets off with the bullet at 8.8 s, and at 13.9 s the animal falls as the camera stops. A
 * change to one timetable needs a matching change to the other.
 */
namespace Vantor.Game;

/// <summary>A poacher's shot.</summary>
public sealed class AnimalShootScene : Timetabled
{
    public Particles muzzle = null!;
    public ClipPlayer animalAnim = null!;
    public Node bloodParticles = null!, blood = null!;

    protected override void OnStart()
    {
        animalAnim.SetSpeed("Trot", 0.5f);
        Schedule((8.5f, PlayMuzzle), (13.9f, PlayDeath), (15.1f, OnPanel));
    }

    private void PlayMuzzle() => muzzle.Play();

    private void PlayDeath()
    {
        animalAnim.Play("Death");
        bloodParticles.Active = blood.Active = true;
    }
}

/// <summary>Closes in on the poacher, and then flies behind the bullet, which is its first child.</summary>
public sealed class AnimalShootCamera : Timetabled
{
    [AtLeast(3)] public Node[] targets = [];
    public bool forward;
    public int count;
    public float speed;

    protected override void OnStart()
    {
        (forward, count, speed) = (true, 0, 4);
        Schedule((5.7f, ForwardFalse), (8.8f, ForwardTrue), (13.9f, AgainFalse));
    }

    protected override void OnFrame()
    {
        if (forward) Node.Translate(Vector3.Forward * speed * Time.Delta);
        Node.LookAt(targets[count].Position);
    }

    private void ForwardFalse() => (forward, count) = (false, 1);

    /// <summary>
    /// Speed goes from the 4 set at start to 19.565, and the camera turns to the third target.
    /// </summary>
    private void ForwardTrue() => (forward, count, speed, Node.Children[0].Active) = (true, 2, speed + 15.565f, true);

    private void AgainFalse() => forward = Node.Children[0].Active = false;
}
