namespace Vantor.Drive;

/// <summary>A sight whose drawing is timed. <paramref name="SetUp"/> brings a fresh session to it.</summary>
public sealed record View(string Name, Action<Session> SetUp) : INamed;

/// <summary>A stretch of play whose frames are timed, and perhaps the same play in a world four times as large.</summary>
public sealed record Workload(string Name, Route Route, Route? Larger = null) : INamed;
