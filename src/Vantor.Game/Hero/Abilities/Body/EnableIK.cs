namespace Vantor.Game;

/// <summary>Keeps the <see cref="IKHandler"/> on or above its node active for as long as it is switched on itself.</summary>
public sealed class EnableIK : Component
{
    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    private void Switch(bool on)
    {
        if (Node.GetInParents<IKHandler>() is { } hands) hands.ikActive = on;
    }
}
