/*
 * Holds one shared Cue for each moment, named after its own field, so that clips refer to a field
 * and not to loose text: Death.Stage marks Begin and Fall, and Getaway marks Seated, Ignition and
 * Away, in that order.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

/// <summary>The moments of the hotel's clips, besides the reveal and the impact.</summary>
static class HotelCues
{
    public static readonly Cue Begin = new(nameof(Begin));
    public static readonly Cue FadeIn = new(nameof(FadeIn));
    public static readonly Cue FadeOut = new(nameof(FadeOut));
    public static readonly Cue Piano = new(nameof(Piano));
    public static readonly Cue Trapped = new(nameof(Trapped));
    public static readonly Cue Overcome = new(nameof(Overcome));
    public static readonly Cue Fall = new(nameof(Fall));
    public static readonly Cue Shot = new(nameof(Shot));
    public static readonly Cue Seated = new(nameof(Seated));
    public static readonly Cue Ignition = new(nameof(Ignition));
    public static readonly Cue Away = new(nameof(Away));
}
