namespace Vantor.Engine;

/// <summary>Changes the colours of the camera on the same node while it is switched on. Several multiply; 1 changes nothing.</summary>
public sealed class ColourGrade : Component
{
    public float Saturation = 1;
    public float Contrast = 1;
    public float Brightness = 1;
}
