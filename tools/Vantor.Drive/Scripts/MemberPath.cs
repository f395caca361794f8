/*
 * Reads, writes and calls members of a live component by a text path, using reflection. The
 * constructor picks the component and keeps the remaining names as steps. Read follows these
 * through SlotOf, which turns an owner and a name into a Slot with a type, a getter and a setter;
 * Write recurses through the same slots, and Call follows all but the last step to find the
 * method's owner.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Vantor.Drive;

/// <summary>A path such as <c>PlayerController_QN.climbing.0.climbableTag</c>: a component's class, then members or indices.</summary>
internal sealed class MemberPath
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Component component;
    private readonly string[] steps;

    public MemberPath(World world, string path)
    {
        // Brackets and dots mean the same: "A.list[0].x" becomes A, list, 0 and x.
        var parts = path.Replace("]", "").Split('.', '[');
        steps = parts[1..];
        if (steps.Length == 0) throw new DriveException($"\"{path}\" must be a class and a member, such as PlayerHealth.Health");
        // False sorts before true, so a component on an active node wins, and an inactive one is
        // taken if there is no other.
        component = world.Nodes().SelectMany(node => node.Components).Where(c => c.GetType().Name == parts[0])
            .OrderBy(c => !c.Node.ActiveInTree).FirstOrDefault() ?? throw new DriveException($"there is no {parts[0]}");
    }

    public object? Read() => Follow(steps);

    public void Write(string text) => Write(component, steps, text);

    public void Call(string[] arguments)
    {
        // With a single step nothing is left to follow, and the owner is the component itself.
        var owner = Follow(steps[..^1]);
        // Overloads are told apart by their number of parameters alone, and the first that fits is
        // taken.
        var method = owner?.GetType().GetMethods(Any)
            .FirstOrDefault(m => m.Name == steps[^1] && m.GetParameters().Length == arguments.Length)
            ?? throw new DriveException($"there is no method {steps[^1]} with {arguments.Length} arguments");
        object[] values = [.. method.GetParameters().Select(parameter => Parse(arguments[parameter.Position], parameter.ParameterType))];
        component.World.Guard(component, _ =>
        {
            // DoNotWrapExceptions lets the method's own exception through, not a
            // TargetInvocationException. A returned sequence of waits would do nothing until
            // enumerated, so the component runs it as a routine.
            if (method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, values, null) is IEnumerable<Wait> routine)
                component.Run(routine);
        });
    }

    private static void Write(object? owner, string[] steps, string text)
    {
        var slot = SlotOf(owner, steps[0]);
        var value = steps.Length == 1 ? Parse(text, slot.Type) : slot.Get();
        // The recursion changes the innermost member first and puts structs back on the way out. A
        // class instance is changed in place and not set again, so a property without a setter can
        // still lead to it.
        if (steps.Length > 1) Write(value, steps[1..], text);
        // A struct was changed in a copy, which must be put back.
        if (steps.Length == 1 || slot.Type.IsValueType) slot.Set(value);
    }

    private static object Parse(string text, Type type)
    {
        try
        {
            // "1 2 3" becomes a vector. Another count of numbers falls through to ChangeType,
            // whose InvalidCastException is reported below.
            if (type == typeof(Vector3) && text.Split(' ').Select(float.Parse).ToArray() is { Length: 3 } parts) return new Vector3(parts);
            return type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            throw new DriveException($"\"{text}\" is not a value of type {type.Name}");
        }
    }

    private static Slot SlotOf(object? owner, string name)
    {
        if (owner is null) throw new DriveException($"nothing is there to hold {name}");
        // An index outside the list drops through to the member lookup, and is reported as a
        // missing member. A null element has no type to show, so object stands in.
        if (owner is IList list && int.TryParse(name, out var i) && i >= 0 && i < list.Count)
            return new(list[i]?.GetType() ?? typeof(object), () => list[i], value => list[i] = value);

        return owner.GetType().GetMember(name, Any).FirstOrDefault() switch
        {
            FieldInfo field => new(field.FieldType, () => field.GetValue(owner), value => field.SetValue(owner, value)),
            PropertyInfo property => new(property.PropertyType, () => property.GetValue(owner),
                value => (property.SetMethod ?? throw new DriveException($"{name} cannot be set")).Invoke(owner, [value])),
            _ => throw new DriveException($"{owner.GetType().Name} has no member {name}"),
        };
    }

    private object? Follow(string[] names) => names.Aggregate((object?)component, (owner, name) => SlotOf(owner, name).Get());

    private sealed record Slot(Type Type, Func<object?> Get, Action<object?> Set);
}
