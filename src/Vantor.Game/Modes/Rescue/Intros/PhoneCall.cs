/*
 * Plays a phone call from the tap to the hand-over. AttendCall gets the intro from the subclass,
 * hides its button, stops the ring and starts the Waiting routine, which shows First and Second,
 * ends the call and calls HandOver. Subclasses supply Intro and may change Parting and HandOver:
 * by default the instruction follows, ClosingCall skips the intro, and AttendCall4 opens the
 * instruction panel itself.
 */
namespace Vantor.Game;

/// <summary>The phone call. It sits on the call panel, since the button goes as soon as it is tapped.</summary>
public abstract class PhoneCall : Timetabled
{
    private const int Talking = 2, HungUp = 3;

    public Node First = null!, Second = null!;

    private bool answered;

    protected abstract CallIntro? Intro { get; }

    /// <summary>Seconds from the doctor's leaving to the hand-over.</summary>
    protected virtual float Parting => 4;

    public void AttendCall()
    {
        // Without an intro the tap does nothing and answered stays false, so a later tap can still
        // start the call.
        if (answered || Intro is not { } intro) return;
        (answered, intro.CallButton.Active) = (true, false);
        CallIntro.Ring?.Stop();
        Tell(intro.DoctorMan, Talking);
        Tell(intro.PoliceMan, Talking);
        Run(Waiting(intro));
    }

    protected virtual void HandOver() => OnPanel();

    private static void Tell(Node caller, int call) => caller.Need<Animator>().Set("Call", call);

    /// <summary>
    /// First shows at 2 seconds and Second at 12. Both go at 22, when the doctor hangs up; the
    /// policeman follows at 24, and the doctor leaves at 27. Parting puts the hand-over at 31
    /// seconds, or at 29.4 in a ClosingCall.
    /// </summary>
    private IEnumerable<Wait> Waiting(CallIntro intro)
    {
        yield return 2;
        First.Active = true;
        yield return 10;
        Second.Active = true;
        yield return 10;
        First.Active = Second.Active = false;
        Tell(intro.DoctorMan, HungUp);
        yield return 2;
        Tell(intro.PoliceMan, HungUp);
        yield return 3;
        intro.DoctorMan.Active = false;
        yield return Parting;
        HandOver();
    }
}

/// <summary>A call that ends its intro, where the others leave it running behind the instruction.</summary>
public abstract class ClosingCall : PhoneCall
{
    protected override float Parting => 2.4f;

    protected override void HandOver() => ZR_GameManager.instance?.skip();
}

public sealed class AttendCall1 : ClosingCall
{
    protected override CallIntro? Intro => CutScene1.instance;
}

public sealed class AttendCall2 : ClosingCall
{
    protected override CallIntro? Intro => CutScene2.instance;
}

public sealed class AttendCall3 : PhoneCall
{
    protected override CallIntro? Intro => CutScene3.instance;
}

public sealed class AttendCall4 : PhoneCall
{
    protected override CallIntro? Intro => CutScene4.instance;

    protected override void HandOver()
    {
        if (ZR_GameManager.instance is not { } director) return;
        director.InstructionPannel.Active = true;
        Log.Debug($"working Typeing{director.InstructionText.Text}");
    }
}

public sealed class AttendCall5 : PhoneCall
{
    protected override CallIntro? Intro => CutScene5.instance;
}

public sealed class AttendCall6 : PhoneCall
{
    /// <summary>
    /// Searches the scene, since Shooting has no instance property like the other intros.
    /// </summary>
    protected override CallIntro? Intro => Node.FindAny<Shooting>();
}
