/*
 * Builds one quad for each line segment, live particle and lamp halo that it draws, streamed
 * between a single quads.Begin and quads.Flush. Draw(Viewpoint) runs that sequence; the methods it
 * calls choose texture and fill with quads.Use, then hand half-extents to AddQuad, which fades the
 * colour by fog and writes the blending into it. Halos and the light on lit particles come from
 * lamps.All, which must hold the view's lamps beforehand.
 */
namespace Gloamwell.Desktop.Rendering;

/// <summary>Draws what hangs in the air and turns to face the camera: lines, particles and the halos of lamps.</summary>
internal sealed class EffectsPass(QuadStream quads, Assets assets, Lamps lamps)
{
    const float HaloStrength = 0.5f;

    // A lamp lights about half of a small thing that tumbles, and nothing of the rest.
    const float LitShare = 0.5f;

    readonly List<Line> lines = [];
    readonly List<Particles> emitters = [];

    public void Draw(Viewpoint view)
    {
        quads.Begin(view.Frustum.Matrix, depthTested: true);
        foreach (var line in view.Collect(lines))
            if (view.Includes(line.Node.Layer))
                Draw(line, view);
        foreach (var emitter in view.Collect(emitters))
            if (view.Includes(emitter.Node.Layer))
                Draw(emitter, view);
        foreach (ref readonly var lamp in lamps.All)
            if (lamp.Light.Halo > 0 && !lamp.IsSun)
                DrawHalo(lamp, view);
        quads.Flush();
    }

    void Draw(Line line, Viewpoint view)
    {
        quads.Use(null);
        var place = line.InWorld ? Matrix4x4.Identity : view.Place(line.Node);
        for (int i = 1; i < line.Points.Count; i++)
        {
            var (from, to) = (Vector3.Transform(line.Points[i - 1], place), Vector3.Transform(line.Points[i], place));
            // Perpendicular to the segment and to the sight line from its start, so the ribbon
            // turns about its length to face the eye.
            var side = Vector3.Cross(to - from, view.Position - from).Unit() * (line.Width / 2);
            AddQuad((from + to) / 2, (to - from) / 2, side, line.Color, line.Additive, view);
        }
    }

    void Draw(Particles emitter, Viewpoint view)
    {
        var style = emitter.Style;
        var texture = style.Texture is null ? null : assets.Texture(style.Texture);
        // A style whose named texture cannot be had draws nothing; one that names none gets plain
        // puffs.
        if (style.Texture is not null && texture is null)
            return;
        quads.Use(texture, QuadFill.Puff);
        // Steps back from the stored position: with Blend.Tick 0.25 and Delta 0.02, a particle is
        // drawn 0.015 of its velocity behind, and at Tick 1 exactly where it is.
        float rewind = (1 - view.Blend.Tick) * emitter.Clock.Delta;
        // One light, at the mean position, serves the whole emitter; Middle would divide by zero
        // if none were alive.
        var light = style.Lit && emitter.Alive.Length > 0 ? LightAt(Middle(emitter.Alive), view) : (Vector3?)null;
        foreach (ref readonly var particle in emitter.Alive)
        {
            var position = particle.Position - particle.Velocity * rewind;
            float radius = style.SizeOf(particle) / 2;
            var facing = view.Rotation * Angles.Around(Vector3.UnitZ, particle.Spin * particle.Age);
            var (right, up) = (facing.Rotate(Vector3.UnitX) * radius, facing.Rotate(Vector3.UnitY) * radius);
            if (style.Streak > 0 && particle.Velocity != Vector3.Zero)
            {
                // Half the length is the radius plus half the streak: size 0.1, speed 10 and
                // Streak 0.02 give 0.05 + 0.1, a quad 0.3 long.
                up = particle.Velocity.Unit() * radius + particle.Velocity * (style.Streak / 2);
                right = Vector3.Cross(up, position - view.Position).Unit() * radius;
            }
            var color = style.ColorOf(particle);
            if (light is { } falling)
                color = Lit(color, falling);
            AddQuad(position, right, up, color, style.Additive, view);
        }
    }

