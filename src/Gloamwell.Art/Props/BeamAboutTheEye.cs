using Gloamwell.Art.Staging;

namespace Gloamwell.Art.Props;

/// <summary>
/// Fades a hanging lamp's dusty beam out as the eye comes into it. From inside the cone, or at its rim, the beam is no more
/// than a faint haze over the whole picture, yet each of its fins that passes by the eye is shaded across all of it. Seen
/// from farther off, it is there in full.
/// </summary>
/// <param name="gone">How far from the lamp's plumb line, across the floor, the beam is gone.</param>
/// <param name="whole">From how far it is whole.</param>
public sealed class BeamAboutTheEye(PlacedProp lamp, Viewpoint eye, float gone, float whole) : Component, ILateUpdate
{
    readonly MeshRenderer beam = lamp.Inside<MeshRenderer>().Single(part => part.Material.Opacity == Opacity.Additive);

    public void LateUpdate()
    {
        var (at, from) = (eye.Node.WorldPosition, lamp.WorldPosition);
        var shown = Ease.Ramp(gone, whole, Vector2.Distance(new(at.X, at.Z), new(from.X, from.Z)));
        // The lamp itself dims its glow as it is switched; this only takes the beam from what it leaves.
        (beam.Enabled, beam.Tint) = (beam.Glow > 0 && shown > 0, Color.Grey(beam.Glow).WithAlpha(shown));
    }
}
