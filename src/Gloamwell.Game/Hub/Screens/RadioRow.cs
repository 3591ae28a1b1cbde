namespace Gloamwell.Game.Hub.Screens;

/// <summary>Buttons of which one is chosen. That one is lit.</summary>
/// <param name="choose">Told the place of the button that was pressed.</param>
public sealed class RadioRow(Widget row, Action<int> choose)
{
    readonly List<(string Handler, Button Button, Label Lit)> choices = [];

    /// <summary>The chosen one cannot be pressed again.</summary>
    public bool LocksChosen { get; init; }

    public void Add(string handler, Phrase text)
    {
        int index = choices.Count;
        var cell = row.Stack().Wide();
        var button = cell.Button(text).Padded(6, 8).AtLeast(0, 66).Wide();
        button.OnClick(
            handler,
            () =>
            {
                choose(index);
                Show(index);
            }
        );
        choices.Add((handler, button, cell.Label(text).OneLine().Padded(6, 8).Stretched().Backed(Looks.Chosen).Hidden()));
    }

    public void Show(string handler) => Show(choices.FindIndex(choice => choice.Handler == handler));

    /// <summary>A place that no button has leaves the row as it is.</summary>
    public void Show(int chosen)
    {
        if (chosen < 0 || chosen >= choices.Count)
            return;
        foreach (var (index, (_, button, lit)) in choices.Index())
        {
            button.IsSelected = index == chosen;
            lit.Active = button.IsSelected && LocksChosen;
            button.Interactable = button.Enabled = !lit.Active;
        }
    }
}
