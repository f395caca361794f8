using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>The world's log. Debug lines are off unless a host listens, and then cost nothing, not even the string.</summary>
public sealed class Log
{
    public Action<string>? DebugSink { get; set; }

    public Action<string> ErrorSink { get; set; } = Console.Error.WriteLine;

    private static Log Current => World.Current.Get<Log>();

    public static void Debug(string line) => Current.DebugSink?.Invoke(line);

    public static void Debug(ref Line line) => Current.DebugSink?.Invoke(line.Finish());

    public static void Error(string line) => Current.ErrorSink(line);

    /// <summary>An interpolated line that is put together only when somebody listens.</summary>
    [InterpolatedStringHandler]
    public ref struct Line
    {
        private DefaultInterpolatedStringHandler text;

        public Line(int literalLength, int holes, out bool wanted)
        {
            wanted = Current.DebugSink is not null;
            if (wanted) text = new(literalLength, holes);
        }

        public void AppendLiteral(string literal) => text.AppendLiteral(literal);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}
