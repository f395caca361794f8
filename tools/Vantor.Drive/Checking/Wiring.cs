/*
 * Walks the public instance fields of an object by reflection and reports wiring that breaks what
 * the fields declare. Faults reads the flat sequence that Values yields, and Values descends into
 * settings objects and list entries by calling itself. SlotsOf works out once per type what each
 * field demands, and a shared concurrent cache keeps the answer. Both sequences are lazy, so
 * fields are read only while the caller enumerates.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantor.Drive;

/// <summary>Reads the public fields of a component, and of the settings objects and lists inside it.</summary>
public static class Wiring
{
    private const int MaxDepth = 4;

    private static readonly ConcurrentDictionary<Type, Slot[]> Slots = new();

    /// <summary>Required references that are unset, arrays that are too short, and whatever the component finds itself.</summary>
    public static IEnumerable<string> Faults(Component component)
    {
        foreach (var (path, value, required, least) in Values(component))
        {
            if (required && value is null) yield return $"{path} is not set";
            // A null list fails the type pattern, so it gives at most the fault above and no
            // count.
            if (value is ICollection list && list.Count < least) yield return $"{path} has {list.Count} entries and needs {least}";
        }
        foreach (var fault in (component as IChecked)?.Faults() ?? []) yield return fault;
    }

    /// <summary>
    /// Yields a field before its contents: a list field Waves gives Waves, then Waves[0], then
    /// Waves[0].Name if the entry is a settings object.
    /// </summary>
    public static IEnumerable<(string Path, object? Value, bool Required, int Least)> Values(object owner, string prefix = "",
        int depth = 0)
    {
        foreach (var slot in Slots.GetOrAdd(owner.GetType(), SlotsOf))
        {
            var (path, value) = (prefix + slot.Field.Name, slot.Field.GetValue(owner));
            // Entries of a list get a least count of 0, so the field's own minimum applies to the
            // outer list alone.
            List<(string Path, object? Value, bool Required, int Least)> found = [(path, value, slot.Required, slot.Least)];
            if (value is IList list)
                found.AddRange(list.Cast<object?>().Select((entry, i) => ($"{path}[{i}]", entry, slot.EntriesRequired, 0)));
            foreach (var entry in found)
            {
                yield return entry;
                // The depth limit ends the walk when settings refer back to each other. Fields at
                // depth 4 are still reported, but not entered.
                if (depth == MaxDepth || !IsSettings(entry.Value)) continue;
                foreach (var inner in Values(entry.Value!, entry.Path + ".", depth + 1)) yield return inner;
            }
        }
    }

    /// <summary>
    /// An Entity is reported but not entered, which keeps the walk out of other objects of the
    /// world. A list is refused because Values has already spread its entries.
    /// </summary>
    private static bool IsSettings(object? value) =>
        value is not (null or Entity or IList or Delegate) && value.GetType().Namespace?.StartsWith("Vantor.") == true;

    /// <summary>
    /// An array gives its entry type through ElementType, a generic list through its first type
    /// argument. A field without nullable annotations has an unknown state and so is not required.
    /// </summary>
    private static Slot[] SlotsOf(Type type)
    {
        var nullability = new NullabilityInfoContext();
        return
        [
            .. from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public)
               let info = nullability.Create(field)
               let entries = info.ElementType ?? info.GenericTypeArguments.FirstOrDefault()
               select new Slot(field, info.ReadState == NullabilityState.NotNull, entries?.ReadState == NullabilityState.NotNull,
                   field.GetCustomAttribute<AtLeastAttribute>()?.Count ?? 0),
        ];
    }

    private sealed record Slot(FieldInfo Field, bool Required, bool EntriesRequired, int Least);
}
