using System.Diagnostics.CodeAnalysis;

namespace Vantor.Drive;

/// <summary>A route's hands: keys, mouse and pointer, and nothing else. Times are real seconds.</summary>
public sealed class Pilot
{
    private readonly Session session;
    private readonly Action<string>? beat;
    private readonly HashSet<Key> held = [];

    internal Pilot(Session session, Action<string>? beat) => (this.session, this.beat) = (session, beat);

    public float Seconds => session.Seconds;

    public string DataFolder => session.DataFolder;

    /// <summary>Holds a key down, or lets it go. Saying the same again changes nothing.</summary>
    public void Hold(Key key, bool down = true)
    {
        if (down && held.Add(key)) session.Devices.Press(key);
        else if (!down && held.Remove(key)) session.Devices.Release(key);
    }

    public void Release(Key key) => Hold(key, down: false);

    public void ReleaseAll()
    {
        foreach (var key in held.ToArray()) Release(key);
    }

    /// <summary>Down for one frame and up for one.</summary>
    public void Tap(Key key)
    {
        held.Remove(key);
        session.Tap(key);
    }

    public void HoldFor(float seconds, params Key[] keys)
    {
        foreach (var key in keys) Hold(key);
        Wait(seconds);
        foreach (var key in keys) Release(key);
    }

    /// <summary>Moves the mouse by so many pixels, in the next frame.</summary>
    public void Look(float x, float y) => session.Devices.Look(new(x, y));

    public void PointAt(Vector2 pixel) => session.Devices.PointAt(pixel);

    public void Scroll(float notches) => session.Devices.Scroll(notches);

    /// <summary>Clicks a UI object, waiting a little for it to slide in. The route is lost if it stays hidden or covered.</summary>
    public void Click(string name, float within = 2) => Pointer.Click(session, name, within);

    public void Click(Node target, float within = 2) => Pointer.Click(session, target, within);

    public void Frame() => session.Step();

    public void Wait(float seconds) => session.Wait(seconds);

    /// <summary>Plays on, acting before each frame, until something holds. The route is lost if that takes too long.</summary>
    public void Until(string what, float within, Func<bool> holds, Action? act = null) =>
        Expect(TryUntil(within, holds, act), $"{what}, within {within} s");

    public bool TryUntil(float within, Func<bool> holds, Action? act = null)
    {
        for (var end = Seconds + within; !holds(); Frame())
        {
            if (Seconds >= end) return false;
            act?.Invoke();
        }
        return true;
    }

    public void UntilScene(string name, float within) => Until($"the scene {name} loads", within, () => Scene.Current?.Name == name);

    public void Expect([DoesNotReturnIf(false)] bool holds, string what)
    {
        if (!holds) throw new DriveException($"expected: {what} (at {Seconds:0.0} s)");
    }

    /// <summary>From now on, the route is lost in the first frame in which this does not hold.</summary>
    public void Always(string what, Func<bool> holds) => session.AfterFrame += () => Expect(holds(), what);

    /// <summary>A moment worth a picture.</summary>
    public void Beat(string name) => beat?.Invoke(name);

    /// <summary>Quits the program and starts it again, at the title.</summary>
    public void Restart()
    {
        held.Clear();
        session.Restart();
        Frame();
    }

    /// <summary>The first component of a class on an active node, to read from.</summary>
    public T Find<T>() where T : class => Node.FindAny<T>()
        ?? throw new DriveException($"no {typeof(T).Name} is active (at {Seconds:0.0} s)");
}
