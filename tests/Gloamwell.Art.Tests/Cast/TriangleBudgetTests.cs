/*
 * Holds every character, skin, hat and made face to its triangle budget at each viewing distance,
 * and checks that the meshes are fully bound to bones. Everyone supplies the rows, and the test
 * then goes through the hats within a row. All rows use the one game in SharedGame, so each puppet
 * is destroyed once measured. Coarsest and AtDistance walk a mesh's chain of coarser levels.
 */
using Gloamwell.Art.Cast;

namespace Gloamwell.Art.Tests.Cast;

/// <summary>One game for every row, so that what two outfits share is made once.</summary>
public sealed class SharedGame : IDisposable
{
    public GameLoop Game { get; } = new();

    public void Dispose() => Game.Dispose();
}

/// <summary>
/// The test framework makes a new instance of this class for each row but hands all of them the
/// same fixture.
/// </summary>
public sealed class TriangleBudgetTests(SharedGame shared) : IClassFixture<SharedGame>
{
    /// <summary>
    /// Every skin of the catalogue, and every extra as it comes; and the skin maker's faces, which bring their features, over
    /// the psychopath's plain skin and over the machines, which keep their machinery under them.
    /// </summary>
    public static TheoryData<Character, Skin, MadeFace?> Everyone
    {
        get
        {
            // A null face stands for an outfit without a face from the skin maker. Union drops the
            // pairs that the catalogue already lists, so no row comes twice.
            var rows = new TheoryData<Character, Skin, MadeFace?>();
            foreach (
                var (character, skin) in Catalogue
                    .Skins.Select(item => (item.Character, item.Skin))
                    .Union(Enum.GetValues<Character>().Select(character => (character, Skin.Default)))
            )
                rows.Add(character, skin, null);
            foreach (var skin in (Skin[])[Skin.Default, Skin.UnstableMachine, Skin.CompleteMachine])
            foreach (var face in Enum.GetValues<MadeFace>().Skip(1))
                rows.Add(Character.Psychopath, skin, face);
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void Everyone_is_within_the_triangle_budgets_under_every_hat_and_wholly_bound_to_bones(
        Character character,
        Skin skin,
        MadeFace? face
    )
    {
        var hats = character == Character.Dog ? [Hat.None] : Enum.GetValues<Hat>();
        // Assert.All goes on after a failure, so one run reports all the hats that break a budget.
        Assert.All(
            hats,
            hat =>
            {
                var puppet = shared
                    .Game.Scene.Root.Add($"{hat}")
                    .Add(new Puppet(character, new(skin, hat) { Face = face }) { HasSketch = true });
                var meshes = puppet
                    .Node.Inside<MeshRenderer>()
                    .Where(renderer => renderer.StandsInBeyond == 0 && renderer.Node.Name != "Sketch")
                    .Select(renderer => shared.Game.Recipes.Get(renderer.Mesh))
                    .ToList();
                int fine = meshes.Sum(mesh => mesh.Triangles);
                Assert.InRange(fine, 10_000, 25_000);
                // Every part needs a coarser level. For a figure of 20,000 triangles, these
                // together must have 7,000 to 11,000.
                Assert.InRange(meshes.Sum(mesh => mesh.Coarser!.Triangles), fine * 0.35, fine * 0.55);
                int coarse = meshes.Sum(mesh => AtDistance(mesh, 5).Triangles);
                Assert.InRange(coarse, 2_000, 6_000);
                // Anyone is drawn from this level across a square, and the second row of a crowd a few metres off.
                int crowd = meshes.Sum(mesh => AtDistance(mesh, 14).Triangles);
                // A figure with 4,000 triangles at 5 m must have 1,200 to 2,800 at 14 m.
                Assert.InRange(crowd, coarse * 0.3, coarse * 0.7);
                // At 14 m each part must already be at its last level; a part that switched later
                // would make the sums differ.
                Assert.Equal(crowd, meshes.Sum(mesh => Coarsest(mesh).Triangles));

                var sketch = shared.Game.Recipes.Get(puppet.Node.Find("Sketch")!.Get<MeshRenderer>().Mesh);
                Assert.InRange(sketch.Triangles, 100, Crowd.Triangles);
                Assert.InRange(Coarsest(sketch).Triangles, 50, Crowd.FarTriangles);

                // One set of weights for each vertex: a vertex without one would not follow the
                // skeleton.
                Assert.DoesNotContain(meshes, mesh => mesh.Triangles == 0 || mesh.Weights.Length != mesh.Positions.Length);
                // Written as a negated comparison so that a NaN, which is not less than anything,
                // is caught as well. The same goes for the positions below.
                Assert.DoesNotContain(
                    meshes.SelectMany(mesh => mesh.Weights),
                    bones => !(Math.Abs(Vector4.Sum(bones.Weights) - 1) < 0.001f)
                );
                Assert.DoesNotContain(meshes.SelectMany(mesh => mesh.Positions), point => !(point.Length() < 3));
                // The game outlives this row, so puppets left standing would pile up over all rows
                // and hats.
                puppet.Node.Destroy();
            }
        );
    }

    static MeshData Coarsest(MeshData mesh) => mesh.Coarser is { } coarser ? Coarsest(coarser) : mesh;

    /// <summary>
    /// Takes the next level as long as the distance is strictly beyond the mesh's own limit; at
    /// exactly the limit the finer mesh stays.
    /// </summary>
    static MeshData AtDistance(MeshData mesh, float metres) =>
        mesh.Coarser is { } coarser && metres > mesh.CoarserBeyond ? AtDistance(coarser, metres) : mesh;
}
