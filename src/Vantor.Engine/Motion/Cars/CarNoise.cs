namespace Vantor.Engine;

/// <summary>Voices the car on its node: the engine follows the revs, the tyres squeal in a slide, and knocks are heard.</summary>
public sealed class CarNoise : Component
{
    private const float IdlePitch = 0.6f;
    private const float TopPitch = 2.4f;
    private const float SoftestKnock = 3;
    private const float HardestKnock = 18;

    /// <summary>Both loop. They are silent while nobody drives the car.</summary>
    public AudioSource Engine = null!, Tyres = null!;

    public Sound[] Knocks = [];

    private float lastKnock;

    protected internal override void OnFrame()
    {
        var driver = Node.Need<CarController>();
        var (car, heard) = (driver.Chassis, driver.Driven && Time.Scale > 0 ? 1 : 0);
        Engine.Pitch = Scalar.Lerp(IdlePitch, TopPitch, car.Revs);
        Engine.Volume = Scalar.MoveTowards(Engine.Volume, heard * Scalar.Lerp(0.55f, 1, car.Revs), 4 * Time.RealDelta);
        Tyres.Volume = heard * car.Skid;
    }

    protected internal override void OnCollisionEnter(Collision collision)
    {
        var speed = Vector3.Dot(collision.RelativeVelocity, collision.Contacts[0].Normal);
        if (speed < SoftestKnock || Knocks.Length == 0 || Time.Now < lastKnock + 0.3f) return;
        lastKnock = Time.Now;
        Listener.Play(Dice.Cosmetic.Pick(Knocks), Scalar.Lerp(0.3f, 1, speed / HardestKnock));
    }
}
