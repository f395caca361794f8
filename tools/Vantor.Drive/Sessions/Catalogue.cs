using System.IO.Enumeration;

namespace Vantor.Drive;

public interface INamed
{
    string Name { get; }
}

/// <summary>Finds routes, sheets and views: every public static property of this assembly that is a sequence of them.</summary>
public static class Catalogue
{
    public static IEnumerable<T> All<T>() => typeof(Catalogue).Assembly.GetTypes()
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => type.GetProperties())
        .Where(property => property.GetMethod is { IsStatic: true } && property.PropertyType == typeof(IEnumerable<T>))
        .SelectMany(property => (IEnumerable<T>)property.GetValue(null)!);

    /// <summary>Those whose names fit a pattern with * and ?, or lie in the group that it names. It fails when none does.</summary>
    public static List<T> Matching<T>(string pattern) where T : INamed =>
        All<T>().Where(item => FileSystemName.MatchesSimpleExpression(pattern, item.Name) || item.Name.StartsWith(pattern + "/"))
            .ToList() is { Count: > 0 } found
            ? found
            : throw new DriveException($"no {typeof(T).Name.ToLowerInvariant()} matches \"{pattern}\"");
}
