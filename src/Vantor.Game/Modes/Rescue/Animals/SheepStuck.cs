/*
 * Frees a sheep on a timetable that begins only when StartDoing is called: it is pushed for half a
 * second, about 0.75 units, then straightened, lowered and made to run.
 */
namespace Vantor.Game;

/// <summary>Pushes a stuck sheep free.</summary>
public sealed class SheepStuck : Timetabled
{
    private const float PushSpeed = 1.5f, Drop = 0.8f;

    public Node sheep = null!;
    public bool forward;

    public void StartDoing() => Schedule((2, ForwardTrue), (2.5f, ForwardFalse), (4.5f, OnPanel));

    protected override void OnFrame()
    {
        if (forward) sheep.Translate(Vector3.Forward * PushSpeed * Time.Delta);
    }

    private void ForwardTrue() => forward = true;

    private void ForwardFalse()
    {
        forward = false;
        sheep.LocalRotation = Quaternion.Identity;
        sheep.Position += Vector3.Down * Drop;
        sheep.Need<SheepThings>().PlayRun();
    }
}

public sealed class SheepThings : AnimalActor
{
    public void Drinking() => StandAnd("Eat");

    public void PlayRun() => anim.Play("Run");
}

/// <summary>The animal that walks off, healed, at the clinic.</summary>
public sealed class SheepSaved : AnimalActor
{
    [AtLeast(1)] public Node[] destinations = [];
    public int count;

    /// <summary>
    /// An index outside destinations throws, so whatever sets count must keep it within the array.
    /// </summary>
    protected override void OnFrame() => nm.Destination = destinations[count].Position;
}
