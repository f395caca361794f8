namespace Vantor.Game;

/// <summary>One kind of pick-up, its count, and how its counter looks.</summary>
public sealed class ItemList
{
    public string itemTag = "Coin";
    public Texture? itemUI;

    /// <summary>X and Y move the lower anchor by hundredths of the canvas. Z is the counter's order among its siblings.</summary>
    public Vector3 uIPosition = new(7, 163, 1);
    public Vector2 uIScale = new(60, 60), uITextPosition = new(82, -3);
    public Typeface? font;

    /// <summary>The outline is counted in tenths.</summary>
    public int fontSize = 72, outlineSize = 19;
    public Colour fontColor = Colour.White, outlineColor = Colour.Black;
    public string itemCountPrefix = "", itemCountSuffix = "";
    public bool useItemLimit = true, addZerosBeforeItemCount = true;
    public int maximumItemLimit = 99, currentValue;
    public string? itemCount;
    public Node? item, text, itemHolder;
    public Vector2 anchorMin;

    private (int Value, int Widest, string Prefix, string Suffix)? formatted;

    /// <summary>The count between its prefix and suffix, as last formatted.</summary>
    internal string Line { get; private set; } = "";

    internal void Format()
    {
        if (useItemLimit) currentValue = Math.Min(currentValue, maximumItemLimit);
        var widest = useItemLimit && addZerosBeforeItemCount ? maximumItemLimit : 0;
        if (formatted == (currentValue, widest, itemCountPrefix, itemCountSuffix)) return;
        formatted = (currentValue, widest, itemCountPrefix, itemCountSuffix);
        itemCount = $"{currentValue}".PadLeft($"{widest}".Length, '0');
        Line = itemCountPrefix + itemCount + itemCountSuffix;
    }
}
