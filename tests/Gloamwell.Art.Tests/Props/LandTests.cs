/*
 * Lays a worn path and a clean road along the same course and compares their meshes, with no game
 * running. The path must split into a solid middle and a see-through fringe that together have as
 * many triangles as the road.
 */
using Gloamwell.Art.Props;
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Tests.Props;

public class LandTests
{
    [Fact]
    public void AWornPathIsSolidWhereItDoesNotFadeAndBlendsOnlyItsFringe()
    {
        (float, float)[] points = [(0, 0), (2, 6), (0, 12)];
        var land = new Node("Park").AddLand("Wood", 40, 40, Grounds.Leaves);
        // The path is laid before the road, and Meshes tells them apart by that order alone.
        land.Path(Grounds.Dirt, 2, points);
        land.Road(Grounds.Dirt, 2, points);
        var (path, road) = (Meshes(land, 0), Meshes(land, 1));

        var solid = Assert.Single(path, mesh => mesh.Material.Opacity == Opacity.Solid).Mesh;
        var fringe = Assert.Single(path, mesh => mesh.Material.Opacity == Opacity.SeeThrough).Mesh;
        Assert.All(solid.Colors, color => Assert.Equal(1, color.A));
        // Somewhere the fringe must fade out completely.
        Assert.Contains(fringe.Colors, color => color.A == 0);
        // Between them, all of the ribbon that a clean road of the same course is made of.
        Assert.Equal(Assert.Single(road).Mesh.Triangles, solid.Triangles + fringe.Triangles);
        Assert.True(fringe.Triangles < solid.Triangles);
    }

    /// <summary>
    /// Both kinds of ribbon are props named "Path", so the index counts them in the order they were
    /// laid. Their recipes are made into meshes here.
    /// </summary>
    static List<(MeshData Mesh, Material Material)> Meshes(Land land, int index) =>
        [
            .. land
                .Children.OfType<PlacedProp>()
                .Where(placed => placed.Prop.Name == "Path")
                .ElementAt(index)
                .Prop.Meshes.Select(made => (made.Mesh.Make(), made.Material)),
        ];
}
