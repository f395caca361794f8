namespace Vantor.Game;

/// <summary>Shows the landing pose after a long fall, and gives the walking speed back whenever no ability holds it.</summary>
public sealed class PlayerLand : GameDataUser
{
    private const float WalkingSpeed = 10, AttackingSpeed = 2, LongFall = 1, WallGuard = 0.5f;

    [AtLeast(GameData.PlayableCount)] public Node[] Player_Meshes = [], Player_Land_Meshes = [];

    /// <summary>Active exactly while the landing pose is shown.</summary>
    public Node Player_Land = null!;

    public Node Character_Shadow = null!, Player_Camera = null!;

    /// <summary>The fall has been long enough; the hero has not just been climbing.</summary>
    public bool Allow_Land, Allow_Land_2 = true;

    public float Allow_Land_Time;

    /// <summary>False while the speeds belong to the swing, the block, the web shot, and flight or the zip.</summary>
    public bool AllowSpeed = true, AllowSpeed2 = true, AllowSpeed3 = true, AllowSpeed4 = true;

    private bool Set_Land_Time;
    private Routine? Start_Land_Time;

    protected override void OnStep()
    {
        var thirdPerson = Player_Camera.Get<UniqueCamera>() is not { First_Person_Mode: true };
        HideModelsInPose(thirdPerson);
        if (Data is not { } data) return;
        var hero = Node.Need<PlayerController_QN>();
        var (grounded, worn) = (hero.grounded.currentlyGrounded, data.Current_Playable - 1);
        Character_Shadow.Active = grounded && thirdPerson;
        TimeTheFall(grounded);
        if (!grounded) EndPose(worn);
        GuardAgainstWalls(hero.currentlyClimbingWall);
        if (Allow_Land && grounded) (Player_Land.Active, Allow_Land) = (Player_Land.Active || (thirdPerson && Allow_Land_2), false);

        // Again, or the first frame of the pose would show two heroes.
        HideModelsInPose(thirdPerson);
        if (Player_Land.Active) HoldPose(hero, worn);
        else if (AllowSpeed && AllowSpeed2 && AllowSpeed3 && AllowSpeed4) hero.SetSpeeds(Attacking ? AttackingSpeed : WalkingSpeed);
        for (var index = 0; index < Player_Land_Meshes.Length; index++) Player_Land_Meshes[index].Active = index == worn;
    }

    private bool Attacking => Node.Need<Animator>().GetBool("Attacking");

    private bool Exists(int character) => character >= 0 && character < Player_Meshes.Length;

    private void HideModelsInPose(bool thirdPerson)
    {
        if (thirdPerson && Player_Land.Active) Player_Meshes.SetActive(false);
    }

    private void TimeTheFall(bool grounded)
    {
        if (grounded) Start_Land_Time?.Stop();
        else if (!Set_Land_Time) Start_Land_Time = Run(Land_Time());
        Set_Land_Time = !grounded;
    }

    private void GuardAgainstWalls(bool climbing)
    {
        if (climbing) (Allow_Land_Time, Allow_Land_2) = (WallGuard, false);
        else if (Allow_Land_Time > 0) Allow_Land_Time -= Time.Delta;
        else Allow_Land_2 = true;
    }

    private void HoldPose(PlayerController_QN hero, int worn)
    {
        hero.SetSpeeds(0);
        if (Exists(worn) && Player_Land_Meshes[worn].Need<Animator>().State == "Idle") EndPose(worn);
    }

    private void EndPose(int worn)
    {
        if (Exists(worn)) Player_Meshes[worn].Active = true;
        Player_Land.Active = false;
    }

    private IEnumerable<Wait> Land_Time()
    {
        yield return LongFall;
        Allow_Land = true;
    }
}
