namespace Vantor.Game;

/// <summary>An intro that ends in a phone call from a police officer to a doctor.</summary>
public abstract class CallIntro : Timetabled
{
    public const string RingName = "CallRingSound";

    /// <summary>The callers. Each has an animator with the int "Call".</summary>
    public Node DoctorMan = null!, PoliceMan = null!;

    /// <summary>Its parent is the call panel.</summary>
    public Node CallButton = null!;

    public static AudioSource? Ring => Node.Find(RingName)?.Get<AudioSource>();

    protected static void Cut(Node from, Node to) => (from.Active, to.Active) = (false, true);

    /// <summary>Registers the single instance, and doubles the speed of the game.</summary>
    protected static void Begin<T>(T intro) where T : CallIntro => (Instance<T>.Value, Time.Scale) = (intro, 2);

    protected void OnDoctor()
    {
        DoctorMan.Active = true;
        Ring?.Play();
    }

    protected void OnCallBt() => CallButton.Active = true;

    protected override void OnDisable()
    {
        base.OnDisable();
        CallButton.Parent?.Active = false;
    }
}
