/*
 * Contacts from the mover, collision and trigger callbacks all go through Touch, which raises the
 * count of each ItemList entry that has the thing's tag and destroys the thing. OnStep formats the
 * counts and then lays out the counters; OnAfterFrame forgets the things taken and lays out again
 * without formatting. Refresh builds whatever nodes are missing, so that a counter is a holder on
 * the canvas with an icon and a text beneath it.
 */
namespace Vantor.Game;

/// <summary>Counts and destroys the tagged things that its object touches, and keeps a counter for each kind on "Canvas".</summary>
public sealed class ItemManager : Component
{
    private const float Unset = 0.00001f;

    public Node? playerCamera, canvas;
    public ItemList[] itemList = [new()];

    // A pick-up lasts until the end of the frame, and may be touched again before that.
    private readonly List<Node> taken = [];

    /// <summary>Turns the holder's offsets into anchors, and moves its lower anchor to the counter's position.</summary>
    public void AutoAnchor(int i)
    {
        var entry = itemList[i];
        var (holder, size) = (entry.itemHolder!.Need<UiRect>(), UiBox.Of(canvas!).Size);
        // A stored anchor of nearly zero length counts as not yet taken, and starts from the
        // holder's own.
        if (entry.anchorMin.Length() < Unset) entry.anchorMin = holder.AnchorMin;
        // Offsets become fractions of the canvas: -400 on a width of 800 moves the anchor by -0.5.
        // The sum stays in the entry and takes in the offsets of each call, which is why position
        // and size are zeroed at the end.
        entry.anchorMin += holder.OffsetMin / size;
        holder.AnchorMin = entry.uIPosition.AsVector2() / 100 + entry.anchorMin;
        holder.AnchorMax += holder.OffsetMax / size;
        (holder.Position, holder.Size, holder.Pivot) = (Vector2.Zero, Vector2.Zero, UiRect.Middle);
    }

    protected override void OnStart() => playerCamera ??= Camera.Main?.Node;

    protected override void OnStep()
    {
        // Formatting comes first because RefreshText reads the line that it builds. It also
        // applies the limit: a count that touches raised to 100 goes back to 99 here if that is
        // the maximum.
        foreach (var entry in itemList) entry.Format();
        Refresh();
    }

    protected override void OnAfterFrame()
    {
        taken.Clear();
        Refresh();
    }

    protected override void OnMoverHit(Hit hit) => Touch(hit.Node);

    protected override void OnCollisionStay(Collision collision) => Touch(collision.Node);

    protected override void OnTriggerStay(Collider other) => Touch(other.Node);

    private static Node Part(string name, Node parent) => new Node(name, parent) { Layer = Layers.Ui }.Add<UiRect>().Node;

    // It starts on the canvas's lower left corner, from which the counter's position counts.
    private static Node Holder(ItemList entry, Node canvas)
    {
        var holder = Part(entry.itemTag + "Holder", canvas);
        holder.Need<UiRect>().Position = -UiBox.Of(canvas).Size / 2;
        return holder;
    }

    private void Touch(Node? other)
    {
        if (!Enabled || other == null || taken.Contains(other)) return;
        // The loop goes on after a match, so entries that share a tag all count the same thing.
        foreach (var entry in itemList)
        {
            if (entry.itemTag != other.Tag) continue;
            entry.currentValue++;
            taken.Add(other);
            other.Destroy();
        }
    }

    private void Refresh()
    {
        if (canvas == null) canvas = Node.Find("Canvas");
        if (canvas == null) return;
        for (var i = 0; i < itemList.Length; i++)
        {
            var entry = itemList[i];
            if (entry.itemHolder == null) entry.itemHolder = Holder(entry, canvas);
            entry.itemHolder.SetParent(canvas);
            entry.itemHolder.LocalScale = Vector3.One;
            RefreshIcon(i, entry, entry.itemHolder);
            RefreshText(entry, entry.itemHolder);
        }
    }

    private void RefreshIcon(int i, ItemList entry, Node holder)
    {
        // The icon is made only while the holder has fewer children than there are kinds; with one
        // kind, the holder must be empty. The text's test allows one child more, which leaves room
        // for the icon.
        if (entry.item == null && entry.itemUI is not null && holder.Children.Count < itemList.Length)
            entry.item = Part(entry.itemTag + "Image", holder).Add<UiImage>().Node;
        // Without an icon the holder gets neither its sibling order nor its anchors.
        if (entry.item == null) return;
        (entry.item.Need<UiRect>().Size, entry.item.Need<UiImage>().Texture) = (entry.uIScale, entry.itemUI);
        holder.SiblingIndex = (int)entry.uIPosition.Z;
        AutoAnchor(i);
    }

    private void RefreshText(ItemList entry, Node holder)
    {
        if (entry.text == null && holder.Children.Count <= itemList.Length)
            entry.text = Part(entry.itemTag + "Text", holder).Add(new UiText { Align = TextAlign.Left, Shrinks = false }).Node;
        if (entry.text == null) return;
        var label = entry.text.Need<UiText>();
        (label.Text, label.Face, label.Size, label.Colour) = (entry.Line, entry.font ?? Typeface.Body, entry.fontSize, entry.fontColor);
        (label.Outline, label.OutlineColour) = (entry.outlineSize / 10f, entry.outlineColor);
        entry.text.Need<UiRect>().Position = entry.uITextPosition;
    }
}
