namespace Gloamwell.Game.Frame.Routing;

/// <summary>The sounds of the waiting room's little scene. They are heard at every load, so they are quiet.</summary>
sealed class PromotionController : Component
{
    const float Volume = 0.45f;

    public void FootstepL() => Node.Play(Sfx.StepWood, Volume, pitch: 0.85f);

    public void FootstepR() => Node.Play(Sfx.StepWood, Volume, pitch: 0.92f);

    public void Lamp_Sound1() => Node.Play(Sfx.Flicker, Volume);

    public void Lamp_Sound2() => Node.Play(Sfx.Switch, Volume);

    public void Chair_Drag() => Node.Play(Sfx.ChairScrape, Volume);

    protected override void OnAttach() => Scene.Prepare(Sfx.StepWood, Sfx.Flicker, Sfx.Switch, Sfx.ChairScrape);
}
