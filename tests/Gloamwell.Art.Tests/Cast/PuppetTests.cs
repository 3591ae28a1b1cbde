using Gloamwell.Art.Cast;
using Gloamwell.Art.Cast.Motions;

namespace Gloamwell.Art.Tests.Cast;

public sealed class PuppetTests : IDisposable
{
    readonly GameLoop game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_skin_and_hat_looks_unlike_the_others_of_its_wearer()
    {
        foreach (var character in Catalogue.Characters)
        {
            var skins = Catalogue
                .SkinsOf(character)
                .Where(item => item.Price.Kind != ItemKind.PlayerMade)
                .Select(item => new Outfit(item.Skin));
            // The condition looks at the character and not at the hat, so the dog gets no hats at
            // all and is compared by its skins alone.
            var hats = Catalogue.Hats.Skip(1).Where(_ => character != Character.Dog).Select(item => new Outfit(Hat: item.Hat));
            // Skins and hats go into one comparison, so a hat must also differ from every skin
            // listed.
            Assert.Distinct(skins.Concat(hats).Select(outfit => Looks(Stand(character, outfit))));
        }
    }

    [Fact]
    public void Dressing_leaves_other_puppets_and_the_costume_alone_and_can_be_undone()
    {
        var (dressed, other) = (Stand(Character.Psychopath), Stand(Character.Psychopath));
        // Both puppets start alike, so the look of the untouched one serves as the standard for
        // both.
        var plain = Looks(other);
        // What the dressed puppet has and the plain one lacks: the costume's own parts.
        var costume = Keys(dressed.Wear(Costume.ClownMachine)).Except(Keys(other)).ToList();

        dressed.Dress(new(Skin.Hanbok, Hat.Pumpkin));
        Assert.Equal(plain, Looks(other));
        // With an empty list the next check would pass without proving anything.
        Assert.NotEmpty(costume);
        Assert.Empty(costume.Except(Keys(dressed)));

        // Outfit and costume are separate layers, so both have to be taken back before the plain
        // look returns.
        Assert.Equal(plain, Looks(dressed.Dress(default).TakeOff(Costume.ClownMachine)));
    }

    [Fact]
    public void Player_made_parts_change_one_by_one_and_ignore_values_out_of_range()
    {
        string Made(Outfit outfit) => Looks(Stand(Character.Psychopath, outfit));
        var made = new Outfit().WithMade(color: 5, face: 1, eyes: 2);

        // 7 and -1 are out of range and leave colour 5 and eyes 2 as they were; 5 is a valid face,
        // Santa, and is taken.
        Assert.Equal(made with { Face = MadeFace.Santa }, made.WithMade(7, 5, -1));
        // Choosing these values outright looks the same as choosing none.
        Assert.Equal(Made(default), Made(new Outfit().WithMade(0, (int)MadeFace.Halloween, 0)));
        // Here the bad values are set directly, past the check in WithMade, so it is the dressing
        // itself that has to ignore them.
        Assert.Equal(Made(default), Made(new() { Color = (MadeColor)99, Face = (MadeFace)(-1) }));
        // Each of the three variants differs from (5, 1, 2) in one part: colour 4, face 6, then
        // eyes 1. Every part must show by itself.
        Assert.Distinct([Made(made), Made(made.WithMade(4, 1, 2)), Made(made.WithMade(5, 6, 2)), Made(made.WithMade(5, 1, 1))]);
    }

    [Fact]
    public void A_player_made_face_takes_the_place_of_a_machines_torn_face_and_leaves_its_arm()
    {
        // The slash before and the space after make the whole name of the piece match, not just
        // the beginning or end of a longer one.
        static bool Has(IEnumerable<string> keys, string piece) => keys.Any(key => key.Contains($"/{piece} "));
        var machine = Keys(Stand(Character.Psychopath, new(Skin.UnstableMachine)));
        // The two -1 leave colour and eyes unset, so the face is the one thing that differs from
        // the machine above.
        var refaced = Keys(Stand(Character.Psychopath, new Outfit(Skin.UnstableMachine).WithMade(-1, (int)MadeFace.Clown, -1)));

        // All three pieces must be there to begin with, or their absence below would mean nothing.
        Assert.True(Has(machine, "face plate") && Has(machine, "lamp eye") && Has(machine, "machine arm"));
        Assert.False(Has(refaced, "face plate") || Has(refaced, "lamp eye"));
        Assert.True(Has(refaced, "machine arm"));
    }

