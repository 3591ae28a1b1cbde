namespace Gloamwell.Art.Props;

// Each opening goes through the wall behind this one too, and its fitting is seen from both sides.
public sealed partial class Wall
{
    /// <summary>A bare hole.</summary>
    public void Open(float along, float width, float height, float sill = 0) => Building.Join(Hole(along, width, height, sill));

    /// <summary>Takes the whole wall away, which is how a corridor joins a room or another corridor.</summary>
    public void Open() => Open(0, Length, Height);

    /// <summary>A framed opening with no door in it.</summary>
    public PlacedProp Doorway(float along = 0, float width = 1.1f, float height = 2.15f)
    {
        Open(along, width, height);
        return this.Fix(Joinery.DoorFrame(width, height, Style.Trim), Spot(along, 0, -Thickness));
    }

    /// <summary>A door that swings towards this side of the wall.</summary>
    /// <param name="leaf">One of <see cref="DoorLeaves"/>, which gives the size; a panelled one to match the trim if not given.</param>
    public Door Door(float along = 0, Prop? leaf = null, bool hingeOnRight = false, string name = "Door")
    {
        leaf ??= DoorLeaves.Panelled(Style.Trim);
        var (width, side) = (leaf.Bounds.Size.X, hingeOnRight ? -1 : 1);
        var frame = Fit(Joinery.DoorFrame(width, leaf.Bounds.Size.Y, Style.Trim), along, width, leaf.Bounds.Size.Y, 0);
        var hinge = frame.Add(name, new(side * (width / 2 - 0.015f), 0, Thickness - 0.025f));
        var placed = hinge.Fix(leaf, new(-side * (width / 2 - 0.015f), 0, 0), hingeOnRight ? 180 : 0).Named(name).Loose();
        return hinge.Add(new Door(placed, openness => hinge.Rotation = Angles.Yaw(side * 100 * openness)));
    }

    /// <summary>A door that slides open along this side of the wall: to the left, for someone who faces it.</summary>
    public Door SlidingDoor(float along, Prop leaf, string name = "Door")
    {
        var (width, height) = (leaf.Bounds.Size.X - 0.06f, leaf.Bounds.Size.Y);
        var runner = Fit(Joinery.DoorFrame(width, height, Style.Trim), along, width, height, 0).Add(name);
        var placed = runner.Fix(leaf, new(0, 0, Thickness + 0.09f)).Named(name).Loose();
        return runner.Add(new Door(placed, openness => runner.Position = Vector3.UnitX * width * openness));
    }

    /// <summary>A steel shutter that rolls up into its box.</summary>
    public Door Shutter(float along = 0, float width = 3, float height = 2.6f, string name = "Shutter")
    {
        var drum = Fit(Joinery.ShutterFrame(width, height), along, width, height, 0).Add(name, new(0, height, 0));
        var placed = drum.Fix(Joinery.Shutter(width, height), new(0, -height, 0)).Named(name).Loose();
        return drum.Add(new Door(placed, openness => drum.Scale = new(1, 1 - 0.97f * openness, 1)));
    }

    /// <summary>An air duct big enough to crawl through, behind a grille that is hinged at its top.</summary>
    /// <param name="duct">How far it runs back behind the wall.</param>
    public Door Vent(
        float along,
        float sill = 0.2f,
        float width = 0.9f,
        float height = 0.7f,
        float duct = 3,
        string name = "Vent"
    )
    {
        var hinge = Fit(Joinery.Duct(width, height, duct), along, width, height, sill)
            .Add(name, new(0, height, Thickness + 0.02f));
        var placed = hinge.Fix(Joinery.Grille(width, height), new(0, -height, 0)).Named(name).Loose();
        return hinge.Add(new Door(placed, openness => hinge.Rotation = Angles.Euler(-100 * openness, 0)));
    }

    /// <summary>A sash window.</summary>
    /// <param name="night">Whether a painted night is seen through it. Say no where there is a real outdoors.</param>
    public PlacedProp Window(float along = 0, float width = 1.2f, float height = 1.4f, float sill = 1.1f, bool night = true) =>
        Fit(Joinery.Window(width, height, Style.Trim, night), along, width, height, sill);

    /// <summary>Moonlight slanting in through a window of this wall. As the key light, it throws the bars on the floor.</summary>
    public Light Moonlight(float along = 0, float height = 1.8f, bool key = false)
    {
        // Without shadows nothing would cut it to the window's shape, so it then starts inside.
        var moon = Add("Moonlight", key ? Spot(along - 0.8f, height + 1.5f, -2.4f) : Spot(along, height + 0.3f, 0.1f));
        moon.Rotation = key ? Angles.Looking(Spot(along, height) - moon.Position) : Angles.Euler(35, 0);
        var light = moon.Add(
            new Light(LightKind.Spot)
            {
                Color = Lamps.Moon,
                Intensity = key ? 2 : 0.7f,
                Range = key ? 14 : 8,
                Angle = key ? 50 : 110,
                CastsShadows = key,
            }
        );
        moon.Add(new RoomBound(light));
        return light;
    }

    Bounds Hole(float along, float width, float height, float sill) =>
        Bounds.Around(Spot(along, sill + height / 2, -Thickness), new(width, height, Thickness * 2)).Transformed(ToBuilding);

    PlacedProp Fit(Prop fitting, float along, float width, float height, float sill)
    {
        Building.Cut(Hole(along, width, height, sill));
        return this.Fix(fitting, Spot(along, sill, -Thickness));
    }
}
