using Vantor.Game;

namespace Vantor.Content;

/// <summary>Keeps a typed line and its ground out of sight until the typing has begun.</summary>
public sealed class TypedLook : Component
{
    public typing_text Typing = null!;
    public UiGroup Group = null!;

    protected override void OnEnable() => Group.Alpha = 0;

    protected override void OnAfterFrame() => Group.Alpha = Typing.txt == null ? 0 : Scalar.Lerp(Group.Alpha, 1, 0.3f);
}
