/*
 * Ties a getter and a setter of one object to a name, so that clip steps can drive the value. Each
 * call builds a new instance, but clips key their tracks by owner and name, so steps written
 * through separate calls share one track. A name must therefore stand for one value type per
 * owner, because the track found under it is cast to that type.
 */
namespace Gloamwell.Engine.Animation;

/// <summary>The properties that most clips drive.</summary>
public static class Properties
{
    public static Property<Vector3> Position(Node node) =>
        new(node, nameof(Position), () => node.Position, value => node.Position = value);

    /// <summary>
    /// Playback samples quaternion tracks after the others, so a curve that aims from the node's
    /// position reads the one just written.
    /// </summary>
    public static Property<Quaternion> Rotation(Node node) =>
        new(node, nameof(Rotation), () => node.Rotation, value => node.Rotation = value);

    public static Property<Vector3> Scale(Node node) => new(node, nameof(Scale), () => node.Scale, value => node.Scale = value);

    /// <summary>
    /// Has no in-between: sampled at weight 0.3 it keeps the node's present state, from 0.5 on it
    /// takes the clip's.
    /// </summary>
    public static Property<bool> Active(Node node) => new(node, nameof(Active), () => node.Active, value => node.Active = value);

    public static Property<bool> Enabled(Component part) =>
        new(part, nameof(Enabled), () => part.Enabled, value => part.Enabled = value);

    public static Property<float> Intensity(Light light) =>
        new(light, nameof(Intensity), () => light.Intensity, value => light.Intensity = value);

    public static Property<Color> Color(Light light) =>
        new(light, nameof(Color), () => light.Color, value => light.Color = value);

    public static Property<Color> Tint(MeshRenderer mesh) => new(mesh, nameof(Tint), () => mesh.Tint, value => mesh.Tint = value);

    public static Property<float> Glow(MeshRenderer mesh) => new(mesh, nameof(Glow), () => mesh.Glow, value => mesh.Glow = value);

    public static Property<float> Alpha(Widget widget) =>
        new(widget, nameof(Alpha), () => widget.Alpha, value => widget.Alpha = value);

    /// <summary>
    /// Shares its name with the light's colour; the owner keeps them apart.
    /// </summary>
    public static Property<Color> Color(Widget widget) =>
        new(widget, nameof(Color), () => widget.Color, value => widget.Color = value);

    public static Property<float> Fill(Widget widget) =>
        new(widget, nameof(Fill), () => widget.Fill, value => widget.Fill = value);

    /// <summary>
    /// A tween swaps the whole phrase once its eased progress reaches 0.5.
    /// </summary>
    public static Property<Phrase> Text(Label label) => new(label, nameof(Text), () => label.Text, value => label.Text = value);

    public static Property<float> FieldOfView(Camera camera) =>
        new(camera, nameof(FieldOfView), () => camera.FieldOfView, value => camera.FieldOfView = value);

    public static Property<float> Exposure(Camera camera) =>
        new(camera, nameof(Exposure), () => camera.Exposure, value => camera.Exposure = value);

    public static Property<float> Saturation(Camera camera) =>
        new(camera, nameof(Saturation), () => camera.Saturation, value => camera.Saturation = value);
}
