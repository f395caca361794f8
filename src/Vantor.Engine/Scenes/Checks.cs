namespace Vantor.Engine;

/// <summary>The fewest entries that a scene must put into an array field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AtLeastAttribute(int count) : Attribute
{
    public int Count => count;
}

/// <summary>A component that can tell what is wrong with the data that a scene gave it.</summary>
public interface IChecked
{
    IEnumerable<string> Faults();
}
