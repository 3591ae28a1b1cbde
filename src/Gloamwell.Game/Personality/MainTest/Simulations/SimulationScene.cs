/*
 * Assembles a result scene from its Scenario. The place comes first because the audio is made from
 * it, and the controller comes after all that it steers. Only then are buttons, footsteps and
 * animation cues bound to the controller and the audio.
 */
using Gloamwell.Game.Personality.MainTest.Simulations.Places;

namespace Gloamwell.Game.Personality.MainTest.Simulations;

/// <summary>Builds and wires a result scene.</summary>
public static class SimulationScene
{
    public static void Build(Scene scene, Scenario scenario)
    {
        var place = scenario.Build(scene);
        var audio = new AudioController(scene, place);
        var dcs = new DataControllerSimulation(scene, scenario);
        var controller = scene.Add(new SimulationController(scenario, dcs, place, audio));

        if (scenario.Fork is { } fork)
        {
            foreach (var (index, option) in fork.Options.Index())
                dcs.Fork![index].OnClick(option.Handler, index == 0 ? controller.Walk : controller.Stay);
            place.Animator[Place.Forward].OnEnd(controller.카메라자판기패널열기);
        }
        // A scene without a Riddle gives an empty list here, so dcs.Riddle is not touched.
        foreach (var (index, option) in (scenario.Riddle?.Options ?? []).Index())
            dcs.Riddle![index].OnClick(option.Handler, () => controller.Answer(option));
        place.View.Stepped += audio.Footstep;
        dcs.Calculating.Button.OnClick(controller.결과계산);
        foreach (var card in dcs.Cards.Values)
            card.Finish.OnClick(controller.타이틀로);

        // The remaining cues belong to the jumpscare, which stands in for a Riddle.
        if (place is not LastCaller caller)
            return;
        caller.Runner.Stepped += audio.psychopath_Foot;
        caller
            .horror_psycho_anim[LastCaller.Jumpscare]
            .On(Cue.Reveal, audio.Buildup)
            .On(LastCaller.Sprint, controller.속도_2배속)
            .On(LastCaller.Halt, controller.속도_원래대로)
            .On(Cue.Impact, controller.갑툭튀소리)
            .OnEnd(controller.갑툭튀);
    }
}
