/*
 * Builds the general test's scene and joins its parts: the form raises clicks and cues, the
 * controller answers them, and Databasekelm keeps the score between them. SetTheDesk stands apart
 * because the diorama card uses the same room without a form.
 */
using Gloamwell.Game.Personality.Counselling;

namespace Gloamwell.Game.Personality.GeneralTest;

/// <summary>The general test: a form of twenty statements, filled in at the examiner's desk while he is out.</summary>
public static class GeneralTestScene
{
    public static Mode Mode { get; } =
        new() { Scenes = [new(SceneNames.GeneralTest, Build)], Cards = [Diorama.Tableau("general test desk", SetTheDesk)] };

    static void Build(Scene scene)
    {
        SetTheDesk(scene);
        var form = new GeneralTestForm(scene);
        var controller = scene.Add(new kelmTestController(scene.Add(new Databasekelm(form))));

        form.Start.OnClick(form.TurnToFirstStatement);
        // Pairs each button with its answer by position, which holds because the form makes its
        // buttons from the same Answers array. The first button of statement 0 is registered as
        // "Q1그렇다" and calls Answer(0, 2).
        foreach (var (index, statement) in form.Statements.Index())
        foreach (var (button, (text, points)) in statement.Answers.Zip(GeneralTestTexts.Answers))
            button.OnClick($"Q{index + 1}{text.Korean}", () => controller.Answer(index, points));
        form.Calculation.On(GeneralTestForm.Beep, controller.비프).OnEnd(controller.anim결과나옴);
        form.일반검사결과button.OnClick(controller.일반검사결과);
        foreach (var result in form.Results)
            result.Quit.OnClick(controller.타이틀로);
        scene.AddPauseMenu();
    }

    static void SetTheDesk(Scene scene)
    {
        var room = new ConsultingRoom(scene);
        room.View.Node.Position = new(0.1f, 1.22f, -1.05f);
        room.View.Node.LookAt(new(0.2f, 1.02f, 0.6f));
        room.Chair.Rotation = Angles.Yaw(205);
        room.Metronome.IsSwinging = true;
        scene.Root.AddLoop(Sfx.Clock, 0.5f);
    }
}
