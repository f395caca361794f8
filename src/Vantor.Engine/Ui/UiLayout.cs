using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>An element as it stands on screen.</summary>
public readonly record struct UiItem(UiElement Element, UiBox Box, float Alpha, PixelArea Clip, bool Interactive);

/// <summary>Flattens the shown canvases into one list, back to front, and tells what the pointer would meet in it.</summary>
public sealed class UiLayout
{
    private readonly Devices devices = World.Current.Get<Devices>();
    private readonly List<UiItem> items = [];

    // The pointer service starts with the first canvas.
    public UiLayout() => World.Current.Provide(new UiPointer(this, devices));

    internal List<UiCanvas> Canvases { get; } = [];

    /// <summary>Lays everything out afresh. The answer holds until the next call.</summary>
    public ReadOnlySpan<UiItem> Items()
    {
        items.Clear();
        Canvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Id.CompareTo(b.Id));
        var screen = new UiItem(null!, UiBox.OfScreen(devices.ScreenSize), 1, PixelArea.Everywhere, true);
        foreach (var canvas in Canvases) Collect(canvas.Node, screen);
        return CollectionsMarshal.AsSpan(items);
    }

    /// <summary>The middle of a node's box, in pixels.</summary>
    public static Vector2 CentreOf(Node node) => UiBox.Of(node).Centre;

    /// <summary>What a click at a pixel would land on: a control, or a panel that covers everything there.</summary>
    public UiElement? TargetAt(Vector2 pixel) => TargetAt(Items(), pixel);

    /// <summary>Every control on screen that a click on its middle would work, top-most first.</summary>
    public List<UiControl> Reachable()
    {
        var found = new List<UiControl>();
        var (all, screen) = (Items().ToArray(), new PixelArea(Vector2.Zero, devices.ScreenSize));
        foreach (var item in all.Reverse())
            if (item.Element is UiControl control && screen.Contains(item.Box.Centre) && IsReachable(all, item)) found.Add(control);
        return found;
    }

    /// <summary>The one button that a key would work now.</summary>
    public UiButton? ButtonFor(Key key)
    {
        var all = Items();
        for (var i = all.Length - 1; i >= 0; i--)
            if (all[i].Element is UiButton button && button.HotKey == key && IsReachable(all, all[i])) return button;
        return null;
    }

    private static bool IsReachable(ReadOnlySpan<UiItem> all, in UiItem item) =>
        item.Element is UiControl { Interactable: true } && ReferenceEquals(TargetAt(all, item.Box.Centre), item.Element);

    private static UiElement? TargetAt(ReadOnlySpan<UiItem> all, Vector2 pixel)
    {
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref all[i];
            if (!item.Interactive) continue;
            if (item.Element is UiModal) return item.Element;
            if (item.Element is UiControl or UiShape { BlocksPointer: true } && item.Clip.Contains(pixel) && item.Box.Contains(pixel))
                return item.Element;
        }
        return null;
    }

    private void Collect(Node node, UiItem outer)
    {
        var item = outer with { Box = outer.Box.Inner(node) };
        foreach (var component in node.Components)
        {
            if (component is not UiGroup { Running: true } group) continue;
            item = item with { Alpha = item.Alpha * group.Alpha, Interactive = item.Interactive && group.Interactive };
            if (group.Clips) item = item with { Clip = item.Clip.Within(item.Box) };
        }
        foreach (var component in node.Components)
            if (component is UiElement { Running: true } element) items.Add(item with { Element = element });
        foreach (var child in node.Children)
            if (child.Active && child.Get<UiCanvas>() is null) Collect(child, item);
    }
}
