namespace Vantor.Engine;

public abstract partial class Component
{
    /// <summary>Each frame, after an animator on the same node has advanced: the moment to give its avatar's hands their goals.</summary>
    protected internal virtual void OnIk() { }
}
