/*
 * Uses reflection to learn which hooks a component class overrides, and caches the result as flags
 * for each type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantor.Engine;

[Flags]
internal enum Hook
{
    Start = 1,
    Step = 2,
    Frame = 4,
    AfterFrame = 8,
    Moved = 16,
    TriggerEnter = 32,
    TriggerStay = 64,
    TriggerExit = 128,
    CollisionEnter = 256,
    CollisionStay = 512,
    CollisionExit = 1024,
}

/// <summary>Finds, once for each class, which hooks it overrides.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hook> Known = new();

    /// <summary>
    /// The flag Step is looked up as OnStep, so a rename on one side alone makes this throw.
    /// </summary>
    public static Hook Of(Type type) => Known.GetOrAdd(type, static type =>
        Enum.GetValues<Hook>().Where(hook => Overrides(type, "On" + hook)).Aggregate(default(Hook), (all, hook) => all | hook));

    /// <summary>
    /// GetMethod finds the most derived version, so Component declares it only when nothing
    /// overrides it.
    /// </summary>
    public static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}
