/*
 * Builds a puppy and a rabbit out of sculpted shapes and gives each a resting and a walking loop.
 * A builder hangs a body under the caller's parent node and the moving pieces under the body, then
 * writes clips that drive those same nodes, so a clip fits just the animal it was made with. Every
 * piece is modelled about its own pivot, which is the joint it turns on. Both loops of an animal
 * write the body, leg or tail values they share, so they are meant to take turns. Walking loops
 * move nothing forward; they raise cues that mark the steps.
 */
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast;

/// <summary>A small animal of a few rigid parts, and the two loops that move them.</summary>
/// <param name="Height">In metres.</param>
public sealed record Critter(float Height, Clip Resting, Clip Walking)
{
    /// <summary>
    /// Raised 0.11 s into the 0.44 s trot, when the legs are at one end of their swing; RightStep
    /// follows at 0.33 s, at the other end.
    /// </summary>
    public static readonly Cue LeftStep = new(nameof(LeftStep));
    public static readonly Cue RightStep = new(nameof(RightStep));
    public static readonly Cue Hop = new(nameof(Hop));
}

/// <summary>The only creatures here that mean no harm. Each faces +z.</summary>
public static class Critters
{
    /// <summary>
    /// One full swing of the legs, in seconds; the waits between the step cues are fractions of it
    /// and must add up to it.
    /// </summary>
    const float Trot = 0.44f;
    const float Leap = 0.42f;
    const float Rest = 4;

    /// <summary>Shorter than a tick: a part that a loop holds still is put in place once, not in every tick.</summary>
    const float Settle = 1 / 64f;

    public static readonly Color White = 0xf4eee4;
    public static readonly Color Brown = 0xb89064;

    static readonly Color Biscuit = 0xdcae70;
    static readonly Color Cream = 0xf8ecd4;
    static readonly Color Pink = 0xe8a0a0;
    static readonly Color Jet = 0x140c08;
    /// <summary>
    /// Shared by all pieces, since colour and gloss are set on the shapes and not on the material.
    /// </summary>
    static readonly Material Fur = Material.Plain with { Wax = 0.6f };

    /// <summary>A country mongrel, with folded ears and a curled tail.</summary>
    public static Critter Puppy(Node parent)
    {
        var body = Part(parent, "puppy body", default, PuppyBody(), 500);
        var head = Part(body, "puppy head", V(0, 0.37f, 0.17f), PuppyHead(), 900);
        Part(head, "puppy features", default, PuppyFeatures(), 220, cell: 0.003f);
        // Starts at the origin, where the tail meets the body, so that wagging turns it about its
        // root.
        var curl = Curve(0.032f, 0.02f, V(0, 0, 0), V(0, 0.08f, -0.05f), V(0, 0.14f, -0.01f), V(0, 0.12f, 0.05f));
        var tail = Part(body, "puppy tail", V(0, 0.32f, -0.19f), curl.Colored(Biscuit).Paint(Above(0.11f), Cream, 0.04f), 140);
        // One shape serves all four legs. It hangs from the hip at the origin and its paw reaches
        // down to -0.231, so with the hip at 0.23 it just touches the ground.
        var leg = Capsule(V(0, 0, 0), V(0, -0.19f, 0), 0.05f, 0.034f)
            .Join(0.02f, Ellipsoid(V(0, -0.205f, 0.016f), V(0.04f, 0.026f, 0.052f)))
            .Colored(Biscuit)
            .Paint(Below(-0.14f), Cream, 0.04f);

        var (resting, walking) = (Clip.Of(body), Clip.Of(body));
        // x is the side and z the end, front being 1. The product x * z gives diagonal legs the
        // same sign: (-1, 1) and (1, -1) start towards -34 degrees while the other two start
        // towards +34, which makes a trot.
        foreach (var (x, z) in ((float, float)[])[(-1, 1), (1, 1), (-1, -1), (1, -1)])
        {
            var hip = Part(body, "puppy leg", V(x * 0.062f, 0.23f, z * 0.125f), leg, 130);
            // A zero swing looks idle but is needed: it squares the legs again after a walk that
            // stopped in mid-stride.
            resting.Meanwhile(Swing(hip, default, Rest, 1));
            walking.Meanwhile(Swing(hip, V(34 * x * z, 0, 0), Trot, 1));
        }
        // Twelve wags in 4 s are three a second, while the head sways once. Whole numbers of
        // swings end where they began, so the loop has no jump.
        resting.Meanwhile(Swing(tail, V(0, 0, 24), Rest, 12)).Meanwhile(Swing(head, V(-5, 12, 13), Rest, 1));
        walking.Meanwhile(Swing(tail, V(0, 0, 20), Trot, 1)).Meanwhile(Swing(head, V(4, 0, 0), Trot, 2));
        return new(
            0.56f,
            resting.Wait(Rest).Loop(),
            walking.Wait(Trot / 4).Cue(Critter.LeftStep).Wait(Trot / 2).Cue(Critter.RightStep).Wait(Trot / 4).Loop()
        );
    }

