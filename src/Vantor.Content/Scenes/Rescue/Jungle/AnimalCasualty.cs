namespace Vantor.Content;

/// <summary>Animals as patients.</summary>
public static class AnimalCasualty
{
    // The longest trunk that fits into the robot's arms and onto the stretcher. A larger animal is shown a little smaller there.
    private const float LongestTrunk = 0.52f, ArmHeight = 0.66f, Chest = 0.2f;

    public static Casualty Of(Animal animal, float scale = 1)
    {
        var form = animal.Form;
        var fitted = MathF.Min(scale, LongestTrunk / form.Length);
        return new(
            node => Show(node, Place.Origin, scale, "Injured"),
            node => Show(node, new(0, ArmHeight, Chest + form.HalfWidth * fitted, -90), fitted, "Carried"),
            node => Show(node, new(0, 0, -0.05f), fitted * 0.9f, "Injured"));

        void Show(Node node, Place at, float size, string clip) =>
            animal.Wear(node.Child(animal.Name, at), clip).Node.LocalScale = new(size);
    }
}
