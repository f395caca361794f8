namespace Vantor.Game;

/// <summary>Falling off the course fails the level.</summary>
public sealed class StuntFailCheck : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Player") ZR_Ui_Handler.instance?.GameFail();
    }
}
