namespace Vantor.Engine;

/// <summary>Has the car on its node leave marks when its tyres slip, and smoke when they slide.</summary>
public sealed class SkidTraces : Component
{
    private const float MarkingSkid = 0.35f;
    private const float SmokingSkid = 0.6f;

    public Particles[] Smoke = [];
    public Trail[] Marks = [];

    protected internal override void OnFrame()
    {
        var car = Node.Need<CarChassis>();
        foreach (var smoke in Smoke) smoke.Emitting = car.Skid > SmokingSkid;
        foreach (var mark in Marks) mark.Emitting = car is { Skid: > MarkingSkid, WheelsDown: > 2 };
    }
}