    [Fact]
    public void A_shadow_stand_in_wears_the_outfit_and_costumes_and_only_what_casts_has_one()
    {
        static MeshRenderer? StandIn(Puppet puppet) =>
            puppet.Node.Inside<MeshRenderer>().SingleOrDefault(renderer => renderer.StandsInBeyond > 0);
        var puppet = Stand(Character.Psychopath);
        // The key is read at once, because the calls below change this same puppet.
        string plain = StandIn(puppet)!.Mesh.Key;

        string costumed = StandIn(puppet.Wear(Costume.Endoskeleton))!.Mesh.Key;
        string dressed = StandIn(puppet.Dress(new(Skin.Hanbok)))!.Mesh.Key;
        Assert.Distinct([plain, costumed, dressed]);
        Assert.Equal(plain, StandIn(puppet.Dress(default).TakeOff(Costume.Endoskeleton))!.Mesh.Key);
        Assert.Equal(puppet.Rig, StandIn(puppet)!.Rig);
        Assert.InRange(game.Recipes.Get(StandIn(puppet)!.Mesh).Triangles, 100, Crowd.Triangles);

        Assert.Null(StandIn(game.Scene.Root.Add("Eyes").AddOwnBody()));
        Assert.Null(StandIn(Stand(Character.Psychopath, new(Skin.Invisible))));
    }

    [Theory]
    [InlineData(Character.Zombie)]
    [InlineData(Character.Dog)]
    public void A_crowd_figure_is_small_boneless_and_takes_its_pose(Character character)
    {
        // Two poses give two recipes, for two moments of the same walk.
        var recipes = Crowd.Cycle(character, default, Motion.Walk, poses: 2);
        var (first, second) = (recipes[0].Make(), recipes[1].Make());

        Assert.InRange(first.Triangles, 400, 600);
        Assert.InRange(Coarsest(first).Triangles, 100, 200);
        // Without bone weights the pose can lie only in the positions themselves.
        Assert.Empty(first.Weights);
        Assert.True(first.Positions.All(recipes[0].Bounds.Contains));
        // Vertices are paired by index, so both poses must list them in the same order. One that
        // moves by more than 0.15 is enough to show that the poses differ.
        Assert.Contains(first.Positions.Zip(second.Positions, Vector3.Distance), moved => moved > 0.15f);
    }

    [Theory]
    [InlineData(Character.Zombie)]
    [InlineData(Character.Psychopath)]
    public void A_far_figure_wears_the_painted_face_and_clothes(Character character)
    {
        var outfit = new Outfit(Variant: 1);
        var figure = Crowd.Bake(character, outfit, Motion.Idle, 0).Make();
        var far = Coarsest(figure);
        var top = figure.Positions.Max(p => p.Y);
        // Its head shows the dark sockets.
        var skin = Crowd.MaterialOf(character, outfit, new()).Texture!.Make();
        Vector3 Colour(Vector2 uv)
        {
            // Four bytes to a pixel, row after row. Scaling by size minus one makes (1, 1) the
            // last pixel and not one past the end.
            var i = ((int)(uv.Y * (skin.Height - 1)) * skin.Width + (int)(uv.X * (skin.Width - 1))) * 4;
            return new Vector3(skin.Pixels[i], skin.Pixels[i + 1], skin.Pixels[i + 2]) / byte.MaxValue;
        }
        float Light(Vector2 uv) => Vector3.Dot(Colour(uv), new(1 / 3f));
        // Texture coordinates of the vertices in the top 0.17 of the figure, which is its head.
        var face = far
            .Positions.Zip(far.Uvs)
            .Where(vertex => vertex.First.Y > top - 0.17f)
            .Select(vertex => vertex.Second)
            .ToArray();
        var (low, high) = (face.Aggregate(Vector2.Min), face.Aggregate(Vector2.Max));
        // Samples the rectangle of the texture that the head spans on a grid of 128 by 128.
        // Dividing by 127 puts the first and last samples on its edges. Looking only at the
        // vertices could miss a socket that lies between them.
        var seen = (
            from y in Enumerable.Range(0, 128)
            from x in Enumerable.Range(0, 128)
            select Light(low + (high - low) * new Vector2(x, y) / 127)
        ).ToArray();
        Assert.InRange(seen.Min(), 0, 0.2f);
        // The shirt stops at the waist, however long the few triangles of the legs are.
        Vector3 Worn(float from, float to) =>
            far.Positions.Zip(far.Uvs)
                .Where(vertex => vertex.First.Y > top * from && vertex.First.Y < top * to)
                .Aggregate(Vector3.Zero, (sum, vertex) => sum + Colour(vertex.Second), sum => sum)
            / far.Positions.Count(p => p.Y > top * from && p.Y < top * to);
        // Compares the mean colour of the chest, from 62 to 75% of the height, with that of the
        // legs, from 20 to 40%. Two colours are at most √3 ≈ 1.73 apart, so only the lower limit
        // bites.
        Assert.InRange(Vector3.Distance(Worn(0.62f, 0.75f), Worn(0.2f, 0.4f)), 0.1f, 2);
    }

