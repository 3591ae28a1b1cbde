/*
 * Makes props into meshes and checks their geometry: bounds, normals, coarser levels, volume, and
 * the keys that identify a mesh. One test goes over the whole stock by reflection, while the
 * others model small shapes whose right numbers can be worked out by hand. Models are measured in
 * centimetres and the finished meshes in metres. The last test looks at painted tiles instead.
 */
using Gloamwell.Art.Paint;
using Gloamwell.Art.Props;
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Tests.Props;

public class PropTests
{
    [Fact]
    public void EveryStockPropMeshesSoundlyWithinTheBoundsThatItPromised()
    {
        // Finds the public fields of type Prop in the exported types, so new stock is tested
        // without a change here. Props that methods build come in through Specimens.
        var fields = typeof(Prop)
            .Assembly.ExportedTypes.SelectMany(type => type.GetFields())
            .Where(field => field.FieldType == typeof(Prop));
        foreach (var prop in fields.Select(field => (Prop)field.GetValue(null)!).Concat(Specimens.Props))
        foreach (var (recipe, _) in prop.Meshes)
        {
            var mesh = recipe.Make();
            Assert.True(mesh.Triangles is > 0 and < 5000, $"{prop.Name} has {mesh.Triangles} triangles of one material");
            // The recipe states its bounds apart from the mesh, so a prop that outgrows them shows
            // only once it is made.
            Assert.True(mesh.Positions.All(recipe.Bounds.Contains), $"{prop.Name} is out of bounds");
            // A normal of zero length fails this, and so does one with NaN in it.
            Assert.True(mesh.Normals.All(normal => normal.Length() > 0.99f), $"{prop.Name} has a bad normal");
            Assert.True(mesh.Colors.All(color => float.IsFinite(color.R)), $"{prop.Name} has a bad colour");
            if (mesh.Coarser is { } coarse)
                Assert.True(
                    coarse.Triangles < mesh.Triangles && coarse.Positions.All(recipe.Bounds.Contains),
                    $"{prop.Name}'s far level is no coarser, or out of bounds"
                );
        }
    }

    [Fact]
    public void FarOffAPropLosesItsWornEdgesHalfItsSidesAndItsCrumbsButNotItsLights()
    {
        var prop = new Prop(
            "Crate",
            m =>
            {
                m.Box((0, 0, 0), (60, 40, 60));
                m.Cylinder((0, 40, 0), 10, 30);
                m.Box((0, 70, 0), (2, 2, 2));
                m.Use(Surface.Glow(0xffe0a0)).Box((0, 70, 0), (2, 2, 2));
            }
        );
        // There is one mesh for each material, in the order of use: the plain parts first, then
        // the glowing box.
        var (wood, bulb) = (prop.Meshes[0].Mesh.Make(), prop.Meshes[1].Mesh.Make());
        var coarse = wood.Coarser!;

        Assert.InRange(coarse.Triangles, 1, wood.Triangles / 2);
        // The crate is 60 wide, hence ±0.3, and the cylinder ends at 40 + 30 = 70, hence 0.7. The
        // small box on top reached 0.72 and is gone from the far level.
        Assert.Equal((new Vector3(-0.3f, 0, -0.3f), new Vector3(0.3f, 0.7f, 0.3f)), Extent(coarse));
        Assert.Equal(0.72f, Extent(wood).Max.Y, 0.001f);
        // The glowing box is just as small but must stay. Without a coarser level it is compared
        // with itself.
        Assert.Equal(Extent(bulb), Extent(bulb.Coarser ?? bulb));

        // Rounded to the millimetre, so that float error does not upset the exact comparison.
        static (Vector3 Min, Vector3 Max) Extent(MeshData mesh) =>
            (
                Vector3.Round(mesh.Positions.Aggregate(Vector3.Min) * 1000) / 1000,
                Vector3.Round(mesh.Positions.Aggregate(Vector3.Max) * 1000) / 1000
            );
    }

