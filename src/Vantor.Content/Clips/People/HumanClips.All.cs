using System.Reflection;

namespace Vantor.Content;

public static partial class HumanClips
{
    /// <summary>Every clip, for the gallery and the tests.</summary>
    public static IEnumerable<Clip> All =>
        typeof(HumanClips).GetFields(BindingFlags.Public | BindingFlags.Static).Select(each => each.GetValue(null)).OfType<Clip>();
}
