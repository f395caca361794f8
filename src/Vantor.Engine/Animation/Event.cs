namespace Vantor.Engine;

/// <summary>A call that a clip makes, at a time in seconds, to a component on the animated node.</summary>
public sealed class Event
{
    private readonly Action<Component> call;

    private Event(float time, Type receiver, Action<Component> call) => (Time, Receiver, this.call) = (time, receiver, call);

    public float Time { get; }

    public Type Receiver { get; }

    public static Event At<T>(float seconds, Action<T> call) where T : Component => new(seconds, typeof(T), target => call((T)target));

    internal Component? ReceiverOn(Node node)
    {
        foreach (var component in node.Components)
            if (Receiver.IsInstanceOfType(component)) return component;
        return null;
    }

    internal void Send(Node node)
    {
        if (ReceiverOn(node) is { } receiver) node.World.Guard(receiver, call);
    }
}
