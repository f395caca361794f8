namespace Vantor.Game;

/// <summary>What a mission says and pays.</summary>
public sealed class MissionTextSender : Component
{
    public string Mission_Start_Text = "", Mission_Complete_Text = "";

    /// <summary>The upper bound itself is never drawn.</summary>
    public int Min_Vantor_Coins = 3, Max_Vantor_Coins = 5;
}
