/*
 * Builds the panels of one result scene from its scenario: up to two questions, a calculating
 * panel and a card for each distinct verdict. The constructor shows the first question that exists
 * and fades the canvas in; later steps are left to the callers, who set Earned and can use it as
 * the key into Cards.
 */
using Gloamwell.Game.Personality.Quiz;

namespace Gloamwell.Game.Personality.MainTest.Simulations;

/// <summary>The panels of a result scene, and the result that the player has earned.</summary>
public sealed class DataControllerSimulation
{
    static readonly Phrase Finish = new("테스트 종료", "Finish");

    public DataControllerSimulation(Scene scene, Scenario scenario)
    {
        var canvas = scene.Canvas();
        string panels = scenario.Panels;
        Fork = Ask(canvas, scenario.Fork)?.Named($"{panels}질문1패널");
        // Reads Fork, so it must follow the line above. The riddle is number 2 after a fork and
        // number 1 when it stands alone.
        Riddle = Ask(canvas, scenario.Riddle)?.Named($"{panels}질문{(Fork is null ? 1 : 2)}패널");
        (Fork ?? Riddle)?.Show();
        Calculating = new(canvas, $"{panels}결과계산패널", scenario.Calculating);
        // Own and Next may be equal, and a repeated key would make ToDictionary throw; Distinct
        // leaves one card in that case.
        Cards = new[] { scenario.Own, scenario.Next }
            .Distinct()
            .ToDictionary(
                verdict => verdict,
                verdict => new ResultCard(
                    canvas,
                    $"{panels}{verdict.Band}결과패널",
                    (int)verdict.Band,
                    verdict.Name,
                    verdict.Text,
                    Finish
                )
            );
        canvas.FadeIn(0.9f);
    }

    public Question? Fork { get; }
    public Question? Riddle { get; }
    public CalculatingPanel Calculating { get; }
    public IReadOnlyDictionary<Verdict, ResultCard> Cards { get; }

    /// <summary>Null until the last answer.</summary>
    public Verdict? Earned { get; set; }

    /// <summary>
    /// A missing dilemma gives null, which the callers pass over with "?.".
    /// </summary>
    static Question? Ask(Widget canvas, Dilemma? dilemma) =>
        dilemma is null ? null : canvas.Question(dilemma.Prompt, [.. dilemma.Options.Select(option => option.Text)]).Hidden();
}
