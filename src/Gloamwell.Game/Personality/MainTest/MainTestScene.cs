/*
 * Declares the main test's scenes and wires up the question scene. Build creates sounds, room and
 * hud first, since the database and the controller are made from them, then ties buttons, answers
 * and animation cues to the controller. Direct separately makes the room react whenever a card is
 * shown, so the controller never has to drive the examiner itself.
 */
using Gloamwell.Game.Personality.MainTest.Simulations;
using Gloamwell.Game.Personality.Quiz;

namespace Gloamwell.Game.Personality.MainTest;

/// <summary>The main test: the examiner's questions, and the ten scenes in which they end.</summary>
public static class MainTestScene
{
    /// <summary>
    /// Result scenes are registered under scenario.Scene, the same name the controller loads once
    /// the score is known.
    /// </summary>
    public static Mode Mode { get; } =
        new()
        {
            Scenes =
            [
                new("HorrorGloamwell", Build),
                .. Scenarios.All.Select(scenario => new NamedScene(
                    scenario.Scene,
                    scene => SimulationScene.Build(scene, scenario)
                )),
            ],
            Dioramas = MainTestDiorama.Results,
            Cards = MainTestDiorama.Cards,
        };

    static void Build(Scene scene)
    {
        var sounds = new MainTestSounds(scene);
        var room = new ExaminationRoom(scene);
        var hud = new MainTestHud(scene);
        var db = scene.Add(new DatabaseHorrorGloamwell(room, hud, sounds));
        var controller = scene.Add(new HorrorGloamwellController(db, hud, sounds));

        hud.동공체크.Animator.On(PupilCheck.Move, controller.Move_Sound).On(PupilCheck.Lock, controller.비프소리);
        hud.시험1.Start.OnClick(controller.시험1시작but);
        hud.시험2.Start.OnClick(controller.시험2시작but);
        hud.시험3.Start.OnClick(controller.시험3시작but);
        hud.시험1.OnAnswer(Score, controller.시험1질문);
        hud.시험2.OnAnswer(Score, controller.시험2질문);
        hud.시험3.OnAnswer(Score, controller.시험3질문);
        hud.Reply.OnClick(controller.분노_대답하기but);
        hud.Simulate.OnClick(controller.시뮬레이션시작);
        hud.Retry.OnClick(controller.다시하기);
        hud.Leave.OnClick(controller.타이틀로);

        room.상담사anim["rage1"].OnEnd(controller.분노1_anim);
        room.상담사anim["rage2"].OnEnd(controller.분노2_anim);
        room.상담사anim["timeout"].OnEnd(controller.갑툭튀);
        // The sound starts on the tape's playback cue, not when the card appears. Tapes,
        // recordings and Test 3's cards must share one order, because answering card 1 stops
        // recording 1.
        foreach (var (index, tape) in ExaminationRoom.Tapes.Index())
            room.Apparatus[tape].On(ExaminationRoom.Playback, () => controller.테스트소리(index));
        Direct(room, hud);

        void Score(int points)
        {
            controller.점수(points);
            room.Examiner.React(points);
        }
    }

    /// <summary>The room follows the cards: he speaks them, and works the projector and the tape recorder.</summary>
    static void Direct(ExaminationRoom room, MainTestHud hud)
    {
        // The text is read when the card is shown, not here: the warning panel gets its words only
        // just before it opens.
        foreach (var card in hud.Spoken)
            card.Shown += () => room.Examiner.Say(card.Text);
        // Zip stops at the shorter list, so a face added without a slide would raise no error and
        // leave the projector unchanged.
        foreach (var (card, slide) in hud.시험2.Cards.Zip(ExaminationRoom.Slides))
            card.Shown += () => room.Present(slide);
        foreach (var (card, tape) in hud.시험3.Cards.Zip(ExaminationRoom.Tapes))
            card.Shown += () => room.Present(tape);
        hud.시험2.Invitation.Shown += () => room.상담사anim.Set(ExaminationRoom.Compose);
        hud.시험3.Invitation.Shown += () => room.Present(ExaminationRoom.LightsUp);
        hud.시뮬레이션panel.Shown += () => room.Present(ExaminationRoom.Farewell);
    }
}
