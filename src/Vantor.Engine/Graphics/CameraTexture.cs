namespace Vantor.Engine;

/// <summary>A texture that a camera draws into. Without a window it stays clear.</summary>
public class CameraTexture(string name, int width, int height) : Texture(name, () => new(width, height, new byte[width * height * 4]))
{
    public int Width => width;

    public int Height => height;
}
