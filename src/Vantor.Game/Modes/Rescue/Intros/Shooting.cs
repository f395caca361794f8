namespace Vantor.Game;

/// <summary>A gunman fires twice and gets away. It leaves the time scale alone.</summary>
public sealed class Shooting : CallIntro
{
    private const float BulletForce = 6000, SecondsBetweenShots = 2.5f;

    public Node shooter = null!, shootPosition = null!, bulletPoint = null!;
    public Animator anim = null!;
    public Template bullet = null!;
    public Particles muzzle = null!;
    public Node car = null!, policeCar = null!, effectCam = null!;

    /// <summary>The firing window is open, and the next shot is allowed.</summary>
    public bool shoot, delay;

    public Node policeMan => PoliceMan;
    public Node doctorMan => DoctorMan;
    public Node callButton => CallButton;

    public void StartShooting() => delay |= shoot;

    protected override void OnStart()
    {
        Schedule(
            (5.3f, StartThings),
            (7.7f, TrueShoot),
            (11.7f, FalseShoot),
            (13.7f, FalseShooter),
            (14.7f, OnPoliceCar),
            (26.2f, OnPoliceMan),
            (33.2f, OnDoctorMan),
            (36.2f, OnCallBt));

        void TrueShoot() => shoot = delay = true;
        void FalseShoot() => shoot = delay = false;
        void FalseShooter() => shooter.Active = false;
        void OnPoliceCar() => car.Need<PathFollower>().Enabled = policeCar.Active = true;
        void OnPoliceMan() => Cut(effectCam, policeMan);
        void OnDoctorMan() => OnDoctor();
    }

    protected override void OnStep()
    {
        if (!shoot || !delay) return;

        // Inside the intro, so that a bullet in flight goes off with it.
        bullet.Spawn(bulletPoint.Place, Node).Need<Body>().AddForce(bulletPoint.Forward * BulletForce);
        muzzle.Play();
        delay = false;
        After(SecondsBetweenShots, StopIt);
    }

    private void StartThings()
    {
        anim.Set("Shoot", true);
        shooter.Place = shootPosition.Place;
    }

    private void StopIt() => StartShooting();
}
