using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Looks;
using Gloamwell.Art.Cast.Motions;
using Gloamwell.Art.Props;

namespace Gloamwell.Art.Cast;

/// <summary>A character's model: a rig, and the meshes of what it wears. Its <see cref="Performer"/> poses it.</summary>
public sealed class Puppet(Character character, Outfit outfit = default) : Component
{
    readonly List<Costume> costumes = [];
    readonly Dictionary<Part, MeshRenderer> shown = [];
    Likeness likeness = Likeness.Of(character, outfit);
    Node wardrobe = null!;
    MeshRenderer? sketch;
    MeshRenderer? standIn;

    public Character Character => character;
    public Outfit Outfit { get; private set; } = outfit;
    public Rig Rig { get; private set; } = null!;
    public Performer Performer { get; private set; } = null!;

    /// <summary>The player's own body: it has no head to get in the way, and casts no shadow.</summary>
    public bool IsFirstPerson { get; init; }

    /// <summary>Whether it has a sketch, one plain mesh as of a crowd's figure, which is then made with the rest of it.</summary>
    public bool HasSketch { get; init; }

    /// <summary>Draws its sketch in its place, if it has one: for all but the nearest of a throng.</summary>
    public bool IsSketch
    {
        get;
        set => ShowDetail(ref field, value);
    }

    /// <summary>From the soles to the top of the head, in metres.</summary>
    public float Height => likeness.Height;

    /// <summary>Follows the head, between the eyes, looking along +z.</summary>
    public Node Face { get; private set; } = null!;

    /// <summary>Where a held thing goes: its handle runs up +y, out past the thumb. The dog holds things in its mouth.</summary>
    public Node RightHand { get; private set; } = null!;

    public Node LeftHand { get; private set; } = null!;

    /// <summary>What <see cref="Hold"/> has put in the right hand.</summary>
    public PlacedProp? Held { get; private set; }

    /// <summary>Multiplies every colour of this puppet alone. An alpha below 1 fades it.</summary>
    public Color Tint
    {
        get;
        set
        {
            field = value;
            foreach (var renderer in shown.Values)
                renderer.Tint = value;
            standIn?.Tint = value;
        }
    } = Color.White;

    /// <summary>
    /// Draws it with its few triangles however near it comes, as one of a crowd; and from across a room with fewer still, as
    /// the parts of a figure so far off would be.
    /// </summary>
    public bool IsCoarse
    {
        get;
        set => ShowDetail(ref field, value);
    }

    /// <summary>
    /// Draws its parts no finer than their second level, which has a third of the triangles or more: for someone who is seen
    /// at an arm's length at the nearest, where the finest only costs triangles.
    /// </summary>
    public bool IsPassingBy
    {
        get;
        set => ShowDetail(ref field, value);
    }

    /// <summary>What to give <see cref="Scene.Prepare(ReadOnlySpan{Recipe})"/> so that dressing in that outfit later is instant.</summary>
    public static Recipe[] RecipesOf(Character character, Outfit outfit) =>
        [
            .. Likeness
                .Of(character, outfit)
                .Parts([])
                .SelectMany(part => new Recipe?[] { part.Mesh, part.Material.Texture })
                .OfType<Recipe>(),
        ];

    /// <summary>Changes skin and hat at once. The pose, held things and costumes stay.</summary>
    public Puppet Dress(Outfit outfit)
    {
        if (outfit == Outfit)
            return this;
        (Outfit, likeness) = (outfit, Likeness.Of(character, outfit));
        Rig.Skeleton = likeness.Skeleton;
        return Refit();
    }

    /// <summary>Adds a mode's costume, which stays on whatever the skin.</summary>
    public Puppet Wear(Costume costume)
    {
        if (!costumes.Contains(costume))
            costumes.Add(costume);
        return Refit();
    }

    public Puppet TakeOff(Costume costume) => costumes.Remove(costume) ? Refit() : this;

    /// <summary>Closes the right hand on a prop, such as <see cref="Tools.Knife"/>; null empties it.</summary>
    public Puppet Hold(Prop? prop)
    {
        Held?.Destroy();
        Held = prop is null ? null : RightHand.Carry(prop);
        Performer.Grips = prop is not null;
        return this;
    }

    /// <summary>Makes the eyes that it has now glow in a colour.</summary>
    public void LightEyes(Color color)
    {
        foreach (var (part, renderer) in shown.Where(each => each.Key.IsEyes))
            renderer.Material = part.Material with { Color = color, Emission = 2.5f };
    }

