/*
 * Keeps the running score for kelmTestController and lends it the form and two sounds, which are
 * made on attach and are null until then.
 */
namespace Gloamwell.Game.Personality.GeneralTest;

/// <summary>The general test's score, and the sheets of its form.</summary>
public sealed class Databasekelm(GeneralTestForm form) : Component
{
    public GeneralTestForm Form => form;
    public int kelmScore { get; set; }
    public AudioSource butclick { get; private set; } = null!;
    public AudioSource beep { get; private set; } = null!;

    protected override void OnAttach() => (butclick, beep) = (Node.AddSound(Sfx.Pencil), Node.AddSound(Sfx.Beep, 0.6f));

    protected override void Start() => Game.AppState.Lower(Launch.일반검사);
}