    public static Critter Rabbit(Node parent, Color fur)
    {
        // The fur colour is part of the name of each piece painted with it. The features have
        // fixed colours, so they keep one name for every rabbit.
        var body = Part(parent, $"rabbit body {fur}", default, RabbitBody(fur), 520);
        var head = Part(body, $"rabbit head {fur}", V(0, 0.21f, 0.1f), RabbitHead(fur), 760, cell: 0.004f);
        var features = Ball(V(0.044f, 0.05f, 0.078f), 0.0135f)
            .Mirror()
            .Colored(Jet, gloss: 0.95f)
            .Join(0, Ellipsoid(V(0, 0.028f, 0.123f), V(0.011f, 0.008f, 0.008f)).Colored(Pink));
        Part(head, "rabbit features", default, features, 160, cell: 0.002f);

        // Half a sine turn: the height is 0 at both ends and greatest at t = 0.5. It overwrites
        // the body's position, which works because the body sits at zero under its parent; move
        // the animal by its parent.
        Clip Bounce(float height, float seconds) =>
            height == 0
                ? Hold(body, Properties.Position(body), Vector3.Zero, seconds)
                : Clip.Of(body).Drive(Properties.Position(body), seconds, (_, t) => Vector3.UnitY * height * float.SinPi(t));
        // The still bounce fills the whole rest, so At(0) goes back to its start for the swings to
        // run beside it. Height and tilt are both written, to undo an interrupted hop.
        var resting = Bounce(0, Rest).At(0).Meanwhile(Swing(body, default, Rest, 1)).Meanwhile(Swing(head, V(7, 22, 6), Rest, 1));
        // The tilt makes a full turn of the sine during the half turn of the bounce: -20 degrees,
        // nose up, a quarter of the way through, level at the top, then 20 degrees nose down while
        // falling.
        var walking = Clip.Of(body).Meanwhile(Swing(body, V(-20, 0, 0), Leap, 1)).Then(Bounce(0.15f, Leap));
        return new(0.48f, resting.Loop(), walking.Cue(Critter.Hop).Loop());
    }

    static Node Part(Node parent, string name, Vector3 pivot, Shape shape, int triangles, float? cell = null)
    {
        var node = parent.Add(name, pivot);
        node.Add(new MeshRenderer(Sculpture.Recipe(name, shape, triangles, cell), Fur));
        return node;
    }

    /// <summary>Rocks a part to and fro about its pivot, so many times.</summary>
    static Clip Swing(Node part, Vector3 degrees, float seconds, int times) =>
        degrees == default
            ? Hold(part, Properties.Rotation(part), Angles.Euler(default), seconds)
            : Clip.Of(part)
                .Drive(Properties.Rotation(part), seconds, (_, t) => Angles.Euler(degrees * float.SinPi(2 * t * times)));

    /// <summary>Puts a part's property to a value and keeps it there for so long, writing it only as the clip begins.</summary>
    static Clip Hold<T>(Node part, Property<T> property, T value, float seconds) =>
        Clip.Of(part).Drive(property, Settle, (_, _) => value).Wait(seconds - Settle);

