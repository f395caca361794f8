namespace Vantor.Content;

public sealed partial class Building
{
    /// <summary>Stands things in the corners of the roof, and leaves its middle and its edges free to land on.</summary>
    public Building Clutter(params ReadOnlySpan<Prop> props)
    {
        if (MathF.Min(Plot.Width, Plot.Depth) < 10) return this;
        var spots = Plot.Inset(MathF.Max(3.4f, Plot.Width * 0.22f), MathF.Max(3.4f, Plot.Depth * 0.22f)).Corners(Top);
        var first = dice.Range(0, 4);
        foreach (var prop in props)
            if (dice.Chance(0.8f)) scenery.Put(prop, new(spots[first++ % 4], 90 * dice.Range(0, 4)));
        return this;
    }

    /// <summary>A poster on stilts at the edge of the roof, facing the street.</summary>
    public Building Billboard()
    {
        if (fronts.Length == 0 || Front.Length < 11) return this;
        var at = Front.At(0, -1.4f);
        scenery.Put(RoofProps.Hoarding, at);
        scenery.Sign(dice.Pick(CitySigns.Posters), at.Then(new(0, 1.7f, 0.2f)), 4.5f);
        return this;
    }

    /// <summary>A sign flat on the main front, hanging so far below the present top.</summary>
    public Building Name(CitySign sign, float height, float below = 1)
    {
        scenery.Sign(sign, Front.At(0, 0.25f, up: -below - height), height);
        return this;
    }

    /// <summary>A poster as wide as several rooms, hung on a street front at a height.</summary>
    public Building WallPoster(float foot, float height = 7)
    {
        if (fronts.Length == 0) return this;
        var at = Plot.Side(dice.Pick(fronts), foot).At(0, 0.05f);
        scenery.Detail(at, height + 1, mesh =>
            mesh.Paint(CityPalette.Chalk).Block(new(0, -0.25f, 0), new(2 * height + 0.5f, height + 0.5f, 0.1f)));
        scenery.Sign(dice.Pick(CitySigns.Posters), at.Then(new(0, 0, 0.12f)), height);
        return this;
    }

    /// <summary>A needle with a beacon. It belongs to the skyline, and so is drawn at any distance.</summary>
    public Building Spire(float height, Colour colour, float foot = 1.2f)
    {
        var at = Roof;
        scenery.Solid(Plot.Around(at, foot, foot).Raised(Top, Top + height / 4));
        scenery.Shell(Plot.Around(at, 2 * foot, 2 * foot).Raised(Top, Top + height), mesh =>
        {
            mesh.Paint(colour, Finish.Satin).Revolve(at, 5, (foot, 0), (foot * 0.35f, height * 0.3f), (0.12f, height));
            mesh.Paint(CityPalette.Crimson, Finish.Lamp).Ball(at + Vector3.Up * height, 0.5f, 4);
        });
        return this;
    }

    /// <summary>
    /// A sloping cap with a level top. Underneath it is solid in steps: low ones to walk up, or where it is steep, tall ones to
    /// climb.
    /// </summary>
    public Building Hip(Covering covering, float height, float inset, float eaves = 0)
    {
        var (outline, foot) = (Plot, Top);
        Close();
        var steps = (int)MathF.Ceiling(height / (height < inset ? 0.25f : 4));
        for (var step = 1; step <= steps; step++)
            scenery.Solid(outline.Inset(inset * (step - 0.5f) / steps).Raised(foot, foot + height * step / steps), Climbable);
        (Plot, TierFoot, Top) = (outline.Inset(inset), foot, foot + height);
        scenery.Shell(outline.Inset(-eaves).Raised(foot, Top), mesh =>
        {
            if (eaves > 0) mesh.Paint(CityPalette.Chalk).Moulding(outline, foot, (0, -0.2f), (eaves, -0.12f), (eaves, 0.04f));
            mesh.Cover(covering).Moulding(outline, foot, (eaves, 0.04f), (-inset, height));
        });
        return this;
    }

    /// <summary>A helicopter deck painted on the roof.</summary>
    public Building Helipad()
    {
        scenery.Put(RoofProps.Helipad, Roof);
        return this;
    }
}
