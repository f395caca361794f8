namespace Vantor.Engine;

/// <summary>Settings for a node and everything below it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha = 1;

    /// <summary>When false, the pointer and hot keys pass through.</summary>
    public bool Interactive = true;

    /// <summary>Nothing is drawn or hit outside this node's box.</summary>
    public bool Clips;
}
