/*
 * Reduces every kind of test to two bounds and a side, so that Holds, which a transition asks of
 * each condition in turn, needs only one comparison.
 */
namespace Vantor.Engine;

/// <summary>A condition of a transition: a parameter lies strictly between two bounds, or outside them.</summary>
public readonly record struct When(string Parameter, float Low, float High, bool Inside = true)
{
    public static When On(string parameter) => IsNot(parameter, 0);

    public static When Off(string parameter) => Is(parameter, 0);

    /// <summary>
    /// Half a unit each way: for 2, anything between 1.5 and 2.5 matches, but neither bound does.
    /// </summary>
    public static When Is(string parameter, int value) => new(parameter, value - 0.5f, value + 0.5f);

    /// <summary>
    /// Takes the bounds themselves too, so On already holds at 0.5.
    /// </summary>
    public static When IsNot(string parameter, int value) => Is(parameter, value) with { Inside = false };

    public static When Above(string parameter, float value) => new(parameter, value, float.PositiveInfinity);

    public static When Below(string parameter, float value) => new(parameter, float.NegativeInfinity, value);

    internal bool Holds(Dictionary<string, float> parameters)
    {
        // A parameter without a value counts as 0, so Off holds for it.
        var value = parameters.GetValueOrDefault(Parameter);
        return (value > Low && value < High) == Inside;
    }
}
