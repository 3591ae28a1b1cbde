namespace Gloamwell.Desktop.Rendering;

/// <summary>Draws what hangs in the air and turns to face the camera: lines, particles and the halos of lamps.</summary>
internal sealed class EffectsPass(QuadStream quads, Assets assets, Lamps lamps)
{
    const float HaloStrength = 0.5f;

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
            var side = Vector3.Cross(to - from, view.Position - from).Unit() * (line.Width / 2);
            AddQuad((from + to) / 2, (to - from) / 2, side, line.Color, line.Additive, view);
        }
    }

    void Draw(Particles emitter, Viewpoint view)
    {
        var style = emitter.Style;
        var texture = style.Texture is null ? null : assets.Texture(style.Texture);
        if (style.Texture is not null && texture is null)
            return;
        quads.Use(texture, QuadFill.Puff);
        float rewind = (1 - view.Blend.Tick) * emitter.Clock.Delta;
        foreach (ref readonly var particle in emitter.Alive)
        {
            var position = particle.Position - particle.Velocity * rewind;
            float radius = style.SizeOf(particle) / 2;
            var facing = view.Rotation * Angles.Around(Vector3.UnitZ, particle.Spin * particle.Age);
            var (right, up) = (facing.Rotate(Vector3.UnitX) * radius, facing.Rotate(Vector3.UnitY) * radius);
            if (style.Streak > 0 && particle.Velocity != Vector3.Zero)
            {
                up = particle.Velocity.Unit() * radius + particle.Velocity * (style.Streak / 2);
                right = Vector3.Cross(up, position - view.Position).Unit() * radius;
            }
            AddQuad(position, right, up, style.ColorOf(particle), style.Additive, view);
        }
    }

    void DrawHalo(in Lamp lamp, Viewpoint view)
    {
        var toEye = view.Position - lamp.Position;
        float distance = toEye.Length();
        // It is drawn a little in front of the lamp, so that the lamp's own fitting does not cut into it.
        float forward = Math.Min(Math.Min(lamp.Light.Halo, 0.3f), distance / 2);
        float radius = lamp.Light.Halo * (1 - forward / Math.Max(distance, 0.01f));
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
