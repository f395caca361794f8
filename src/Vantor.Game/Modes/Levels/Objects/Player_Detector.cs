namespace Vantor.Game;

/// <summary>The hero as the level sees it: it finds car doors and fail zones.</summary>
public sealed class Player_Detector : Component
{
    /// <summary>The tag of the object that carries this.</summary>
    public const string HeroTag = "Player_Custom";

    public const string FailTag = "Fail_Tag";

    /// <summary>The tutorial does not ask for another web while this is set.</summary>
    public bool tutorial_rightturn;

    /// <summary>The hero must climb straight up, as at the end of a zip.</summary>
    public bool ControlPlayerDirection;

    /// <summary>The gate that the hero stands at.</summary>
    public Node? gateopen_isntance;

    /// <summary>The button that gets into a car.</summary>
    public Node? caronbtn;

    public static Player_Detector? instance => Instance<Player_Detector>.Value;

    protected override void OnCreate() => Instance<Player_Detector>.Value = this;

    protected override void OnTriggerEnter(Collider other)
    {
        var car = Manger_AutoTheft.NumberOf(other.Tag);
        if (car < 0) return;
        caronbtn?.Active = true;
        Manger_AutoTheft.instance?.carnumber = car;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Manger_AutoTheft.NumberOf(other.Tag) >= 0) caronbtn?.Active = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != FailTag) return;
        Log.Debug("Fail Lazer");
        Gamplay_Manager.instance?.Level_Fail();
    }
}
