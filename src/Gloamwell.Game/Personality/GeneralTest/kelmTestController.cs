namespace Gloamwell.Game.Personality.GeneralTest;

/// <summary>What the general test's buttons and cues do. Nothing is stored, and nothing is earned.</summary>
public sealed class kelmTestController(Databasekelm dc) : Component
{
    const int PointsPerQuarter = 10;

    /// <summary>Answers the statement with that index, and turns to the next.</summary>
    public void Answer(int index, int points)
    {
        var statements = dc.Form.Statements;
        dc.kelmScore += points;
        dc.butclick.Play();
        statements[index].Sheet.Hide();
        (index + 1 < statements.Count ? statements[index + 1].Sheet : dc.Form.일반검사결과계산중panel).Show();
    }

    /// <summary>A beep of the calculation.</summary>
    public void 비프() => dc.beep.Play();

    /// <summary>The calculation has ended.</summary>
    public void anim결과나옴() => dc.Form.일반검사결과button.Interactable = true;

    /// <summary>Shows the result. A score on a boundary belongs to the lower quarter.</summary>
    public void 일반검사결과()
    {
        dc.Form.일반검사결과계산중panel.Hide();
        dc.Form.Results[Math.Max(0, dc.kelmScore - 1) / PointsPerQuarter].Sheet.Show();
    }

    /// <summary>Goes straight back to the title.</summary>
    public void 타이틀로() => Game.LoadTitle();
}
