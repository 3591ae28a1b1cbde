/*
 * Builds a display head from the sculpting code of the characters. SpareHead picks a sitter, turns
 * an iron stand, and sets the face, teeth and eyes on it as three meshes, each through Mould,
 * which strips the bones and moves the sculpture into the prop's space. Teeth and eyes first pass
 * through Roughly, which keeps them at their coarsest.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Looks;
using Gloamwell.Art.Props;
using Gloamwell.Art.Sculpt;
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Cast;

/// <summary>Props cast from the same moulds as the puppets.</summary>
public static class Waxworks
{
    /// <summary>
    /// Added after scaling, so a sculpted point at height 0 ends up at 0.25. HeadRoom is set
    /// separately round 0.21 and does not follow a change here.
    /// </summary>
    const float EyeLevel = 0.25f;

    /// <summary>
    /// The order decides which head a number gives, so a new sitter belongs at the end.
    /// </summary>
    static readonly Character[] Sitters = [Character.Ghost, Character.Zombie, Character.OldClown, Character.PaleGirl];
    static readonly Bounds HeadRoom = Bounds.Around(new(0, 0.21f, 0), new(0.24f, 0.36f, 0.28f));

    /// <summary>A bald head on an iron stand, waiting for its wig and its body.</summary>
    public static Prop SpareHead(int number = 0) =>
        new(
            "Spare head",
            m =>
            {
                // Numbers wrap round, so 5 gives the zombie; they must not be negative, as the
                // remainder would be too.
                var sitter = Sitters[number % Sitters.Length];
                var look = Likeness.LookOf(sitter, default);
                m.Sides = 10;
                m.Use(Metals.Iron).Lathe((0, 0, -2), (8, 0), (8, 1), (2, 2), (2, 5), (5, 6), (5, 9));
                m.Ready(
                    Mould($"{sitter}/face", () => look.Sitter.Sculpt(900, 0.36f)),
                    new() { Texture = FacePaint.Texture(look.Skull, look.Complexion, 256), Wax = 0.6f }
                );
                m.Ready(Mould($"{sitter}/teeth", () => Roughly(Mouth.Of(look.Sitter))), Material.Plain);
                m.Ready(
                    Mould($"{sitter}/eyes", () => Roughly(Eyes.Ball(look.Skull.Eye, look.Skull.EyeRadius).Mirror())),
                    look.Eyes.Painted()
                );
                m.NotSolid();
            }
        );

    /// <summary>
    /// A prop has no skeleton, hence the cleared bones. The scale comes before the lift because
    /// EyeLevel is already in the prop's units.
    /// </summary>
    static MeshRecipe Mould(string name, Func<Maquette> make) =>
        new(
            $"waxwork/{name}",
            HeadRoom,
            () =>
                make()
                    .Edit(v => v with { Bones = default, Position = v.Position * Model.Centimetre + Vector3.UnitY * EyeLevel })
                    .ToMesh(coarserBeyond: 6)
        );

    /// <summary>Its coarse level, however near it is.</summary>
    static Maquette Roughly(Maquette mesh)
    {
        // Fine and Middle are emptied and refilled in place, so the mesh passed in is itself
        // changed.
        foreach (var finer in (List<int>[])[mesh.Fine, mesh.Middle])
        {
            finer.Clear();
            finer.AddRange(mesh.Coarse);
        }
        return mesh;
    }
}
