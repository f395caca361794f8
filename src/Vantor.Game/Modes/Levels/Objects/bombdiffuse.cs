namespace Vantor.Game;

/// <summary>The bomb: it takes the hero to a fixed spot, from which three webs, one after another, defuse it.</summary>
public sealed class bombdiffuse : Component
{
    public const int Targets = 3;

    /// <summary>Where the hero is put on reaching the bomb.</summary>
    public static readonly Place Spot = new(new(-2044.25f, -30.655f, -3167.005f), Quaternion.Yaw(-90));

    private const float ArmingSeconds = 8, HitDelay = 1, NextDelay = 8, CameraYaw = -179.142f;

    /// <summary>Hidden when the hero arrives; hidden when the bomb is defused; shown a while after that.</summary>
    public Node effectoff = null!, flare = null!, Next_on = null!;

    public BoxCollider webbox1 = null!, webbox2 = null!, webbox3 = null!;
    public Web_Target_Seconday webboxscrpt2 = null!, webboxscrpt3 = null!;
    public int webhits;

    public void webhitafter() => After(HitDelay, webhitafterDelay);

    public void webhitafterDelay()
    {
        switch (++webhits)
        {
            case 1:
                webbox2.Enabled = webboxscrpt2.Enabled = true;
                break;
            case 2:
                webbox3.Enabled = webboxscrpt3.Enabled = true;
                break;
            case Targets:
                Node.Need<Animator>().Set("bomboff", true);
                flare.Active = false;
                After(NextDelay, () => Next_on.Active = true);
                break;
        }
    }

    protected override void OnEnable()
    {
        webbox1.Enabled = false;
        After(ArmingSeconds, () => webbox1.Enabled = true);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != Player_Detector.HeroTag || Get<BoxCollider>() is not { Enabled: true } trigger) return;
        (Node.Need<Animator>().Enabled, effectoff.Active, trigger.Enabled) = (true, false, false);
        if (Gamplay_Manager.instance is not { } level) return;
        level.Player_Controller.Place = Spot;
        level.player_cam.LocalAngles = level.player_cam.LocalAngles with { Y = CameraYaw };
    }
}
