namespace Vantor.Content;

/// <summary>On a checkpoint's curtain: tells the player when the car has taken it.</summary>
public sealed class CheckpointChime : Component
{
    protected override void OnDisable()
    {
        if (Node.Active || StuntGameManager.instance is not { } director) return;
        Listener.Play(Sounds.Checkpoint);
        director.Get<StuntPrompts>()?.checkpoint.Active = true;
    }
}
