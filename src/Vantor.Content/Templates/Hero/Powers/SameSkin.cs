namespace Vantor.Content;

/// <summary>Dresses a stand-in, such as the landing pose or the first-person arms, in the skin that the model wears.</summary>
public sealed class SameSkin : Component
{
    public Node Source = null!;

    protected override void OnAfterFrame()
    {
        if (Source.Get<SkinnedView>() is { } worn && Get<SkinnedView>() is { } own) own.Material = worn.Material;
    }
}
