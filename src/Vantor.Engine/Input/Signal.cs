namespace Vantor.Engine;

internal readonly record struct Reading(float Raw, float Smooth, bool Held, bool Down, bool Up);

/// <summary>One published axis, button or key code, as the frame sees it and as the physics step does.</summary>
internal sealed class Signal
{
    // A stick reaches full tilt, or rest, in an eighth of a second.
    private const float EasePerFrame = 8 * Clock.Step;

    private float tilt, eased, travel, travelOwed;
    private bool holding, pressing, downOwed, upOwed;

    public Reading Frame { get; private set; }

    public Reading Step { get; private set; }

    public void OpenFrame() => (tilt, travel, holding, pressing) = (0, 0, false, false);

    public void Tilt(float value) => tilt = Math.Clamp(tilt + value, -1, 1);

    /// <summary>Adds a movement, which the steps get exactly once however many of them a frame has.</summary>
    public void Travel(float amount) => travel += amount;

    public void Hold(bool fresh) => (holding, pressing) = (true, pressing | fresh);

    public void CloseFrame(bool frozen)
    {
        eased = Scalar.MoveTowards(eased * tilt < 0 ? 0 : eased, tilt, EasePerFrame);
        Frame = new(tilt + travel, eased + travel, holding, pressing, Frame.Held && !holding);
        travelOwed = frozen ? 0 : travelOwed + travel;
        downOwed |= Frame.Down;
        upOwed |= Frame.Up;
    }

    public void OpenStep()
    {
        Step = new(tilt + travelOwed, eased + travelOwed, holding || downOwed, downOwed, upOwed);
        (travelOwed, downOwed, upOwed) = (0, false, false);
    }
}
