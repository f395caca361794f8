namespace Vantor.Content;

/// <summary>People who stroll round the lawns of a park, each with a dog at heel.</summary>
public static class DogWalkers
{
    private const float Pace = 1, Range = 70, Bend = 1.5f, Lead = 1.3f;

    private static readonly StateMachine Walking = StateMachine.Of(HumanClips.Walk.AtSpeed(Pace));

    public static IEnumerable<StreetLoop> In(CityBlock park) => Parks.Cells(park).Where((_, i) => i % 3 == 0).Select(Stroll);

    private static StreetLoop Stroll(Plot cell) => new(cell.Raised(0, 0), Range, new("Stroll", root =>
    {
        var sides = Plot.Sides.Select(side => cell.Inset(1).Side(side, StreetGrid.KerbHeight));
        Vector3[] path = [.. sides.SelectMany(side => Stations(side.Length / 2 - Bend).Select(along => side.At(along, 0).Position))];
        var owner = root.Child("Dog_Walker", path[0]);
        Dice.Cosmetic.Pick(Cast.Pedestrians).Wear(owner);
        owner.Add(new Animator { Machine = Walking });
        owner.Add(new SplineFollower { Path = [.. path], Speed = Pace, Closed = true, Loop = PathLoop.Repeat });

        var dog = root.Child("Dog", new(path[0] + Vector3.Left * Lead, 90));
        Animals.Dog.Wear(dog, opening: "Trot").SetSpeed("Trot", Pace / Animals.Dog.Clips.Trot.Speed);
        dog.Add(new NavAgent { Speed = Pace, StoppingDistance = Lead / 2 });
        dog.Add(new FollowDestiny { destiny = owner });
    }));

    // Two points close to each corner keep the curve from bulging off the walk.
    private static float[] Stations(float half) => [-half, 2 * Bend - half, half - 2 * Bend, half];
}
