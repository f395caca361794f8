namespace Vantor.Game;

/// <summary>Holds the hospitals' drop-offs, and puts them away on request.</summary>
public sealed class ObjectiveManager : Component
{
    [AtLeast(2)] public Node[] Objectives = [];
    public bool Objectives_Complete;

    protected override void OnFrame()
    {
        if (Objectives_Complete) Objectives.SetActive(false);
        Objectives_Complete = false;
    }
}