    /// <summary>
    /// Colored covers what has been joined so far, so the collar comes last to keep its red clear
    /// of both the biscuit and the cream.
    /// </summary>
    static Shape PuppyBody() =>
        Capsule(V(0, 0.27f, -0.11f), V(0, 0.275f, 0.1f), 0.098f, 0.112f)
            .Join(0.04f, Ball(V(0, 0.34f, 0.15f), 0.08f))
            .Colored(Biscuit)
            .Paint(Ellipsoid(V(0, 0.2f, 0.14f), V(0.07f, 0.13f, 0.22f)), Cream, 0.04f)
            .Join(0, Torus(V(0, 0.345f, 0.16f), 0.08f, 0.016f, V(0, 1, 0.7f).Unit()).Colored(0xc83028));

    /// <summary>
    /// The ears are joined after the cream patches, which therefore cannot spill onto them. Each is
    /// turned about its own middle before Mirror, so the two splay evenly.
    /// </summary>
    static Shape PuppyHead() =>
        Ellipsoid(V(0, 0.07f, 0.04f), V(0.102f, 0.092f, 0.095f))
            .Join(0.025f, Capsule(V(0, 0.045f, 0.09f), V(0, 0.04f, 0.148f), 0.05f, 0.037f))
            .Colored(Biscuit)
            .Paint(Ellipsoid(V(0, 0.02f, 0.14f), V(0.07f, 0.05f, 0.07f)), Cream, 0.025f)
            .Paint(Ball(V(0.04f, 0.122f, 0.11f), 0.012f).Mirror(), Cream, 0.012f)
            .Join(
                0.012f,
                Ellipsoid(V(0.093f, 0.122f, 0.05f), V(0.018f, 0.052f, 0.04f))
                    .Turn(V(-15, 0, 32), V(0.093f, 0.122f, 0.05f))
                    .Mirror()
                    .Colored(0xb8804c)
            );

    static Shape PuppyFeatures() =>
        Ball(V(0.044f, 0.092f, 0.115f), 0.0155f)
            .Mirror()
            .Join(0, Ellipsoid(V(0, 0.058f, 0.179f), V(0.02f, 0.014f, 0.013f)))
            .Colored(Jet, gloss: 0.95f)
            .Join(0, Ellipsoid(V(0, 0.01f, 0.168f), V(0.015f, 0.018f, 0.008f)).Colored(0xe87078, gloss: 0.6f));

    /// <summary>
    /// The legs are part of this one mesh, so the rabbit hops as a whole. The tail is joined after
    /// the fur colour and stays white.
    /// </summary>
    static Shape RabbitBody(Color fur) =>
        Ellipsoid(V(0, 0.115f, -0.03f), V(0.105f, 0.112f, 0.135f))
            .Join(0.04f, Ball(V(0, 0.14f, 0.06f), 0.078f))
            .Join(0.015f, Ellipsoid(V(0.075f, 0.075f, -0.04f), V(0.045f, 0.07f, 0.08f)).Mirror())
            .Join(0.012f, Capsule(V(0.088f, 0.02f, -0.04f), V(0.095f, 0.02f, 0.06f), 0.022f).Mirror())
            .Join(0.015f, Capsule(V(0.034f, 0.11f, 0.095f), V(0.034f, 0.019f, 0.12f), 0.024f, 0.019f).Mirror())
            .Colored(fur)
            .Join(0.01f, Ball(V(0, 0.09f, -0.175f), 0.04f).Colored(White));

    /// <summary>
    /// The pink lining is painted before the turn so that it tilts with the ear, about a point near
    /// the ear's root.
    /// </summary>
    static Shape RabbitHead(Color fur) =>
        Ellipsoid(V(0, 0.04f, 0.04f), V(0.064f, 0.06f, 0.072f))
            .Join(0.015f, Ball(V(0.017f, 0.014f, 0.095f), 0.028f).Mirror())
            .Colored(fur)
            .Join(
                0.012f,
                Ellipsoid(V(0.028f, 0.17f, 0.01f), V(0.027f, 0.095f, 0.014f))
                    .Colored(fur)
                    .Paint(Ellipsoid(V(0.028f, 0.175f, 0.026f), V(0.014f, 0.07f, 0.014f)), Pink, 0.008f)
                    .Turn(V(-10, 0, -12), V(0.028f, 0.08f, 0.01f))
                    .Mirror()
            );
}
