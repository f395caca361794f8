namespace Vantor.Game;

public sealed class Tutorial_Handler : Component
{
    /// <summary>The tutorial steers in place of the stick, and walks the hero forward.</summary>
    public bool control_player_direction, moveforward;

    /// <summary>The forced turn is running, and the camera turns by itself.</summary>
    public bool rotationtutorial;

    public static Tutorial_Handler? instance => Instance<Tutorial_Handler>.Value;

    public void rotation_tutorial_end() => rotationtutorial = false;

    public IEnumerable<Wait> rotation_tutorial_endFinal()
    {
        yield return 2f;
        moveforward = control_player_direction = false;
        Log.Debug("call end rotation");
    }

    protected override void OnStart() => Instance<Tutorial_Handler>.Value = this;
}
