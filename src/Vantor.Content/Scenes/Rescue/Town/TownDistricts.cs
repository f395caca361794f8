namespace Vantor.Content;

public static class TownDistricts
{
    public static readonly (char Letter, District District)[] Legend =
        [('r', Districts.OldTown), ('k', Districts.OldTown), ('m', Districts.Empty), ('f', Landmarks.Funfair)];

    public static void Furnish(StreetGrid grid, Node root) { }
}
