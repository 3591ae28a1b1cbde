using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Tests.Sculpt;

public class SculptureTests
{
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["ball"] = (Ball(V(1, 2, 3), 0.5f), MathF.PI / 6),
        ["turned box"] = (Box(default, V(1, 0.5f, 0.4f)).Turn(V(20, 30, 40)).Move(V(0, 5, 0)), 0.2f),
        ["pipe"] = (Cylinder(default, V(0, 0, 1), 0.4f).Carve(0, Cylinder(V(0, 0, -1), V(0, 0, 2), 0.3f)), 0.07f * MathF.PI),
        ["mirrored wedge"] = (Prism(0, 1, (0.2f, 0), (1.2f, 0), (0.2f, 1)).Mirror(), 1),
        ["cone"] = (Lathe((-0.5f, 0), (0.5f, 0), (0, 1)), MathF.PI / 12),
        ["dome"] = (Ellipsoid(default, V(1, 0.5f, 0.5f)).Clip(0, Above(0)), MathF.PI / 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_keeps_its_volume_and_bounds_and_faces_outwards_within_its_budget(string name)
    {
        var (shape, volume) = Solids[name];
        var recipe = Sculpture.Recipe(name, shape, triangles: 900);
        var mesh = recipe.Make();

        Assert.InRange(mesh.Triangles, 700, 900);
        var (middle, coarse) = (mesh.Coarser!, mesh.Coarser!.Coarser!);
        Assert.InRange(middle.Triangles, 300, 360);
        Assert.InRange(coarse.Triangles, 100, 200);
        Assert.Null(coarse.Coarser);
        Assert.InRange(SignedVolume(mesh), volume * 0.95f, volume * 1.03f);
        Assert.InRange(SignedVolume(middle), volume * 0.93f, volume * 1.04f);
        Assert.True(middle.CoarserBeyond > mesh.CoarserBeyond);
        Assert.All(mesh.Positions, point => Assert.True(recipe.Bounds.Grown(0.01f).Contains(point)));
    }

    [Fact]
    public void A_level_for_crowds_is_thinner_still_and_keeps_the_coarse_level_of_what_has_none()
    {
        var ball = new Sculpture(Ball(default, 0.5f), 900).Carve();
        // A swept sheet has no level for crowds of its own, as hair and loose cloth have none.
        var sheet = Sweep.Sheet(6, 4, (u, v) => V(u, 1 + v, 0));
        var mesh = Maquette.Of(ball, sheet).ToMesh(4.5f, crowdFrom: 3);

        var coarse = mesh.Coarser!.Coarser!;
        var crowd = coarse.Coarser!;
        Assert.Equal(13.5f, coarse.CoarserBeyond);
        Assert.Null(crowd.Coarser);
        Assert.InRange(crowd.Triangles, coarse.Triangles / 4, coarse.Triangles * 3 / 5);
        Assert.Contains(crowd.Positions, point => point.Y > 1.5f);
        Assert.InRange(SignedVolume(Coarsest(Maquette.Of(ball).ToMesh(4.5f, crowdFrom: 3))), 0.8f * MathF.PI / 6, MathF.PI / 6);

        // Only a figure's parts ask for it.
        Assert.Null(Maquette.Of(ball).ToMesh(4.5f).Coarser!.Coarser!.Coarser);
    }

    static MeshData Coarsest(MeshData mesh) => mesh.Coarser is { } coarser ? Coarsest(coarser) : mesh;

    [Fact]
    public void Colours_survive_thinning_and_creases_are_darker()
    {
        var shape = Box(default, V(1, 0.2f, 1))
            .Colored(Color.Hex(0xffffff))
            .Join(0, Ball(V(0, 0.25f, 0), 0.2f).Colored(Color.Hex(0xff0000)));
        var mesh = Sculpture.Recipe("ball on slab", shape, triangles: 800).Make();
        Color Near(Vector3 point) => mesh.Colors[mesh.Positions.Index().MinBy(p => Vector3.Distance(p.Item, point)).Index];

        Assert.True(Near(V(0, 0.45f, 0)) is { R: > 0.95f, G: < 0.05f });
        Assert.True(Near(V(0.45f, 0.1f, 0.45f)).G > 0.9f);
        Assert.True(Near(V(0.14f, 0.1f, 0)).R < 0.6f);
    }

    [Fact]
    public void A_thin_creased_shape_whose_distances_are_overstated_has_no_holes()
    {
        var leaf = Ellipsoid(default, V(1, 0.06f, 0.7f)).Creased(0.02f, new(0.08f));
        var mesh = new Sculpture(leaf, Triangles: 1_000_000) { Cell = 0.015f }.Carve();
        var edges = mesh.Fine.Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();

        Assert.DoesNotContain(edges, edge => !edges.Contains((edge.Item2, edge.Item1)));
    }

    [Fact]
    public void An_armature_shares_vertices_only_at_the_joint()
    {
        Shape upper = Capsule(default, V(0, 1, 0), 0.1f),
            lower = Capsule(V(0, 1, 0), V(0, 2, 0), 0.1f);
        var limb = new Armature(0.08f, (3, upper), (7, lower)).Bind(new Sculpture(upper.Join(0, lower)).Carve());

        Assert.All(limb.Vertices, v => Assert.Equal(1, Vector4.Sum(v.Bones.Weights), 3));
        Assert.All(limb.Vertices.Where(v => v.Position.Y > 1.3f), v => Assert.True(v.Bones is { Bone0: 7, Weights.X: 1 }));
        Assert.Contains(limb.Vertices, v => v.Bones.Weights.Y > 0.4f);
    }

    static float SignedVolume(MeshData mesh) =>
        mesh.Indices.Chunk(3)
            .Sum(t => Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]]))) / 6;
}
