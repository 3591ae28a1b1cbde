using Gloamwell.Art.Cast.Looks;
using Gloamwell.Art.Cast.Motions;
using Gloamwell.Art.Sculpt;

namespace Gloamwell.Art.Cast;

/// <summary>
/// Figures for drawing by the hundred: one plain mesh for each pose, with no bones. Give many objects the same few
/// meshes and <see cref="Material"/>, and step each through the poses.
/// </summary>
public static class Crowd
{
    public const int Triangles = 600;
    public const int FarTriangles = 200;

    internal const float InvisibleAlpha = 0.2f;

    /// <summary>In metres: a shadow that is blurred over more than this shows no more of a figure than its sketch does.</summary>
    internal const float SketchDetail = 0.06f;

    /// <summary>In metres.</summary>
    const float FarOff = 16;

    /// <summary>
    /// What a figure of that character in that outfit is drawn with: its head wears the painted face, and its body the
    /// clothes, painted from those of the near pieces that <paramref name="recipes"/> holds.
    /// </summary>
    public static Material MaterialOf(Character character, Outfit outfit, RecipeCache recipes) =>
        MaterialOf(Likeness.Of(character, outfit), [], recipes.Get);

    /// <param name="paint">Gives the textures of the near pieces, which the lump's own is painted from.</param>
    internal static Material MaterialOf(
        Likeness likeness,
        IReadOnlyCollection<Costume> costumes,
        Func<TextureRecipe, Bitmap> paint
    ) => likeness.DistantSkin is { } skin ? Material.Plain with { Texture = skin(costumes, paint) } : Material.Plain;

    /// <summary>A figure as it is at one moment of a motion.</summary>
    public static MeshRecipe Bake(Character character, Outfit outfit, Motion motion, float time) =>
        Bake(character, outfit, motion, [time])[0];

    /// <summary>That many poses, spread evenly over the first <paramref name="seconds"/> of a motion.</summary>
    public static MeshRecipe[] Bake(Character character, Outfit outfit, Motion motion, int poses, float seconds) =>
        Bake(character, outfit, motion, Enumerable.Range(0, poses).Select(i => seconds * i / poses));

    /// <summary>One whole stride of a travelling motion; it covers <c>Stride.Steady(motion.Pace, 0).Length</c> metres.</summary>
    public static MeshRecipe[] Cycle(Character character, Outfit outfit, Motion motion, int poses = 8) =>
        Bake(character, outfit, motion, poses, motion.Pace > 0 ? Stride.Steady(motion.Pace, 0).Length / motion.Pace : 1);

    /// <summary>A figure that keeps its bones, to stand in for a puppet, in those costumes.</summary>
    /// <param name="recipes">Where its colours are taken from the textures that the puppet's own parts need anyway.</param>
    internal static MeshRecipe Sketch(
        Likeness likeness,
        string key,
        IReadOnlyCollection<Costume> costumes,
        RecipeCache recipes
    ) =>
        new(
            $"crowd/sketch/{key}{string.Concat(costumes.Select(costume => $"/{costume}"))}",
            Bounds.Around(new(0, likeness.Height / 2, 0), new(likeness.Height * 1.3f)),
            () => likeness.Distant(costumes, recipes.Get).ToMesh(2 * FarOff)
        );

    static MeshRecipe[] Bake(Character character, Outfit outfit, Motion motion, IEnumerable<float> times)
    {
        var likeness = Likeness.Of(character, outfit);
        var figure = new Lazy<Maquette>(() => likeness.Distant([], texture => texture.Make()));
        return
        [
            .. times.Select(time =>
            {
                var rig = Posed(likeness.Skeleton, Performer.Bake(likeness.Skeleton, Manner.Of(character), motion, time));
                return new MeshRecipe(
                    $"crowd/{character}/{outfit}/{motion}/{time}",
                    rig.Bounds,
                    () => Maquette.Of(figure.Value).Edit(v => Follow(v, rig)).ToMesh(FarOff)
                );
            }),
        ];
    }

    static Rig Posed(Skeleton skeleton, Pose pose)
    {
        var rig = new Rig(skeleton);
        pose.Rotations.CopyTo(rig.Pose.Rotations, 0);
        pose.Offsets.CopyTo(rig.Pose.Offsets, 0);
        rig.Apply(cut: true);
        return rig;
    }

    static Vertex Follow(Vertex vertex, Rig rig)
    {
        var (position, normal, bones) = (Vector3.Zero, Vector3.Zero, vertex.Bones);
        foreach (var (i, bone) in new int[] { bones.Bone0, bones.Bone1, bones.Bone2, bones.Bone3 }.Index())
        {
            position +=
                bones.Weights[i]
                * (rig.PositionOf(bone) + rig.RotationOf(bone).Rotate(vertex.Position - rig.Skeleton[bone].Rest));
            normal += bones.Weights[i] * rig.RotationOf(bone).Rotate(vertex.Normal);
        }
        return vertex with { Position = position, Normal = normal.Unit(), Bones = default };
    }
}
