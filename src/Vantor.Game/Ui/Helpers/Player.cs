namespace Vantor.Game;

/// <summary>Drives its object like a tank, straight from the keyboard and not through the on-screen controls.</summary>
public class Player : Component
{
    public float moveSpeed = 20, rotationSpeed = 30;

    protected override void OnFrame()
    {
        Node.Translate(Vector3.Forward * moveSpeed * RawInput.Axis("Vertical") * Time.Delta);
        Node.Turn(new(0, rotationSpeed * RawInput.Axis("Horizontal") * Time.Delta, 0));
    }
}

/// <inheritdoc/>
public sealed class Player_QN : Player;
