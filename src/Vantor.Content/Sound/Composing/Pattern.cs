namespace Vantor.Content;

internal static class Pattern
{
    /// <summary>Reads a line of sixteenths, in which a dot is a rest, a dash holds, and anything else is a note.</summary>
    public static IEnumerable<(int At, int Length, char Sign)> Notes(string line)
    {
        for (var at = 0; at < line.Length; at++)
            if (line[at] is not ('.' or '-')) yield return (at, 1 + line.Skip(at + 1).TakeWhile(sign => sign == '-').Count(), line[at]);
    }
}
