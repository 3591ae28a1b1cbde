/*
 * Checks the renderer from the outside, by its pictures and its counts. A test builds a small
 * scene through Stage, whose black surroundings make colours predictable, then reads colours at
 * places in the world or counts triangles and draw calls. Pixel turns a place into a pixel by the
 * camera's perspective, and AssertNear allows for small errors. Reading a pixel from a player
 * draws a new picture, so a change to the scene must come before the read that should show it. The
 * tests of unseen drawing at the end also drive the renderer's own classes on the graphics thread.
 */
using System.Runtime.CompilerServices;
using Gloamwell.Desktop.OpenGl;
using Gloamwell.Desktop.Rendering;

namespace Gloamwell.Desktop.Tests;

/// <summary>Draws cards that face a camera at the origin, and looks at the pixels where they should be.</summary>
public sealed class RendererTests
{
    const int Width = 192;
    const int Height = 108;

    static readonly Color Red = new(1, 0, 0),
        Green = new(0, 1, 0),
        Blue = new(0, 0, 1);

    /// <summary>
    /// One metre square, with its corners listed clockwise from the top left as the camera sees
    /// them and its normal towards the camera. Triangle 0, 1, 2 is the upper right half and 0, 2, 3
    /// the lower left. The corners hang on bone 1 alone, so in a rig it is joint 1 that moves the
    /// card, apart from what the root does.
    /// </summary>
    static readonly MeshRecipe Card = new(
        "test/card",
        Bounds.Around(default, new(1, 1, 0)),
        () =>
            new()
            {
                Positions = [new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)],
                Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
                Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
                Weights = [.. Enumerable.Repeat(BoneWeights.Rigid(1), 4)],
                Indices = [0, 1, 2, 0, 2, 3],
            }
    );

    /// <summary>Red at the top left, green at the top right, blue below.</summary>
    static readonly TextureRecipe Sign = new(
        "test/sign",
        2,
        2,
        () => new(2, 2, [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 0, 0, 255, 255])
    );

    /// <summary>
    /// Beside the sign stand a plain card, a card mirrored by a scale of -1 in x, which must still
    /// show, and one turned half round, whose back must not. The same scene is drawn at three
    /// quality levels, because which way things face may not depend on the level.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void ASignReadsForwardsAndRightIsOnTheRight(int quality)
    {
        using var player = Stage(scene =>
        {
            GraphicsSettings.Of(scene.Game).Quality = quality;
            Put(scene, new(0, 0, 3), new() { Texture = Sign, Unlit = true });
            Put(scene, new(2, 0, 3), Paint(Green));
            Put(scene, new(-2, 0, 3), Paint(Red)).Node.Scale = new(-1, 1, 1);
            Put(scene, new(0, 1.1f, 3), Paint(Red)).Node.Euler = new(0, 180, 0);
        });
        AssertShows(player, (new(-0.4f, 0.4f, 3), Red), (new(0.4f, 0.4f, 3), Green), (new(0, -0.4f, 3), Blue));
        AssertShows(player, (new(2, 0, 3), Green), (new(-2, 0, 3), Red), (new(0, 1.1f, 3), Color.Black));
    }

    /// <summary>
    /// The card is tilted by 17 degrees so that its edges cut across pixels. Against black, a
    /// smoothed red edge leaves partial reds, and those between 0.2 and 0.7 are counted.
    /// </summary>
    [Fact]
    public void EdgesAreSmoothedWhenThePictureIsPrintedPixelForPixel()
    {
        MeshRenderer card = null!;
        using var player = Stage(scene => (card = Put(scene, new(0, 0, 3), Paint(Red), size: 1.5f)).Node.Euler = new(0, 0, 17));
        // Sets the quality on the shared game before it draws, so the level stays as the last call
        // left it.
        int Softened(int quality)
        {
            GraphicsSettings.Of(player.Game).Quality = quality;
            var picture = Screenshot.Take(player.Game, Width, Height);
            int count = 0;
            for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                count += Pixel(picture, x, y).R is > 0.2f and < 0.7f ? 1 : 0;
            return count;
        }

        // The picture must come out at the size asked for. Otherwise scaling could blend the
        // edges, and the count would say nothing about the smoothing.
        Assert.Equal((Width, Height), GraphicsSettings.Of(player.Game).PictureSize(Width, Height));
        // Judged against level 0 with a margin: if that has 10 softened pixels, level 1 needs more
        // than 50.
        Assert.True(Softened(1) > 3 * Softened(0) + 20, "The lens smooths the edges of a picture of its own size.");
    }

    /// <summary>
    /// The light is off, then on, then bounded, and then the fog closes in. The bounds are lifted
    /// before the fog is tried, so that each cause has to hide the card alone.
    /// </summary>
    [Fact]
    public void DarknessAndFogHideAnOccupantFromThePictureAndFromThePlayer()
    {
        var light = new Light { Enabled = false };
        using var player = Stage(scene =>
        {
            Put(scene, new(0, 0, 2), Material.Plain).Node.Add(new Noticeable());
            scene.Add(light);
        });
        // Compared as a pair, so the picture and the player's sight must both match the
        // expectation, and thus each other.
        void AssertVisible(bool expected) =>
            Assert.Equal((expected, expected), (Pixel(player, new(0, 0, 2)).R > 0.1f, player.Sees("Card")));

        AssertVisible(false);
        light.Enabled = true;
        AssertVisible(true);
        // Around takes a full size, as the bounds of Card show, so a box of 3 reaches 1.5 from the
        // origin and the card at z = 2 lies outside it.
        light.Within = Bounds.Around(default, new(3));
        AssertVisible(false);
        light.Within = null;
        // The fog keeps the black that Stage gave it and is complete at 1.9, just short of the
        // card at 2.
        player.Game.Scene.Atmosphere = player.Game.Scene.Atmosphere with { FogStart = 0, FogEnd = 1.9f };
        AssertVisible(false);
    }

    /// <summary>
    /// Two clouds stand 1.2 m apart, with the lamp midway between them and a metre nearer the
    /// camera. While the lamp is off, only the cloud without Lit may show; switching it on must
    /// bring out the other.
    /// </summary>
    [Fact]
    public void ALitBurstTakesTheLampsLightAndOneThatShinesDoesNot()
    {
        var light = new Light { Enabled = false, Range = 4 };
        // Shared by both clouds. The lit one differs only through its with expression, so a
        // difference in the dark comes from Lit alone.
        var cloud = new ParticleStyle
        {
            Burst = 400,
            Life = 100,
            Area = new(0.6f),
            Size = 0.4f,
            Color = new(0.9f, 0.9f, 0.9f),
        };
        Particles lit = null!,
            shining = null!;
        using var player = Stage(scene =>
        {
            lit = scene.Add("Lit", new(-0.6f, 0, 3)).Add(new Particles(cloud with { Lit = true }));
            shining = scene.Add("Shining", new(0.6f, 0, 3)).Add(new Particles(cloud));
            scene.Add("Lamp", new(0, 0, 2)).Add(light);
        });
        // The mean of red, green and blue: a pixel of (0.9, 0.6, 0.3) gives 0.6. Each call draws a
        // new picture, so it sees the lamp as it is now.
        float Brightness(Vector3 place) => Vector3.Dot(Pixel(player, place).Vector.AsVector3(), new(1 / 3f));

        Assert.InRange(Brightness(new(-0.6f, 0, 3)), 0, 0.05f);
        Assert.InRange(Brightness(new(0.6f, 0, 3)), 0.5f, 1);
        light.Enabled = true;
        Assert.InRange(Brightness(new(-0.6f, 0, 3)), 0.3f, 1);
    }

    /// <summary>
    /// A dark card would mean that its lamp was dropped, because a card's middle gets no light from
    /// the neighbours: the next lamp is 4 m to the side and 1 m in front, about 4.1 m off, and its
    /// range is 3.
    /// </summary>
    [Fact]
    public void EachOfAHundredLampsLightsItsOwnCard()
    {
        // Twenty across and five up: number 21 stands in column 1 of row 1, at x = 4 - 38 = -34
        // and y = 8 - 16 = -8.
        var places = Enumerable.Range(0, 100).Select(i => new Vector3(i % 20 * 4 - 38, i / 20 * 8 - 16, 45)).ToList();
        using var player = Stage(scene =>
        {
            foreach (var place in places)
            {
                Put(scene, place, Material.Plain, size: 3).Node.Static = true;
                scene.Add("Lamp", place - Vector3.UnitZ).Add(new Light { Range = 3 });
            }
        });
        var picture = Screenshot.Take(player.Game, Width, Height);
        Assert.All(places, place => Assert.True(Pixel(picture, place).R > 0.5f));
    }

    /// <summary>
    /// Two cards stand about 5 m away and two about 60 m, on either side of the 10 m at which the
    /// mesh turns from red to blue, so a card's colour tells which level was drawn.
    /// </summary>
    [Fact]
    public void StillThingsFarOffAreMergedAtTheirCoarsestAndOneThatIsHiddenLeaves()
    {
        var near = new[] { new Vector3(-1.2f, -0.6f, 5), new(-1.2f, 0.6f, 5) };
        var far = new[] { new Vector3(2, 0, 60), new(12, 0, 60) };
        var cards = new List<MeshRenderer>();
        using var player = Stage(scene =>
        {
            // The far cards are eight times as large, so that they still cover enough pixels to be
            // read.
            foreach (var (place, size) in near.Select(place => (place, 1f)).Concat(far.Select(place => (place, 8f))))
            {
                var card = scene.Add("Card", place);
                (card.Scale, card.Static) = (new(size), true);
                cards.Add(card.Add(new MeshRenderer(RedNearBlueFar, Material.Plain with { Unlit = true })));
            }
        });

        AssertShows(player, (near[0], Red), (near[1], Red), (far[0], Blue), (far[1], Blue));
        // This is the card at (12, 0, 60). Its far neighbour must stay, so hiding one may take
        // only that one out of the merged drawing.
        cards[^1].Node.Hide();
        AssertShows(player, (near[0], Red), (far[0], Blue), (far[1], Color.Black));
    }

    static readonly MeshRecipe RedNearBlueFar = new(
        "test/two-level-card",
        Bounds.Around(default, new(1, 1, 0)),
        () => Level(Red) with { Coarser = Level(Blue), CoarserBeyond = 10 }
    );

    static MeshData Level(Color color) =>
        new()
        {
            Positions = [new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)],
            Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
            Colors = [.. Enumerable.Repeat(color, 4)],
            Indices = [0, 1, 2, 0, 2, 3],
        };

    /// <summary>
    /// The key light at (-4, 0, 0), turned by 45 degrees, shines through (-2, 0, 2) onto (0, 0, 4),
    /// so the first caster darkens the very point of the wall that is read. The second hangs a
    /// metre higher and misses that point, and it leaves something to cast when the first is
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(LightKind.Spot)]
    [InlineData(LightKind.Sun)]
    public void AShadowGoesWithItsCasterEvenWhenItWasMergedAndKept(LightKind kind)
    {
        var casters = new List<MeshRenderer>();
        using var player = Stage(scene =>
        {
            Put(scene, new(0, 0, 4), Material.Plain, size: 8).Node.Static = true;
            foreach (float y in new[] { 0f, 1 })
                casters.Add(Put(scene, new(-2, y, 2), Material.Plain, size: 0.4f));
            casters.ForEach(caster => caster.Node.Static = true);
            scene.Add("Key", new(-4, 0, 0), yaw: 45).Add(new Light(kind) { Range = 16, CastsShadows = true });
        });
        bool InShadow() => Pixel(player, new(0, 0, 4)).R < 0.1f;

        // Three pictures in a row: the first has to draw the shadow, and the later ones must agree
        // with it when it is kept from before.
        Assert.True(InShadow() && InShadow() && InShadow());
        casters[0].Node.Hide();
        Assert.False(InShadow());
        casters[0].Node.Show();
        Assert.True(InShadow());
    }

    /// <summary>
    /// The expected height follows from the geometry. The moving card hangs 0.75 below the light's
    /// axis, halfway from the light to the wall. A spot's rays spread from one point, so the shadow
    /// lands at -0.75 x 2 = -1.5; a sun's rays are parallel, so it stays at -0.75.
    /// </summary>
    [Theory]
    [InlineData(LightKind.Spot, -1.5f)]
    [InlineData(LightKind.Sun, -0.75f)]
    public void AMovingShadowComesAndGoesOverTheKeptOnes(LightKind kind, float movingShadow)
    {
        MeshRenderer moving = null!;
        using var player = Stage(scene =>
        {
            Put(scene, new(0, 0, 4), Material.Plain, size: 8).Node.Static = true;
            Put(scene, new(-2, 0, 2), Material.Plain, size: 0.4f).Node.Static = true;
            moving = Put(scene, new(-2, -0.75f, 2), Material.Plain, size: 0.4f);
            // Hidden at first, so that the still card's shadow is drawn and kept without the
            // moving one in it.
            moving.Node.Hide();
            scene.Add("Key", new(-4, 0, 0), yaw: 45).Add(new Light(kind) { Range = 16, CastsShadows = true });
        });
        bool InShadow(float y) => Pixel(player, new(0, y, 4)).R < 0.1f;

        // From the second picture on, the still one's shadow is kept.
        Assert.True(InShadow(0) && !InShadow(movingShadow) && InShadow(0) && !InShadow(movingShadow));
        moving.Node.Show();
        Assert.True(InShadow(0) && InShadow(movingShadow));
        // Hiding it again shows that its shadow was laid over the kept one and not left behind in
        // it.
        moving.Node.Hide();
        Assert.True(InShadow(0) && !InShadow(movingShadow));
    }

    /// <summary>
    /// The caster starts at (-3, 0, 1), on the line from the light to the wall's middle but far to
    /// the side of the camera's view. If casters were picked by what the camera sees, the wall
    /// would stay lit.
    /// </summary>
    [Theory]
    [InlineData(LightKind.Spot)]
    [InlineData(LightKind.Sun)]
    public void WhatMovesOutOfTheViewStillThrowsItsShadowIntoIt(LightKind kind)
    {
        MeshRenderer outside = null!;
        using var player = Stage(scene =>
        {
            Put(scene, new(0, 0, 4), Material.Plain, size: 8).Node.Static = true;
            outside = Put(scene, new(-3, 0, 1), Material.Plain, size: 0.4f);
            scene.Add("Key", new(-4, 0, 0), yaw: 45).Add(new Light(kind) { Range = 16, CastsShadows = true });
        });

        Assert.True(Pixel(player, new(0, 0, 4)).R < 0.1f);
        // Off the light's line now. The caster is not Static, so its shadow must go with it.
        outside.Node.Position = new(3, 0, 1);
        Assert.True(Pixel(player, new(0, 0, 4)).R > 0.1f);
    }

    /// <summary>
    /// The height of the lump's shadow is geometry again. The lump is raised by 1.25, which the
    /// figure's scale of 0.4 turns into 0.5 m. The wall is twice as far from the light as the
    /// figure, so the spot doubles that to 1, while the sun leaves it at 0.5.
    /// </summary>
    [Theory]
    [InlineData(LightKind.Spot, 1)]
    [InlineData(LightKind.Sun, 0.5f)]
    public void AStandInIsNeverSeenAndCastsItsRigsShadowOnlyWhereThatIsBlurredPastIt(LightKind kind, float lumpShadow)
    {
        // A part on bone 1 and a red lump on bone 2, half a metre above it, throw their shadows onto a wall beyond.
        var rig = new Rig(new(new Joint("Root", -1, default), new Joint("Part", 0, default), new Joint("Lump", 0, default)));
        // The mesh of Card with its weights moved from bone 1 to bone 2, so that both renderers
        // can share one rig and still move apart.
        var lump = new MeshRecipe(
            "test/lump",
            Card.Bounds,
            () => Card.Make() with { Weights = [.. Enumerable.Repeat(BoneWeights.Rigid(2), 4)] }
        );
        MeshRenderer standIn = null!;
        using var player = Stage(scene =>
        {
            Put(scene, new(0, 0, 5), Material.Plain, size: 8).Node.Static = true;
            var figure = scene.Add("Figure", new(-1, 0, 3));
            figure.Scale = new(0.4f);
            // The initializer also adds the rig to the figure; the next renderer only refers to
            // the same one.
            figure.Add("Part").Add(new MeshRenderer(Card, Material.Plain) { Rig = figure.Add(rig) });
            standIn = figure.Add("Lump").Add(new MeshRenderer(lump, new() { Color = Red }) { Rig = rig });
            scene.Add("Key", new(-3, 0, 1), yaw: 45).Add(new Light(kind) { Range = 16, CastsShadows = true });
        });
        // The pose is changed first and then handed on by Apply, so a change made after that call
        // needs another one.
        rig.Pose.Offsets[2] = new(0, 1.25f, 0);
        rig.Apply();
        bool InShadow(float y) => Pixel(player, new(1, y, 5)).R < 0.1f;
        // Asks for a clear red and not just for light, because a neutral surface in the lump's
        // place must not pass: with R = G = 0.5, the red would have to exceed 1.2.
        bool LumpSeen() => Pixel(player, new(-1, 0.5f, 3)) is var seen && seen.R > 2 * seen.G + 0.2f;

        Assert.True(InShadow(0) && InShadow(lumpShadow) && LumpSeen(), "Without a stand-in, every mesh is drawn.");
        // A reach this large is more than the blur of these shadows, so the finer parts go on
        // casting.
        standIn.StandsInBeyond = 1000;
        Assert.True(InShadow(0) && !InShadow(lumpShadow) && !LumpSeen(), "The parts cast, and the lump is unseen.");
        standIn.StandsInBeyond = 0.001f;
        Assert.True(!InShadow(0) && InShadow(lumpShadow) && !LumpSeen(), "The lump casts in place of the parts.");
    }

    /// <summary>
    /// A skinned card must leave (0, 0, 3) altogether when its bone moves 1.5 to the right. Beside
    /// it, two copies of one mesh must differ by distance alone: (-2, 0, 3) is about 3.6 m away and
    /// stays white, while (-2, 2, 6) is about 6.6 m away, past the limit of 5, and turns blue.
    /// </summary>
    [Fact]
    public void BonesMoveASkinAndDistanceChoosesTheLevel()
    {
        var rig = new Rig(new(new Joint("Root", -1, default), new Joint("Arm", 0, default)));
        var fading = new MeshRecipe(
            "test/fading",
            Card.Bounds,
            () => Card.Make() with { Coarser = Card.Make() with { Colors = [Blue, Blue, Blue, Blue] }, CoarserBeyond = 5 }
        );
        using var player = Stage(scene =>
        {
            var skin = Put(scene, new(0, 0, 3), Paint(Red));
            skin.Rig = skin.Node.Add(rig);
            Put(scene, new(-2, 0, 3), Paint(Color.White)).Mesh = fading;
            Put(scene, new(-2, 2, 6), Paint(Color.White)).Mesh = fading;
        });
        rig.Pose.Offsets[1] = new(1.5f, 0, 0);
        rig.Apply();
        AssertShows(
            player,
            (new(0, 0, 3), Color.Black),
            (new(1.5f, 0, 3), Red),
            (new(-2, 0, 3), Color.White),
            (new(-2, 2, 6), Blue)
        );
    }

    /// <summary>
    /// What counts as about 4.8 m at full scale counts as about 9.6 at half, past the 5 at which
    /// the coarser level begins, so only the half-scale rows expect blue. Both scales are tried on
    /// a lone card and on a merged pair, which must give the same answer.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(0.5f, false, true)]
    [InlineData(1, true, false)]
    [InlineData(0.5f, true, true)]
    public void APictureDrawnAtHalfTheWindowsRowsTurnsMeshesCoarserAtHalfTheDistance(float renderScale, bool merged, bool coarser)
    {
        var levels = new MeshRecipe(
            "test/scaled-levels",
            Card.Bounds,
            // A merged level is kept only where it has fewer triangles: this one keeps the upper right half.
            () =>
                Card.Make() with
                {
                    Coarser = Card.Make() with { Colors = [Blue, Blue, Blue, Blue], Indices = [0, 1, 2] },
                    CoarserBeyond = 5,
                }
        );
        using var player = Stage(scene =>
        {
            var graphics = GraphicsSettings.Of(scene.Game);
            (graphics.Preset, graphics.RenderScale) = (new(Width, Height), renderScale);
            // About 4.8 m away at the default level's reach, and two of a look in one cell are merged.
            foreach (float y in merged ? new[] { 0f, -1.1f } : [0f])
            {
                var card = Put(scene, new(-2, y, 3), Paint(Color.White));
                (card.Mesh, card.Node.Static) = (levels, merged);
            }
        });
        Assert.Equal(renderScale, GraphicsSettings.Of(player.Game).DetailScale(Width, Height), 3);
        // Read up and to the right of the card's middle, where the coarser level has its one
        // triangle. A point in the lower left would be empty in the blue cases.
        AssertShows(player, (new(-1.8f, 0.2f, 3), coarser ? Blue : Color.White));
    }

    /// <summary>
    /// The rows give quality, distance, still, coarser and showsFinest. Both distances are well
    /// within the mesh's own limit of 5, so blue can come only from the rules for figures: level 0
    /// away from a close-up, or ShowsFinest switched off. A card without a rig keeps its finest
    /// level in either case.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false, true)]
    [InlineData(0, 0.6f, false, false)]
    [InlineData(0, 2, true, false)]
    [InlineData(1, 2, false, false)]
    [InlineData(1, 2, false, true, false)]
    [InlineData(1, 2, true, false, false)]
    public void TheLowestLevelKeepsAFiguresFinestLevelForCloseUpsAndAPasserByNeverTakesIt(
        int quality,
        float distance,
        bool still,
        bool coarser,
        bool showsFinest = true
    )
    {
        var rig = new Rig(new(new Joint("Root", -1, default), new Joint("Body", 0, default)));
        var levels = new MeshRecipe(
            "test/figure-levels",
            Card.Bounds,
            () => Card.Make() with { Coarser = Card.Make() with { Colors = [Blue, Blue, Blue, Blue] }, CoarserBeyond = 5 }
        );
        using var player = Stage(scene =>
        {
            GraphicsSettings.Of(scene.Game).Quality = quality;
            // The size grows with the distance, 0.5 at 2 m and 0.15 at 0.6 m, so the card fills
            // the same part of the picture and only its nearness differs.
            var card = Put(scene, new(0, 0, distance), Paint(Color.White), size: distance / 4);
            (card.Mesh, card.ShowsFinest) = (levels, showsFinest);
            // The rig is what makes the card a figure here; a still one goes without.
            if (!still)
                card.Rig = card.Node.Add(rig);
        });
        AssertShows(player, (new(0, 0, distance), coarser ? Blue : Color.White));
    }

    /// <summary>
    /// The key is red and the fill green, so each lamp can be read from a channel of its own. The
    /// blocker stands halfway between the key and the figure, and starts hidden so that the two
    /// levels can be compared without a shadow.
    /// </summary>
    [Fact]
    public void AFigureLitAtItsCornersTakesEveryLampAsAPixelWouldAndOnlyTheKeysShadow()
    {
        var rig = new Rig(new(new Joint("Root", -1, default), new Joint("Body", 0, default)));
        MeshRenderer blocker = null!;
        using var player = Stage(scene =>
        {
            var figure = Put(scene, new(0, 0, 4), Material.Plain, size: 0.5f);
            figure.Rig = figure.Node.Add(rig);
            blocker = Put(scene, new(-2, 0, 2), Material.Plain, size: 0.4f);
            blocker.Node.Static = true;
            blocker.Node.Hide();
            scene
                .Add("Key", new(-4, 0, 0), yaw: 45)
                .Add(
                    new Light(LightKind.Spot)
                    {
                        Color = Red,
                        Range = 16,
                        CastsShadows = true,
                    }
                );
            scene
                .Add("Fill", new(2, 0, 2))
                .Add(
                    new Light
                    {
                        Color = Green,
                        Range = 16,
                        Intensity = 0.5f,
                    }
                );
        });
        Color FigureAt(int quality)
        {
            GraphicsSettings.Of(player.Game).Quality = quality;
            return Pixel(player, new(0, 0, 4));
        }

        // Level 0 lights each pixel and casts no shadows; level 1 lights a figure at its corners.
        var (eachPixel, atCorners) = (FigureAt(0), FigureAt(1));
        // Checked before the comparison, because two dark figures would also be near each other.
        Assert.True(atCorners.R > 0.3f && atCorners.G > 0.3f, $"Both lamps light the figure: {atCorners}.");
        AssertNear(eachPixel, atCorners);

        blocker.Node.Show();
        // The red must go while the green stays within 0.05 of its earlier value, which shows that
        // the shadow takes away the key's light alone.
        var shadowed = FigureAt(1);
        Assert.True(shadowed.R < 0.1f, $"The key light is blocked: {shadowed}.");
        Assert.True(Math.Abs(shadowed.G - atCorners.G) < 0.05f, $"The other lamp is not: {shadowed}.");
    }

    /// <summary>
    /// Triangles are counted, two for each card, because the picture alone cannot tell a part that
    /// was left out from one that was drawn out of view.
    /// </summary>
    [Fact]
    public void APartOfAFigureIsDrawnWhereverItsBonesTakeItAndNotWhenTheyTakeItOutOfView()
    {
        var rig = new Rig(new(new Joint("Root", -1, default), new Joint("Hand", 0, default), new Joint("Far", 0, default)));
        var halves = new BoneWeights(1, 2, 0, 0, new(0.5f, 0.5f, 0, 0));
        var shared = new MeshRecipe(
            "test/shared",
            Card.Bounds,
            () => Card.Make() with { Weights = [.. Enumerable.Repeat(halves, 4)] }
        );
        MeshRenderer hand = null!;
        using var player = Stage(scene =>
        {
            // The figure stands about the camera, as the player's own body does.
            var figure = scene.Add("Figure", new(0, 0, 3));
            hand = figure.Add("Hand").Add(new MeshRenderer(Card, Paint(Red)) { Rig = figure.Add(rig) });
            figure.Add("Shared").Add(new MeshRenderer(shared, Paint(Green)) { Rig = rig });
        });
        int Triangles() => Screenshot.Measure(player.Game).Triangles;

        // The hand goes behind the camera; the shared card, half carried by a bone that has gone far ahead, halfway.
        rig.Pose.Offsets[1] = new(0, 0, -6);
        // The shared card follows the mean of (0, 0, -6) and (-1, 0, 18), which is (-0.5, 0, 6);
        // from the figure at z = 3 that leads to (-0.5, 0, 9). The hand ends at z = -3, so only
        // the shared card's two triangles may count.
        rig.Pose.Offsets[2] = new(-1, 0, 18);
        rig.Apply();
        Assert.Equal(2, Triangles());
        AssertShows(player, (new(-0.5f, 0, 9), Green));

        // Both are in view now: the hand at (1.5, 0, 3), and the shared card at (0.25, 0, 12), so
        // the count is 2 + 2.
        rig.Pose.Offsets[1] = new(1.5f, 0, 0);
        rig.Apply();
        Assert.Equal(4, Triangles());
        AssertShows(player, (new(1.5f, 0, 3), Red));
    }

    /// <summary>
    /// The first three cards share a mesh and a material and differ only in Tint, so one call draws
    /// them; the fourth is two-sided and needs a second. If a tint split the batch, the count would
    /// be 4.
    /// </summary>
    [Fact]
    public void NeighbouringCopiesOfAMeshAreDrawnInOneCallEachInItsOwnTint()
    {
        using var player = Stage(scene =>
        {
            var white = Paint(Color.White);
            Put(scene, new(-1.5f, 0, 4), white).Tint = Red;
            Put(scene, new(0, 0, 4), white).Tint = Green;
            Put(scene, new(1.5f, 0, 4), white).Tint = Blue;
            Put(scene, new(0, -1.5f, 4), Paint(Color.White) with { TwoSided = true });
        });

        Assert.Equal(2, Screenshot.Measure(player.Game).DrawCalls);
        AssertShows(
            player,
            (new(-1.5f, 0, 4), Red),
            (new(0, 0, 4), Green),
            (new(1.5f, 0, 4), Blue),
            (new(0, -1.5f, 4), Color.White)
        );
    }

    /// <summary>
    /// Bone 1 moves a figure's hand, while its body, weighted to bone 0, stays put. The two poses
    /// are opposite, so that a hand drawn with the other figure's bones would turn up at a spot
    /// that has to be black.
    /// </summary>
    [Fact]
    public void EachFigureIsDrawnInItsOwnPoseThoughItsPartsShareTheirBones()
    {
        var rooted = new MeshRecipe(
            "test/rooted",
            Card.Bounds,
            () => Card.Make() with { Weights = [.. Enumerable.Repeat(BoneWeights.Rigid(0), 4)] }
        );
        Rig[] rigs = [];
        using var player = Stage(scene =>
        {
            // The collection expression runs the Select at once, inside the builder, so both rigs
            // are there when the test goes on to pose them.
            rigs =
            [
                .. new[] { -1f, 1 }.Select(x =>
                {
                    var figure = scene.Add("Figure", new(x, 0, 3));
                    var rig = figure.Add(new Rig(new(new Joint("Root", -1, default), new Joint("Hand", 0, default))));
                    figure.Add("Hand").Add(new MeshRenderer(Card, Paint(Red)) { Rig = rig });
                    figure.Add("Body").Add(new MeshRenderer(rooted, Paint(Green)) { Rig = rig });
                    return rig;
                }),
            ];
        });
        void Raise(float left, float right)
        {
            (rigs[0].Pose.Offsets[1], rigs[1].Pose.Offsets[1]) = (new(0, left, 0), new(0, right, 0));
            rigs[0].Apply();
            rigs[1].Apply();
        }

        // Their parts are drawn in turn with one program, which each time must take the other figure's bones.
        Raise(1.2f, -1.2f);
        AssertShows(
            player,
            (new(-1, 1.2f, 3), Red),
            (new(1, -1.2f, 3), Red),
            (new(-1, 0, 3), Green),
            (new(1, 0, 3), Green),
            (new(-1, -1.2f, 3), Color.Black),
            (new(1, 1.2f, 3), Color.Black)
        );
        // And in the next picture, their new poses.
        Raise(-1.2f, 1.2f);
        AssertShows(player, (new(-1, -1.2f, 3), Red), (new(1, 1.2f, 3), Red), (new(-1, 1.2f, 3), Color.Black));
    }

    /// <summary>
    /// The wall at z = 4 is 3 m wide and covers the 1 m card at z = 6. A count of 2 therefore means
    /// that the card was left out, and 4 that both were drawn. The steps change the same two
    /// objects in place, so each one first has to undo what the last one did to the wall.
    /// </summary>
    [Fact]
    public void AWallLeavesOutWhatItHidesAndAGapOfAPixelShowsIt()
    {
        MeshRenderer wall = null!,
            behind = null!;
        using var player = Stage(scene =>
        {
            wall = Put(scene, new(0, 0, 4), Paint(Blue), size: 3);
            behind = Put(scene, new(0, 0, 6), Paint(Red));
        });
        int Triangles() => Screenshot.Measure(player.Game).Triangles;

        // The wall's two triangles meet across the card, which neither hides alone.
        Assert.Equal(2, Triangles());
        AssertShows(player, (new(0, 0, 4), Blue));

        // Seen from behind, a wall is not drawn, and hides nothing.
        wall.Node.Euler = new(0, 180, 0);
        // The turned wall still counts with its two triangles, 2 + 2 = 4, though its back fills no
        // pixels.
        Assert.Equal(4, Triangles());
        AssertShows(player, (new(0, 0, 6), Red));

        // Nor does one that is only partly there, or that stands beyond.
        wall.Node.Euler = default;
        wall.Tint = Color.White.WithAlpha(0.5f);
        Assert.Equal(4, Triangles());
        wall.Tint = Color.White;
        // At z = 3 the card stands in front of the wall, which must then neither leave it out nor
        // cover it.
        behind.Node.Position = new(0, 0, 3);
        Assert.Equal(4, Triangles());
        AssertShows(player, (new(0, 0, 3), Red));
    }

    /// <summary>A card of four by four squares, two triangles each, all large enough to hide what is behind them.</summary>
    static readonly MeshRecipe Tiles = new(
        "test/tiles",
        Bounds.Around(default, new(1, 1, 0)),
        () =>
        {
            const int Across = 4;
            var (positions, indices) = (new List<Vector3>(), new List<int>());
            // Four squares need five corners a side, 25 in all, listed row by row from the top
            // left.
            for (int y = 0; y <= Across; y++)
            for (int x = 0; x <= Across; x++)
                positions.Add(new(x / (float)Across - 0.5f, 0.5f - y / (float)Across, 0));
            for (int y = 0; y < Across; y++)
            for (int x = 0; x < Across; x++)
            {
                // A row holds five corners, so the one below is corner + 5 and the one diagonally
                // across is corner + 6. The square at x = 1, y = 2 starts at 11 and gives 11, 12,
                // 17 and 11, 17, 16, wound the same way as the triangles of Card.
                int corner = y * (Across + 1) + x;
                indices.AddRange([corner, corner + 1, corner + Across + 2, corner, corner + Across + 2, corner + Across + 1]);
            }
            return new()
            {
                Positions = [.. positions],
                Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, positions.Count)],
                Indices = [.. indices],
            };
        }
    );

    /// <summary>
    /// With one card behind it, the wall is tried in one picture of eight, so any 16 pictures in a
    /// row hold 2 without the card, wherever in the round the counting begins. With eight cards,
    /// all 16 must leave them out.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(8, 16)]
    public void WithNoShadowsAWallThatHidesLessThanItCostsIsOnlyTriedNowAndThen(int cardsBehind, int hiddenInSixteen)
    {
        using var player = Stage(scene =>
        {
            var wall = scene.Add("Wall", new(0, 0, 4));
            wall.Scale = new(3);
            wall.Add(new MeshRenderer(Tiles, Paint(Blue)));
            // From x = -1.05 in steps of 0.3, eight cards end at 1.05. The wall covers 2.25 to
            // each side at their depth, so it hides them completely.
            for (int card = 0; card < cardsBehind; card++)
                Put(scene, new(card * 0.3f - 1.05f, 0, 6), Paint(Red), size: 0.5f);
        });
        GraphicsSettings.Of(player.Game).Quality = 0;
        // A first picture may lack what is behind, and so find that the wall hid nothing.
        for (int picture = 0; picture < 8; picture++)
            Screenshot.Measure(player.Game);

        // Drawing the wall's 32 triangles to find what it hides costs more than one card behind it and its draw call would,
        // so in seven pictures of eight the card is drawn, where it cannot be seen either. Hiding eight is worth it each time.
        int[] triangles = [.. Enumerable.Range(0, 16).Select(_ => Screenshot.Measure(player.Game).Triangles)];
        Assert.Equal(hiddenInSixteen, triangles.Count(drawn => drawn == 32));
        // Nothing in between is allowed: 32 for the wall alone, or together with what is behind it
        // 34 for one card and 48 for eight.
        Assert.All(triangles, drawn => Assert.True(drawn is 32 || drawn == 32 + 2 * cardsBehind, $"{drawn} triangles"));
        AssertShows(player, (new(0, 0, 4), Blue), (new(0, 0, 6), Blue));
    }

    /// <summary>
    /// Guards against leaving out too much: neither a very narrow gap nor a wall that reaches
    /// behind the camera may cost a card that can be seen.
    /// </summary>
    [Fact]
    public void WhatShowsThroughACrackOrPastTheCamerasSideIsDrawn()
    {
        // Two walls a pixel and a half apart, and one that runs from beside the camera past the card.
        float pixelsPerMetre = Height / 2f / MathF.Tan(float.DegreesToRadians(new Camera().FieldOfView / 2)) / 4;
        // Half of the gap, in metres at z = 4. The pixel that is read has its middle half a pixel
        // to the right of the picture's centre, within the 0.75 on that side, so it falls into the
        // gap and not on a wall.
        float half = 0.75f / pixelsPerMetre;
        using var player = Stage(scene =>
        {
            foreach (float side in new[] { -1f, 1 })
                Put(scene, new(side * (1.5f + half), 0, 4), Paint(Blue), size: 3);
            // See-through, so that it hides nothing, not even the crack itself.
            Put(scene, new(0, 0, 6), Paint(Red), size: 0.5f).Tint = Color.White.WithAlpha(0.99f);
        });
        AssertShows(player, (new(0, 0, 4), Red));

        using var corridor = Stage(scene =>
        {
            // Turned by a quarter, this 5 m wall lies in the plane x = 0.6 and runs from z = -0.5,
            // behind the camera, to 4.5. The line of sight to the red card crosses that plane at z
            // = 1.8, so the wall hides it; the green card is on the other side and must stay.
            var side = Put(scene, new(0.6f, 0, 2), Paint(Blue), size: 5);
            side.Node.Euler = new(0, 90, 0);
            Put(scene, new(2, 0, 6), Paint(Red), size: 0.5f);
            Put(scene, new(-0.5f, 0, 6), Paint(Green), size: 0.5f);
        });
        // Two triangles for the wall and two for the green card; with the red one it would be 6.
        Assert.Equal(4, Screenshot.Measure(corridor.Game).Triangles);
        AssertShows(corridor, (new(-0.5f, 0, 6), Green));
    }

    /// <summary>Solid on the left, a hole on the right.</summary>
    static readonly TextureRecipe HalfLeaf = new(
        "test/half-leaf",
        2,
        2,
        () => new(2, 2, [255, 255, 255, 255, 255, 255, 255, 0, 255, 255, 255, 255, 255, 255, 255, 0])
    );

    /// <summary>
    /// A point's line of sight has to be followed through the depths. (0.1, 0, 2) goes through the
    /// first leaf's hole and meets the green leaf at x = 0.15, in its solid half, which runs from
    /// -0.6 to 0.4. (-1.25, 0, 2) goes through the last leaf's hole and reaches z = 4 at x = -2.5,
    /// past the wall's edge at -2, so it stays black.
    /// </summary>
    [Fact]
    public void LeavesHideWhatIsBehindThemAndShowItThroughTheirHoles()
    {
        using var player = Stage(scene =>
        {
            Material Leaf(Color color) => Paint(color) with { Texture = HalfLeaf, Opacity = Opacity.Cutout };
            Put(scene, new(0, 0, 2), Leaf(Red));
            Put(scene, new(0.4f, 0, 3), Leaf(Green), size: 2);
            Put(scene, new(0, 0, 4), Paint(Blue), size: 4);
            Put(scene, new(-1.5f, 0, 2), Leaf(Red));
        });
        // A leaf in front of a leaf, a leaf seen through a hole, the wall through both, and the night through one alone.
        AssertShows(
            player,
            (new(-0.25f, 0, 2), Red),
            (new(0.1f, 0, 2), Green),
            (new(0.9f, 0, 3), Blue),
            (new(-1.75f, 0, 2), Red),
            (new(-1.25f, 0, 2), Color.Black)
        );
    }

    /// <summary>
    /// The cards are added from near to far, so blending them in that order would give a wrong
    /// colour. From far to near, green added to blue makes (0, 1, 1), and half-clear red over that
    /// makes grey 0.5. With the green added last it would be (0.5, 1, 0.5).
    /// </summary>
    [Fact]
    public void SeeThroughThingsBlendFromFarToNear()
    {
        using var player = Stage(scene =>
        {
            Put(scene, new(0, 0, 2), Paint(Red)).Tint = Color.White.WithAlpha(0.5f);
            Put(scene, new(0, 0, 3), Paint(Green) with { Opacity = Opacity.Additive });
            Put(scene, new(0, 0, 4), Paint(Blue));
            scene
                .Add("Sparks", new(2, 0, 3))
                .Add(
                    new Particles(
                        new()
                        {
                            Burst = 20,
                            Size = 1,
                            Color = Green,
                        }
                    )
                );
            scene.Add(new Line(new(-2, -1, 3), new(-2, 1, 3)) { Width = 0.3f, Color = Blue });
        });
        AssertShows(player, (new(0, 0, 2), Color.Grey(0.5f)), (new(2, 0, 3), Green), (new(-2, 0, 3), Blue));
    }

    /// <summary>
    /// The same sign gets into the picture in three ways: through a live camera, as a still and as
    /// a plain texture. All three must look alike, which catches one that is turned over on its
    /// way.
    /// </summary>
    [Fact]
    public void PanelsShowCamerasAndStillsUprightAndAStillIsBuiltOnce()
    {
        static Camera Closeup(Scene scene)
        {
            // At 0.5 m, a view of 90 degrees is 1 m high, so the card just fills it. The set
            // stands 50 m up, away from what the main camera looks at.
            Put(scene, new(0, 50, 0.5f), new() { Texture = Sign, Unlit = true });
            return scene
                .Add("Lens", new(0, 50, 0))
                .Add(
                    new Camera
                    {
                        Offscreen = true,
                        FieldOfView = 90,
                        Vignette = 0,
                    }
                );
        }

        int builds = 0;
        // The tuple drops the camera and counts the build in a single expression, so builds rises
        // whenever the set is made.
        var still = new Still("test/sign", set => (_, builds) = (Closeup(set), builds + 1));
        using var player = Stage(scene =>
        {
            var row = scene.Canvas().Row(0).Stretched();
            foreach (var image in new Image[] { Closeup(scene), still, Sign })
                row.Picture(image).Sized(640, 640);
        });
        // Two pictures are drawn and only the second is read. A still made anew for each would
        // raise builds to 2.
        Screenshot.Take(player.Game, Width, Height);
        var picture = Screenshot.Take(player.Game, Width, Height);

        Assert.Equal(1, builds);
        // Three images of 640 make 1920 units across, shown on 192 pixels, so each takes 64 and
        // their middles are at 32, 96 and 160. Going 26 to either side lands in the sign's upper
        // corners, and row 80 is near its foot.
        foreach (int middle in new[] { 32, 96, 160 })
        {
            AssertNear(Red, Pixel(picture, middle - 26, 28));
            AssertNear(Green, Pixel(picture, middle + 26, 28));
            AssertNear(Blue, Pixel(picture, middle, 80));
        }
    }

    /// <summary>
    /// Two pictures of one scene are compared pixel by pixel. In the first the panel is opaque, and
    /// what it covers need not be drawn; in the second all of it is. A trace of the difference
    /// around the panel, such as a seam along its edge, fails the test.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AroundAnOpaquePanelTheSceneIsDrawnAsIfTheSceneWereWhole(int quality)
    {
        Widget panel = null!;
        using var player = Stage(scene =>
        {
            GraphicsSettings.Of(scene.Game).Quality = quality;
            Put(scene, new(-0.5f, 0, 3), new() { Texture = Sign, Unlit = true }, size: 2);
            Put(scene, new(1.5f, 0.5f, 3), Paint(Green));
            Put(scene, new(0, 0, 6), Paint(new(0.5f, 0.5f, 0.5f)), size: 20);
            panel = scene.Canvas().Stack().Sized(800, 1080).At(Anchor.Left).Backed(new Board());
        });
        var hiding = Screenshot.Take(player.Game, Width, Height);
        // Barely see-through, it hides nothing, so that all of the scene is drawn.
        panel.Alpha = 0.999f;
        var whole = Screenshot.Take(player.Game, Width, Height);

        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
            Assert.True(
                Vector4.Distance(Pixel(hiding, x, y).Vector, Pixel(whole, x, y).Vector) < 0.02f,
                $"At ({x}, {y}), {Pixel(hiding, x, y)} is not {Pixel(whole, x, y)}."
            );
        // The panel's 800 units are 80 columns, and column 40 is their middle. These last checks
        // make sure that the pictures do not match merely because both are empty.
        AssertNear(Color.White, Pixel(hiding, 40, 54));
        AssertNear(Blue, Pixel(hiding, new Vector3(-0.1f, -0.5f, 3)));
        AssertNear(Green, Pixel(hiding, new Vector3(1.5f, 0.5f, 3)));
    }

    /// <summary>
    /// Declares itself opaque and fills its whole area with white, so the claim holds and whatever
    /// it covers may be skipped.
    /// </summary>
    sealed class Board : Backdrop
    {
        public override bool IsOpaque => true;

        public override void Draw(Painter painter, Widget widget) => painter.Fill(widget.Area, Color.White);
    }

    [Fact]
    public void AScenesPicturesKeepNothingOfItOnceAnotherSceneIsShown()
    {
        // A puppet, a see-through card and a shadow: each is drawn in a batch of its own, and in the shadow's pass.
        using var player = Stage(scene =>
        {
            Put(scene, new(0, 0, 5), Material.Plain, size: 8).Node.Static = true;
            var figure = scene.Add("Figure", new(-1, 0, 3));
            figure
                .Add("Part")
                .Add(new MeshRenderer(Card, Material.Plain) { Rig = figure.Add(new Rig(new(new Joint("Root", -1, default)))) });
            Put(scene, new(1, 0, 3), Paint(Red) with { Opacity = Opacity.SeeThrough });
            scene.Add("Key", new(-3, 0, 1), yaw: 45).Add(new Light(LightKind.Spot) { Range = 16, CastsShadows = true });
        });
        // Drawn and left in a method of its own, so that no local variable here holds the scene.
        var gone = DrawAndLeave(player);
        // A picture of the bare scene gives the renderer the chance to replace what it took from
        // the last one.
        Screenshot.Take(player.Game, Width, Height);
        // The first collection finds objects with finalizers, the wait lets those run, and the
        // second frees what was held only until then.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _), "The scene that was left is still held.");
    }

    /// <summary>
    /// If this were inlined, a leftover reference in the caller's frame could keep the scene alive
    /// and fail the test. The weak reference that is returned does not hold its target.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Scene> DrawAndLeave(Player player)
    {
        Screenshot.Take(player.Game, Width, Height);
        var left = new WeakReference<Scene>(player.Game.Scene);
        player.Game.Scenes.Add("Bare", scene => scene.Add(new Camera()));
        player.Game.Scenes.Load("Bare");
        // The change of scene is carried out in the ticks, so the method waits until the new one
        // is current before it returns.
        while (player.Game.Scene.Name != "Bare")
            player.Tick();
        return left;
    }

    /// <summary>
    /// The first scene has no camera, so its pictures are black, and a trace of the red card from
    /// the scene being loaded would stand out. Stage would not do here, as it adds a camera.
    /// </summary>
    [Fact]
    public void AScenesRehearsalBehindABarePictureLeavesNoTraceAndItShowsWhenItStarts()
    {
        using var player = Player.Of(scene => scene.Canvas());
        player.Game.Scenes.Add(
            "Lit",
            scene =>
            {
                scene.Add(new Camera { Vignette = 0, Grain = 0 });
                Put(scene, new(0, 0, 3), Paint(Red));
            }
        );
        var load = player.Game.Scenes.LoadInBackground("Lit");
        player.Tick();

        // Makes sure that a scene is waiting; without one, black pictures would prove nothing
        // about its rehearsal.
        Assert.NotNull(player.Game.Scenes.Upcoming);
        for (int picture = 0; picture < 4; picture++)
            AssertNear(Color.Black, Pixel(player, new(0, 0, 3)));

        load.Activate();
        while (player.Game.Scene.Name != "Lit")
            player.Tick();
        AssertNear(Red, Pixel(player, new(0, 0, 3)));
    }

    /// <summary>
    /// The cover is white and the card red, so a rehearsal that leaked into the picture would be
    /// seen. The renderer reports the end of its work by clearing AwaitsRehearsal, and only when
    /// the cover is hidden may the card show.
    /// </summary>
    [Fact]
    public void ARunningSceneThatPanelsHideIsDrawnUnseenWhileItAwaitsThatAndToldWhenItIsDone()
    {
        Widget cover = null!;
        using var player = Stage(scene =>
        {
            Put(scene, new(0, 0, 3), Paint(Red));
            cover = scene.Canvas().Stack().Stretched().Backed(new Board());
        });
        player.Game.Scene.AwaitsRehearsal = true;

        // Pictures of other tests' games may come between, and a rehearsal is drawn in one picture out of a few.
        for (int picture = 0; picture < 30 && player.Game.Scene.AwaitsRehearsal; picture++)
            AssertNear(Color.White, Pixel(player, new(0, 0, 3)));
        Assert.False(player.Game.Scene.AwaitsRehearsal);
        cover.Hide();
        player.Tick();
        AssertNear(Red, Pixel(player, new(0, 0, 3)));
    }

    [Fact]
    public void ARunningSceneIsNotDrawnUnseenWhileOthersGenerateTheDriversCodeAndIsOnceTheyAreDone()
    {
        using var player = Stage(scene =>
        {
            Put(scene, new(0, 0, 3), Paint(Red));
            scene.Canvas().Stack().Stretched().Backed(new Board());
        });
        // The recipes are made beforehand, so that missing art cannot be the reason why the flag
        // is still up after ten pictures.
        player.Game.Recipes.MakeAll(player.Game.Scene.Recipes);
        player.Game.Scene.AwaitsRehearsal = true;

        var (held, done) = Screenshot.OnGraphicsThread(() =>
        {
            bool warming = true;
            // The lambda reads the local variable itself, so setting that to false further down
            // reaches the renderer.
            var renderer = new Renderer(waitsForStills: false) { Warming = () => warming };
            using var target = RenderTarget.Rgba(Width, Height);
            for (int picture = 0; picture < 10; picture++)
                renderer.Draw(player.Game, Blend.Latest, target);
            bool held = player.Game.Scene.AwaitsRehearsal;
            warming = false;
            // Bounded at 30, so a flag that is never cleared fails an assertion instead of hanging
            // the test.
            for (int picture = 0; picture < 30 && player.Game.Scene.AwaitsRehearsal; picture++)
                renderer.Draw(player.Game, Blend.Latest, target);
            return (held, !player.Game.Scene.AwaitsRehearsal);
        });

        Assert.True(held);
        Assert.True(done);
    }

    [Fact]
    public void AnUnseenDrawingThatIsOutOfTimeBringsOneTextureOrMeshOntoTheCardAndTheRestInLaterOnes()
    {
        using var player = Stage(scene =>
        {
            for (int card = 0; card < 3; card++)
                Put(scene, new(card * 2 - 2, 0, 3), new() { Texture = Plain(card), Unlit = true });
        });
        player.Game.Recipes.MakeAll(player.Game.Scene.Recipes);

        var uploads = Screenshot.OnGraphicsThread(() =>
        {
            var assets = new Assets();
            var scenes = new SceneRenderer(assets, new QuadStream());
            using var film = scenes.NewFilm(Width, Height, Quality.Level(1));
            var camera = Camera.Of(player.Game.Scene)!;
            var counts = new List<int>();
            bool worked = true;
            while (worked && counts.Count < 20)
            {
                assets.BeginPicture(player.Game);
                // No time at all is allowed, so a drawing may bring at most one thing. The result
                // tells whether it found work and ends the loop when it did not; the limit of 20
                // ends it otherwise.
                worked = scenes.Rehearse(film, camera, int.MaxValue, TimeSpan.Zero);
                counts.Add(assets.Uploads);
                scenes.EndPicture();
                assets.EndPicture();
            }
            return counts;
        });

        // The card's mesh and its three textures, no more than one in each drawing, until one has nothing left to bring.
        Assert.All(uploads, count => Assert.InRange(count, 0, 1));
        // One mesh shared by the cards and three textures. With at most one in a drawing and none
        // in the last, that takes at least five drawings.
        Assert.Equal(4, uploads.Sum());
        Assert.Equal(0, uploads[^1]);

        // Makes a texture of one pixel with its own name and its own red, 60, 150 or 240, so that
        // the three cards cannot share one.
        static TextureRecipe Plain(int card) =>
            new($"test/plain/{card}", 1, 1, () => new(1, 1, [(byte)(60 + 90 * card), 0, 0, 255]));
    }

    /// <summary>
    /// Gives a scene without light of its own: black sky, and black fog that begins at 100, beyond
    /// what the tests place. Vignette and grain are off because they would alter the colours that
    /// are read. The test's own part runs last, so it can override any of this.
    /// </summary>
    static Player Stage(Action<Scene> build) =>
        Player.Of(scene =>
        {
            var black = Color.Black;
            scene.Atmosphere = new()
            {
                Sky = black,
                Horizon = black,
                Ground = black,
                Fog = black,
                FogStart = 100,
                FogEnd = 200,
            };
            scene.Add(new Camera { Vignette = 0, Grain = 0 });
            build(scene);
        });

    /// <summary>
    /// Unlit, so that a pixel shows the colour itself even in a scene without lamps.
    /// </summary>
    static Material Paint(Color color) => new() { Color = color, Unlit = true };

    /// <summary>
    /// The node's name is fixed, and the test of the player's sight looks for it. The scale is the
    /// same on all axes, so size is the card's side in metres.
    /// </summary>
    static MeshRenderer Put(Scene scene, Vector3 place, Material material, float size = 1)
    {
        var node = scene.Add("Card", place);
        node.Scale = new(size);
        return node.Add(new MeshRenderer(Card, material));
    }

    /// <summary>
    /// Takes one picture for all the spots, so they are judged at the same moment.
    /// </summary>
    static void AssertShows(Player player, params (Vector3 Place, Color Color)[] expected)
    {
        var picture = Screenshot.Take(player.Game, Width, Height);
        Assert.All(expected, spot => AssertNear(spot.Color, Pixel(picture, spot.Place)));
    }

    /// <summary>
    /// The distance runs over all four components, so small errors add up: 0.05 off in each of red,
    /// green and blue makes 0.087 and passes, while 0.06 makes 0.104 and fails.
    /// </summary>
    static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.Vector, actual.Vector) < 0.1f, $"Expected {expected}, but saw {actual}.");

    static Color Pixel(Player player, Vector3 place) => Pixel(Screenshot.Take(player.Game, Width, Height), place);

    static Color Pixel(Bitmap picture, Vector3 place)
    {
        // The perspective of a camera at the origin that looks along +Z with the default field of
        // view, taken from the picture's bottom to its top. Z must be above zero. Y is subtracted
        // because rows count downwards, so (0, 0, 3) gives pixel (96, 54).
        float pixelsPerMetre = Height / 2f / MathF.Tan(float.DegreesToRadians(new Camera().FieldOfView / 2)) / place.Z;
        return Pixel(picture, (int)(Width / 2f + place.X * pixelsPerMetre), (int)(Height / 2f - place.Y * pixelsPerMetre));
    }

    static Color Pixel(Bitmap picture, int x, int y)
    {
        // Four bytes a pixel, row by row from the top: in a picture 192 wide, (96, 54) starts at
        // byte (54 x 192 + 96) x 4 = 41,856. The fourth byte is not read. Keep x below the width,
        // since a larger one lands in the next row.
        var bytes = picture.Pixels.AsSpan((y * picture.Width + x) * 4);
        return new(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f);
    }
}
