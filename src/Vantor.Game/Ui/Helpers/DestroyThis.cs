namespace Vantor.Game;

/// <summary>Destroys its object on any contact, or else after a few seconds.</summary>
public sealed class DestroyThis : Component
{
    public void DestroyIt() => Node.Destroy();

    protected override void OnStart() => After(4, DestroyIt);

    protected override void OnCollisionEnter(Collision collision) => DestroyIt();
}
