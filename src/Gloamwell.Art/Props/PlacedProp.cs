using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>A prop in a scene. It is taken never to move unless it is made <see cref="Loose"/>; its named parts always may.</summary>
public sealed class PlacedProp : Node
{
    static readonly Prop Blot = new(
        "Contact shadow",
        m => m.Mat((0, 0, 0), 100, 100, Decals.ContactShadow.Tinted(Color.White.WithAlpha(0.72f)))
    );

    readonly List<Node> fixtures = [];

    internal PlacedProp(Prop prop)
        : base(prop.Name) => Prop = prop;

    public Prop Prop { get; }

    public bool IsLoose { get; private set; }

    /// <summary>The switch of a prop that lights or glows.</summary>
    public Lamp Lamp => Get<Lamp>();

    /// <summary>A moving part, such as a wardrobe's "Left door". Turn or move it about its pivot.</summary>
    public Node Part(string name) => Find(name) ?? throw new ArgumentException($"{this} has no part called '{name}'.");

    /// <summary>A point on its top, in the world.</summary>
    public Vector3 On(float x = 0, float z = 0) => ToWorld(new(x, Prop.Top, z));

    /// <summary>Puts another prop on top of this one, at an offset in metres from its middle, facing the same way.</summary>
    public PlacedProp Top(Prop prop, float x = 0, float z = 0, float yaw = 0)
    {
        var placed = this.Put(prop, new Vector3(x, Prop.Top, z), yaw);
        return IsLoose ? placed.Loose() : placed;
    }

    /// <summary>Puts several props on top of this one, and returns this one.</summary>
    public PlacedProp With(params ReadOnlySpan<(Prop Prop, float X, float Z, float Yaw)> things)
    {
        foreach (var (prop, x, z, yaw) in things)
            Top(prop, x, z, yaw);
        return this;
    }

    /// <summary>Frees it, with all that is on it, to be moved, carried or animated.</summary>
    public PlacedProp Loose()
    {
        foreach (var placed in Tree().OfType<PlacedProp>())
        {
            placed.IsLoose = true;
            placed.fixtures.ForEach(fixture => fixture.Static = false);
        }
        return this;
    }

    public PlacedProp Named(string name)
    {
        Name = name;
        return this;
    }

    public PlacedProp Scaled(float factor)
    {
        Scale *= factor;
        return this;
    }

    /// <summary>Hangs it crooked, by degrees clockwise.</summary>
    public PlacedProp Askew(float degrees)
    {
        Rotation *= Angles.Euler(0, 0, degrees);
        return this;
    }

    /// <summary>Knocks it over onto its back.</summary>
    public PlacedProp Toppled()
    {
        Find(Blot.Name)?.Destroy();
        Rotation *= Angles.Euler(-90, 0);
        Position -= Vector3.UnitY * Prop.Bounds.Min.Z * Scale.Z;
        return this;
    }

    /// <summary>Makes its light the one that casts shadows.</summary>
    public PlacedProp KeyLight()
    {
        Lamp.Light.CastsShadows = true;
        return this;
    }

    /// <inheritdoc cref="Lamp.Flicker"/>
    public PlacedProp Flickering(float amount = 0.5f)
    {
        Lamp.Flicker = amount;
        return this;
    }

    /// <summary>Multiplies the brightness of its light, and may change the colour.</summary>
    public PlacedProp Shining(float brightness, Color? color = null)
    {
        Lamp.Brightness = brightness;
        foreach (var light in Lamp.Lights)
            light.Color = color ?? light.Color;
        return this;
    }

    public PlacedProp Off()
    {
        Lamp.IsOn = false;
        return this;
    }

    internal void Assemble()
    {
        var glowing = new List<MeshRenderer>();
        Assemble(Prop, this, fixtures, glowing);
        if (glowing.Count > 0 || Prop.Model.Bulbs.Count > 0)
            Add(new Lamp([.. Prop.Model.Bulbs.Select(AddLight)], [.. glowing]));
    }

    /// <summary>Darkens what lies under it, or with <paramref name="onWall"/> behind it, so that it does not seem to float.</summary>
    internal PlacedProp Grounded(bool onWall = false)
    {
        // The soft rim of the blot's texture takes up about a third of it.
        const float spread = 1.5f;
        var (centre, size) = (Prop.Bounds.Center, Prop.Bounds.Size);
        if (!Prop.Model.HasContactShadow || (onWall ? size.Z : size.Y) < 0.02f)
            return this;
        var blot = Add(
            Blot.Name,
            onWall
                ? new(centre.X, centre.Y - 0.03f, Prop.Bounds.Min.Z + 0.003f)
                : centre with
                {
                    Y = size.Y > 0.35f ? 0.014f : 0.002f,
                }
        );
        blot.Rotation = Angles.Euler(onWall ? 90 : 0, 0);
        blot.Scale = new(size.X * spread + 0.04f, 1, (onWall ? size.Y : size.Z) * spread + 0.04f);
        blot.Add(new MeshRenderer(Blot.Meshes[0].Mesh, Blot.Meshes[0].Material) { CastsShadow = false });
        blot.Static = true;
        fixtures.Add(blot);
        return this;
    }

    void Assemble(Prop prop, Node holder, List<Node>? still, List<MeshRenderer> glowing)
    {
        var body = holder.Add("Body");
        body.Static = still is not null;
        still?.Add(body);
        foreach (var (mesh, material) in prop.Meshes)
        {
            var glows = material.Emission > 0 || material.Opacity == Opacity.Additive;
            // A lamp's own shade would swallow the light that is inside it.
            var casts = !glows && !material.Unlit && material.Opacity != Opacity.SeeThrough && Prop.Model.Bulbs.Count == 0;
            var renderer = (glows ? holder : body).Add(new MeshRenderer(mesh, material) { CastsShadow = casts });
            if (glows)
                glowing.Add(renderer);
        }
        foreach (var solid in prop.Solids)
            AddCollider(holder, solid);
        foreach (var (part, pivot, spin) in prop.Model.Parts)
        {
            var joint = holder.Add(part.Name, pivot);
            if (spin != default)
                joint.Add(new Spinner(spin));
            Assemble(part, joint.Add(Name, -pivot), null, glowing);
        }
    }

    static void AddCollider(Node holder, Solid solid)
    {
        var middle = Vector3.UnitY * solid.Size.Y / 2;
        if (solid.Pitch == 0)
        {
            holder.Add(new BoxCollider(solid.Size) { Center = solid.Foot + middle });
            return;
        }
        var slope = holder.Add(holder.Name, solid.Foot);
        slope.Rotation = Angles.Euler(solid.Pitch, 0);
        slope.Add(new BoxCollider(solid.Size) { Center = middle });
    }

    Light AddLight(Bulb bulb)
    {
        var node = Add("Light", bulb.At);
        if (bulb.Towards is { } target)
            node.Rotation = Angles.Looking(target - bulb.At);
        var kind = bulb.Towards is null ? LightKind.Point : LightKind.Spot;
        var light = node.Add(
            new Light(kind)
            {
                Color = bulb.Color,
                Intensity = bulb.Intensity,
                Range = bulb.Range,
                Angle = bulb.Angle,
                Halo = bulb.Halo,
            }
        );
        node.Add(new RoomBound(light));
        return light;
    }
}
