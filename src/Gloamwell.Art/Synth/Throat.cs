namespace Gloamwell.Art.Synth;

/// <summary>Whose voice it is.</summary>
/// <param name="Hz">The speaking pitch.</param>
/// <param name="Bright">Scales the formants: 1 is a man, 1.2 a woman, 0.8 something much larger.</param>
/// <param name="Breath">The share of air in the tone; 1 is a whisper.</param>
/// <param name="Rough">How unevenly the folds beat. Flutter of 30 to 150 Hz is what makes a scream alarming.</param>
/// <param name="Growl">How much every second beat differs, which adds the octave below.</param>
public sealed record Throat(float Hz, float Bright = 1, float Breath = 0.15f, float Rough = 0.1f, float Growl = 0);
