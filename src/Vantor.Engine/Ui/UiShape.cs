namespace Vantor.Engine;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A graphic with an outline: a box that may lean, have round corners and be filled in part.</summary>
public abstract class UiShape : UiGraphic
{
    /// <summary>The floats of the shine sweep: the band's width, and how far across it is, both as parts of the box.</summary>
    public const string ShineWidth = "_Width", ShinePosition = "_TimeController";

    /// <summary>A corner radius that makes a circle or a pill.</summary>
    public const float Round = 10000;

    /// <summary>How far the sides lean to the right, for each unit of height. The shape stays inside its box.</summary>
    public float Slant;

    public float Corner;
    public float Fill = 1;
    public FillMode FillMode;

    /// <summary>The pointer does not reach what lies under it.</summary>
    public bool BlocksPointer;

    private Dictionary<string, float>? floats;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    public float GetFloat(string name) => floats?.GetValueOrDefault(name) ?? 0;
}