    /// <summary>The colour on display of stuff of that colour in that light, by the curves that surface.frag.glsl uses.</summary>
    static Color Lit(Color stuff, Vector3 light)
    {
        var albedo = new Vector3(stuff.R, stuff.G, stuff.B);
        var x = albedo * albedo * (new Vector3(0.8f) + 0.2f * albedo) * light;
        // Luminance above 0.6 spills 6% of the excess equally into all channels, so strong light
        // pales: 1.6 adds 0.06.
        x += new Vector3(0.06f * Math.Max(Vector3.Dot(x, new(0.2126f, 0.7152f, 0.0722f)) - 0.6f, 0));
        var film = Vector3.Min(
            x * (2.4f * x + new Vector3(0.25f)) / (x * (2.4f * x + new Vector3(0.9f)) + new Vector3(0.32f)),
            Vector3.One
        );
        // From linear back to display, roughly undoing the fit above: 0.25 becomes 0.53, and 1
        // stays 1.
        var shown = 1.138f * Vector3.SquareRoot(film) - 0.138f * film;
        return new(shown.X, shown.Y, shown.Z, stuff.A);
    }

    static Vector3 Middle(ReadOnlySpan<Particle> alive)
    {
        var sum = Vector3.Zero;
        foreach (ref readonly var particle in alive)
            sum += particle.Position;
        return sum / alive.Length;
    }

    /// <summary>The light that falls on a matt thing at that point, in linear colour and exposed as surfaces are.</summary>
    Vector3 LightAt(Vector3 point, Viewpoint view)
    {
        var air = view.Atmosphere;
        // Lit from all sides by the sky above, the ground below and the horizon around.
        var light = (air.Horizon.Linear * 2 + air.Sky.Linear + air.Ground.Linear) / 4;
        foreach (ref readonly var lamp in lamps.All)
            light += lamp.Light.Color.Linear * (lamp.Light.Reach(point) * LitShare);
        return light * (view.Camera.Exposure * view.Camera.Aperture);
    }

    void DrawHalo(in Lamp lamp, Viewpoint view)
    {
        var toEye = view.Position - lamp.Position;
        float distance = toEye.Length();
        // It is drawn a little in front of the lamp, so that the lamp's own fitting does not cut into it.
        float forward = Math.Min(Math.Min(lamp.Light.Halo, 0.3f), distance / 2);
        // Shrunk to look as large as it would at the lamp: Halo 0.5 at distance 3 moves 0.3
        // forward and gets 0.45, and 0.45 / 2.7 equals 0.5 / 3.
        float radius = lamp.Light.Halo * (1 - forward / Math.Max(distance, 0.01f));
        // A spot's halo is whole when seen down its beam, 0.6 from the side and 0.2 from behind.
        float facing = lamp.Light.Kind == LightKind.Spot ? 0.6f + 0.4f * Vector3.Dot(toEye.Unit(), lamp.Forward) : 1;
        float strength = HaloStrength * facing * Math.Min(lamp.Light.Intensity, 1) * Ease.Ramp(0.1f, 0.6f, distance);
        quads.Use(null, QuadFill.Halo);
        AddQuad(
            lamp.Position + toEye.Unit() * forward,
            view.Rotation.Rotate(Vector3.UnitX) * radius,
            view.Rotation.Rotate(Vector3.UnitY) * radius,
            lamp.Light.Color.WithAlpha(strength),
            additive: true,
            view
        );
    }

    void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color, bool additive, Viewpoint view)
    {
        // Alpha 0.5 in fog of 0.2 scales the colour by 0.4; W is then 0.4, or 0 for additive ink,
        // so both kinds share one stream.
        float alpha = color.A * (1 - view.FogAt(Vector3.Distance(centre, view.Position)));
        var ink = (color.Vector * alpha) with { W = additive ? 0 : alpha };
        quads.Add(
            new(centre - right + up, new(0, 0), ink),
            new(centre + right + up, new(1, 0), ink),
            new(centre + right - up, new(1, 1), ink),
            new(centre - right - up, new(0, 1), ink)
        );
    }
}
