namespace Vantor.Engine;

/// <summary>The single instance of a class in the current world. It reads as null once that component is destroyed.</summary>
public static class Instance<T> where T : Component
{
    public static T? Value
    {
        get => World.Current.Get<Slot>().Held.OrNull();
        set => World.Current.Get<Slot>().Held = value;
    }

    private sealed class Slot
    {
        public T? Held;
    }
}
