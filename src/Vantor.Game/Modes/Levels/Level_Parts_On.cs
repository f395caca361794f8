namespace Vantor.Game;

public sealed class Level_Parts_On : Component
{
    public int Hostage_Free;

    public static Level_Parts_On? ins => Instance<Level_Parts_On>.Value;

    public void killcheck() { }
}