    [Fact]
    public void FarOffATwigRunsStraightBetweenTheSameEndsWithItsEndsOpen()
    {
        var prop = new Prop(
            "Twig",
            m =>
            {
                m.Sides = 3;
                m.Use(Woods.Bark).Twig(2, 0.5f, (0, 0, 0), (8, 25, 0), (0, 50, 0));
            }
        );
        // Near, 3 sides × 2 lengths × 2 triangles make 12, and a cap of one triangle at each end
        // makes 14. Far, 3 × 1 × 2 leaves 6.
        var near = prop.Meshes[0].Mesh.Make();
        var far = near.Coarser!;

        // Three sides along two lengths, and a cap at each end; then one length and no caps.
        Assert.Equal((14, 6), (near.Triangles, far.Triangles));
        // The twig bends 8 cm to the side, which with its thickness makes about 0.1 m. The far one
        // runs straight, so its thickness alone is left.
        Assert.InRange(Width(near), 0.09f, 0.11f);
        Assert.InRange(Width(far), 0.03f, 0.045f);
        Assert.Equal(near.Positions.Max(p => p.Y), far.Positions.Max(p => p.Y), 0.002f);

        static float Width(MeshData mesh) => mesh.Positions.Max(p => p.X) - mesh.Positions.Min(p => p.X);
    }

    [Fact]
    public void ClosedShapesFaceOutwardsAlsoWhenMirrored()
    {
        (Action<Model> Build, float Litres)[] shapes =
        [
            (m => m.Box((20, 0, 0), (10, 20, 30), 0).Turn(10, 20, 30).Mirror(), 12),
            (m => m.Box((0, 0, 0), (50, 50, 50), 0.2f), 125),
            (m => m.Cylinder((0, 0, 0), 30, 10), 28.3f),
            (m => m.Rod((0, 0, 0), (0, 60, 80), 30), 283),
            (m => m.Cushion((0, 0, 0), (40, 40, 40), 0.02f), 64),
            (m => m.Slab((0, 0, 0), 10, (0, 0), (0, 20), (10, 20), (10, 10), (20, 10), (20, 0)), 3),
        ];
        foreach (var (build, litres) in shapes)
        {
            var mesh = new Prop("Shape", build).Meshes.Single().Mesh.Make();
            var corners = mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3);
            // Sums the signed volumes of the tetrahedra between the origin and each triangle, in
            // litres; faces turned inwards would count as negative. The rod is 100 cm long with
            // radius 30, so π × 0.3² × 1 m³ is 283 litres. Flat sides and rounded edges cut a
            // little off, hence more room below than above.
            Assert.InRange(
                corners.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6 * 1000,
                litres * 0.95f,
                litres * 1.01f
            );
        }
    }

    [Fact]
    public void MeshKeysFollowWhatIsModelledAndNothingElse()
    {
        // Two barrels built separately from the same colour must agree in every key.
        Assert.Equal(Keys(Depot.Barrel(0x102030)), Keys(Depot.Barrel(0x102030)));
        // The smallest change of colour, or of size in the next line, must leave no key in common.
        Assert.Empty(Keys(Depot.Barrel(0x102030)).Intersect(Keys(Depot.Barrel(0x102031))));
        Assert.Empty(Keys(Furniture.Table(150)).Intersect(Keys(Furniture.Table(151))));
        Assert.Distinct(Keys(Machines.Vending));

        static string[] Keys(Prop prop) => [.. prop.Meshes.Select(part => part.Mesh.Key)];
    }

    [Fact]
    public void PaintOnATileWrapsAroundAndKeepsItsColourWhereItIsThin()
    {
        // The dot sits on the corner of the tile, so three quarters of it must come in again from
        // the other edges.
        var tile = Painting.Tile("test", 16, c => c.Dot(0, 0, 4, Ink.Wash(0xff0000, 0.5f))).Make();

        // The last pixel lies in the opposite corner. Half cover gives alpha 128, while red stays
        // at 255 and is not darkened by the alpha.
        Assert.Equal([255, 0, 0, 128], tile.Pixels[^4..]);
        // The alpha of pixel (8, 8), the middle of the tile, which a dot of radius 4 does not
        // reach.
        Assert.Equal(0, tile.Pixels[(8 * 16 + 8) * 4 + 3]);
        // Making the same texture twice must give the same pixels, so the painting may not depend
        // on chance.
        Assert.Equal(Woods.Oak.Material.Texture!.Make().Pixels, Woods.Oak.Material.Texture.Make().Pixels);
    }
}
