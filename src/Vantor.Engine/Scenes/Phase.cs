namespace Vantor.Engine;

/// <summary>The points of a frame at which the engine's services work, in their order.</summary>
public enum Phase
{
    Input,

    /// <summary>In each physics step, before the step hooks.</summary>
    BeforeStep,

    /// <summary>In each physics step, after the step hooks.</summary>
    Simulate,

    /// <summary>After the steps, before the frame hooks.</summary>
    Ui,

    /// <summary>After delayed calls and routines, before the after-frame hooks.</summary>
    Animate,

    /// <summary>After the after-frame hooks.</summary>
    Effects,

    /// <summary>Only in a frame that changes the scene: the old one is gone and the new one not yet built.</summary>
    BetweenScenes,

    EndOfFrame,
}