    [Fact]
    public void A_far_figure_shows_its_back_from_behind_and_not_its_front_again()
    {
        // The shopkeeper's dark apron hangs in front of a pale shirt.
        var outfit = new Outfit();
        var far = Coarsest(Crowd.Bake(Character.Shopkeeper, outfit, Motion.Idle, 0).Make());
        var skin = Crowd.MaterialOf(Character.Shopkeeper, outfit, new()).Texture!.Make();
        var top = far.Positions.Max(p => p.Y);
        // The mean colour of the torso from one side: 1 takes vertices whose normals point along
        // +Z, the front, and -1 those at the back. The limits on height and X keep out head, legs
        // and arms.
        Vector3 Side(float facing)
        {
            var colours = (
                from i in Enumerable.Range(0, far.Positions.Length)
                where far.Positions[i].Y > top * 0.45f && far.Positions[i].Y < top * 0.7f
                where far.Normals[i].Z * facing > 0.6f && MathF.Abs(far.Positions[i].X) < 0.12f
                let texel = ((int)(far.Uvs[i].Y * (skin.Height - 1)) * skin.Width + (int)(far.Uvs[i].X * (skin.Width - 1))) * 4
                select new Vector3(skin.Pixels[texel], skin.Pixels[texel + 1], skin.Pixels[texel + 2]) / byte.MaxValue
            ).ToList();
            // Aggregate without a seed throws on an empty list, so a side without vertices is
            // reported here first.
            Assert.NotEmpty(colours);
            return colours.Aggregate((sum, colour) => sum + colour) / colours.Count;
        }
        // Painted from the front alone, its back would be half apron: a grey between the two.
        Assert.InRange(Vector3.Distance(Side(1), Side(-1)), 0.6f, 2);
    }

    /// <summary>
    /// Follows the chain of levels to its end; a mesh without a coarser level is its own coarsest.
    /// </summary>
    static MeshData Coarsest(MeshData mesh) => mesh.Coarser is { } coarser ? Coarsest(coarser) : mesh;

    /// <summary>What is seen of it: a shadow's stand-in is not.</summary>
    static IEnumerable<string> Keys(Puppet puppet) =>
        puppet
            .Node.Inside<MeshRenderer>()
            .Where(renderer => renderer.StandsInBeyond == 0)
            .Select(renderer => $"{renderer.Mesh.Key} {renderer.Material}")
            .Order();

    /// <summary>
    /// The keys come sorted, so the order of the renderers plays no part, while a piece worn twice
    /// still counts twice.
    /// </summary>
    static string Looks(Puppet puppet) => string.Join('\n', Keys(puppet));

    Puppet Stand(Character character, Outfit outfit = default) => game.Scene.Root.AddPuppet(character, outfit);
}