    protected override void OnAttach()
    {
        Rig = Node.Add(new Rig(likeness.Skeleton));
        if (!IsFirstPerson)
            Node.Add(new Noticeable());
        wardrobe = Node.Add("Wardrobe");
        Face = Rig.Socket(likeness.Face.Bone).Add("Face");
        RightHand = Rig.Socket(likeness.RightHand.Bone).Add("Right grip");
        LeftHand = Rig.Socket(likeness.LeftHand.Bone).Add("Left grip");
        Refit();

        Performer = Node.Add(new Performer(Rig, Manner.Of(character)));
    }

    Puppet Refit()
    {
        Place(Face, likeness.Face);
        Place(RightHand, likeness.RightHand);
        Place(LeftHand, likeness.LeftHand);

        var wanted = likeness.Parts(costumes).Where(part => !(IsFirstPerson && part.IsOnHead)).ToHashSet();
        foreach (var part in shown.Keys.Except(wanted).ToList())
        {
            shown[part].Node.Destroy();
            shown.Remove(part);
        }
        foreach (var part in wanted.Where(part => !shown.ContainsKey(part)))
        {
            shown[part] = Bend(
                wardrobe,
                part.Mesh.Key,
                new(part.Mesh, part.Material) { Tint = Tint, CastsShadow = !IsFirstPerson }
            );
        }
        if (HasSketch)
            Resketch();
        // What casts no shadow, or is all but invisible, has nothing to stand in for.
        if (!IsFirstPerson && Outfit.Skin != Skin.Invisible)
            StandIn();
        ShowDetail();
        return this;
    }

    MeshRecipe SketchMesh => Crowd.Sketch(likeness, $"{character}/{Outfit}", costumes, Game.Recipes);

    /// <summary>Puts a renderer on an object of its own under that one, on this puppet's layer, bent by its rig.</summary>
    MeshRenderer Bend(Node under, string name, MeshRenderer renderer)
    {
        var node = under.Add(name);
        node.Layer = Node.Layer;
        renderer.Rig = Rig;
        return node.Add(renderer);
    }

    void Resketch()
    {
        sketch?.Node.Destroy();
        var tint = Color.White.WithAlpha(Outfit.Skin == Skin.Invisible ? Crowd.InvisibleAlpha : 1);
        sketch = Bend(
            Node,
            "Sketch",
            new(SketchMesh, Crowd.MaterialOf(likeness, [.. costumes], Game.Recipes.Get)) { Tint = tint }
        );
    }

    /// <summary>
    /// Lets the sketch cast the shadow of all the parts where that shadow is blurred too much to show more: a few hundred
    /// triangles in one go, where the parts are thousands in a dozen. It goes with the parts when the sketch is drawn instead.
    /// </summary>
    void StandIn()
    {
        var mesh = SketchMesh;
        if (standIn?.Mesh.Key == mesh.Key)
            return;
        standIn?.Node.Destroy();
        standIn = Bend(
            wardrobe,
            "Shadow",
            new(mesh, Crowd.MaterialOf(likeness, [.. costumes], Game.Recipes.Get))
            {
                Tint = Tint,
                StandsInBeyond = Crowd.SketchDetail,
            }
        );
    }

    /// <summary>Changes one of the settings that choose how finely it is drawn, and draws it so if that changed it.</summary>
    void ShowDetail(ref bool setting, bool value)
    {
        if (setting == value)
            return;
        setting = value;
        ShowDetail();
    }

    void ShowDetail()
    {
        if (sketch is not null)
            (wardrobe.Active, sketch.Node.Active) = (!IsSketch, IsSketch);
        foreach (var renderer in shown.Values)
            (renderer.Coarsening, renderer.ShowsFinest) = (IsCoarse ? Part.AcrossARoom * (Part.CrowdFrom - 1) : 0, !IsPassingBy);
    }

    void Place(Node socket, Mount mount) =>
        (socket.Position, socket.Rotation) = (mount.At - likeness.Skeleton[mount.Bone].Rest, mount.Rotation);
}

public static class Puppets
{
    /// <summary>Stands a character on a new object, which is named after it unless told otherwise.</summary>
    public static Puppet AddPuppet(
        this Node parent,
        Character character,
        Outfit outfit = default,
        Vector3 position = default,
        float yaw = 0,
        string? name = null
    ) => parent.Add(name ?? character.ToString(), position, yaw).Add(new Puppet(character, outfit));

    /// <summary>Hangs the player's own body under a camera, so that its hands come into view when they reach or strike.</summary>
    public static Puppet AddOwnBody(this Node eyes, Character character = Character.Man, Outfit outfit = default)
    {
        var puppet = eyes.Add("Own body").Add(new Puppet(character, outfit) { IsFirstPerson = true });
        // Carried high, as a lens sees far less below it than eyes do.
        puppet.Node.Position = new Vector3(0, 0.06f, 0.04f) - puppet.Node.ToLocal(puppet.Face.WorldPosition);
        return puppet;
    }
}
