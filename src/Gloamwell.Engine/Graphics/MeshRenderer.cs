namespace Gloamwell.Engine.Graphics;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer(MeshRecipe mesh, Material material) : Component, IUsesRecipes
{
    public MeshRecipe Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>Multiplies the material's colour for this instance alone. An alpha below 1 makes it see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the material's emission for this instance alone.</summary>
    public float Glow { get; set; } = 1;

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Above 0, the mesh is drawn only into shadow maps, and there in place of all the other meshes on its rig wherever their
    /// shadow is blurred over more than this many metres: one plain lump of a figure then casts the shadow of all its parts.
    /// </summary>
    public float StandsInBeyond { get; set; }

    /// <summary>Metres added to its distance when a level of detail is chosen: for one who is near, but lost in a crowd.</summary>
    public float Coarsening { get; set; }

    /// <summary>
    /// For a mesh on a rig, whether its finest level is ever drawn. Without it, the next level, with at least a third of the
    /// triangles, is drawn in its place.
    /// </summary>
    public bool ShowsFinest { get; set; } = true;

    /// <summary>The bones that bend the mesh, which is then drawn in the rig's space.</summary>
    public Rig? Rig { get; set; }

    public Bounds WorldBounds => Rig is null ? Mesh.Bounds.Transformed(Node.World) : Rig.Bounds.Transformed(Rig.Node.World);

    public void ListRecipes(ISet<Recipe> recipes)
    {
        recipes.Add(Mesh);
        if (Material.Texture is { } texture)
            recipes.Add(texture);
    }
}
